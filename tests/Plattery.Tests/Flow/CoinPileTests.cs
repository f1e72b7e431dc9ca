/*
 * Follows a customer's coin pile from payment to the counters. FlowFixture.Pay lays a pile at a
 * zero-based order place; a tap, a direct DestroyCoins call or the pile's own delay then collects
 * it. Earnings land in the static GameSetting totals, while icons on the flight layer and the top
 * bar show them. The tests hold the two apart, since the totals must be right even without a top
 * bar.
 */
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Flow;

public class CoinPileTests
{
    [Fact]
    public void ATappedPileIsCollectedOnceAndFreesItsPlace()
    {
        var level = new FlowFixture(new TestLevel());
        level.Pay(place: 2, coins: 25, tip: 3);

        Assert.True(level.Host.Tap(FlowFixture.PilePath(2)));
        level.Host.StepSeconds(4);

        Assert.Equal(25, GameSetting.Current_Coins);
        Assert.Equal(3, GameSetting.Current_Bonus);
        // Experience is half the coins, rounded down: 25 gives 12. The tip of 3 is left out, as 28
        // would give 14.
        Assert.Equal(12, GameSetting.Current_XP);
        Assert.Equal("25/100", level.TopBar.txtCoins!.Value);
        Assert.Equal("12", level.TopBar.txtCoinsXP!.Value);
        Assert.False(level.Piles[2].GameObject.ActiveSelf);
        Assert.False(level.Manager.OrderPlace[2].customerInPlace);
    }

    [Fact]
    public void FlyingIconsOfACollectedPileStayUnderThePausePopup()
    {
        var level = new FlowFixture(new TestLevel());
        level.Pay(place: 1, coins: 25);
        Assert.True(level.Host.Tap(FlowFixture.PilePath(1)));
        level.Host.StepFrames(1);
        Assert.True(level.Host.Tap("Canvas/GameTopBar/PauseButton"));
        level.Host.StepFrames(1);

        var flights = level.Canvas.Find(LevelLayout.FlightLayerName)!;
        // Icons must be in flight at this moment, or the order check below would say nothing.
        Assert.NotEmpty(flights.Children);
        Assert.True(level.Popups.Pause.ActiveSelf);
        // Later siblings are drawn over earlier ones, so the flight layer needs the lower index.
        Assert.True(flights.SiblingIndex < level.Popups.Pause.SiblingIndex, "flying icons are drawn over the pause popup");
    }

    [Theory]
    [InlineData(2, "+2")]
    [InlineData(0, "+0")]
    public void TheGemPanelShowsTheGemsAWinGives(int gems, string shown)
    {
        var level = new FlowFixture(new TestLevel(Gems: gems));
        Assert.Equal(shown, level.TopBar.txtGems!.Value);
    }

    [Fact]
    public void APileCollectedWithNoTopBarStillEarnsItsExperience()
    {
        var level = new FlowFixture(new TestLevel());
        var pile = level.Pay(place: 1, coins: 30);
        GameObject.Destroy(level.TopBar.GameObject);
        // The destroyed bar is given a frame to go before the pile is collected.
        level.Host.StepFrames(1);

        pile.DestroyCoins();

        Assert.Equal(30, GameSetting.Current_Coins);
        Assert.Equal(15, GameSetting.Current_XP);
    }

    /// <summary>
    /// Brackets the delay from both sides: about 3 s for a normal pile and about 0.1 s for an
    /// automatic one.
    /// </summary>
    [Theory]
    [InlineData(false, 2.9, 3.1)]
    [InlineData(true, 0.05, 0.15)]
    public void AnUntouchedPileCollectsItselfAfterItsDelay(bool automatically, double before, double after)
    {
        var level = new FlowFixture(new TestLevel());
        level.Pay(place: 0, coins: 40, automatically: automatically);

        level.Host.StepSeconds(before);
        Assert.Equal(0, GameSetting.Current_Coins);
        level.Host.StepSeconds(after - before);
        Assert.Equal(40, GameSetting.Current_Coins);
        // Five more seconds show that the pile does not pay a second time.
        level.Host.StepSeconds(5);
        Assert.Equal(40, GameSetting.Current_Coins);
    }

    [Fact]
    public void CollectedCoinsAndExperienceFlyToTheirCountersWhichPulse()
    {
        var level = new FlowFixture(new TestLevel());
        var coinCounter = level.TopBar.GameObject.Find("CoinsContainer/CoinsImg")!;
        level.Pay(place: 3, coins: 10).DestroyCoins();

        // No frame has been stepped since the collection, so the flights still sit at their start,
        // over the pile.
        var flights = level.Canvas.Find(LevelLayout.FlightLayerName)!.Children.Where(c => c.Name is "CoinEffect" or "XpEffect").ToList();
        Assert.Equal(2, flights.Count);
        var coin = flights.Single(f => f.Name == "CoinEffect");
        Assert.Equal(level.Piles[3].GameObject.Position.X, coin.Position.X, 3);

        level.Host.StepSeconds(0.4);
        Assert.NotEqual(0f, coin.FirstChild!.LocalPosition.X);
        // At 0.9 s the coin has landed and its counter is swollen; later the scale must be back at
        // exactly one, so pulses leave no growth behind.
        level.Host.StepSeconds(0.5);
        Assert.True(coin.IsDestroyed);
        Assert.True(coinCounter.LocalScale.X > 1.05f);
        level.Host.StepSeconds(1.5);
        Assert.Equal(Vector3.One, coinCounter.LocalScale);
    }
}
