/*
 * Supplies the node names and child paths that tie the interior builders to the code that looks
 * their nodes up. The path methods build on one another: Group starts the path, Item adds the
 * item, and Decor, BulletFull and Particles go on from there, so the TV of restaurant 2 at level 1
 * is "Restaurant2/TV/level1". Each path is relative to the node that holds the restaurant groups.
 */
using Plattery.Content.Ui;
using Plattery.Core.Interior;

namespace Plattery.Map.Interior;

/// <summary>The interior scene's and item popup's names and child paths, written once for builders, components and tests.</summary>
public static class InteriorNames
{
    public const string Scene = MapPaths.InteriorScene;
    public const string PopupTemplate = "Game/InteriorUpgradePopup";
    public const string RoomTag = "RestaurantBG";
    public const string InGameTag = "RestaurantBGinGame";

    public const string Popup = "InteriorUpgradePopup";
    public const string UpgradeArea = "BG/UpgradeArea";
    public const string BuyButton = "Buy";
    public const string Close = UiKit.CloseName;

    public const string BackButton = "BackToMap";
    public const string BalanceText = "Balance/Amount";
    public const string ProgressFill = "Progress/Fill";
    public const string ProgressText = "Progress/Percentage";

    public static string Group(int restaurant) => "Restaurant" + restaurant;

    public static string Item(int restaurant, InteriorType item) => Group(restaurant) + "/" + item;

    public static string Level(int level) => "level" + level;

    public static string Decor(int restaurant, InteriorType item, int level) => Item(restaurant, item) + "/" + Level(level);

    /// <summary>
    /// Bullets count from 1 while levels count from 0. InteriorScene spells "LevelBullets",
    /// "Bullet" and "full" itself, so both places must change together.
    /// </summary>
    public static string BulletFull(int restaurant, InteriorType item, int bullet) => Item(restaurant, item) + "/LevelBullets/Bullet" + bullet + "/full";

    public static string Particles(int restaurant, InteriorType item) => Item(restaurant, item) + "/InteriorParticles";
}
