using Plattery.Map;

namespace Plattery.Offers.Social;

/// <summary>The map's chefs'-club button, which opens the social popup.</summary>
public sealed class SocialMapButton : IMapFeature
{
    public void AddTo(MapScene map) => RightButtons.AddOpener(map, SocialNames.MapButton, SocialNames.LoginIcon, "CLUB", SocialNames.PopupPath);
}
