/*
 * Tests the fortune wheel from its data file to the prize in the player's wallet. Opening the
 * popup starts a spin that is only for show; a bought spin sets rewardSpin, and when the wheel
 * stops the needle's currentObject names the sector whose prize is granted. WheelFixture supplies
 * the opened popup, its spinner and needle, and a layout that relates angles to sectors. The
 * remaining tests measure how the wheel slows, compare stop frequencies with the stated
 * percentages, feed broken files to the parser and open the wheel from the map.
 */
using System.Text;
using Plattery.Content;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Map;
using Plattery.Offers;
using Plattery.Offers.Wheel;
using Plattery.Platform;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public class WheelTests
{
    [Fact]
    public void OpeningTheWheelShowsASpinThatEndsWithTheButtonsAndGrantsNothing()
    {
        var wheel = new WheelFixture(coins: 100, gems: 5, boosters: 2);
        // Taken before any frame is stepped, so a different angle one second later proves that the
        // wheel turns without a purchase.
        float rest = wheel.Spinner.GameObject.LocalRotation;
        var before = wheel.Wallet;
        wheel.Host.StepSeconds(1);
        Assert.NotEqual(rest, wheel.Spinner.GameObject.LocalRotation);

        wheel.StepUntilStopped();

        Assert.True(wheel.Spinner.acceptBtn!.ActiveSelf);
        Assert.True(wheel.Spinner.closeBtn!.ActiveSelf);
        Assert.False(wheel.Spinner.CongratsPopup!.ActiveSelf);
        Assert.Equal(before.Coins, wheel.Wallet.Coins);
        Assert.Equal(before.Gems, wheel.Wallet.Gems);
        Assert.Equal(before.Boosters, wheel.Wallet.Boosters);
        Assert.False(Prefs.HasKey(OfferTaken.Key));
    }

    /// <summary>
    /// Different seeds make the wheel stop at different angles. The expected prize is worked out
    /// from the final angle, not fixed per seed, so the rows stay valid if a seed leads to another
    /// sector.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void ABoughtSpinStopsOnTheSectorItsAngleSaysAndGrantsThatPrize(int seed)
    {
        var wheel = new WheelFixture(seed, coins: 100, gems: 5, boosters: 1);
        // The opening spin has to finish first, because the button that buys a spin is shown once
        // the wheel has stopped.
        wheel.StepUntilStopped();
        var lines = CoreFixture.LogDuring(() => wheel.Game.BuyAndConfirm($"{WheelFixture.Path}/{WheelNames.Accept}"));
        Assert.Contains("You Resetted the fortune wheel", lines);
        // Gives the bought spin time to get under way. StepUntilStopped would return almost at
        // once if the wheel still counted as stopped.
        wheel.Host.StepSeconds(0.5);
        Assert.False(wheel.Spinner.acceptBtn!.ActiveSelf);
        Assert.False(wheel.Spinner.closeBtn!.ActiveSelf);

        wheel.StepUntilStopped();

        // The layout derives the sector from the angle alone, so comparing it with the needle
        // checks two separate ways of reading the same stop.
        var sector = WheelFixture.Layout.UnderNeedle(wheel.Spinner.GameObject.LocalRotation);
        Assert.Equal(sector.Name, wheel.Needle.currentObject);
        var prize = sector.Reward;
        Assert.Equal(100 + prize.Coins, wheel.Wallet.Coins);
        Assert.Equal(5 + prize.Gems, wheel.Wallet.Gems);
        Assert.Equal(new[] { 1 + prize.NoBurn, 1 + prize.Profit, 1 + prize.FastCook }, wheel.Wallet.Boosters);
        Assert.Equal(new[] { sector.Name }, wheel.PrizesShown());
        Assert.True(wheel.Spinner.acceptBtn.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt(OfferTaken.Key));
        Assert.False(wheel.Spinner.rewardSpin);
    }

    /// <summary>
    /// Columns are the sector, coins, gems and the three boosters. Starting from an empty wallet,
    /// the final balances equal the prize itself.
    /// </summary>
    [Theory]
    [InlineData("1", 0, 10, 0, 0, 0)]
    [InlineData("2", 4000, 0, 0, 0, 0)]
    [InlineData("3", 0, 0, 3, 3, 3)]
    [InlineData("4", 1000, 10, 0, 0, 0)]
    [InlineData("5", 0, 0, 0, 0, 6)]
    [InlineData("6", 0, 15, 0, 0, 0)]
    [InlineData("7", 2000, 0, 0, 0, 0)]
    public void TheSectorUnderTheNeedleWhenABoughtSpinStopsGrantsItsPrize(string name, int coins, int gems, int noBurn, int profit, int fastCook)
    {
        var wheel = new WheelFixture(coins: 0, gems: 0, boosters: 0);
        wheel.StepUntilStopped();
        int index = WheelFixture.Layout.Sectors.ToList().FindIndex(s => s.Name == name);
        // Turns the wheel by hand to the wanted sector. The needle learns its new sector only as
        // time is stepped, hence the short wait before its name is checked.
        wheel.Spinner.GameObject.LocalRotation = WheelFixture.Layout.RotationShowing(index);
        wheel.Host.StepSeconds(0.1);
        Assert.Equal(name, wheel.Needle.currentObject);

        // Both flags are set before the next step. The multiplier is already down to 0, so
        // clearing isStoped makes the spinner handle a stop again without turning away from the
        // chosen sector.
        wheel.Spinner.rewardSpin = true;
        wheel.Spinner.isStoped = false;
        wheel.Host.StepSeconds(0.1);

        Assert.Equal((coins, gems), (wheel.Wallet.Coins, wheel.Wallet.Gems));
        Assert.Equal(new[] { noBurn, profit, fastCook }, wheel.Wallet.Boosters);
        Assert.Equal(new[] { name }, wheel.PrizesShown());
        Assert.True(wheel.Host.Tap($"{WheelFixture.Path}/{WheelNames.Collect}"));
        wheel.Host.StepFrames(1);
        Assert.False(wheel.Spinner.CongratsPopup!.ActiveSelf);
    }

    [Fact]
    public void ANameThatIsNoSectorGrantsNothingAndShowsNoPrize()
    {
        var wheel = new WheelFixture(coins: 0, gems: 0, boosters: 0);
        wheel.StepUntilStopped();
        wheel.Spinner.rewardSpin = true;
        wheel.Needle.currentObject = "9";
        // Called directly, with no step after the name is set, so the needle cannot replace "9"
        // with the sector it really points at. The reward flag must be cleared even though nothing
        // was granted.
        wheel.Needle.checkNeedlePosition();

        Assert.Equal((0, 0), (wheel.Wallet.Coins, wheel.Wallet.Gems));
        Assert.Equal(new[] { 0, 0, 0 }, wheel.Wallet.Boosters);
        Assert.Empty(wheel.PrizesShown());
        Assert.False(wheel.Spinner.rewardSpin);
    }

    /// <summary>Counts physics steps.</summary>
    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }
        protected override void FixedUpdate() => Steps++;
    }

    /// <summary>
    /// Speed falls from 20 by the reducer at each physics step: 20 / 0.5 = 40 steps and 20 / 0.01 =
    /// 2000.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 40)]
    [InlineData(0.01f, 2000)]
    public void TheSlowDownFromTopSpeedTakesTwentyOverTheReducerSteps(float reducer, int steps)
    {
        var wheel = new WheelFixture();
        var counter = wheel.Popup.AddComponent<StepCounter>();
        wheel.Spinner.Fulfill();
        // Set after Fulfill and before any frame, so the row's value governs the whole slow-down.
        wheel.Spinner.reducer = reducer;
        while (!wheel.Spinner.round1) wheel.Host.StepFrames(1);
        // round1 turns true once top speed is reached, so the steps spent speeding up are left out
        // of the count.
        int topSpeedAt = counter.Steps;
        while (wheel.Spinner.multiplier > 0) wheel.Host.StepFrames(1);

        // The loops look at the wheel only between frames, so the count may be a few steps off: 38
        // to 43 pass for 40.
        Assert.InRange(counter.Steps - topSpeedAt, steps - 2, steps + 3);
    }

    [Fact]
    public void OverManySeedsTheWheelStopsOnEachSectorAsOftenAsTheDataFileSays()
    {
        // About three standard deviations of a 24% share over this many spins.
        const int spins = 1200;
        // One standard deviation is sqrt(0.24 × 0.76 / 1200), about 0.0123, and three make 0.037.
        // A 24% sector may therefore stop 240 to 336 times.
        const double tolerance = 0.04;
        Prefs.UseMemory();
        PlatformServices.UseLocal();
        // Long frames run ten physics steps each, so thousands of spins take little time.
        var host = new HeadlessHost(seed: 1, frameTime: 0.2f);
        PlatteryGame.RegisterContent(host.Runtime);
        host.Runtime.Scenes.Register("Test", scene => scene.Add(new GameObject("Canvas") { Tag = "Canvas" }));
        host.LoadScene("Test");
        var stops = new Dictionary<string, int>();
        for (int seed = 1; seed <= spins; seed++)
        {
            // Seeding anew for each spin ties every stop to its own seed, so the tally is the same
            // on each run.
            GameRandom.Seed(seed);
            var popup = UiRoot.Open(OfferPaths.FortuneWheel)!;
            var spin = popup.Find(WheelNames.Wheel)!.GetComponent<spinner>()!;
            host.StepFrames(1);
            // Starts a fresh spin directly, without buying it or waiting for the opening spin to
            // end.
            spin.Fulfill();
            while (!spin.isStoped) host.StepFrames(1);
            string stop = popup.Find(WheelNames.Needle)!.GetComponent<needle>()!.currentObject;
            stops[stop] = stops.GetValueOrDefault(stop) + 1;
            GameObject.Destroy(popup);
            host.StepFrames(1);
        }

        // Goes through the layout's sectors and not the tally, so a sector that never came up
        // counts as 0 instead of being skipped.
        foreach (var sector in WheelFixture.Layout.Sectors)
            Assert.InRange(stops.GetValueOrDefault(sector.Name) / (double)spins, sector.Percent / 100.0 - tolerance, sector.Percent / 100.0 + tolerance);
    }

    /// <summary>
    /// Six copies of this entry add up to 60 percent, which leaves 40 for the seventh sector in the
    /// rows below.
    /// </summary>
    private const string Valid = """{ "name": "1", "percent": 10, "gems": 10 }""";

    /// <summary>
    /// Each S becomes a valid entry. The row with 51 percent also adds up to 111, so it passes only
    /// if an entry's own range is reported before the total.
    /// </summary>
    [Theory]
    [InlineData("""{ "sectors": [] }""", "wheel.json: sectors: there must be 7")]
    [InlineData("""{ "sectors": [S, S, S, S, S, S, { "name": "8", "percent": 40, "coins": 1 }] }""", "wheel.json: sector \"8\": name must be one of")]
    [InlineData("""{ "sectors": [S, S, S, S, S, S, { "name": "1", "percent": 40, "coins": 1 }] }""", "wheel.json: sector \"1\": name is used twice")]
    [InlineData("""{ "sectors": [S, S, S, S, S, S, { "name": "7", "percent": 51, "coins": 1 }] }""", "wheel.json: sector \"7\": percent must be from 1 to 50")]
    [InlineData("""{ "sectors": [S, S, S, S, S, S, { "name": "7", "percent": 40, "coins": -5 }] }""", "wheel.json: sector \"7\": amounts may not be negative")]
    [InlineData("""{ "sectors": [S, S, S, S, S, S, { "name": "7", "percent": 40 }] }""", "wheel.json: sector \"7\": grants nothing")]
    [InlineData("""{ "sectors": [S, S, S, S, S, S, { "name": "7", "percent": 39, "coins": 1 }] }""", "wheel.json: sectors: percents add up to 99, not 100")]
    public void AWheelFileThatBreaksARuleIsRefusedNamingTheEntryAndTheRule(string json, string message)
    {
        int next = 1;
        var text = new StringBuilder();
        // Splitting on a capital S leaves the lower-case "sectors" whole. Entries go between the
        // parts, renamed "1" to "6" in turn; the row without an S has one part and gets none.
        foreach (var part in json.Split('S'))
        {
            if (text.Length > 0) text.Append(Valid.Replace("\"1\"", $"\"{next++}\""));
            text.Append(part);
        }
        var error = Assert.Throws<DataFileException>(() => WheelCatalogue.Parse(new MemoryStream(Encoding.UTF8.GetBytes(text.ToString()))));
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void ThePlayerOpensTheWheelFromTheMapsSideButton()
    {
        Prefs.UseMemory();
        PlatformServices.UseLocal();
        // The tutorial flag is static and may be left over from another test. It is cleared, and
        // the lessons marked done, before the map loads, so that no lesson stands between the tap
        // and the wheel.
        TutorialController.isTutorial = false;
        FirstRunDefaults.Apply();
        Prefs.SetInt("infiniteLivesGiven", 1);
        LevelStart.MarkLessonsDone();
        var host = PlatteryGame.CreateHeadless(seed: 2);
        host.LoadScene(MapPaths.Scene);
        host.StepFrames(2);

        Assert.True(host.Tap($"Canvas/{MapPaths.SideButtons}/{WheelNames.MapButton}"));
        host.StepFrames(1);

        Assert.NotNull(host.Find($"{WheelFixture.Path}/{WheelNames.Wheel}")?.GetComponent<spinner>());
    }
}
