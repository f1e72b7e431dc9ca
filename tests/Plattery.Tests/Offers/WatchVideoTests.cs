/*
 * Checks the popup that pays coins for watching a sponsor's video, by tapping its buttons and
 * stepping simulated time. Three outcomes are covered: watched to the end, closed early and no
 * video available. Requests are counted apart from payouts, and that count expires with the
 * fixture's clock.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Offers.Ads;
using Plattery.Offers.Video;
using Plattery.Platform;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public sealed class WatchVideoTests
{
    private const string Popup = "Canvas/WatchVideo";

    /// <summary>
    /// Reset comes first because settings and clock outlive a single test.
    /// </summary>
    private static HeadlessHost OpenPopup()
    {
        CoreFixture.Reset();
        var host = CoreFixture.HostWithCanvas();
        UiRoot.Open(VideoNames.PopupPath);
        host.StepSeconds(0.5);
        return host;
    }

    [Theory]
    [InlineData(false, 6.0, 100, false, "")]
    [InlineData(false, 2.0, 0, true, WatchVideo.SkippedMessage)]
    [InlineData(true, 0.5, 0, true, WatchVideo.NoVideoMessage)]
    public void OnlyAVideoWatchedToTheEndPaysTheCoinsAndClosesThePopup(bool videosOff, double watch, int paid, bool stays, string status)
    {
        var host = OpenPopup();
        // Written after the popup is open, so the setting has to take effect at the tap on the
        // watch button.
        if (videosOff) Prefs.SetInt(LocalRewardedVideoService.VideosOffKey, 1);
        int coins = GlobalFunctions.GetCoins();
        Assert.Equal("100", host.Find(Popup + "/Panel/Reward/Coins")!.GetComponent<Text>()!.Value);

        Assert.True(host.Tap(Popup + "/" + VideoNames.WatchButton));
        host.StepSeconds(watch);
        // With 6 seconds the card has run its length and needs no tap; with videos off no card
        // appears. Only the 2-second row closes it early.
        if (host.Find("SponsorCard") is not null && watch < SponsorCard.Length) Assert.True(host.Tap("SponsorCard/Panel/Close"));
        host.StepFrames(2);

        Assert.Equal(coins + paid, GlobalFunctions.GetCoins());
        Assert.Equal(stays, host.Find(Popup) is not null);
        if (stays) Assert.Equal(status, host.Find(Popup + "/Panel/Status")!.GetComponent<Text>()!.Value);
        // The counter is 1 in all three rows, paid or not, because it counts requests.
        Assert.Equal(1, GlobalFunctions.GetRewardedVideo());
    }

    [Fact]
    public void TwoRequestsBeforeAnyResultRaiseTheCounterTwiceAndItClearsTwoHoursLater()
    {
        var host = OpenPopup();
        var popup = host.Find(Popup)!.GetComponent<WatchVideo>()!;

        // Called directly, with no frame between, so that the second request comes before the
        // first has a result.
        popup.ShowRewardedVideo();
        popup.ShowRewardedVideo();
        Assert.Equal(2, GlobalFunctions.GetRewardedVideo());

        CoreFixture.Now = CoreFixture.Start.AddHours(2);
        Assert.Equal(0, GlobalFunctions.GetRewardedVideo());
    }

    [Fact]
    public void TheCloseButtonRemovesThePopupWithoutAVideo()
    {
        var host = OpenPopup();
        Assert.True(host.Tap(Popup + "/" + VideoNames.CloseButton));
        host.StepFrames(1);

        Assert.Null(host.Find(Popup));
        Assert.Null(host.Find("SponsorCard"));
        Assert.False(Prefs.HasKey("RewardedVideo"));
    }
}
