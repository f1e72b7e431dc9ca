/*
 * Lays out the map world from a MapLayout, turning its world units into pixels with PixelsPerUnit.
 * Build places the ground and road, then BuildDistrict fills each district around its own centre,
 * back to front, ending with an empty Status node for ShowStatus to fill. ShowStatus reads
 * MapProgress and picks the lock, the level path or the open sign. It can be called again on a
 * built district, which must have its Status node, as that is looked up by name.
 */
using System.Globalization;
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Art;
using Plattery.Map.Levels;

namespace Plattery.Map.Districts;

/// <summary>
/// Builds the world: meadow, the main road through the four districts, and in each district its plaza,
/// scenery, reserved places, the truck at its stop and what the district shows now (the level path when it
/// is the current restaurant, a sign when it is open, grey with a padlock and the price when it is locked).
/// </summary>
public static class DistrictBuilder
{
    public const string Status = "Status";
    public const float RoadY = -430f;
    public const float StopX = -430f;

    /// <summary>The height the camera looks at in a locked district: the price sign between the padlock and the truck.</summary>
    public const float LockedViewY = 120f;
    /// <summary>
    /// The band from here to BandTop holds the plaza and most scenery. The road, 170 high around
    /// -430, ends at -345, so the band begins 25 above it.
    /// </summary>
    private const float BandBottom = -320f;
    private const float BandTop = 1180f;

    public static void Build(GameObject world, MapLayout layout)
    {
        float width = layout.Size.X * WorldUnits.PixelsPerUnit, height = layout.Size.Y * WorldUnits.PixelsPerUnit;
        UiKit.Picture(world, "Meadow", "UI/white", 0, 0, width, height, MapSprites.Meadow);
        var road = UiKit.Node(world, "Road", 0, RoadY);
        // The first tile's left edge meets the world's left edge, and tiles follow while their
        // left edge is still inside the world, so the last may overhang. A width of 1000 gives
        // centres -372, -116, 140 and 396, reaching 524.
        for (float x = -width / 2 + 128; x < width / 2 + 128; x += 256) UiKit.Picture(road, "Tile", MapArt.Road, x, 0, 256, 170);
        var districts = UiKit.Node(world, MapPaths.Districts);
        foreach (var district in layout.Districts) BuildDistrict(districts, district);
    }

    private static void BuildDistrict(GameObject districts, MapDistrict district)
    {
        int r = district.Restaurant;
        var node = UiKit.Node(districts, MapPaths.District(r), district.CentreX * WorldUnits.PixelsPerUnit, 0);
        UiKit.Picture(node, "Plaza", MapArt.Plaza(r), 0, (BandBottom + BandTop) / 2, 1740, BandTop - BandBottom + 20);
        var places = UiKit.Node(node, MapPaths.Places);
        foreach (var place in district.Places) AddPlace(places, place, district.CentreX);
        AddScenery(UiKit.Node(node, "Scenery"), r);
        LevelPathBuilder.BuildRoad(node);
        // The status comes after the truck: a locked district's grey covers its truck too, and the price sign,
        // kept in view as the camera moves, is drawn over the truck rather than hidden behind it.
        AddStop(node, r);
        UiKit.Node(node, Status);
        ShowStatus(node, r);
    }

    private static void AddPlace(GameObject places, MapPlace place, float districtX)
    {
        // Places are given in map coordinates but their node hangs under the district, so the
        // district's centre is taken off first: X 12 in a district centred on 10 becomes 2 units
        // to the right.
        var node = UiKit.Node(places, place.Name, (place.Position.X - districtX) * WorldUnits.PixelsPerUnit, place.Position.Y * WorldUnits.PixelsPerUnit, place.Size.X * WorldUnits.PixelsPerUnit, place.Size.Y * WorldUnits.PixelsPerUnit);
        string ground = place.Ground == "pond" ? MapArt.Pond : MapArt.Lot;
        UiKit.Picture(node, "Ground", ground, 0, 0, place.Size.X * WorldUnits.PixelsPerUnit, place.Size.Y * WorldUnits.PixelsPerUnit);
    }

    /// <summary>Trees, bushes, flowers and houses at the same spots every time, clear of the level path.</summary>
    private static void AddScenery(GameObject scenery, int restaurant)
    {
        // One seeded sequence serves the scenery, the houses and the lower trees in turn, so an
        // added, removed or reordered draw changes whatever comes after it.
        var random = new Random(restaurant * 7919);
        // Round trees and bushes are listed twice, so each comes up two times in six, against one
        // in six for pines and flowers.
        string[] kinds = { MapArt.TreeRound, MapArt.TreePine, MapArt.Bush, MapArt.Flowers, MapArt.TreeRound, MapArt.Bush };
        for (float y = BandBottom + 60; y < BandTop - 160; y += 135)
            for (float x = -820; x <= 820; x += 150)
            {
                var at = new Vector2(x + random.Next(-40, 40), y + random.Next(-30, 30));
                // Clearance is tested against the restaurant's full number of levels, not the
                // player's progress, so scenery stays put as the path advances. A rejected spot
                // has used its two position draws but takes none for a kind.
                if (!LevelPathGeometry.IsClear(at, GameConstant.RESTAURANT_MAX_LEVELS[restaurant - 1], 125)) continue;
                string kind = kinds[random.Next(kinds.Length)];
                var size = kind switch
                {
                    MapArt.TreeRound => new Vector2(120, 142),
                    MapArt.TreePine => new Vector2(100, 154),
                    MapArt.Bush => new Vector2(110, 72),
                    _ => new Vector2(96, 60),
                };
                UiKit.Picture(scenery, "Item", kind, at.X, at.Y, size.X, size.Y);
            }
        for (int i = 0; i < 4; i++)
            UiKit.Picture(scenery, "House", MapArt.House(restaurant), -660 + i * 440 + random.Next(-40, 40), BandTop - 100, 220, 200);
        for (int i = 0; i < 5; i++)
            UiKit.Picture(scenery, "Tree", i % 2 == 0 ? MapArt.TreePine : MapArt.TreeRound, -780 + i * 390, -600 + random.Next(-20, 20), 110, 150);
    }

