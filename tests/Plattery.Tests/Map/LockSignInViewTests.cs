/*
 * Checks where the padlock and price sign of locked district 2 are drawn and placed. One test
 * compares drawing order with the truck and then taps the truck; the other moves the camera, lets
 * the layout follow for two frames, and compares each part's edges with the clear area.
 */
using System.Numerics;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.Districts;
using Plattery.Map.View;

namespace Plattery.Tests.Map;

/// <summary>A locked district's padlock and price sign stay clear of the top menu and the side buttons wherever the camera stands on it.</summary>
public class LockSignInViewTests
{
    private const string Status = "World/Districts/District2/Status/";

    /// <summary>The sign slides over the truck when the camera looks at the road; it must not slide under it.</summary>
    [Fact]
    public void ThePriceSignIsDrawnOverTheTruckAndTheTruckStaysTappable()
    {
        var map = new MapFixture();
        var district = map.Host.Find("World/Districts/District2")!;

        Assert.True(district.Find(DistrictBuilder.Status)!.SiblingIndex > district.Find(MapPaths.Stop(2))!.SiblingIndex);
        Assert.NotNull(map.OpenPrePlay(2));
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, -2.5f, 1f)]
    [InlineData(3f, -3.5f, 1f)]
    [InlineData(-3f, 1f, 1.4f)]
    public void ThePadlockAndSignLieInTheClearPartOfTheScreen(float dx, float dy, float zoom)
    {
        var map = new MapFixture();
        var camera = MapCamera.instance!;
        var district = map.Host.Find("World/Districts/District2")!;
        var world = camera.World!;
        // Subtracting the world's position and dividing by its scale gives coordinates that do not
        // depend on the current pan or zoom, as the camera expects.
        var home = (new Vector2(district.Position.X, district.Position.Y) - new Vector2(world.Position.X, world.Position.Y)) / world.WorldScale.X;
        camera.LookAt(home + new Vector2(dx, dy), zoom);
        map.Host.StepFrames(2);

        // Uses the centre and zoom the camera really has after the frames, not the ones requested.
        var clear = KeepInClearView.ClearView(camera.Centre, camera.Zoom);
        foreach (var part in new[] { "Padlock", "Sign" })
        {
            var o = map.Host.Find(Status + part)!;
            var centre = (new Vector2(o.Position.X, o.Position.Y) - new Vector2(world.Position.X, world.Position.Y)) / world.WorldScale.X;
            // Half the size in the same world units: 200 wide at scale 0.5 in a world at scale 0.5
            // gives 100.
            var half = new Vector2(o.Size.X * o.WorldScale.X, o.Size.Y * o.WorldScale.Y) / world.WorldScale.X / 2f;
            Assert.True(centre.X - half.X >= clear.Min.X - 0.01f && centre.X + half.X <= clear.Max.X + 0.01f, $"{part} x {centre.X - half.X}..{centre.X + half.X}, clear {clear.Min.X}..{clear.Max.X}");
            Assert.True(centre.Y - half.Y >= clear.Min.Y - 0.01f && centre.Y + half.Y <= clear.Max.Y + 0.01f, $"{part} y {centre.Y - half.Y}..{centre.Y + half.Y}, clear {clear.Min.Y}..{clear.Max.Y}");
        }
    }
}
