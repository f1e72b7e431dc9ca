/*
 * Checks the bar above a running level by writing to the GameSetting statics and reading back the
 * bar's texts, sprites and fill amounts. Each test builds a FlowFixture around a TestLevel, which
 * loads the level and its TopBar, and only then changes coins, game state or the tutorial flag.
 * After that a test either calls an update method itself or steps the host's clock, so that the
 * bar's own countdown does the work. The statics outlive a single fixture, so a value set here
 * stays until something sets it again.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;

namespace Plattery.Tests.Flow;

public class TopBarTests
{
    /// <summary>
    /// The fills fit a bar whose first target sits at 0.6, with 0.15 more for the next stretch: 50
    /// coins give 0.5 * 0.6 = 0.3, 150 give 0.6 + 0.5 * 0.15 = 0.675, and 250 give 0.75 + 0.5 *
    /// 0.15 = 0.825. The third target fills the bar. A negative amount is raised to 0 in
    /// GameSetting itself, not just in the text.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 0.675f, "150/100", 1)]
    [InlineData(300, 300, 1.0f, "300/300", 3)]
    [InlineData(250, 250, 0.825f, "250/200", 2)]
    [InlineData(50, 50, 0.3f, "50/100", 0)]
    [InlineData(-6, 0, 0f, "0/100", 0)]
    public void CoinDisplayFollowsTheStarTargets(int coins, int shownCoins, float fill, string text, int litStars)
    {
        var level = new FlowFixture(new TestLevel(Star1: 100, Star2: 200, Star3: 300));
        var bar = level.TopBar;

        GameSetting.Current_Coins = coins;
        bar.updateProgressCoin();

        Assert.Equal(shownCoins, GameSetting.Current_Coins);
        Assert.Equal(text, bar.txtCoins!.Value);
        Assert.Equal(fill, bar.CoinBar!.FillAmount, 3);
        var stars = new[] { bar.imgStar1!, bar.imgStar2!, bar.imgStar3! };
        Assert.Equal(litStars, stars.Count(s => s.Sprite == "UI/star_on"));
        // The burst is a child of a star's object. Even when one update lights three stars at
        // once, a single burst is added among them.
        Assert.Equal(litStars > 0 ? 1 : 0, stars.Sum(s => s.GameObject.ChildCount));
    }

    /// <summary>The number after the slash is the mission's goal until it is met; the words beside it say so, then name the stars.</summary>
    [Theory]
    [InlineData(0, "0/100", "GOAL")]
    [InlineData(99, "99/100", "GOAL")]
    [InlineData(100, "100/100", "GOAL MET")]
    [InlineData(250, "250/200", "2 STARS")]
    [InlineData(300, "300/300", "3 STARS")]
    public void TheTargetSaysWhetherItIsTheGoalOrTheStarsReached(int coins, string text, string caption)
    {
        // Reaching a target exactly counts: 99 is still GOAL and 100 is GOAL MET. The number after
        // the slash is the highest target reached, so 250 coins read 250/200 and not 250/300.
        var level = new FlowFixture(new TestLevel(Star1: 100, Star2: 200, Star3: 300));
        var bar = level.TopBar;
        Assert.Equal("GOAL", bar.txtTarget!.Value);
        GameSetting.Current_Coins = coins;
        bar.updateProgressCoin();
        Assert.Equal(text, bar.txtCoins!.Value);
        Assert.Equal(caption, bar.txtTarget.Value);
    }

    /// <summary>
    /// Coins can fall during a level, and the text follows them down, but a star once lit is not
    /// taken back. The burst is short-lived and must remove its own child object.
    /// </summary>
    [Fact]
    public void LitStarsStayLitWhenCoinsDropAndTheBurstDisappears()
    {
        var level = new FlowFixture(new TestLevel());
        var bar = level.TopBar;
        GameSetting.Current_Coins = 120;
        bar.updateProgressCoin();
        GameSetting.Current_Coins = 90;
        bar.updateProgressCoin();

        Assert.Equal("UI/star_on", bar.imgStar1!.Sprite);
        Assert.Equal("90/100", bar.txtCoins!.Value);
        level.Host.StepSeconds(1.5);
        Assert.Equal(0, bar.imgStar1.GameObject.ChildCount);
    }

    [Fact]
    public void TheCountdownStandsStillWhilePausedOrInATutorialAndEndsTheLevelAtZero()
    {
        var level = new FlowFixture(new TestLevel(Time: 60, Customers: 30));
        var bar = level.TopBar;
        Assert.Equal(60, GameSetting.currentTimeLevel);

        // Host time goes on here while only the game state says pause, so the countdown has to
        // check the state on its own.
        GameSetting._gameState = GameSetting.GameState.isPause;
        level.Host.StepSeconds(5);
        Assert.Equal(60, GameSetting.currentTimeLevel);

        GameSetting._gameState = GameSetting.GameState.isPlaying;
        TutorialController.isTutorial = true;
        level.Host.StepSeconds(5);
        Assert.Equal(60, GameSetting.currentTimeLevel);
        // The flag is static and holds the countdown for as long as it is set, so it must be
        // cleared before the seconds below can count.
        TutorialController.isTutorial = false;

        level.Host.StepSeconds(10);
        Assert.Equal(50, GameSetting.currentTimeLevel);
        Assert.Equal("50", bar.txtCUS_NUM!.Value);
        Assert.Equal(1f - 10f / 60f, bar.imgTimeProccess!.FillAmount, 3);

        // Sixty seconds are stepped with only 50 left. The count must stop at 0 instead of going
        // negative, and the repeating CountDownTimer call must be cancelled.
        level.Host.StepSeconds(60);
        Assert.Equal(0, GameSetting.currentTimeLevel);
        Assert.Equal("0", bar.txtCUS_NUM.Value);
        Assert.Equal(0f, bar.imgTimeProccess.FillAmount, 3);
        Assert.False(bar.IsInvoking(bar.CountDownTimer));
        Assert.Equal(2, GameSetting.gameLoseType);
        Assert.True(level.Popups.BuyTime.ActiveSelf);
    }

    /// <summary>An icon alone does not say what the level asks; each carries its words, on the bar and on the popups.</summary>
    [Theory]
    [InlineData(0, 1, "EARN COINS")]
    [InlineData(45, 2, "TIMED")]
    [InlineData(0, 3, "NO BURNING")]
    [InlineData(0, 4, "NO LEAVING")]
    public void TheLevelTypeIconSaysWhatTheLevelAsks(int time, int type, string caption)
    {
        var level = new FlowFixture(new TestLevel(Time: time, Type: type));
        level.Show(level.Popups.BuyTime);
        foreach (var container in new[] { level.TopBar.LevelTypeContainer!, level.Popups.BuyTime.Find("Panel/LevelTypeContainer")! })
        {
            // Single fails on none as well as on two, so exactly one icon may be active in each
            // container.
            var shown = Assert.Single(container.Children, c => c.ActiveSelf);
            Assert.Equal(caption, shown.Find("Caption")!.GetComponent<Text>()!.Value);
        }
    }

    /// <summary>
    /// A level with a time shows its seconds in place of the customer count. Type 1 together with a
    /// time is the odd case: coinsIcon belongs to the untimed level, so no icon is shown at all.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "coinsIcon")]
    [InlineData(45, 1, null)]
    [InlineData(45, 2, "timerIcon")]
    [InlineData(0, 3, "noBurn")]
    [InlineData(0, 4, "noRun")]
    public void ShowsTheCustomersOrTheSecondsAndTheLevelTypeIcon(int time, int type, string? icon)
    {
        var level = new FlowFixture(new TestLevel(Time: time, Type: type, Customers: 7));
        var bar = level.TopBar;

        Assert.Equal(time > 0 ? time.ToString() : "7", bar.txtCUS_NUM!.Value);
        Assert.Equal(time > 0 ? "UI/icon_timer" : "Flow/customers", bar.imgTimeIcon!.Sprite);
        Assert.Equal("0/100", bar.txtCoins!.Value);
        Assert.Equal("0", bar.txtCoinsXP!.Value);
        var shown = bar.LevelTypeContainer!.Children.Where(c => c.ActiveSelf).Select(c => c.Name);
        Assert.Equal(icon is null ? Array.Empty<string>() : new[] { icon }, shown);
    }

    [Fact]
    public void ThePauseButtonStopsTheLevelAndShowsThePausePopup()
    {
        var level = new FlowFixture(new TestLevel());
        Assert.True(level.Host.Tap("Canvas/GameTopBar/PauseButton"));
        Assert.Equal(GameSetting.GameState.isPause, GameSetting._gameState);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(level.Popups.Pause.ActiveSelf);
    }

    [Fact]
    public void CustomerBarShowsTheShareStillToCome()
    {
        var level = new FlowFixture(new TestLevel(Customers: 8));
        var bar = level.TopBar;
        // countCustomer holds those still to come, so 6 of 8 gives 0.75. It would be 0.25 if it
        // counted those already gone.
        bar.countCustomer = 6;
        bar.updateProcess();
        Assert.Equal(0.75f, bar.imgTimeProccess!.FillAmount, 3);
    }
}
