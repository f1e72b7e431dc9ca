/*
 * Checks that the road's top row and the current-level pin stay under the top menu when the camera
 * looks at the upper limit of its range. The fixture puts the player on the restaurant's last
 * level, the camera is moved up at one of three zooms, and the top edge of each road part is
 * compared with the lowest edge of the menu images.
 */
using System.Numerics;
using Plattery.Core;
using Plattery.Core.Flying;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.Levels;
using Plattery.Map.TopMenu;
using Plattery.Map.View;
using Plattery.Offers.Settings;

namespace Plattery.Tests.Map;

/// <summary>With the camera as high as it goes, the top row of a district's road stays below the map's top menu.</summary>
public class TopMenuOverTheRoadTests
{
    public enum ZoomLimit { Lowest, Start, Highest }

    /// <summary>The counters and the settings button along the top edge.</summary>
    private static readonly string[] MenuRow =
        { TopMenuBuilder.LevelSection, FlyingNames.XpSection, FlyingNames.CoinsSection, FlyingNames.GemsSection, SettingsNames.MapButton };

    [Theory]
    [InlineData(1, ZoomLimit.Lowest)]
    [InlineData(1, ZoomLimit.Start)]
    [InlineData(1, ZoomLimit.Highest)]
    [InlineData(3, ZoomLimit.Lowest)]
    public void TheTopRowOfLevelsAndTheCurrentPinStandBelowTheMenu(int restaurant, ZoomLimit limit)
    {
        // The last level lies in the top row, so making it current also puts the pin at the
        // highest place it can have.
        int last = GameConstant.RESTAURANT_MAX_LEVELS[restaurant - 1];
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", restaurant);
            Prefs.SetInt("currentRestaurant", restaurant);
            Prefs.SetInt("currentRestaurantLevel", last);
        });
        var camera = MapCamera.instance!;
        float zoom = limit switch
        {
            ZoomLimit.Lowest => camera.LowestZoom,
            ZoomLimit.Start => MapSceneContent.StartZoom,
            _ => camera.MaxZoom,
        };
        camera.LookAt(new Vector2(camera.Centre.X, camera.Bounds.Y), zoom);
        map.Host.StepFrames(1);

        var menu = map.Host.Find("Canvas/" + MapPaths.TopMenu)!;
        // The lowest image of the whole row sets the limit, including images nested inside a
        // counter.
        float menuBottom = MenuRow.Select(name => menu.Find(name)!).SelectMany(part => part.GetComponentsInChildren<Image>()).Min(i => Bottom(i.GameObject));
        // Counts back one full row from the last level: with 50 levels it runs from 51 - PerRow to
        // 50. The pin is a child of the last level and is added separately.
        var parts = Enumerable.Range(last - LevelPathGeometry.PerRow + 1, LevelPathGeometry.PerRow).Select(n => map.Level(restaurant, n))
            .Append(map.Level(restaurant, last).Find(LevelPathBuilder.CurrentMarker)!);
        foreach (var part in parts)
            Assert.True(Top(part) <= menuBottom, $"{part.Name} reaches {Top(part)}, the top menu comes down to {menuBottom} at zoom {camera.Zoom}");
    }

    private static float Top(GameObject o) => o.Position.Y + o.Size.Y * o.WorldScale.Y / 2;

    private static float Bottom(GameObject o) => o.Position.Y - o.Size.Y * o.WorldScale.Y / 2;
}
