using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Tests.Flow;

public class RewardedVideoTests
{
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
        level.Host.StepSeconds(6);

        Assert.Equal(new[] { expected }, results);
        Assert.Null(level.Host.Find("SponsorCard"));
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
