/*
 * Registers one scene per restaurant, numbered from 1, whose callback adds the canvas that Build
 * returns. Build attaches the RestaurantManager early, then lets each layout builder put its part
 * under that canvas and stores the results on the driver: decor, order places, combo timer,
 * popups, spawn points and customers. The driver's fields therefore fill up step by step, and code
 * that reads them has to wait until Build has returned.
 */
using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Boosters;
using Plattery.Flow.Hud;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;
using Plattery.Level;
using Plattery.Level.Keys;
using Plattery.Map.Interior;

namespace Plattery.Content.Scenes;

/// <summary>The level scenes "Restaurant1" to "Restaurant4": the room, the customers, the counter, the kitchen and the HUD.</summary>
public sealed class RestaurantScene : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        for (int r = 1; r <= GameConstant.RestaurantsNumber; r++)
        {
            // A lambda capturing r would share the single loop variable, which holds
            // RestaurantsNumber + 1 once the loop ends.
            int restaurant = r;
            scenes.Register("Restaurant" + restaurant, contents => contents.Add(Build(restaurant)));
        }
    }

    /// <summary>
    /// The UI root carries the level catalogue first, so the level driver that follows can load the level
    /// when it is created, then the recipe book and the driver.
    /// </summary>
    public static GameObject Build(int restaurant)
    {
        GamePersistence.Ensure();
        var canvas = new GameObject("Canvas") { Tag = "Canvas", Size = new Vector2(19.2f, 10.8f) };
        canvas.AddComponent<GameLevelsDB>();
        canvas.AddComponent<FoodStages>();
        var driver = canvas.AddComponent<RestaurantManager>();
        driver.MissionPopupTemplate = BoosterNames.MissionPopup;

        RoomBuilder.BuildBackground(canvas, restaurant);
        driver.Decor = InteriorDecor.Build(canvas, restaurant);
        driver.CustomerParent = UiKit.Node(canvas, "Customers");
        RoomBuilder.BuildCounter(canvas, restaurant);
        driver.OrderPlace = OrderPlacesBuilder.Build(canvas);
        KitchenBuilder.Build(canvas, restaurant);
        LevelKeysBuilder.Build(canvas, driver);
        driver.ComboTimerContainer = ComboDisplayBuilder.Build(canvas);

        var topBar = TopBarLayout.Build(canvas, LevelLayout.TopBarY);
        driver.FlightLayer = UiKit.Node(canvas, LevelLayout.FlightLayerName);
        // Needs both the order places and the top bar to exist, as it hands the bar to each coin
        // pile; a place without Coins or a CoinsEffect is skipped.
        foreach (var place in driver.OrderPlace)
            if (place.Coins?.GetComponent<CoinsEffect>() is { } pile) pile.GameTopbar = topBar.GameObject;
        var popups = LevelEndLayout.BuildPopups(canvas);
        driver._gameWin = popups.Win;
        driver._gameLose = popups.Lose;
        driver._CusBuyTime = popups.BuyTime;
        driver.popupPause = popups.Pause;
        canvas.AddComponent<BackKeyPause>().manager = driver;
        canvas.AddComponent<LessonLevel>();
        TutorialLayout.AddTo(canvas, "Restaurant" + restaurant);
        var music = Ui.UiKit.Node(canvas, "BackgroundMusic");
        music.AddComponent<BackgroundMusic>();
        music.AddComponent<SoundKeys>();

        // One spawn point per SpawnX entry, all at the height CustomerY, divided by PixelsPerUnit
        // to turn layout pixels into world units.
        driver.Spawnpoints = LevelLayout.SpawnX.Select(x => new Vector3(x / WorldUnits.PixelsPerUnit, LevelLayout.CustomerY / WorldUnits.PixelsPerUnit, 0)).ToArray();
        driver.Customers = CustomerBuilder.BuildAll();
        return canvas;
    }
}
