using Plattery.Core;
using Plattery.Flow.Sound;
using Plattery.Map;

namespace Plattery.Offers.Video;

/// <summary>The map's free-coins button, which opens the watch-video popup.</summary>
public sealed class VideoMapButton : IMapFeature
{
    public void AddTo(MapScene map) => RightButtons.Add(map, VideoNames.MapButton, VideoNames.Screen, "FREE", Open);

    private static void Open()
    {
        SoundManager.instance.SoundButtonClick();
        UiRoot.Open(VideoNames.PopupPath);
    }
}
