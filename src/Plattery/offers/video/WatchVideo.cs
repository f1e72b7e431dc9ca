using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Offers.Video;

/// <summary>
/// The map's free-coins popup: every tap of the watch button asks the video service for a video, and a
/// video watched to the end pays the coins and closes the popup. A failed or skipped one leaves it open.
/// </summary>
public sealed class WatchVideo : Component
{
    public const string NoVideoMessage = "No video right now. Please try again later.";
    public const string SkippedMessage = "Stay until the break counts down to get your coins.";

    public Text? coins;
    public Text? btnTxt;
    public Text? topTxt;

    /// <summary>Tells the player why no coins came; empty until a video did not finish.</summary>
    public Text? statusTxt;

    protected override void Awake()
    {
        if (coins is not null) coins.Value = GameConstant.REWARDED_COINS.ToString();
        GlobalFunctions.checkRewardedVideoHoursPassed();
    }

    public void ShowRewardedVideo()
    {
        SoundManager.instance.SoundButtonClick();
        PlatformServices.RewardedVideo.Show(RewardedVideoPlacement.RewardedVideo, HandleShowResult);
        GlobalFunctions.AddRewardedVideo(1);
    }

    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Error("Video failed to show");
                ShowStatus(NoVideoMessage);
                break;
            case ShowResult.Skipped:
                Log.Warning("Video was skipped - Do NOT reward the player");
                ShowStatus(SkippedMessage);
                break;
            case ShowResult.Finished:
                Log.Info("Video completed - Offer a reward to the player");
                GlobalFunctions.AddCoins(GameConstant.REWARDED_COINS);
                SoundManager.instance.Sound_CollectGem();
                GameObject.Destroy(GameObject);
                break;
        }
    }

    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }

    private void ShowStatus(string message)
    {
        if (statusTxt is not null && statusTxt.IsAlive()) statusTxt.Value = message;
    }
}
