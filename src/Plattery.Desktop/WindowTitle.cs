using System.Globalization;
using Plattery.Core;

namespace Plattery.Desktop;

/// <summary>The window's title: the game's name with the truck being played and, in a level, the level's number.</summary>
public static class WindowTitle
{
    private const string LevelScenePrefix = "Restaurant";

    /// <summary>"Plattery - Pizza truck, level 3" in a level, "Plattery - Pizza truck" elsewhere; just the name without a known truck.</summary>
    public static string For(string scene, int restaurant, int level)
    {
        if (restaurant < 1 || restaurant > GameConstant.RESTAURANT_NAME.Length) return GameWindow.Title;
        string truck = GameConstant.RESTAURANT_NAME[restaurant - 1];
        truck = truck[..1] + truck[1..].ToLower(CultureInfo.InvariantCulture);
        bool inLevel = scene.StartsWith(LevelScenePrefix, StringComparison.Ordinal) && level >= 1;
        return inLevel ? $"{GameWindow.Title} - {truck}, level {level}" : $"{GameWindow.Title} - {truck}";
    }
}
