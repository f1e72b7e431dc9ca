/*
 * Checks the win popup: its stars, results, coin doubling, rating prompt, offer and buttons. The
 * order of calls matters, because the popup works out its stars and decides on its prompts when it
 * is shown. So a test sets coins and stored settings after building the FlowFixture and before
 * level.Show. What follows is driven by taps and stepped time, and ends in the Prefs, the wallet
 * or the scene that is loaded.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;

namespace Plattery.Tests.Flow;

public class WinScreenTests
{
    private static bool[] StarsShown(FlowFixture level) => level.Popups.Win.GetComponent<GameWin>()!.Star.Select(s => s.ActiveSelf).ToArray();

    [Fact]
    public void AWinWithExactlyTheSecondTargetShowsTwoStarsHalfASecondApart()
    {
        var level = new FlowFixture(new TestLevel(Star1: 100, Star2: 200, Star3: 300));
        GameSetting.Current_Coins = 200;
        level.Show(level.Popups.Win);

        // The star count is final as soon as the popup opens, while the pictures come in one by
        // one. A count of 200 meets the second target by equality.
        Assert.Equal(2, GameSetting.Current_Stars);
        Assert.Equal(new[] { true, false, false }, StarsShown(level));
        // The steps sit on both sides of the half second: at 0.45 there is one star, at 0.55 there
        // are two. The three seconds after that show that no third star follows.
        level.Host.StepSeconds(0.45);
        Assert.Equal(new[] { true, false, false }, StarsShown(level));
        level.Host.StepSeconds(0.1);
        Assert.Equal(new[] { true, true, false }, StarsShown(level));
        level.Host.StepSeconds(3);
        Assert.Equal(new[] { true, true, false }, StarsShown(level));
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(900, 3)]
    public void StarsAreFixedAtOnce(int coins, int stars)
    {
        var level = new FlowFixture(new TestLevel(Star1: 100, Star2: 200, Star3: 300));
        GameSetting.Current_Coins = coins;
        level.Show(level.Popups.Win);
        Assert.Equal(stars, GameSetting.Current_Stars);
        // Two seconds leave room for all three pictures, which come half a second apart.
        level.Host.StepSeconds(2);
        Assert.Equal(stars, StarsShown(level).Count(s => s));
    }

    [Fact]
    public void ShowsTheLevelResultsAndTheWalletBeforeCredit()
    {
        var level = new FlowFixture(new TestLevel(Gems: 4));
        Prefs.SetInt("GlobalCoins", 1234);
        GameSetting.Current_Coins = 180;
        GameSetting.Current_XP = 45;
        GameSetting.Current_Bonus = 7;
        GameSetting.customersServed = 6;
        level.Show(level.Popups.Win);

        // The wallet reads 1234 and not 1234 + 180 = 1414, because showing the popup pays nothing
        // out yet. The level's coins appear in two places, and both must read 180.
        var results = level.Popups.Win.GetComponent<GameWin>()!.Results;
        Assert.Equal(new[] { "180", "180", "45", "7", "6", "4", "1234" },
            new[] { results.txtCoins, results.coinsLevel, results.txtXP, results.coinTips, results.clientServed, results.txtGems, results.coinsGlobal }
                .Select(t => t!.Value));
        Assert.True(level.Popups.Win.Find("Panel/DoubleCoins")!.ActiveSelf);
    }

    /// <summary>The wallet still holds the old balance on the win screen, so the coins coming with Next stand beside it.</summary>
    [Theory]
    [InlineData(true, 180, false, "+180")]
    [InlineData(true, 180, true, "+360")]
    [InlineData(true, 0, false, null)]
    [InlineData(false, 180, false, null)]
    public void TheWalletShowsTheCoinsItIsAboutToReceiveOnlyOnAWin(bool won, int coins, bool doubled, string? credit)
    {
        var level = new FlowFixture(new TestLevel());
        GameSetting.Current_Coins = coins;
        var popup = won ? level.Popups.Win : level.Popups.Lose;
        level.Show(popup);
        if (doubled)
        {
            // The video needs a little over five seconds to run out, and then 180 coins become
            // 360. The credit label has to follow the new amount even though it was filled when
            // the popup opened.
            Assert.True(level.Host.Tap("Canvas/GameWin/Panel/DoubleCoins"));
            level.Host.StepSeconds(5.5);
        }

        var label = popup.Find("Panel/Results/Wallet/Credit")!;
        // With 0 coins the label is hidden instead of reading +0, and a lost level shows none even
        // when coins were earned.
        Assert.Equal(credit is not null, label.ActiveSelf);
        if (credit is not null) Assert.Equal(credit, label.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Closing after one second leaves the coins at 180 and keeps the button, so the player can try
    /// again. Watching to the end doubles them and removes the button, so they cannot be doubled
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(false, 5.5, 360, false)]
    [InlineData(true, 1, 180, true)]
    public void TheDoubleCoinsVideoDoublesOnlyWhenWatchedToTheEnd(bool closeEarly, double watch, int coins, bool buttonStays)
    {
        var level = new FlowFixture(new TestLevel());
        GameSetting.Current_Coins = 180;
        level.Show(level.Popups.Win);

        Assert.True(level.Host.Tap("Canvas/GameWin/Panel/DoubleCoins"));
        level.Host.StepSeconds(watch);
        if (closeEarly) level.Host.Tap("SponsorCard/Panel/Close");
        level.Host.StepFrames(2);

        Assert.Equal(coins, GameSetting.Current_Coins);
        Assert.Equal(coins.ToString(), level.Popups.Win.GetComponent<GameWin>()!.Results.txtCoins!.Value);
        Assert.Equal(buttonStays, level.Popups.Win.Find("Panel/DoubleCoins")!.ActiveSelf);
        // The counter goes up by one in both rows, so it counts videos opened and not rewards
        // given.
        Assert.Equal(1, GlobalFunctions.GetDoubleCoinsVideo());
    }

    /// <summary>
    /// Next must read the coins as they stand when it is tapped, not as they stood when the popup
    /// opened: the record holds 360, and the wallet goes from 1000 to 1360.
    /// </summary>
    [Fact]
    public void DoubledCoinsAreWhatTheNextButtonRecordsAndCredits()
    {
        var level = new FlowFixture(new TestLevel(Level: 3, Star1: 100, Star2: 150, Star3: 300, Gems: 2));
        Prefs.SetInt("GlobalCoins", 1000);
        GameSetting.Current_Coins = 180;
        level.Show(level.Popups.Win);
        Assert.True(level.Host.Tap("Canvas/GameWin/Panel/DoubleCoins"));
        level.Host.StepSeconds(5.5);

        Assert.True(level.Host.Tap("Canvas/GameWin/Panel/Next"));
        // Gives the trip to the map time to finish before the scene, the record and the wallet are
        // read.
        level.Host.StepSeconds(6);

        Assert.Equal(SceneTravel.MapScene, level.Host.ActiveScene);
        var record = IntArrayPrefs.GetIntArray("Restaurant1_level_3");
        Assert.Equal(new[] { 1, 2, 360 }, record.Take(3));
        Assert.Equal(1360, GlobalFunctions.GetCoins());
        // The time scale belongs to the whole game, so one left at 0 would freeze the map as well.
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Both conditions must hold: the level number divides by five and no answer is stored. Level
    /// 15 fails on the answer alone, level 12 on the number alone.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    [InlineData(10, false, true)]
    [InlineData(15, true, false)]
    [InlineData(12, false, false)]
    public void TheRatingPromptOpensOnEveryFifthLevelUntilAnswered(int levelNumber, bool answered, bool opens)
    {
        var level = new FlowFixture(new TestLevel(Level: levelNumber));
        if (answered) Prefs.SetInt("Rating", 1);
        GameSetting.Current_Coins = 100;
        level.Show(level.Popups.Win);
        Assert.Equal(opens, level.Canvas.Find("RateUs") is not null);
    }

    [Theory]
    [InlineData("Panel/Rate", true)]
    [InlineData("Panel/NoThanks", true)]
    [InlineData("Panel/Later", false)]
    public void EachRatingAnswerClosesThePromptAndOnlyLaterAsksAgain(string button, bool answered)
    {
        var level = new FlowFixture(new TestLevel(Level: 5));
        GameSetting.Current_Coins = 100;
        level.Show(level.Popups.Win);

        Assert.True(level.Host.Tap("Canvas/RateUs/" + button));
        level.Host.StepFrames(1);

        Assert.Null(level.Canvas.Find("RateUs"));
        // Only the key counts as an answer. Rate and NoThanks both store it, and Later leaves it
        // out, so the prompt can come back.
        Assert.Equal(answered, Prefs.HasKey("Rating"));
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(5, false, 0)]
    [InlineData(6, false, 1)]
    [InlineData(30, false, 1)]
    [InlineData(30, true, 0)]
    public void TheWinOfferNeverOpensBeforeLevelSixOrOnceTaken(int levelNumber, bool taken, int atLeast)
    {
        int offers = 0;
        // The offer depends on chance, so each row is played with forty different seeds and the
        // openings are counted.
        for (int seed = 1; seed <= 40; seed++)
        {
            var level = new FlowFixture(new TestLevel(Level: levelNumber), seed);
            if (taken) Prefs.SetInt("WinPromoOffer", 1);
            GameSetting.Current_Coins = 100;
            level.Show(level.Popups.Win);
            if (level.Canvas.Find("SousChefPack") is not null) offers++;
        }
        // A lower bound of 0 means no opening is allowed in any run. Otherwise 1 to 25 of 40 must
        // open, which fails both an offer that never comes and one that comes nearly every time.
        Assert.InRange(offers, atLeast, atLeast == 0 ? 0 : 25);
    }

    [Fact]
    public void ReplayPlaysTheLevelAgainWithoutTakingALife()
    {
        var level = new FlowFixture(new TestLevel());
        GameSetting.Current_Coins = 100;
        level.Show(level.Popups.Win);
        var win = level.Popups.Win;

        Assert.True(level.Host.Tap("Canvas/GameWin/Panel/Replay"));
        level.Host.StepSeconds(6);

        // The old popup being destroyed shows that the scene was really loaded anew, since the
        // active scene has the same name before and after.
        Assert.True(win.IsDestroyed);
        Assert.Equal(FlowFixture.Scene, level.Host.ActiveScene);
        Assert.Equal(5, level.Lives.CurrentLives);
        Assert.Equal(1f, Time.TimeScale);
    }
}
