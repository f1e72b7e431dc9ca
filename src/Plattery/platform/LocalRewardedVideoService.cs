using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// Rewarded videos without an ad network: every placement shows a short sponsor card with a progress bar and a close button.
/// Watching to the end reports Finished, closing early Skipped; the stored setting
/// <see cref="VideosOffKey"/> set to 1 turns videos off, and every request then reports Failed.
/// </summary>
public sealed class LocalRewardedVideoService : IRewardedVideoService
{
    public const string VideosOffKey = "RewardedVideosOff";

    public void Show(string placement, Action<ShowResult> resultCallback)
    {
        if (Prefs.GetInt(VideosOffKey) == 1 || PlatformServices.AdScreens is not { } screens)
        {
            resultCallback(ShowResult.Failed);
            return;
        }
        screens.ShowSponsorCard(resultCallback);
    }
}
