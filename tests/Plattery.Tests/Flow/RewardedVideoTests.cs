/*
 * Checks the sponsor card that stands in for a rewarded video: the result it reports, its
 * countdown and its place above other popups. A test asks PlatformServices for a video with a
 * callback, steps the host, and looks the card up by name. The time scale is set to 0 where timing
 * matters, so the card has to run on real time.
 */
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Tests.Flow;

public class RewardedVideoTests
{
    /// <summary>
    /// Waiting 5.1 seconds outlasts the five-second countdown and finishes, closing after 2 seconds
    /// counts as skipped, and with videos switched off the request fails.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5.1, ShowResult.Finished)]
    [InlineData(false, true, 2, ShowResult.Skipped)]
    [InlineData(true, false, 0, ShowResult.Failed)]
    public void TheSponsorCardReportsHowTheVideoEnded(bool videosOff, bool closeEarly, double watch, ShowResult expected)
    {
        var level = new FlowFixture(new TestLevel());
        if (videosOff) Prefs.SetInt(LocalRewardedVideoService.VideosOffKey, 1);
        var results = new List<ShowResult>();
        Time.TimeScale = 0f;

        PlatformServices.RewardedVideo.Show(RewardedVideoPlacement.RewardedVideo, results.Add);
        level.Host.StepSeconds(watch);
        if (closeEarly) Assert.True(level.Host.Tap("SponsorCard/Panel/Close"));
        // The extra seconds give a late second callback time to arrive; the list must still hold
        // exactly one result.
        level.Host.StepSeconds(6);

        Assert.Equal(new[] { expected }, results);
        Assert.Null(level.Host.Find("SponsorCard"));
    }

    /// <summary>The stand-in is a bonus break: it counts the seconds down on its dial, even with the game held.</summary>
    [Theory]
    [InlineData(0.0, "5")]
    [InlineData(0.5, "5")]
    [InlineData(1.5, "4")]
    [InlineData(4.2, "1")]
    public void TheBonusBreakCountsItsSecondsDown(double waited, string shown)
    {
        var level = new FlowFixture(new TestLevel());
        Time.TimeScale = 0f;
        PlatformServices.RewardedVideo.Show(RewardedVideoPlacement.RewardedVideo, _ => { });
        level.Host.StepSeconds(waited);
        level.Host.StepFrames(1);

        var card = level.Host.Find("SponsorCard")!;
        // The dial rounds the remaining seconds up: after 1.5 seconds 3.5 are left and it shows 4,
        // and after 4.2 the last 0.8 shows as 1.
        Assert.Equal(shown, card.Find("Panel/Dial/Countdown")!.GetComponent<Text>()!.Value);
        Assert.Equal("BONUS BREAK", card.Find("Panel/Title")!.GetComponent<Text>()!.Value);
        Assert.Contains(card.Find("Panel/Tip")!.GetComponent<Text>()!.Value, Plattery.Offers.Ads.ChefTips.Tips);
    }

    [Fact]
    public void TheCardLiesOverThePopupsAndTheirButtons()
    {
        var level = new FlowFixture(new TestLevel());
        level.Show(level.Popups.Win);
        PlatformServices.RewardedVideo.Show(RewardedVideoPlacement.RewardedVideo, _ => { });
        level.Host.StepSeconds(1);

        Assert.False(level.Host.Tap("Canvas/GameWin/Panel/Next"));
        Assert.Equal(FlowFixture.Scene, level.Host.ActiveScene);
    }
}
