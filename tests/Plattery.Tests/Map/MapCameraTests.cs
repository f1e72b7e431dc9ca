/*
 * Drives the map's camera with pointer, wheel, key and cinematic calls and checks where its centre
 * and zoom end up. OpenOnLevel first stores progress and opens the map, so the camera it returns
 * belongs to the scene just loaded. Drags are played as press, frame, move, frame, release, and
 * the expected pan is worked out from canvas pixels at 100 to a world unit, divided by the zoom.
 */
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.View;

namespace Plattery.Tests.Map;

public class MapCameraTests
{
    /// <summary>
    /// Opens truck 2 with the levels before the given one won at one star, so that level can be
    /// tapped. The values go in through the fixture's callback because it switches to memory
    /// storage first and loads the map afterwards; the camera instance is read only once that is
    /// done.
    /// </summary>
    private static (MapFixture Map, MapCamera Camera) OpenOnLevel(int level)
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", 2);
            Prefs.SetInt("currentRestaurant", 2);
            for (int n = 1; n < level; n++) MapFixture.WinLevel(2, n, 1);
            Prefs.SetInt("currentRestaurantLevel", level);
        });
        return (map, MapCamera.instance!);
    }

    [Fact]
    public void ADragThatStartsOnALevelPansTheMapAndIsNotATap()
    {
        var (map, camera) = OpenOnLevel(25);
        var pointer = map.Host.Runtime.Pointer;
        var start = camera.Centre;
        var press = PointerRouter.WorldToCanvas(map.Level(2, 25).Position);

        pointer.Press(press);
        map.Host.StepFrames(1);
        pointer.Move(press + new Vector2(150, -80));
        map.Host.StepFrames(1);
        Assert.True(camera.PanInProgress);
        pointer.Release(press + new Vector2(150, -80));
        map.Host.StepSeconds(5);

        // The map follows the pointer, so the centre moves the other way: at zoom 1, 150 pixels
        // right is 1.5 units left, and 80 pixels up (canvas y grows downward) is 0.8 units down.
        Assert.Equal(start.X - 1.5f / camera.Zoom, camera.Centre.X, 3);
        Assert.Equal(start.Y - 0.8f / camera.Zoom, camera.Centre.Y, 3);
        Assert.False(camera.PanInProgress);
        Assert.Equal(MapPaths.Scene, map.Host.ActiveScene);
        Assert.Equal(25, Prefs.GetInt("currentRestaurantLevel"));
    }

    [Fact]
    public void AMoveBelowTheThresholdStaysATap()
    {
        var (map, camera) = OpenOnLevel(1);
        var pointer = map.Host.Runtime.Pointer;
        var start = camera.Centre;
        var press = PointerRouter.WorldToCanvas(map.Level(2, 1).Position);

        pointer.Press(press);
        map.Host.StepFrames(1);
        // Two pixels short of the threshold, so the release must count as a tap and load the
        // level, which the long wait leaves time for.
        pointer.Move(press + new Vector2(PointerRouter.DragThreshold - 2, 0));
        map.Host.StepFrames(1);
        pointer.Release(press + new Vector2(PointerRouter.DragThreshold - 2, 0));
        map.Host.StepSeconds(6);

        Assert.Equal(start, camera.Centre);
        Assert.Equal("Restaurant2", map.Host.ActiveScene);
    }

    [Fact]
    public void ADragOnAPopupDoesNotPanTheMap()
    {
        var (map, camera) = OpenOnLevel(25);
        map.OpenPrePlay(2);
        var start = camera.Centre;
        var pointer = map.Host.Runtime.Pointer;

        pointer.Press(new Vector2(960, 700));
        map.Host.StepFrames(1);
        pointer.Move(new Vector2(1300, 700));
        map.Host.StepFrames(1);
        pointer.Release(new Vector2(1300, 700));

        Assert.Equal(start, camera.Centre);
    }

    [Fact]
    public void TheWheelOverAPopupScrollsThePopupAndLeavesTheMapsZoom()
    {
        var (map, camera) = OpenOnLevel(25);
        map.OpenPrePlay(2);
        float before = camera.Zoom;
        var pointer = map.Host.Runtime.Pointer;

        pointer.Move(new Vector2(960, 700));
        // The wheel acts at once, without a frame, so the zoom can be compared straight away.
        pointer.QueueWheel(3);

        Assert.Equal(before, camera.Zoom);
    }

    [Theory]
    [InlineData(9000, 0)]
    [InlineData(-9000, 0)]
    [InlineData(0, 9000)]
    [InlineData(0, -9000)]
    public void PanningStopsAtTheEdgeOfTheWorld(float dx, float dy)
    {
        var (map, camera) = OpenOnLevel(25);
        var pointer = map.Host.Runtime.Pointer;
        for (int i = 0; i < 20; i++)
        {
            var from = new Vector2(960, 540);
            pointer.Press(from);
            map.Host.StepFrames(1);
            // Each of the 20 strokes covers 450 pixels, for example (960, 540) to (1410, 540).
            // Together they ask for 90 units at zoom 1, and the last assert needs that sum to
            // reach an edge.
            pointer.Move(from + new Vector2(dx, dy) / 20);
            map.Host.StepFrames(1);
            pointer.Release(from + new Vector2(dx, dy) / 20);
        }

        // Half of the visible world, which shrinks as the zoom grows; the centre may come no
        // nearer to the world's edge than this.
        var halfView = new Vector2(MapCamera.ViewWidth, MapCamera.ViewHeight) / 2 / camera.Zoom;
        Assert.InRange(camera.Centre.X, -camera.Bounds.X / 2 + halfView.X - 1e-3f, camera.Bounds.X / 2 - halfView.X + 1e-3f);
        Assert.InRange(camera.Centre.Y, -camera.Bounds.Y / 2 + halfView.Y - 1e-3f, camera.Bounds.Y / 2 - halfView.Y + 1e-3f);
        // A pan that stopped short would pass the range checks, so one axis must also sit at its
        // limit.
        Assert.True(MathF.Abs(camera.Centre.X) > camera.Bounds.X / 2 - halfView.X - 1e-3f || MathF.Abs(camera.Centre.Y) > camera.Bounds.Y / 2 - halfView.Y - 1e-3f);
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(-40f)]
    public void WheelZoomStaysWithinItsLimitsAndKeepsThePointUnderThePointer(float notches)
    {
        var (map, camera) = OpenOnLevel(25);
        var pointer = map.Host.Runtime.Pointer;
        var at = new Vector2(1000, 500);
        pointer.Move(at);
        var under = camera.CanvasToWorld(at);

        pointer.QueueWheel(notches > 0 ? 1 : -1);
        // Anchoring is checked after a single notch, before the 40 that run into the zoom limit.
        Assert.Equal(under.X, camera.CanvasToWorld(at).X, 3);
        pointer.QueueWheel(notches);

        Assert.Equal(notches > 0 ? camera.MaxZoom : camera.LowestZoom, camera.Zoom, 4);
    }

    [Fact]
    public void ZoomKeysStepTheZoom()
    {
        var (_, camera) = OpenOnLevel(25);
        float before = camera.Zoom;

        KeyEvents.RaiseZoom(1);

        Assert.Equal(before * camera.ZoomStep, camera.Zoom, 4);
    }

    [Fact]
    public void ACinematicMoveReachesItsTargetOnceHoldsAndComesBack()
    {
        var (map, camera) = OpenOnLevel(25);
        var start = camera.Centre;
        var target = start + new Vector2(3, 1);
        var reached = new List<Vector2>();
        camera.TargetReached += reached.Add;

        camera.FlyTo(target, easeSeconds: 1f, holdSeconds: 1f);
        map.Host.StepSeconds(0.5);
        Assert.Empty(reached);
        Assert.True(camera.PanInProgress);
        // Now 1.1 seconds in, past the 1 second ease; at 1.8 the hold until 2.0 still runs, and by
        // 3.8 the camera is back.
        map.Host.StepSeconds(0.6);
        Assert.Single(reached);
        Assert.Equal(target.X, camera.Centre.X, 3);
        map.Host.StepSeconds(0.7);
        Assert.Equal(target.X, camera.Centre.X, 3);
        map.Host.StepSeconds(2);

        Assert.Single(reached);
        Assert.Equal(start.X, camera.Centre.X, 3);
        Assert.False(camera.PanInProgress);
    }

    [Fact]
    public void AStoppedCinematicStaysWhereItIs()
    {
        var (map, camera) = OpenOnLevel(25);
        var target = camera.Centre + new Vector2(2, 0);
        // Stopping from inside the arrival event cuts off the hold and the way back, so three
        // seconds later the camera is still on the target.
        camera.TargetReached += _ => camera.StopCinematic();

        camera.FlyTo(target, 0.5f, 1f);
        map.Host.StepSeconds(3);

        Assert.Equal(target.X, camera.Centre.X, 3);
        Assert.False(camera.CinematicRunning);
    }

    [Fact]
    public void WithPanInputTakenAwayDragsDoNothing()
    {
        var (map, camera) = OpenOnLevel(25);
        camera.PanInputEnabled = false;
        var start = camera.Centre;
        var pointer = map.Host.Runtime.Pointer;

        pointer.Press(new Vector2(960, 540));
        map.Host.StepFrames(1);
        pointer.Move(new Vector2(1200, 540));
        map.Host.StepFrames(1);
        pointer.Release(new Vector2(1200, 540));

        Assert.Equal(start, camera.Centre);
    }
}
