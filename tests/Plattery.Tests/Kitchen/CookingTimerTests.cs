/*
 * Checks the clock that takes pan food from raw to done to burnt. PattyOnPan loads a level 1
 * kitchen and puts one patty on the first pan, then the tests step time to just before and just
 * after each change. Pauses, boosters, a running tutorial and the Tables upgrade alter that timing
 * through statics or Prefs. The patty and its clock are objects that get hidden and used again, so
 * several tests check that nothing is left over from the last use.
 */
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class CookingTimerTests
{
    /// <summary>
    /// Boosters, the tutorial flag and upgrades go in through beforeLoad, so that they are set
    /// before the kitchen is built and the patty starts cooking.
    /// </summary>
    private static (KitchenFixture Kitchen, GameObject Patty, CookingTimer Clock) PattyOnPan(Action? beforeLoad = null)
    {
        var kitchen = new KitchenFixture(restaurant: 1, level: 1, beforeLoad: beforeLoad);
        kitchen.Tap("BurgerPattyTap");
        var patty = kitchen.Pan("BurgerPan", 1).Find("Patty")!;
        return (kitchen, patty, patty.Find("Clock")!.GetComponent<CookingTimer>()!);
    }

    [Theory]
    [InlineData(0f, 7f)]
    [InlineData(3f, 10f)]
    public void A_patty_is_done_after_its_cooking_time_and_burns_as_long_again_later_with_pauses_shifting_both(float pause, float done)
    {
        var (kitchen, patty, clock) = PattyOnPan();
        kitchen.Host.StepSeconds(2);
        GameSetting._gameState = GameSetting.GameState.isPause;
        kitchen.Host.StepSeconds(pause);
        GameSetting._gameState = GameSetting.GameState.isPlaying;

        // Two seconds have cooked and the pause must not count. With a pause of 3 this steps 10 -
        // 2 - 3 - 0.1 = 4.9, so 9.9 seconds have gone by and 6.9 of them cooked the patty.
        kitchen.Host.StepSeconds(done - 2 - pause - 0.1);
        Assert.False(clock.isDone);
        kitchen.Host.StepSeconds(0.2);
        Assert.True(clock.isDone);
        Assert.Equal(KitchenSprites.CookedItem("Patty"), patty.GetComponent<Image>()!.Sprite);
        Assert.Equal(CookingTimer.BurnClock[0], clock.imgClock!.Sprite);

        // The patty has been done for about 0.1 seconds, so this stops roughly 0.2 short of
        // burning and the next step goes just past it.
        kitchen.Host.StepSeconds(KitchenFile.Station(1, "BurgerPan").BurnSeconds - 0.3);
        Assert.False(patty.GetComponent<TappableCookedItem>()!.isBurned);
        kitchen.Host.StepSeconds(0.3);
        Assert.True(patty.GetComponent<TappableCookedItem>()!.isBurned);
        Assert.Equal(CookingTimer.BurntTint, patty.GetComponent<Image>()!.Color);
        Assert.Equal(1, GameSetting.foodBurned);
        Assert.False(clock.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Done_pan_food_pops_once_and_settles_back_to_its_size_even_when_taken_during_the_pop(bool takenAtOnce)
    {
        var (kitchen, patty, clock) = PattyOnPan();
        var rest = patty.LocalScale;
        kitchen.Host.StepSeconds(6.9);
        // Goes frame by frame to catch the very moment the patty is done, while it is still
        // enlarged. The limit of 30 frames keeps a clock that never finishes from looping forever.
        for (int frame = 0; frame < 30 && !clock.isDone; frame++) kitchen.Host.StepFrames(1);
        Assert.True(clock.isDone);
        Assert.True(patty.LocalScale.X > rest.X * 1.2f, $"no pop: {patty.LocalScale}");
        if (takenAtOnce)
        {
            // Hides and shows the patty in the middle of its pop, as happens when it is taken and
            // the pan is filled again. The size must be back to normal at once, or the next patty
            // would keep the enlarged one.
            clock.GameObject.SetActive(false);
            patty.SetActive(false);
            patty.SetActive(true);
            clock.GameObject.SetActive(true);
            Assert.Equal(rest, patty.LocalScale);
        }

        kitchen.Host.StepSeconds(CookingTimer.ReadyPopSeconds + 0.1);
        Assert.Equal(rest.X, patty.LocalScale.X, 0.001f);
        Assert.Equal(rest.Y, patty.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void The_fast_cook_booster_takes_a_second_off_both_phases_and_shows_its_own_clock()
    {
        var (kitchen, patty, clock) = PattyOnPan(() => GameSetting.fastCookBoostActive = true);
        Assert.Equal(CookingTimer.FastCookClock, new[] { clock.imgClock!.Sprite!, clock.imgClockEmpty!.Sprite!, clock.imgClockFull!.Sprite! });
        // Both phases drop from 7 to 6 seconds: not done at 5.9 but done at 6.1, then not burnt at
        // 11.8 but burnt at 12.
        kitchen.Host.StepSeconds(5.9);
        Assert.False(clock.isDone);
        kitchen.Host.StepSeconds(0.2);
        Assert.True(clock.isDone);
        kitchen.Host.StepSeconds(5.7);
        Assert.False(patty.GetComponent<TappableCookedItem>()!.isBurned);
        kitchen.Host.StepSeconds(0.2);
        Assert.True(patty.GetComponent<TappableCookedItem>()!.isBurned);
    }

    [Fact]
    public void With_the_no_burn_booster_the_pan_shows_its_mark_and_a_done_patty_waits_forever()
    {
        var (kitchen, patty, clock) = PattyOnPan(() => GameSetting.burnBoostActive = true);
        var mark = kitchen.Pan("BurgerPan", 1).Find("noBurn")!;
        Assert.True(mark.ActiveSelf);
        kitchen.Host.StepSeconds(7.1);
        Assert.True(clock.isDone);
        // With no burning to count down to, the clock is hidden as soon as the patty is done.
        Assert.False(clock.GameObject.ActiveSelf);
        kitchen.Host.StepSeconds(60);
        Assert.False(patty.GetComponent<TappableCookedItem>()!.isBurned);
        Assert.Equal(0, GameSetting.foodBurned);
    }

    [Fact]
    public void Nothing_burns_while_a_tutorial_runs()
    {
        var (kitchen, patty, clock) = PattyOnPan(() => TutorialController.isTutorial = true);
        // Cooking itself goes on during a tutorial; only the burning is held off. At 14.2 seconds
        // a patty would otherwise be burnt, as its two phases of 7 end at 14.
        kitchen.Host.StepSeconds(14.2);
        Assert.True(clock.isDone);
        Assert.False(clock.GameObject.ActiveSelf);
        Assert.False(patty.GetComponent<TappableCookedItem>()!.isBurned);
        Assert.Equal(Color.White, patty.GetComponent<Image>()!.Color);
        Assert.Equal(0, GameSetting.foodBurned);
    }

    [Fact]
    public void The_tables_bonus_is_applied_once_so_the_tenth_patty_cooks_as_long_as_the_first()
    {
        var (kitchen, _, clock) = PattyOnPan(() => Prefs.SetInt("Tables_1", 3));
        // The upgrade makes cooking longer, so its extra seconds are added to the base of 7.
        float expected = 7f + InteriorUpgradeDB.getInteriorUpgrade("Tables", 3).extratime;
        Assert.Equal(expected, clock._timeNum, 3);
        for (int patty = 1; patty < 10; patty++)
        {
            kitchen.Host.StepSeconds(expected + 0.1);
            Assert.True(kitchen.Tap(kitchen.Pan("BurgerPan", 1).Find("Patty")!));
            kitchen.Tap("BurgerPattyTap");
            // The same clock serves every patty on this pan. If the bonus were added to the stored
            // time at each start, _timeNum would grow by extratime in every round.
            Assert.Equal(expected, clock._timeNum, 3);
        }
        kitchen.Host.StepSeconds(expected - 0.1);
        Assert.False(clock.isDone);
        kitchen.Host.StepSeconds(0.2);
        Assert.True(clock.isDone);
    }

    [Fact]
    public void Throwing_a_burnt_patty_away_costs_coins_and_frees_the_pan()
    {
        var (kitchen, patty, _) = PattyOnPan();
        GameSetting.Current_Coins = 10;
        kitchen.Host.StepSeconds(14.2);
        Assert.True(kitchen.Tap(patty));
        Assert.Equal(10 - GameConstant.BURN_FOOD_VALUE, GameSetting.Current_Coins);
        Assert.False(patty.ActiveSelf);
        // The next patty uses this same object, so the burnt flag and the tint have to be cleared
        // when it is thrown away. Otherwise a raw patty would come up already burnt.
        Assert.False(patty.GetComponent<TappableCookedItem>()!.isBurned);
        Assert.Equal(Color.White, patty.GetComponent<Image>()!.Color);
        kitchen.Tap("BurgerPattyTap");
        Assert.True(patty.ActiveSelf);
        Assert.Equal(KitchenSprites.RawItem("Patty"), patty.GetComponent<Image>()!.Sprite);
    }
}
