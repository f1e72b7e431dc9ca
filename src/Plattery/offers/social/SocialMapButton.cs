using Plattery.Core;
using Plattery.Flow.Sound;
using Plattery.Map;

namespace Plattery.Offers.Social;

/// <summary>The map's chefs'-club button, which opens the social popup.</summary>
public sealed class SocialMapButton : IMapFeature
{
    public void AddTo(MapScene map) => RightButtons.Add(map, SocialNames.MapButton, SocialNames.LoginIcon, "CLUB", Open);

    private static void Open()
    {
        SoundManager.instance.SoundButtonClick();
        UiRoot.Open(SocialNames.PopupPath);
    }
}
