/*
 * Checks how a level is decided and what each ending does to the scene. The first class sets the
 * tallies in GameSetting, the driver and the top bar by hand, calls checkGameWinGameLose and reads
 * the result from whichever popup is showing. The second plays a one-customer level through, to
 * show that coins still on the counter are counted before the decision. A first loss leads to an
 * offer to play on; once that has been used, the next loss is final.
 */
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Level;

public class WinLossTests
{
    /// <summary>
    /// Offer is the popup that lets the player continue after a first loss; None means the level
    /// goes on.
    /// </summary>
    public enum Outcome { None, Win, Offer, Lose }

    /// <summary>
    /// The decision with the level's tallies set as given: out of customers (all left, none to come),
    /// out of time, food burnt, a walk-out.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, false, 0, 0, 40, Outcome.Win, 0)]
    [InlineData(1, 0, true, false, 0, 0, 39, Outcome.Offer, 1)]
    [InlineData(4, 0, true, false, 0, 1, 40, Outcome.Win, 0)]
    [InlineData(3, 0, true, false, 1, 0, 40, Outcome.Win, 0)]
    [InlineData(2, 60, false, true, 0, 0, 40, Outcome.Win, 0)]
    [InlineData(2, 60, false, true, 0, 0, 39, Outcome.Offer, 2)]
    [InlineData(1, 60, false, true, 0, 0, 40, Outcome.Win, 0)]
    [InlineData(2, 0, false, true, 0, 0, 39, Outcome.Offer, 2)]
    [InlineData(1, 0, false, true, 0, 0, 0, Outcome.None, 0)]
    [InlineData(3, 60, false, true, 1, 0, 39, Outcome.Offer, 3)]
    [InlineData(3, 0, false, false, 1, 0, 40, Outcome.Offer, 3)]
    [InlineData(4, 0, false, false, 0, 1, 40, Outcome.Offer, 4)]
    [InlineData(4, 0, false, false, 0, 0, 40, Outcome.None, 0)]
    public void TheTestsRunInTheirFixedOrder(int type, int time, bool allCustomersGone, bool timeUp, int burnt, int walkOuts, int coins,
        Outcome expected, int loseType)
    {
        // The scene is not started, so nothing but the tallies below feeds the decision. The goal
        // is 40 coins, and the rows with 39 miss it by one.
        var scene = new LevelScene(LevelScene.Level(5, customers: 5, time: time, type: type, star1: 40));
        scene.TopBar.countCustomer = allCustomersGone ? 0 : 2;
        // Customers are out only when none are to come and the number that left equals the level's
        // five; otherwise two are still to come and three have left.
        scene.Driver.CustomersLeftTableNbr = allCustomersGone ? 5 : 3;
        GameSetting.currentTimeLevel = timeUp ? 0 : 30;
        GameSetting.foodBurned = burnt;
        GameSetting.customersLeftUnserved = walkOuts;
        GameSetting.Current_Coins = coins;

        // Order matters when several tests apply. With everyone gone and 40 coins earned, burnt
        // food or a walk-out no longer prevents the win, but either ends its own level type while
        // customers remain.
        scene.Driver.checkGameWinGameLose();

        Assert.Equal(expected, OutcomeOf(scene));
        Assert.Equal(loseType, GameSetting.gameLoseType);
    }

    private static Outcome OutcomeOf(LevelScene scene)
    {
        var d = scene.Driver;
        if (d._gameLose!.ActiveSelf) return Outcome.Lose;
        if (d._CusBuyTime!.ActiveSelf) return Outcome.Offer;
        return d._gameWin!.ActiveSelf ? Outcome.Win : Outcome.None;
    }

