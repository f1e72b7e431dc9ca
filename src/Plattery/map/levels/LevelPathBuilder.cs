using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Art;

namespace Plattery.Map.Levels;

/// <summary>Builds the level path of a district: its sandy road, always there, and for the current restaurant one button per level, named "Level{n}".</summary>
public static class LevelPathBuilder
{
    public const string Name = "LevelPath";
    public const string Road = "Road";
    public const string CurrentMarker = "current";
    private const float ButtonSize = 124;

    public static string ButtonName(int level) => "Level" + level;

    /// <summary>The winding road of a district, with a round stop where each level's button stands.</summary>
    public static void BuildRoad(GameObject district)
    {
        var centre = TrailPicture.Centre;
        UiKit.Picture(district, Road, MapArt.Trail, centre.X, centre.Y, TrailPicture.Size.X, TrailPicture.Size.Y);
    }

    /// <summary>Builds the buttons detached, so they come alive with their children in place once attached.</summary>
    public static GameObject Build(int restaurant, int currentLevel)
    {
        int levels = GameConstant.RESTAURANT_MAX_LEVELS[restaurant - 1];
        var path = UiKit.Node(null, Name);
        for (int n = 1; n <= levels; n++) AddButton(path, restaurant, n, n == currentLevel);
        return path;
    }

    private static void AddButton(GameObject path, int restaurant, int level, bool current)
    {
        var at = LevelPathGeometry.Point(level);
        var button = UiKit.Button(path, ButtonName(level), MapArt.LevelButton(restaurant), "", at.X, at.Y, ButtonSize, ButtonSize);
        var select = button.GameObject.AddComponent<LevelSelect>();
        button.OnClick(select.startLevel);
        UiKit.Label(button.GameObject, LevelSelect.LevelText, level.ToString(), 54, 0, 8, ButtonSize, 70, Color.White, outline: true);
        UiKit.Picture(button.GameObject, LevelSelect.Locker, MapArt.LevelLocked, 0, 0, ButtonSize, ButtonSize).GameObject.SetActive(false);
        var stars = UiKit.Node(button.GameObject, "stars", 0, -58);
        for (int i = 1; i <= 3; i++)
        {
            float x = (i - 2) * 40;
            float y = i == 2 ? -6 : 4;
            UiKit.Picture(stars, "star" + i, "UI/star_on", x, y, 46, 46).GameObject.SetActive(false);
        }
        if (!current) return;
        var marker = UiKit.Picture(button.GameObject, CurrentMarker, MapArt.Marker, 0, 122, 84, 108).GameObject;
        marker.AddComponent<Bob>();
    }
}
