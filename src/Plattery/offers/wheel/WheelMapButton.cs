using Plattery.Core;
using Plattery.Map;

namespace Plattery.Offers.Wheel;

/// <summary>The wheel's round button on the map's side column.</summary>
public sealed class WheelMapButton : IMapFeature
{
    public void AddTo(MapScene map) => map.SideButtons.Add(WheelNames.MapButton, WheelSprites.Icon, "WHEEL", Open);

    private static void Open()
    {
        Flow.Sound.SoundManager.instance.SoundButtonClick();
        UiRoot.Open(OfferPaths.FortuneWheel);
    }
}