    [Fact]
    public void ALossAfterTheOfferWasUsedShowsTheLosePopupAndClearsTheCustomers()
    {
        var scene = new LevelScene(LevelScene.Level(3, type: 3));
        scene.Start();
        scene.StepUntil(() => scene.Customers.Count == 2);
        // Marks the offer as used, which turns the same burnt dish from an offer into a loss.
        GameSetting.customerBuyTimeActivated = true;
        GameSetting.foodBurned = 1;

        scene.Driver.checkGameWinGameLose();
        // Destroyed customers drop out of the list only after a frame has run.
        scene.Host.StepFrames(1);

        Assert.Equal(Outcome.Lose, OutcomeOf(scene));
        Assert.Equal(GameSetting.GameState.isGameover, GameSetting._gameState);
        Assert.Empty(scene.Customers);
    }

    [Fact]
    public void TheFirstLossOpensTheOfferAndHoldsTheGameWhileTheSendChainStops()
    {
        var scene = new LevelScene(LevelScene.Level(3, type: 4));
        scene.Start();
        GameSetting.customersLeftUnserved = 1;
        scene.Driver.checkGameWinGameLose();
        Assert.Equal(GameSetting.GameState.isPause, GameSetting._gameState);
        // The count is taken after the decision, so any customer sent in the next 20 seconds would
        // show.
        int sent = scene.Driver.CountCus;
        scene.Host.StepSeconds(20);
        Assert.Equal(sent, scene.Driver.CountCus);
        Assert.False(scene.Driver.IsInvoking(scene.Driver.InitChar));
    }

    [Fact]
    public void AWinDestroysTheCustomersAndPauseStopsTheClocks()
    {
        var scene = new LevelScene(LevelScene.Level(3));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        // Lets the customer's clock run first, so the comparison during the pause is made on a
        // clock already in motion.
        scene.Host.StepSeconds(2);

        scene.Driver.PauseGame();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(scene.Driver.popupPause!.ActiveSelf);
        float waited = customer._timeLeft;
        scene.Host.StepSeconds(5);
        Assert.Equal(waited, customer._timeLeft);

        // The pause is undone by hand, both time scale and state, so the win is shown from a
        // running game.
        Time.TimeScale = 1f;
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        scene.Driver.showGameWinPopup();
        scene.Host.StepFrames(1);
        Assert.Empty(scene.Customers);
        Assert.Equal(GameSetting.GameState.isGameWin, GameSetting._gameState);
    }
}

public class CounterCoinsTests
{
    /// <summary>The last customer's order pays 31 (10 + 15, a tip of 3 and 3 Aquarium coins) onto the counter as it leaves.</summary>
    [Theory]
    [InlineData(31, true)]
    [InlineData(32, false)]
    public void CoinsLeftOnTheCounterCountWhenTheLastCustomerLeaves(int target, bool won)
    {
        // With a single customer, finishing its order also ends the level. The goal of 31 is met
        // exactly, and 32 falls one short.
        var scene = new LevelScene(LevelScene.Level(1, customers: 1, waitingTime: 20, star1: target));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        LevelScene.GiveOrder(customer, ("burgerDish", 1), ("ColaDish", 1));
        customer.bonusInfo = new InteriorUpgradeInfo { tipamount = 2 };
        customer.dishPriceInfo = new InteriorUpgradeInfo { extracoins = 3 };
        scene.Serve(customer, "burgerDish", 1);
        scene.Serve(customer, "ColaDish", 1);
        // In this one frame the customer leaves, the pile is paid out and the level is decided.
        // Deciding before paying would lose the level with the goal of 31.
        scene.Host.StepFrames(1);

        Assert.Equal(31, GameSetting.Current_Coins);
        Assert.Equal(3, GameSetting.Current_Bonus);
        Assert.Equal(15, GameSetting.Current_XP);
        // The pile is hidden once its coins have moved to the level's total.
        Assert.False(scene.Driver.OrderPlace[0].Coins!.ActiveSelf);
        Assert.Equal(won, scene.Driver._gameWin!.ActiveSelf);
        Assert.Equal(won ? 0 : 1, GameSetting.gameLoseType);
    }
}
