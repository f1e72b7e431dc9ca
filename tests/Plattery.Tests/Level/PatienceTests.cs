/*
 * Checks when a waiting customer gives up, in levels with a patience of 3 or 5 seconds. Each test
 * waits until a customer stands at the first place, then steps to just before and just after its
 * patience ends. Before level 15 a customer stays, angry, unless it is among the last ones; from
 * level 15 it walks out. Level type 4 keeps even the last customer of an early level, and a
 * walk-out there opens the offer.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Level;

namespace Plattery.Tests.Level;

public class PatienceTests
{
    [Fact]
    public void BeforeLevelFifteenAnUnservedCustomerTurnsAngryButNeverWalksOut()
    {
        var scene = new LevelScene(LevelScene.Level(10, waitingTime: 5));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        scene.Host.StepSeconds(30);

        Assert.False(customer.hideOrderBanner);
        // The field counts up from 0. After 30 seconds it is still held just under the waiting
        // time of 5, so the walk-out is not reached.
        Assert.InRange(customer._timeLeft, 4.85f, 4.92f);
        Assert.Equal(0f, customer._OrderBanner!.GetComponent<CountTimeOrder>()!.imageFillAmount);
        Assert.True(customer.GameObject.GetComponentInChildren<Animator>()!.IsPlaying("Angry"));
        Assert.True(scene.Driver.OrderPlace[0].customerInPlace);
        Assert.Equal(0, GameSetting.customersLeftUnserved);
    }

    /// <summary>
    /// With one customer in the level, the waiting one is also the last. The steps stop at 4.8 and
    /// 5.2 seconds, either side of the waiting time of 5.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(10, 1, true)]
    [InlineData(2, 4, false)]
    public void BeforeLevelFifteenTheLastCustomersWalkOutWhenPatienceRunsOutSoTheLevelEnds(int level, int type, bool walksOut)
    {
        var scene = new LevelScene(LevelScene.Level(level, customers: 1, waitingTime: 5, type: type));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        scene.Host.StepSeconds(4.8);
        Assert.False(customer.hideOrderBanner);

        scene.Host.StepSeconds(0.4);
        Assert.Equal(walksOut, customer.hideOrderBanner);
        Assert.Equal(walksOut ? 1 : 0, GameSetting.customersLeftUnserved);
        Assert.Equal(!walksOut, scene.Driver.OrderPlace[0].customerInPlace);
        Assert.Equal(walksOut, scene.Driver._CusBuyTime!.ActiveSelf);
    }

    [Fact]
    public void FromLevelFifteenTheCustomerWalksOutWhenPatienceRunsOutAndFreesItsPlaceAtOnce()
    {
        var scene = new LevelScene(LevelScene.Level(15, waitingTime: 5));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        scene.Host.StepSeconds(4.9);
        Assert.False(customer.hideOrderBanner);

        scene.Host.StepSeconds(0.2);
        Assert.True(customer.hideOrderBanner);
        // The place is free while the customer is still walking away, so it need not leave the
        // scene first.
        Assert.False(scene.Driver.OrderPlace[0].customerInPlace);
        Assert.False(customer._OrderBanner!.ActiveSelf);
        Assert.Equal(1, GameSetting.customersLeftUnserved);
        Assert.Equal(1, scene.Driver.CustomersLeftTableNbr);
        Assert.True(customer.GameObject.GetComponentInChildren<Animator>()!.IsPlaying("Moving"));

        float x = customer.GameObject.Position.X;
        scene.Host.StepSeconds(2);
        // It walks right at one world unit a second.
        Assert.Equal(x + 2f, customer.GameObject.Position.X, 0.05f);
        // The loss is counted once, not again during the walk.
        Assert.Equal(1, GameSetting.customersLeftUnserved);
        scene.Host.StepSeconds(4.1);
        Assert.False(customer.GameObject.IsAlive());
    }

    [Fact]
    public void AServedDishRestartsPatienceAndTutorialStepsAndPausesFreezeIt()
    {
        var scene = new LevelScene(LevelScene.Level(15, waitingTime: 5));
        scene.Start();
        var customer = scene.WaitForCustomerAt(0);
        // Two dishes are needed: after the burger the customer still waits for the cola, so its
        // patience can run again.
        LevelScene.GiveOrder(customer, ("burgerDish", 1), ("ColaDish", 1));
        scene.Host.StepSeconds(4);
        scene.Serve(customer, "burgerDish", 1);
        Assert.Equal(0f, customer._timeLeft);

        // The 20 seconds spent in the tutorial step and the pause are four times the patience. The
        // customer leaves only between 4.9 and 5.1 seconds of play after them, so none of that
        // time was counted.
        TutorialController.isTutorial = true;
        scene.Host.StepSeconds(10);
        TutorialController.isTutorial = false;
        GameSetting._gameState = GameSetting.GameState.isPause;
        scene.Host.StepSeconds(10);
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        Assert.False(customer.hideOrderBanner);

        scene.Host.StepSeconds(4.9);
        Assert.False(customer.hideOrderBanner);
        scene.Host.StepSeconds(0.2);
        Assert.True(customer.hideOrderBanner);
        Assert.True(customer.alreadyTriggeredCustomerLeave);
    }

    [Fact]
    public void AWalkOutInANoWalkOutLevelOpensTheOffer()
    {
        // Level 20 is past the limit of 15, so this customer walks out although it is not the
        // last.
        var scene = new LevelScene(LevelScene.Level(20, waitingTime: 3, type: 4));
        scene.Start();
        scene.WaitForCustomerAt(0);
        scene.Host.StepSeconds(3.2);
        Assert.Equal(4, GameSetting.gameLoseType);
        Assert.True(scene.Driver._CusBuyTime!.ActiveSelf);
    }
}
