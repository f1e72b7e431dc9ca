/*
 * Plays small levels to their end and checks what the extra-time offer changes on the way. Each
 * test builds a FlowFixture from a TestLevel, steps the headless host until a popup turns active,
 * and taps buttons by their canvas path. The outcome is then read from the static GameSetting and
 * GlobalFunctions state. The offer is accepted once by video and once with coins, and in both
 * cases the next loss has to skip it.
 */
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Flow;

/// <summary>Levels played in the real scene to their end, through the extra-time offer to the lose or win screen.</summary>
public class LevelEndFlowTests
{
    /// <summary>Played at level 16, where an unserved customer walks out when patience runs out, so the level ends unserved.</summary>
    [Fact]
    public void AVideoWatchedToTheEndBringsTwoMoreCustomersAndTheNextLossIsFinal()
    {
        var level = new FlowFixture(new TestLevel(Level: 16, Customers: 1, Patience: 4));
        Prefs.SetInt("GlobalCoins", 700);
        Assert.True(level.PlayUntil(() => level.Popups.BuyTime.ActiveSelf));
        level.Host.StepFrames(1);
        Assert.Equal(1, GameSetting.gameLoseType);
        Assert.True(level.Popups.BuyTime.Find("Panel/WatchVideo")!.ActiveSelf);

        Assert.True(level.Host.Tap("Canvas/CustomerBuyTime/Panel/WatchVideo"));
        level.Host.StepSeconds(5.5);

        Assert.Equal(700, GlobalFunctions.GetCoins());
        // The level's single customer plus the two the video brings makes 1 + 2 = 3, while the
        // wallet above keeps its 700.
        Assert.Equal(3, GameSetting.CUS_NUM);
        Assert.False(level.Popups.BuyTime.ActiveSelf);
        Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
        Assert.Equal(1, GlobalFunctions.GetCustomerBuyTimeVideo());

        Assert.True(level.PlayUntil(() => level.Popups.Lose.ActiveSelf, 200));
        Assert.Equal(3, level.Manager.CountCus);
        Assert.False(level.Popups.BuyTime.ActiveSelf);
        level.Host.StepFrames(2);
        Assert.Equal(4, level.Lives.CurrentLives);
    }

    [Fact]
    public void BoughtExtraTimeRestartsTheCountdownAndASecondTimeOutGoesStraightToTheLoseScreen()
    {
        var level = new FlowFixture(new TestLevel(Time: 20, Type: 2, Customers: 30));
        Prefs.SetInt("GlobalCoins", 450);
        Assert.True(level.PlayUntil(() => level.Popups.BuyTime.ActiveSelf));
        level.Host.StepFrames(1);
        Assert.Equal(2, GameSetting.gameLoseType);

        Assert.True(level.Host.Tap("Canvas/CustomerBuyTime/Panel/BuyTime"));
        level.Host.StepFrames(1);

        // The purchase takes 450 - 150 = 300 coins.
        Assert.Equal(150, GlobalFunctions.GetCoins());
        Assert.Equal(29, GameSetting.currentTimeLevel);
        Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
        // Ten stepped seconds bring the clock from 29 to 19, so it is running again and not merely
        // refilled.
        level.Host.StepSeconds(10);
        Assert.Equal(19, GameSetting.currentTimeLevel);

        Assert.True(level.PlayUntil(() => level.Popups.Lose.ActiveSelf, 25));
        Assert.False(level.Popups.BuyTime.ActiveSelf);
        Assert.Equal(0, GameSetting.currentTimeLevel);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void ATimeOutWithTheTargetReachedWins(int coins, bool wins)
    {
        // Star1 is the target, so 100 coins just reach it and 99 miss by one. A miss leads to the
        // offer with the game paused, so the wait accepts either popup.
        var level = new FlowFixture(new TestLevel(Time: 10, Type: 2, Star1: 100, Customers: 30));
        GameSetting.Current_Coins = coins;
        Assert.True(level.PlayUntil(() => level.Popups.Win.ActiveSelf || level.Popups.BuyTime.ActiveSelf, 15));
        Assert.Equal(wins, level.Popups.Win.ActiveSelf);
        Assert.Equal(wins ? GameSetting.GameState.isGameWin : GameSetting.GameState.isPause, GameSetting._gameState);
    }
}
