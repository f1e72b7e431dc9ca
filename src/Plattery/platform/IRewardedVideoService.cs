namespace Plattery.Platform;

/// <summary>How a rewarded video ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>The placement names the game shows rewarded videos for.</summary>
public static class RewardedVideoPlacement
{
    public const string RewardedVideo = "rewardedVideo";
}

/// <summary>Shows a rewarded video for a placement and reports how it ended, on the main thread.</summary>
public interface IRewardedVideoService
{
    void Show(string placement, Action<ShowResult> resultCallback);
}
