/*
 * Builds the intro scene in code under one canvas object, from the sky forward to the title and
 * Play button. Register hands Build to the scene manager, and Build calls AddTruck for the one
 * moving group with parts of its own. Afterwards Drift moves the clouds and truck, and
 * IntroPlayBtn handles the click.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.Art;

namespace Plattery.Map.Intro;

/// <summary>
/// The intro scene the game opens on: a sunny street where the sandwich truck drives by, the title, the menu
/// music and a big Play button that leads to the map.
/// </summary>
public sealed class IntroSceneContent : IGameContent
{
    public const string Scene = "Intro";
    /// <summary>
    /// Must match the name given to the button in Build.
    /// </summary>
    public const string PlayButton = "Canvas/Play";

    public void Register(ResourceRegistry resources, SceneManager scenes) => scenes.Register(Scene, Build);

    private static void Build(SceneContents scene)
    {
        GamePersistence.Ensure();
        var canvas = scene.Add(new GameObject(UiRoot.Tag) { Tag = UiRoot.Tag });
        UiKit.Picture(canvas, "Sky", MapArt.Sky, 0, 0, 1920, 1080);
        for (int i = 0; i < 4; i++)
        {
            // Odd clouds sit 110 lower and are smaller: cloud 3 is at 660, 250, sized 240 by 120.
            var cloud = UiKit.Picture(canvas, "Cloud" + i, MapArt.Cloud, -900 + i * 520, 360 - (i % 2) * 110, 300 - i % 2 * 60, 150 - i % 2 * 30).GameObject;
            var drift = cloud.AddComponent<Drift>();
            drift.speed = 0.25f + 0.1f * (i % 3);
        }
        UiKit.Picture(canvas, "HillBack", MapArt.Hill, -560, -150, 1300, 480);
        UiKit.Picture(canvas, "HillFront", MapArt.Hill, 620, -190, 1200, 420);
        for (int i = 0; i < 6; i++)
            UiKit.Picture(canvas, "House" + i, MapArt.House(i % 4 + 1), -800 + i * 320, -130, 200, 182);
        UiKit.Picture(canvas, "Ground", "UI/white", 0, -420, 1920, 260, MapSprites.Meadow);
        // Eight 256-wide tiles run from -1024 to 1024, overlapping both edges of the 1920-wide
        // canvas.
        for (int i = 0; i < 8; i++) UiKit.Picture(canvas, "Road" + i, MapArt.Road, -896 + i * 256, -330, 256, 170);
        for (int i = 0; i < 5; i++) UiKit.Picture(canvas, "Tree" + i, i % 2 == 0 ? MapArt.TreeRound : MapArt.TreePine, -860 + i * 430, -470, 140, 170);
        AddTruck(canvas);

        UiKit.Label(canvas, "Title", "Plattery", 200, 0, 250, 1400, 240, Palette.Ui.Gold, outline: true);
        UiKit.Label(canvas, "Tagline", "Four food trucks. One hungry town.", 54, 0, 100, 1400, 80, Color.White, outline: true);
        var play = UiKit.Button(canvas, "Play", "UI/button_green", "PLAY", 0, -70, 480, 165);
        play.OnClick(play.GameObject.AddComponent<IntroPlayBtn>().LoadMap);
        canvas.AddComponent<SoundMap>();
        canvas.AddComponent<ConfirmKey>();
    }

    private static void AddTruck(GameObject canvas)
    {
        var truck = UiKit.Picture(canvas, "Truck", MapArt.Truck(1), -1300, -250, 400, 250).GameObject;
        var drift = truck.AddComponent<Drift>();
        drift.speed = 2.6f;
        // At 100 pixels a unit this is 1250, beyond the 1160 where the 400-wide truck has left
        // view, so the wrap stays unseen.
        drift.span = 12.5f;
        // Drift rewrites only X, leaving height to other components.
        truck.AddComponent<Bob>().height = 0.03f;
        // Wheels are children of the truck, so their offsets are relative to it and they travel
        // along.
        foreach (var x in new[] { -90f, 110f })
            UiKit.Picture(truck, "Wheel", MapArt.Wheel, x, -95, 78, 78).GameObject.AddComponent<Spin>();
    }
}
