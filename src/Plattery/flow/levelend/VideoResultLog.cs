using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Flow.LevelEnd;

/// <summary>The log line of a rewarded video's result; true when the player earned the reward.</summary>
public static class VideoResultLog
{
    public static bool Write(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished:
                Log.Info("Video completed - Offer a reward to the player");
                return true;
            case ShowResult.Skipped:
                Log.Warning("Video was skipped - Do NOT reward the player");
                return false;
            default:
                Log.Error("Video failed to show");
                return false;
        }
    }
}
