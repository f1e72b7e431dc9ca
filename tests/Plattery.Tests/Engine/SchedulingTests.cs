/*
 * Checks delayed calls, repeating calls and routines against game time that can be slowed or
 * stopped. Each test puts a Clockwork component in a fresh world, schedules work on it, steps the
 * host by real seconds while changing the static Time.TimeScale, and reads the component's
 * counters or time marks.
 */
using System.Collections;
using Plattery.Engine;

namespace Plattery.Tests.Engine;

public class SchedulingTests
{
    private sealed class Clockwork : Component
    {
        public int Calls;
        public int Ticks;
        public List<double> RoutineMarks = new();

        public void Call() => Calls++;
        public void Tick() => Ticks++;

        /// <summary>
        /// Marks use unscaled time, so a test can see how long each wait really took at the scale
        /// then in force.
        /// </summary>
        public IEnumerator WaitScaledThenReal()
        {
            yield return Wait.Seconds(1f);
            RoutineMarks.Add(Time.UnscaledTimeSinceStart);
            yield return Wait.RealSeconds(1f);
            RoutineMarks.Add(Time.UnscaledTimeSinceStart);
        }
    }

    [Fact]
    public void DelayedCallsCountScaledTimeAndStopWhileTimeIsStopped()
    {
        var world = new EngineFixture();
        var clock = world.Spawn("Clock").AddComponent<Clockwork>();
        clock.Invoke(clock.Call, 1f);
        clock.InvokeRepeating(clock.Tick, 0f, 0.5f);

        world.Host.StepSeconds(0.5);
        Time.TimeScale = 0f;
        world.Host.StepSeconds(5);
        Assert.Equal(0, clock.Calls);
        Assert.True(clock.IsInvoking(clock.Call));

        Time.TimeScale = 1f;
        // Scaled time reaches 0.5 + 0.55 = 1.05 s, as the 5 stopped seconds add nothing. The
        // single call falls due at 1 s, and the ticks at 0, 0.5 and 1 s make three.
        world.Host.StepSeconds(0.55);
        Assert.Equal(1, clock.Calls);
        Assert.False(clock.IsInvoking(clock.Call));
        Assert.Equal(3, clock.Ticks);

        clock.CancelInvoke(clock.Tick);
        world.Host.StepSeconds(2);
        Assert.Equal(3, clock.Ticks);
    }

    [Fact]
    public void RoutinesWaitInScaledOrRealTimeAndStopWithTheirObject()
    {
        var world = new EngineFixture();
        var clock = world.Spawn("Clock").AddComponent<Clockwork>();
        clock.StartRoutine(clock.WaitScaledThenReal());

        Time.TimeScale = 0.5f;
        // At half speed one scaled second takes two real ones; the range around 2 leaves room for
        // whole frames.
        world.Host.StepSeconds(2.1);
        Assert.Single(clock.RoutineMarks);
        Assert.InRange(clock.RoutineMarks[0], 1.98, 2.04);

        Time.TimeScale = 0f;
        // With scaled time stopped, only a wait in real time can end, so the second mark proves
        // which clock it uses.
        world.Host.StepSeconds(1.1);
        Assert.Equal(2, clock.RoutineMarks.Count);

        var other = world.Spawn("Other").AddComponent<Clockwork>();
        Time.TimeScale = 1f;
        other.StartRoutine(other.WaitScaledThenReal());
        other.GameObject.SetActive(false);
        world.Host.StepSeconds(3);
        // Waking the object does not resume the routine: 3 more seconds would be enough for both
        // marks, yet none appears.
        other.GameObject.SetActive(true);
        world.Host.StepSeconds(3);
        Assert.Empty(other.RoutineMarks);
    }

    [Fact]
    public void DestroyedObjectsLoseTheirPendingCalls()
    {
        var world = new EngineFixture();
        var clock = world.Spawn("Clock").AddComponent<Clockwork>();
        clock.Invoke(clock.Call, 1f);
        GameObject.Destroy(clock.GameObject);
        // Steps well past the 1 s delay, so a call that survived its object would have been
        // counted.
        world.Host.StepSeconds(2);
        Assert.Equal(0, clock.Calls);
    }
}
