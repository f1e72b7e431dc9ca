using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.Districts;
using Plattery.Map.Lives;
using Plattery.Map.PrePlay;
using Plattery.Map.TopMenu;
using Plattery.Map.Unlock;
using Plattery.Map.View;

namespace Plattery.Map;

/// <summary>
/// The map scene "Map": the illustrated world under its camera, the top menu and the side buttons on the
/// canvas, then whatever the map features add. Also registers the map's own popups.
/// </summary>
public sealed class MapSceneContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        scenes.Register(MapPaths.Scene, Build);
        resources.AddTemplate(MapPaths.PrePlayTemplate, PrePlayTemplate.Build);
        resources.AddTemplate(MapPaths.LifeRefillTemplate, LifeRefillMapTemplate.Build);
        resources.AddTemplate(MapPaths.UnlockCompleteTemplate, UnlockCompleteTemplate.Build);
    }

    private static void Build(SceneContents scene)
    {
        GamePersistence.Ensure();
        var layout = MapLayout.Game;
        var world = new GameObject(MapPaths.World);
        world.AddComponent<MapWorld>().Layout = layout;
        DistrictBuilder.Build(world, layout);

        var cameraObject = new GameObject(MapPaths.Camera);
        var camera = cameraObject.AddComponent<MapCamera>();
        camera.World = world;
        camera.Bounds = layout.Size;
        camera.LookAt(StartPoint(layout), StartZoom);
        cameraObject.AddComponent<SoundMap>();

        var canvas = new GameObject(UiRoot.Tag) { Tag = UiRoot.Tag };
        canvas.AddComponent<MapBackKey>();
        var topMenu = TopMenuBuilder.Build(canvas);
        var side = UiKit.Node(canvas, MapPaths.SideButtons, -860, 300).AddComponent<SideButtonColumn>();

        MapFeatures.AddAll(new MapScene(canvas, world, topMenu, side, layout, camera));
        scene.Add(world);
        scene.Add(cameraObject);
        scene.Add(canvas);
    }

    /// <summary>A little wider than 1:1, so the current level is seen with the levels around it.</summary>
    public const float StartZoom = 0.85f;

    /// <summary>
    /// Where the camera starts: the current level's row with the district's road centred across the screen (so the
    /// button columns at the screen's edges never cover a level), or the padlock and truck of a current restaurant
    /// still locked.
    /// </summary>
    public static Vector2 StartPoint(MapLayout layout)
    {
        var district = new Vector2(layout.District(MapProgress.Restaurant).CentreX, 0);
        return MapProgress.IsUnlocked(MapProgress.Restaurant)
            ? district + new Vector2(0, LevelPathGeometry.Point(MapProgress.Level).Y / WorldUnits.PixelsPerUnit)
            : district + new Vector2(0, DistrictBuilder.LockedViewY / WorldUnits.PixelsPerUnit);
    }
}
