/*
 * Covers the counters of watched videos and the two-hour window after which they clear, along with
 * the stored form of the time and the epoch helper. Adding a video raises a counter and stores the
 * time; reading the counter later compares that time with CoreFixture.Now and may reset it to 0.
 */
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Core;

public class VideoCooldownTests
{
    public VideoCooldownTests() => CoreFixture.Reset();

    /// <summary>
    /// The bound is inclusive: 1.9 hours keeps both videos, and exactly 2.0 clears them.
    /// </summary>
    [Theory]
    [InlineData(1.9, 2)]
    [InlineData(2.0, 0)]
    [InlineData(30.0, 0)]
    public void TheMapVideoCounterClearsOnlyOnceTwoHoursHavePassed(double hoursLater, int counter)
    {
        GlobalFunctions.AddRewardedVideo(1);
        GlobalFunctions.AddRewardedVideo(1);
        CoreFixture.Now = CoreFixture.Start.AddHours(hoursLater);

        Assert.Equal(counter, GlobalFunctions.GetRewardedVideo());
    }

    [Fact]
    public void BelowItsThresholdACounterKeepsGrowingWhateverTheTime()
    {
        GlobalFunctions.AddDoubleCoinsVideo(1);
        CoreFixture.Now = CoreFixture.Start.AddHours(5);

        // One video is below this counter's threshold, so the check reports 0 hours although five
        // have passed, and the counter is not cleared.
        Assert.Equal(0, GlobalFunctions.checkDoubleCoinsVideoHoursPassed());
        Assert.Equal(1, GlobalFunctions.GetDoubleCoinsVideo());
        GlobalFunctions.AddDoubleCoinsVideo(1);
        Assert.Equal(2, GlobalFunctions.GetDoubleCoinsVideo());
    }

    [Fact]
    public void TheExtraTimeWindowOpensAfterOneVideoAndRestartsWithEachVideo()
    {
        GlobalFunctions.AddCustomerBuyTimeVideo(1);
        CoreFixture.Now = CoreFixture.Start.AddHours(1.5);
        Assert.Equal(1.5, GlobalFunctions.checkCustomerBuyTimeVideoHoursPassed(), 6);
        GlobalFunctions.AddCustomerBuyTimeVideo(1);

        // The second video came at 1.5 hours, so at 3 only 1.5 hours have passed and both still
        // count. At 3.5 the full two hours are reached.
        CoreFixture.Now = CoreFixture.Start.AddHours(3);
        Assert.Equal(2, GlobalFunctions.GetCustomerBuyTimeVideo());
        CoreFixture.Now = CoreFixture.Start.AddHours(3.5);
        Assert.Equal(0, GlobalFunctions.GetCustomerBuyTimeVideo());
    }

    [Fact]
    public void TheCheckWritesTheHoursToTheLog()
    {
        GlobalFunctions.AddCustomerBuyTimeVideo(1);
        CoreFixture.Now = CoreFixture.Start.AddHours(2.5);

        var log = CoreFixture.LogDuring(() => GlobalFunctions.checkCustomerBuyTimeVideoHoursPassed());

        Assert.Equal(new[] { "Hour is : 2.5" }, log);
    }

    [Fact]
    public void TheTimeKeyHoldsUtcTicksWithTheLocalMarkAsNegativeDecimalText()
    {
        GlobalFunctions.AddRewardedVideo(1);

        // The top bit is the mark for local time in .NET's binary date form, and it makes the
        // signed number negative. The cast is unchecked because the value is above long.MaxValue.
        long expected = unchecked((long)((ulong)CoreFixture.Start.Ticks | 0x8000000000000000UL));
        Assert.Equal(expected.ToString(), Prefs.GetString("RewardedVideoTime"));
        Assert.StartsWith("-", Prefs.GetString("RewardedVideoTime"));
    }

    [Fact]
    public void AnUnreadableTimeCountsAsLongAgoInsteadOfBlockingTheVideo()
    {
        // Both keys are written directly, so that a counter of 1 stands beside a time that cannot
        // be parsed.
        Prefs.SetInt("CustomerBuyTimeVideo", 1);
        Prefs.SetString("CustomerBuyTimeVideoTime", "yesterday");

        Assert.Equal(0, GlobalFunctions.GetCustomerBuyTimeVideo());
    }

    [Fact]
    public void EpochSecondsCountFrom1970Utc()
    {
        // One day and one second after the epoch: 86400 + 1 = 86401.
        CoreFixture.Now = new DateTime(1970, 1, 2, 0, 0, 1, DateTimeKind.Utc);

        Assert.Equal(86401, EpochCompare.Current());
        Assert.Equal(1, EpochCompare.SecondsElapsed(86400));
        // A moment one second ahead also gives 1, so the result is the distance without its sign.
        Assert.Equal(1, EpochCompare.SecondsElapsed(86402));
        Assert.Equal(5, EpochCompare.SecondsElapsed(10, 15));
    }
}
