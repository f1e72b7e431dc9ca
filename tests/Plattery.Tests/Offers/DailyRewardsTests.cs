/*
 * Tests the daily reward calendar from stored claim to window, map sign and data file. Tests set
 * the last claimed day and its time in Prefs, add the DailyRewards component to a headless canvas,
 * and read availableReward or what the window shows. Time comes from CoreFixture.Now, which tests
 * move by hand before stepping a frame or calling CheckRewards. Claims made through the window go
 * through its buttons, and the coins, boosters and stored day are read back afterwards.
 */
using System.Globalization;
using System.Text;
using Plattery.Content;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Offers.Daily;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public sealed class DailyRewardsTests : IDisposable
{
    private const string Window = "Canvas/DailyRewards/";

    private readonly HeadlessHost host;

    public DailyRewardsTests()
    {
        CoreFixture.Reset();
        // The switch is static, so it is set off before the host is built and put back off in
        // Dispose; otherwise one test's setting would carry into the next.
        DevelopmentSwitch.IsOn = false;
        host = CoreFixture.HostWithCanvas();
    }

    public void Dispose() => DevelopmentSwitch.IsOn = false;

    private static DateTime LocalNow => CoreFixture.Now.ToLocalTime();

    /// <summary>
    /// Stores the last claimed day with a local round-trip timestamp. A negative hoursAgo puts the
    /// claim in the future.
    /// </summary>
    private static void StoreClaim(int day, double hoursAgo)
    {
        Prefs.SetInt(DailyRewards.LastRewardKey, day);
        Prefs.SetString(DailyRewards.LastRewardTimeKey, LocalNow.AddHours(-hoursAgo).ToString("O", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Anything the test stores must be written before this call, because the calendar works out
    /// its reward during the frame stepped here.
    /// </summary>
    private DailyRewards Calendar()
    {
        var calendar = host.Find("Canvas")!.AddComponent<DailyRewards>();
        host.StepFrames(1);
        return calendar;
    }

    /// <summary>
    /// The calendar is added before the window opens, and half a second then passes so the window
    /// is ready to be tapped.
    /// </summary>
    private DailyRewardsInterface OpenWindow()
    {
        Calendar();
        var window = UiRoot.Open(DailyNames.WindowPath)!.GetComponent<DailyRewardsInterface>()!;
        host.StepSeconds(0.5);
        return window;
    }

    /// <summary>A part of the open window, found also while it is hidden.</summary>
    private GameObject WindowPart(string path) => host.Find("Canvas/DailyRewards")!.Find(path)!;

    private string CountdownShown => host.Find(Window + DailyNames.Countdown)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// A full claim takes two taps: the claim button, then OK on the reward panel. Both taps must
    /// land, so this also fails when no reward is available.
    /// </summary>
    private void Claim()
    {
        Assert.True(host.Tap(Window + DailyNames.Claim));
        host.StepFrames(1);
        Assert.True(host.Tap(Window + DailyNames.RewardPanelOk));
        host.StepFrames(1);
    }

    /// <summary>
    /// Zero means nothing to claim yet and -1 means no claim is stored. Whole days decide: after
    /// day 3, 6 days 23 hours still gives day 4, while 7 full days start again at day 1. Day 7 is
    /// followed by day 1, and a stored day beyond the calendar, such as 99, also gives day 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.0, 1)]
    [InlineData(1, 23.0, 0)]
    [InlineData(1, 24.0, 2)]
    [InlineData(3, 6 * 24.0 + 23, 4)]
    [InlineData(3, 7 * 24.0, 1)]
    [InlineData(7, 30.0, 1)]
    [InlineData(99, 30.0, 1)]
    public void TheRewardAvailableFollowsTheDaysSinceTheLastClaim(int lastDay, double hoursAgo, int available)
    {
        if (lastDay >= 0) StoreClaim(lastDay, hoursAgo);
        Assert.Equal(available, Calendar().availableReward);
    }

    [Fact]
    public void AClaimPaysItsDayOncePerTwentyFourHoursAndTheNextDayPaysTheNextEntry()
    {
        OpenWindow();
        int coins = GlobalFunctions.GetCoins();
        var day1 = RewardCalendar.Load()[0];
        var day2 = RewardCalendar.Load()[1];

        Claim();
        Assert.Equal(coins + day1.reward, GlobalFunctions.GetCoins());
        Assert.Equal(1, Prefs.GetInt(DailyRewards.LastRewardKey));
        // Exact equality works because the fixture's clock stands still between the claim and this
        // line.
        Assert.Equal(LocalNow, DateTime.Parse(Prefs.GetString(DailyRewards.LastRewardTimeKey), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));

        // ClaimPrize is called directly because the window's button is no longer interactable, as
        // checked below; the calendar itself must refuse, log the error and leave the coins alone.
        var refused = CoreFixture.LogDuring(() => DailyRewards.instance!.ClaimPrize());
        Assert.Contains("Error! The player is trying to claim the same reward twice.", refused);
        Assert.Equal(coins + day1.reward, GlobalFunctions.GetCoins());
        Assert.False(host.Find(Window + DailyNames.Claim)!.GetComponent<Button>()!.Interactable);

        // 23 of the 24 hours have passed, which leaves exactly 1 h 0 min; one more hour makes the
        // reward ready.
        CoreFixture.Now = CoreFixture.Now.AddHours(23);
        host.StepFrames(1);
        Assert.Equal("Next reward in 1 h 0 min", CountdownShown);
        CoreFixture.Now = CoreFixture.Now.AddHours(1);
        host.StepFrames(1);
        Assert.Equal(CountdownText.Ready, CountdownShown);

        // Read after the first claim, so that only the second day's XP is in the difference.
        int xp = GlobalFunctions.GetGameXP();
        Claim();
        Assert.Equal(coins + day1.reward + day2.reward, GlobalFunctions.GetCoins());
        Assert.Equal(xp + day2.xpReward, GlobalFunctions.GetGameXP());
        Assert.Equal(2, Prefs.GetInt(DailyRewards.LastRewardKey));
    }

    /// <summary>
    /// A claim 5 or 72 hours ahead is treated as made at the moment it is first seen. After 24
    /// hours the stored times would be only 19 hours old or still 48 hours ahead, yet both rows
    /// expect day 3.
    /// </summary>
    [Theory]
    [InlineData(5.0)]
    [InlineData(72.0)]
    public void AClaimTimeInTheFutureCountsFromNowAndIsLoggedOnce(double hoursAhead)
    {
        StoreClaim(2, -hoursAhead);
        var log = CoreFixture.LogDuring(() =>
        {
            var calendar = Calendar();
            Assert.Equal(0, calendar.availableReward);
            // Repeated checks must not log again; together with the first check inside Calendar,
            // the log may hold one such line.
            calendar.CheckRewards();
            calendar.CheckRewards();
        });
        Assert.Single(log, line => line.Contains("in the future", StringComparison.Ordinal));

        CoreFixture.Now = CoreFixture.Now.AddHours(24);
        var later = DailyRewards.instance!;
        later.Tick();
        later.CheckRewards();
        Assert.Equal(3, later.availableReward);
    }

    /// <summary>
    /// A time that cannot be parsed neither throws nor resets the streak: day 2 stays claimed and
    /// day 3 is open at once.
    /// </summary>
    [Fact]
    public void AnUnreadableClaimTimeLeavesTheNextRewardAvailable()
    {
        Prefs.SetInt(DailyRewards.LastRewardKey, 2);
        Prefs.SetString(DailyRewards.LastRewardTimeKey, "yesterday-ish");
        Assert.Equal(3, Calendar().availableReward);
    }

    [Fact]
    public void TheCardsShowClaimedTodayAndLockedDays()
    {
        // Day 2 claimed 25 hours ago makes day 3 today's card, with days 1 and 2 claimed and day 4
        // locked.
        StoreClaim(2, 25);
        OpenWindow();
        string Look(int day) => host.Find(Window + DailyNames.CardPath(day))!.GetComponent<Image>()!.Sprite!;
        bool Shows(int day, string child) => WindowPart(DailyNames.CardPath(day) + "/" + child).ActiveSelf;

        Assert.Equal(new[] { DailyNames.CardClaimed, DailyNames.CardClaimed, DailyNames.CardToday, DailyNames.CardLocked },
            new[] { Look(1), Look(2), Look(3), Look(4) });
        Assert.True(Shows(1, "Claimed") && Shows(3, "Today") && Shows(4, "Lock"));
        Assert.False(Shows(3, "Claimed") || Shows(3, "Lock") || Shows(1, "Today"));
        Assert.Equal("Day 3", host.Find(Window + DailyNames.CardPath(3) + "/DayText")!.GetComponent<Text>()!.Value);

        Claim();
        Assert.Equal(DailyNames.CardClaimed, Look(3));
        Assert.Equal("Next reward in 24 h 0 min", CountdownShown);
    }

    [Theory]
    [InlineData("noBurnBooster", "NO BURN")]
    [InlineData("profitBooster", "PROFIT")]
    [InlineData("fastCookingBooster", "FAST COOK")]
    public void EveryCardNamesItsBoostersWithinTheCard(string row, string name)
    {
        OpenWindow();
        // Only cards whose row for this booster is active are measured; NotEmpty then guards
        // against a loop that checks nothing.
        var cards = WindowPart(DailyNames.Cards).Children.Where(c => c.Find(DailyNames.RowsContainer + "/" + row)!.ActiveSelf).ToList();
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            var caption = card.Find(DailyNames.RowsContainer + "/" + row + "/" + DailyNames.RowCaption)!;
            Assert.Equal(name, caption.GetComponent<Text>()!.Value);
            // Position is the centre, so the right edge lies half the scaled width further on.
            // With a centre of 100, a size of 80 and a scale of 0.5, it is 120.
            float cardRight = card.Position.X + card.Size.X * card.WorldScale.X / 2;
            float captionRight = caption.Position.X + caption.Size.X * caption.WorldScale.X / 2;
            Assert.True(captionRight <= cardRight, $"{card.Name}: {name} ends at {captionRight}, the card at {cardRight}");
        }
    }

    [Fact]
    public void AClaimShowsOnlyTheRowsOfItsRewardAndPaysThem()
    {
        var window = OpenWindow();
        // Swapped in after the window has opened, so the claim has to read the calendar's current
        // list. With no stored claim the first entry is due: 50 coins and 2 profit boosters.
        DailyRewards.instance!.rewards = [new Reward("Test", 50, 0, 0, 0, 2, 0, "Core/coins_small")];
        int coins = GlobalFunctions.GetCoins(), gems = GlobalFunctions.GetGems(), profit = Prefs.GetInt("profitBoost");

        Assert.True(host.Tap(Window + DailyNames.Claim));
        host.StepFrames(1);

        const string panel = DailyNames.RewardPanelRows + "/";
        // Filtering the full row list keeps its order, so the comparison shows that the zero
        // amounts have no visible row.
        var shown = DailyNames.Rows.Where(r => WindowPart(panel + r.Row).ActiveSelf).Select(r => r.Row);
        Assert.Equal(new[] { "Coins", "profitBooster" }, shown);
        Assert.Equal("50", WindowPart(panel + "Coins/CoinsValue").GetComponent<Text>()!.Value);
        Assert.Equal("X2", WindowPart(panel + "profitBooster/ProfitValue").GetComponent<Text>()!.Value);
        Assert.Equal((coins + 50, gems, profit + 2), (GlobalFunctions.GetCoins(), GlobalFunctions.GetGems(), Prefs.GetInt("profitBoost")));
        Assert.True(window.panelReward!.ActiveSelf);
    }

    /// <summary>The seventh day pays six things; their rows ran under the panel's button.</summary>
    [Fact]
    public void TheRewardPanelOfTheFullestDayKeepsItsRowsAboveItsButtonInsideTheBox()
    {
        // Day 6 claimed exactly 24 hours ago makes day 7 the reward to claim.
        StoreClaim(6, 24.0);
        OpenWindow();
        Assert.True(host.Tap(Window + DailyNames.Claim));
        host.StepSeconds(0.5);

        // Gives the bottom and top edges in canvas space, where Y grows upwards, so a row is clear
        // of the button when its bottom is at or above the button's top.
        static (float Bottom, float Top) Span(GameObject o) =>
            (o.Position.Y - o.Size.Y * o.WorldScale.Y / 2, o.Position.Y + o.Size.Y * o.WorldScale.Y / 2);
        var rows = DailyNames.Rows.Select(r => WindowPart(DailyNames.RewardPanelRows + "/" + r.Row)).Where(r => r.ActiveSelf).ToList();
        var button = Span(WindowPart(DailyNames.RewardPanelOk));
        var box = Span(WindowPart(DailyNames.RewardPanel + "/Box"));

        // Needed before the layout check: with fewer rows showing, the rest could fit without
        // proving anything.
        Assert.Equal(DailyNames.Rows.Length, rows.Count);
        Assert.All(rows, row => Assert.True(Span(row).Bottom >= button.Top, $"{row.Name} reaches {Span(row).Bottom}, the button {button.Top}"));
        // The panel picture leaves a sixteenth of its height under its drawn edge, for its shadow.
        float drawnBottom = box.Bottom + (box.Top - box.Bottom) / 16;
        Assert.True(button.Bottom >= drawnBottom, $"the button reaches {button.Bottom}, the panel's edge {drawnBottom}");
    }

    /// <summary>
    /// The text names the largest units and drops the rest: 3 h 12 min 30 s loses its seconds,
    /// under an hour only minutes show, and under a minute only seconds. Zero and negative spans
    /// both read as ready.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600 + 12 * 60 + 30, "Next reward in 3 h 12 min")]
    [InlineData(12 * 60, "Next reward in 12 min")]
    [InlineData(59, "Next reward in 59 s")]
    [InlineData(0, CountdownText.Ready)]
    [InlineData(-40, CountdownText.Ready)]
    public void TheCountdownReadsAsPlayersExpect(int seconds, string text) =>
        Assert.Equal(text, CountdownText.Format(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void TheDevelopmentOffsetWorksOnlyWithTheDevelopmentSwitch(bool switchOn, int availableAfterADay)
    {
        DevelopmentSwitch.IsOn = switchOn;
        StoreClaim(1, 1);
        // A stored offset of -48 hours moves the calendar two days on. The claim made 1 hour ago
        // then counts as 49 hours old and day 2 opens; with the switch off it stays 1 hour old and
        // nothing is due.
        Prefs.SetInt(DailyRewards.DebugTimeKey, -48);
        OpenWindow();
        var calendar = DailyRewards.instance!;
        Assert.Equal(switchOn ? 2 : 0, calendar.availableReward);
        Assert.Equal(switchOn, host.Find(Window + DailyNames.Development) is not null);

        Prefs.SetInt(DailyRewards.DebugTimeKey, 0);
        // The stored hours and the calendar's own copy are both cleared, so the advance starts
        // from zero. One day on, the claim is 25 hours old and -24 is stored; with the switch off
        // the call changes neither.
        calendar.debugTime = TimeSpan.Zero;
        calendar.AdvanceDevelopmentClock(TimeSpan.FromDays(1));
        Assert.Equal(availableAfterADay, calendar.availableReward);
        Assert.Equal(switchOn ? -24 : 0, Prefs.GetInt(DailyRewards.DebugTimeKey));
    }

    [Fact]
    public void TheMapSignShowsWhileARewardWaitsAndHidesOnTheClaim()
    {
        var calendar = Calendar();
        var sign = new GameObject("DailySign", host.Find("Canvas"));
        var mark = new GameObject("Warning", sign);
        // The mark is assigned before the first frame runs, so the sign already has it when it
        // updates.
        sign.AddComponent<DailyRewardWarning>().warningSign = mark;
        host.StepFrames(1);
        Assert.True(mark.ActiveSelf);

        calendar.ClaimPrize();
        // No frame is stepped after the claim, so the sign must react to the claim itself rather
        // than wait for its next update.
        Assert.False(mark.ActiveSelf);
    }

    [Fact]
    public void TheCalendarGrowsThroughTheWeekAndEveryPictureExists()
    {
        var days = RewardCalendar.Load();
        Assert.True(days.Count >= RewardCalendar.LeastDays);
        // The sprite name is passed as the message, so a failure tells which picture is missing.
        Assert.All(days, d => Assert.True(host.Runtime.Resources.HasSprite(d.sprite), d.sprite));
        Assert.Contains(days, d => d.gemReward > 0);
        Assert.Contains(days, d => d.xpReward > 0);
        Assert.Contains(days, d => d.noBurnReward + d.bioProfitReward + d.fastCookReward > 0);
        Assert.True(days[^1].reward > days[0].reward);
    }

    [Theory]
    [InlineData("""{"rewards":[]}""", "test.json: rewards: the calendar needs at least 7 days")]
    [InlineData(null, "test.json: day 3: amounts cannot be negative")]
    public void ABrokenCalendarFileNamesTheDayAndTheRule(string? json, string message)
    {
        // A null row stands for a week built here, since attribute arguments must be constants and
        // cannot call Week. Its only fault is the -1 gems on day 3, which the message must name.
        json ??= Week(day3: """{"unit":"Bad","reward":100,"gemReward":-1,"xpReward":0,"noBurnReward":0,"bioProfitReward":0,"fastCookReward":0,"sprite":"UI/coin"}""");
        var error = Assert.Throws<DataFileException>(() => RewardCalendar.Parse("test.json", new MemoryStream(Encoding.UTF8.GetBytes(json))));
        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Builds a calendar of seven plain days with the third replaced, long enough to pass the
    /// minimum length so that only the given day can fail.
    /// </summary>
    private static string Week(string day3)
    {
        const string plain = """{"unit":"Coins","reward":100,"gemReward":0,"xpReward":0,"noBurnReward":0,"bioProfitReward":0,"fastCookReward":0,"sprite":"UI/coin"}""";
        var days = Enumerable.Repeat(plain, 7).ToArray();
        // Messages count days from 1, so day 3 sits at index 2.
        days[2] = day3;
        return """{"rewards":[""" + string.Join(",", days) + "]}";
    }
}
