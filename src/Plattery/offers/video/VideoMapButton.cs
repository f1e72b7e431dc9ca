using Plattery.Map;

namespace Plattery.Offers.Video;

/// <summary>The map's free-coins button, which opens the watch-video popup.</summary>
public sealed class VideoMapButton : IMapFeature
{
    public void AddTo(MapScene map) => RightButtons.AddOpener(map, VideoNames.MapButton, VideoNames.Screen, "FREE", VideoNames.PopupPath);
}
