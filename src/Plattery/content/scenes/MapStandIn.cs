using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Sound;

namespace Plattery.Content.Scenes;

/// <summary>
/// A stand-in "Map" scene until the real level map exists: the real map's scene replaces it (a "Map"
/// registered by anyone else wins, whichever registers first). It lists the current restaurant's levels;
/// a won level and the one after it are open, and tapping an open level plays it.
/// </summary>
public sealed class MapStandIn : IGameContent
{
    private const int Columns = 10;

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        if (!scenes.IsRegistered(SceneTravel.MapScene)) scenes.Register(SceneTravel.MapScene, Build);
    }

    private static void Build(SceneContents scene)
    {
        var canvas = scene.Add(new GameObject("Canvas") { Tag = "Canvas" });
        var menu = canvas.AddComponent<MapStandInMenu>();
        UiKit.Picture(canvas, "Backdrop", "UI/backdrop", 0, 0, 1920, 1080);
        int restaurant = LevelsSet.getCurrentRestaurant();
        UiKit.Label(canvas, "Title", GameConstant.RESTAURANT_NAME[restaurant - 1], 72, 0, 440, 1400, 100, Color.White, outline: true);
        var grid = UiKit.Node(canvas, "Levels", 0, -40);
        int levels = GameConstant.RESTAURANT_MAX_LEVELS[restaurant - 1];
        for (int n = 1; n <= levels; n++) AddLevel(grid, menu, restaurant, n);
    }

    private static void AddLevel(GameObject grid, MapStandInMenu menu, int restaurant, int level)
    {
        float x = ((level - 1) % Columns - (Columns - 1) / 2f) * 160;
        float y = (2 - (level - 1) / Columns) * 150;
        int stars = MapStandInMenu.StarsOf(restaurant, level);
        bool won = MapStandInMenu.IsWon(restaurant, level);
        bool open = won || level == 1 || MapStandInMenu.IsWon(restaurant, level - 1);
        int levelNumber = level;
        var button = UiKit.Button(grid, "Level" + level, open ? "UI/button_round" : "UI/panel_dark", "", x, y, 120, 120,
            () => menu.OpenLevel(levelNumber));
        button.Interactable = open;
        UiKit.Label(button.GameObject, "Number", level.ToString(), 48, 0, 6, 110, 60, Color.White, outline: true);
        if (!open) UiKit.Picture(button.GameObject, "Lock", "UI/lock", 36, -36, 54, 54);
        for (int i = 0; i < stars; i++) UiKit.Picture(button.GameObject, "Star" + (i + 1), "UI/star_on", (i - (stars - 1) / 2f) * 40, -62, 44, 44);
    }
}

/// <summary>Plays a level from the stand-in map.</summary>
public sealed class MapStandInMenu : Component
{
    public static bool IsWon(int restaurant, int level) => LevelsSet.IsLevelWon(restaurant, level);

    /// <summary>The stars of a won level's record; 0 when the level is not won or its record does not read.</summary>
    public static int StarsOf(int restaurant, int level)
    {
        if (!IsWon(restaurant, level)) return 0;
        var record = IntArrayPrefs.GetIntArray(LevelsSet.LevelRecordKey(restaurant, level));
        return record.Length > 1 ? Math.Clamp(record[1], 0, 3) : 0;
    }

    public void OpenLevel(int level)
    {
        SoundManager.instance.SoundButtonClick();
        LevelsSet.SetCurrentRestaurantLevel(level);
        SceneTravel.LeaveTo(this, "Restaurant" + LevelsSet.getCurrentRestaurant());
    }
}
