namespace Plattery.Offers.Video;

/// <summary>The watch-video popup's template path and the children the game and its tests look up.</summary>
public static class VideoNames
{
    public const string PopupPath = "Game/WatchVideo";
    public const string Root = "WatchVideo";
    public const string WatchButton = "Panel/Watch";
    public const string CloseButton = "Panel/Close";
    public const string Screen = "Video/screen";
    public const string MapButton = "WatchVideoButton";
}
