/*
 * Checks 2D overlap maths on plain shapes, then the same kind of overlap inside a running world.
 * The first class calls Overlap2D directly with a unit square. The second builds a small object
 * tree, advances the host by game time and reads what a probe heard through its trigger callback,
 * so parent turns, activity and time scale all count.
 */
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Tests.Engine;

public class OverlapTests
{
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>
    /// Corners are judged by true distance: (1.05, 1.05) is about 0.071 from corner (1, 1) and
    /// overlaps at radius 0.1, while (1.1, 1.1) is about 0.141 away and does not.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.1f, true)]
    [InlineData(1.05f, 0.5f, 0.1f, true)]
    [InlineData(1.2f, 0.5f, 0.1f, false)]
    [InlineData(1.1f, 1.1f, 0.1f, false)]
    [InlineData(1.05f, 1.05f, 0.1f, true)]
    public void ACircleOverlapsTheSquareWhenItsCentreIsInsideOrAnEdgeIsWithinItsRadius(float x, float y, float radius, bool overlaps) =>
        Assert.Equal(overlaps, Overlap2D.CirclePolygon(new Vector2(x, y), radius, Square));

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, true)]
    [InlineData(2.01f, 0.5f, false)]
    [InlineData(1.4f, 1.4f, false)]
    public void TwoPolygonsOverlapUnlessAnAxisPartsThem(float x, float y, bool overlaps)
    {
        // The diamond reaches 0.5 from its centre. At (1.5, 0.5) its left tip just touches x = 1,
        // which counts as overlap. At (1.4, 1.4) the bounding boxes overlap, but x + y is at least
        // 2.3 in the diamond and at most 2 in the square, so only a diagonal axis parts them.
        Vector2[] diamond = [new(x, y - 0.5f), new(x + 0.5f, y), new(x, y + 0.5f), new(x - 0.5f, y)];
        Assert.Equal(overlaps, Overlap2D.Polygons(Square, diamond));
        Assert.Equal(overlaps, Overlap2D.Polygons(diamond, Square));
    }

    [Fact]
    public void ContainmentDoesNotDependOnTheWinding()
    {
        Vector2[] clockwise = [.. Square.Reverse()];
        Assert.True(Overlap2D.Contains(clockwise, new Vector2(0.2f, 0.7f)));
        Assert.False(Overlap2D.Contains(clockwise, new Vector2(-0.2f, 0.7f)));
    }
}

public class PhysicsStepTests
{
    /// <summary>Records the names of the colliders it overlaps, one list per physics step.</summary>
    private sealed class Probe : Component, ITriggerListener2D
    {
        public List<string> Heard { get; } = new();
        public void OnTriggerStay2D(Collider2D other) => Heard.Add(other.Name);
    }

    private static (EngineFixture World, GameObject Wheel, Probe Probe) TurnedWheelAndProbe()
    {
        var world = new EngineFixture();
        var wheel = world.Spawn("Wheel");
        var right = world.Spawn("Right", wheel);
        // The bar spans x from 0.5 to 1.5, clear of the probe at (0, 1). A 90 degree turn of the
        // wheel maps (x, y) to (-y, x) and lays the bar over the probe.
        right.AddComponent<PolygonCollider2D>().Points = [new(0.5f, -0.2f), new(1.5f, -0.2f), new(1.5f, 0.2f), new(0.5f, 0.2f)];
        right.GetComponent<PolygonCollider2D>()!.IsTrigger = true;
        var probeObject = world.Spawn("Probe");
        probeObject.LocalPosition = new Vector3(0, 1, 0);
        probeObject.AddComponent<CircleCollider2D>().Radius = 0.05f;
        return (world, wheel, probeObject.AddComponent<Probe>());
    }

    [Fact]
    public void ATriggerOnATurnedParentIsFoundWhereTheTurnCarriesIt()
    {
        var (world, wheel, probe) = TurnedWheelAndProbe();
        world.Host.StepSeconds(0.1);
        Assert.Empty(probe.Heard);

        wheel.LocalRotation = 90f;
        world.Host.StepSeconds(0.1);
        // Five reports in 0.1 s mean one per 0.02 s physics step, repeated for as long as the
        // overlap lasts.
        Assert.Equal(5, probe.Heard.Count);
        Assert.All(probe.Heard, name => Assert.Equal("Right", name));
    }

    [Fact]
    public void ADisabledTriggerIsNotReportedAndPausedTimeTestsNothing()
    {
        var (world, wheel, probe) = TurnedWheelAndProbe();
        wheel.LocalRotation = 90f;
        // The wheel is already turned onto the probe, so only the stopped time can explain the
        // silence here; after time resumes, only the inactive object can.
        Time.TimeScale = 0f;
        world.Host.StepSeconds(0.1);
        Assert.Empty(probe.Heard);

        Time.TimeScale = 1f;
        world.Host.Find("Root/Wheel/Right")!.SetActive(false);
        world.Host.StepSeconds(0.1);
        Assert.Empty(probe.Heard);
    }

    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(90f, 0f, 2f)]
    [InlineData(180f, -2f, 0f)]
    public void AChildSitsWhereItsParentsTurnPutsIt(float turn, float x, float y)
    {
        var world = new EngineFixture();
        var parent = world.Spawn("Parent");
        parent.LocalRotation = turn;
        var child = world.Spawn("Child", parent);
        child.LocalPosition = new Vector3(2, 0, 0);
        Assert.Equal(x, child.Position.X, 4);
        Assert.Equal(y, child.Position.Y, 4);

        // The child has no turn of its own, so leaving the turned parent must move the parent's
        // turn into the child.
        child.Position = new Vector3(0, 0, 0);
        child.SetParent(world.Root, worldPositionStays: true);
        Assert.Equal(turn, child.Rotation, 4);
    }
}
