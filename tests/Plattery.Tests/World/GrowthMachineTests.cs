/*
 * Checks how a growth machine resumes from its stored stage and time, and how it grows while the
 * map runs. Each test stores prefs through Stored, or nothing, builds the map, and then a Probe
 * adds a three-stage machine and logs its events. Stored and Probe must be given the same name,
 * since the prefs keys are made from it. Times are offsets from the fixture's fixed clock, so the
 * expected stages are exact.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Growth;

namespace Plattery.Tests.World;

public class GrowthMachineTests
{
    private const float Rate = 60f;

    /// <summary>A three-stage machine of 60 s per stage put on the real map, its events recorded from before it starts.</summary>
    private sealed class Probe
    {
        public readonly List<string> Events = new();
        public readonly GrowthMachine Machine;

        public Probe(IdleMapFixture map, string name)
        {
            var image = UiKit.Picture(map.Host.Find("World")!, name, "Buildings/vine_0", 0, 0, 80, 100);
            Machine = image.GameObject.AddComponent<GrowthMachine>();
            Machine.m_stages = ["Buildings/vine_0", "Buildings/vine_1", "Buildings/vine_2"];
            Machine.m_growthRate = Rate;
            Machine.CoinObject = UiKit.Node(image.GameObject, "Coin");
            // Hidden here, so a coin found active later was switched on by the machine.
            Machine.CoinObject.SetActive(false);
            Machine.GrownToStage += e => Events.Add("grown " + e.growthStage);
            Machine.CompletelyGrown += e => Events.Add("full " + e.growthStage);
            Machine.StartedGrowing += _ => Events.Add("started");
            Machine.StoppedGrowing += _ => Events.Add("stopped");
            // Handlers are attached before this frame; the events a machine fires as it starts
            // would otherwise be missed.
            map.Host.StepFrames(1);
        }
    }

    /// <summary>
    /// The prefs are written inside the fixture's callback, so they exist before the map is built
    /// and the machine reads them.
    /// </summary>
    private static IdleMapFixture Stored(string name, int stage, int storedTime) => new(() =>
    {
        Prefs.SetInt(GrowthKeys.Stage(name), stage);
        Prefs.SetInt(GrowthKeys.Time(name), storedTime);
    });

    /// <summary>
    /// Stages gained are whole intervals: 150 s from stage 0 gives 2 and lands on the last stage
    /// with "grown 2". At 180 s the last stage's own interval has passed too, so the event is "full
    /// 2" instead.
    /// </summary>
    public static TheoryData<int, double, int, string[]> Restores => new()
    {
        // stored stage, seconds since, stage shown, events at the start
        { 0, 59, 0, ["grown 0", "started"] },
        { 0, 60, 1, ["grown 1", "started"] },
        { 1, 60, 2, ["grown 2", "started", "stopped"] },
        { 0, 150, 2, ["grown 2", "started", "stopped"] },
        { 0, 180, 2, ["full 2", "started", "stopped"] },
        { 0, 200, 2, ["full 2", "started", "stopped"] },
        { 2, 0, 2, ["grown 2", "started", "stopped"] },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void AReopenedMachineShowsTheStagesGainedWhileClosedAndFiresTheMatchingEvent(int stage, double secondsAgo, int expected, string[] events)
    {
        var map = Stored("Probe", stage, IdleMapFixture.SecondsAgo(secondsAgo));
        var probe = new Probe(map, "Probe");

        Assert.Equal(expected, probe.Machine.GrowthStage);
        Assert.Equal(events, probe.Events);
        Assert.Equal(expected > 1, probe.Machine.CoinObject!.ActiveSelf);
    }

    public static TheoryData<double, int, double> PartStages => new()
    {
        // seconds since the stored stage 0 began, stage shown, seconds left of its interval
        { 59, 0, 1 },
        { 90, 1, 30 },
        // a stored time in the future (clock set back) starts the stage now, not later
        { -3600, 0, Rate },
    };

    [Theory]
    [MemberData(nameof(PartStages))]
    public void APartlyGrownStageKeepsItsProgressSoTheNextStageComesAfterWhatIsLeftOfTheInterval(double secondsAgo, int stage, double left)
    {
        var map = Stored("Probe", 0, IdleMapFixture.SecondsAgo(secondsAgo));
        var probe = new Probe(map, "Probe");

        // The stored time is moved to when the shown stage began: 90 s ago becomes stage 1 with 30
        // s used, so the time now reads 30 s ago.
        Assert.Equal(IdleMapFixture.SecondsAgo(Rate - left), Prefs.GetInt(GrowthKeys.Time("Probe")));
        // Stops half a second short of the next stage, then crosses it; the margin absorbs the
        // frame the Probe has already run.
        map.Host.StepSeconds(left - 0.5);
        Assert.Equal(stage, probe.Machine.GrowthStage);
        map.Host.StepSeconds(1);
        Assert.Equal(stage + 1, probe.Machine.GrowthStage);
    }

    [Fact]
    public void AFreshMachineGrowsOneStagePerIntervalAndStopsFull()
    {
        var map = new IdleMapFixture();
        var probe = new Probe(map, "Probe");

        var seen = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            map.Host.StepSeconds(Rate);
            seen.Add(probe.Machine.GrowthStage);
        }

        // Four intervals are run for three stages, to show that the stage holds at 2 and the final
        // events fire once.
        Assert.Equal([1, 2, 2, 2], seen);
        Assert.Equal(["started", "grown 1", "grown 2", "full 2", "stopped"], probe.Events);
        Assert.True(probe.Machine.CoinObject!.ActiveSelf);
    }

    /// <summary>
    /// The int.MinValue row also guards the subtraction: now minus that value does not fit in an
    /// int, and a wrapped result would look like a clock set back.
    /// </summary>
    public static TheoryData<string, int, int> OddClocks => new()
    {
        // a clock set back an hour before the stored time gains nothing
        { "back", IdleMapFixture.SecondsAgo(-3600), 1 },
        // a clock far ahead (stored in 1970) fills the machine and no more
        { "far", 0, 2 },
        { "far", int.MinValue, 2 },
    };

    [Theory]
    [MemberData(nameof(OddClocks))]
    public void AClockSetBackGainsNothingAndOneFarAheadOnlyFillsTheMachine(string _, int storedTime, int expected)
    {
        var map = Stored("Probe", 1, storedTime);
        var probe = new Probe(map, "Probe");

        Assert.Equal(expected, probe.Machine.GrowthStage);
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(9, 2)]
    public void AStoredStageOutsideTheMachineReadsAsTheNearestStage(int stored, int expected)
    {
        // One second is less than an interval, so nothing is gained and the result comes from the
        // clamp alone.
        var map = Stored("Probe", stored, IdleMapFixture.SecondsAgo(1));
        var probe = new Probe(map, "Probe");

        Assert.Equal(expected, probe.Machine.GrowthStage);
    }
}