    private static void AddStop(GameObject district, int restaurant)
    {
        UiKit.Picture(district, "StopPost", MapArt.StopPost, StopX - 270, RoadY + 150, 72, 176);
        var stop = UiKit.Button(district, MapPaths.Stop(restaurant), MapArt.Truck(restaurant), "", StopX, RoadY + 80, 400, 250);
        var truck = stop.GameObject.AddComponent<TruckStop>();
        truck.restaurant = restaurant;
        stop.OnClick(truck.SelectRestaurant);
        // The wheels are children of the truck button, so they move along with it.
        UiKit.Picture(stop.GameObject, "WheelBack", MapArt.Wheel, -90, -95, 78, 78);
        UiKit.Picture(stop.GameObject, "WheelFront", MapArt.Wheel, 110, -95, 78, 78);
        var tag = UiKit.Picture(district, "NameTag", MapArt.CounterPill, StopX, RoadY - 138, 420, 80).GameObject;
        UiKit.Label(tag, "Name", GameConstant.RESTAURANT_NAME[restaurant - 1], 40, 0, 2, 400, 60, Color.White);
    }

    /// <summary>Redraws what the district shows now: the level path, an open sign, or the lock with its price.</summary>
    public static void ShowStatus(GameObject district, int restaurant)
    {
        var status = district.Find(Status)!;
        // Works on a copy because the children are being destroyed during the loop, and hides each
        // one first so that it stops showing at once.
        foreach (var child in status.Children.ToArray())
        {
            child.SetActive(false);
            GameObject.Destroy(child);
        }
        // The lock is tested first, so a locked restaurant gets its lock even if it is also the
        // current one.
        if (!MapProgress.IsUnlocked(restaurant)) AddLock(status, restaurant);
        else if (restaurant == MapProgress.Restaurant) AttachLevelPath(district, restaurant);
        else AddOpenSign(status, restaurant);
    }

    private static void AttachLevelPath(GameObject district, int restaurant)
    {
        var path = LevelPathBuilder.Build(restaurant, MapProgress.Level);
        // With worldPositionStays false the path keeps its local position, and so lands relative
        // to this district's centre.
        path.SetParent(district, worldPositionStays: false);
    }

    private static void AddLock(GameObject status, int restaurant)
    {
        float height = MapLayout.Game.Size.Y * WorldUnits.PixelsPerUnit;
        var grey = UiKit.Picture(status, "Grey", "UI/white", 0, 0, MapLayout.DistrictWidth * WorldUnits.PixelsPerUnit, height, new Color(96, 92, 110, 150)).GameObject;
        var padlock = UiKit.Picture(status, "Padlock", MapArt.Padlock, 0, 560, 240, 280).GameObject;
        var sign = Sign(status, restaurant, 200);
        var keeper = sign.AddComponent<KeepInClearView>();
        // The padlock and the sign are handed over together, with the grey cover as the area they
        // belong to.
        keeper.Parts = [padlock, sign];
        keeper.Area = grey;
        // The price table starts at restaurant 2: restaurant 3 reads row 1, with coins in column 0
        // and gems in column 1. Restaurant 1 would give index -1 and throw, so it must count as
        // unlocked.
        int coins = GameConstant.RestaurantUnlockPrice[restaurant - 2, 0], gems = GameConstant.RestaurantUnlockPrice[restaurant - 2, 1];
        UiKit.Picture(sign, "CoinIcon", "UI/coin", -200, -20, 60, 60);
        UiKit.Label(sign, "Coins", coins.ToString(CultureInfo.InvariantCulture), 46, -100, -18, 150, 60, Color.White, outline: true);
        UiKit.Picture(sign, "GemIcon", "UI/gem", 40, -20, 60, 60);
        UiKit.Label(sign, "Gems", gems.ToString(CultureInfo.InvariantCulture), 46, 130, -18, 150, 60, Color.White, outline: true);
    }

    private static void AddOpenSign(GameObject status, int restaurant)
    {
        var sign = Sign(status, restaurant, 420);
        // The key has to match the one the count is saved under, for example
        // "Restaurant2_NbrLevelsCompleted".
        int won = Prefs.GetInt("Restaurant" + restaurant + "_NbrLevelsCompleted");
        int levels = GameConstant.RESTAURANT_MAX_LEVELS[restaurant - 1];
        UiKit.Picture(sign, "StarIcon", "UI/star_on", -150, -20, 58, 58);
        UiKit.Label(sign, "Progress", $"{won}/{levels} levels", 42, 40, -18, 320, 60, Color.White, outline: true);
    }

    /// <summary>
    /// The wooden board with the restaurant's name, shared by both states; the caller adds the
    /// price or the progress as children of the returned object.
    /// </summary>
    private static GameObject Sign(GameObject status, int restaurant, float y)
    {
        var sign = UiKit.Picture(status, "Sign", MapArt.Sign, 0, y, 560, 226).GameObject;
        UiKit.Label(sign, "Title", GameConstant.RESTAURANT_NAME[restaurant - 1], 46, 0, 58, 480, 60, Color.White, outline: true);
        return sign;
    }
}
