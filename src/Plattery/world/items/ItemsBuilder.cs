/*
 * Turns catalogue records into tappable map objects that share one looks popup. Build chooses the
 * path by kind: table sets go through Tables, which completes components the tables already have,
 * while houses and new decoration pictures go through Item, which adds the component. Both paths
 * end in Decorate, which hangs on the padlock, the district notice and the hint. Places are found
 * by name, so the map must be built first; a building or decoration whose place is missing gets no
 * entry in the result.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.Art;
using Plattery.World.Tables;

namespace Plattery.World.Items;

/// <summary>
/// Makes every catalogue item a map item on the map: the tables of each set, the five buildings' houses and
/// the decorations, each with its padlock while locked, its tap, its first-tap hint and, outside the first
/// district, the truck that must be open first. Returns each item's object for the to-do list's flights.
/// </summary>
public static class ItemsBuilder
{
    public static readonly Color LockedTint = new(150, 150, 165, 200);

    public static Dictionary<int, GameObject> Build(MapScene map, MapItemUpgradePopup looks, Func<string, string> buildingPopup)
    {
        var targets = new Dictionary<int, GameObject>();
        var items = MapItemsCatalogue.Game.items;
        foreach (var record in items)
        {
            int n = record.ItemNbr;
            if (record.IsTables) targets[n] = Tables(map, looks, record);
            else if (record.IsBuilding && map.Place(record.building)?.Find(Buildings.BuildingNames.House) is { } house)
            {
                var item = Item(house, looks, record, hint: 2);
                item.isBuilding = true;
                // The caller supplies the popup for the building's name; autoShowBuildingPopup
                // then makes the looks popup open it right after the house is bought.
                item.buildingPopup = buildingPopup(record.building);
                item.autoShowBuildingPopup = true;
                targets[n] = house;
            }
            else if (record.kind == MapItemsCatalogue.Decoration && map.World.Find($"{MapPaths.Districts}/{MapPaths.District(record.restaurant)}/{MapPaths.Places}") is { } places)
            {
                var decoration = UiKit.Picture(places, "Decor" + n, record.Sprites[0], record.x, record.y, DecorationSprites.Size, DecorationSprites.Size, LockedTint).GameObject;
                // Among the decorations, item 9 alone carries hint 1, about picking a look; -1
                // means no hint.
                Item(decoration, looks, record, hint: n == 9 ? 1 : -1);
                targets[n] = decoration;
            }
        }
        return targets;
    }

    /// <summary>
    /// The item number doubles as the set number, so it picks both the place and the table numbers.
    /// Returns the first table found as the flight target for the whole set, or the world object
    /// when there is none.
    /// </summary>
    private static GameObject Tables(MapScene map, MapItemUpgradePopup looks, MapItemsDB record)
    {
        GameObject? first = null;
        var place = map.Place(WorldMapFeature.PlaceOfSet(record.ItemNbr));
        for (int j = 0; j < TableSetBuilder.TablesPerSet; j++)
        {
            var table = place?.Find("Tables/" + TableNames.Table(TableSetBuilder.TableNumber(record.ItemNbr, j)));
            if (table is null) continue;
            first ??= table;
            // The table must already carry an UnlockMapItem; going through Item here would add a
            // second one.
            var item = table.GetComponent<UnlockMapItem>()!;
            // Hint 0 goes to the first table of set 0 alone, so the coins are explained by one
            // bubble and not by one per table.
            Decorate(item, looks, record, hint: record.ItemNbr == 0 && j == 0 ? 0 : -1);
            // Each variant's picture takes the tap, so the item answers whichever variant is
            // showing.
            foreach (var variant in table.GetComponent<TableController>()!.Tables)
                variant.Find(TableNames.TableImage)!.AddComponent<Button>().OnClick(item.ShowUpgradePopup);
        }
        return first ?? map.World;
    }

    private static UnlockMapItem Item(GameObject obj, MapItemUpgradePopup looks, MapItemsDB record, int hint)
    {
        var item = obj.AddComponent<UnlockMapItem>();
        item.ToDoItemNbr = record.ItemNbr;
        item.ItemImage = obj.GetComponent<Image>();
        if (item.ItemImage is not null) item.ItemImage.Color = LockedTint;
        obj.AddComponent<Button>().OnClick(item.ShowUpgradePopup);
        Decorate(item, looks, record, hint);
        return item;
    }

    private static void Decorate(UnlockMapItem item, MapItemUpgradePopup looks, MapItemsDB record, int hint)
    {
        var obj = item.GameObject;
        item.UpgradesPopup = looks.GameObject;
        item.Locker = UiKit.Picture(obj, UnlockItemNames.Locker, MapArt.Padlock, 0, 10, 70, 82).GameObject;
        // Districts count from 1 and their names from 0, so restaurant 2 reads RESTAURANT_NAME[1].
        // District 1 gets neither notice nor hand.
        if (record.restaurant > 1)
        {
            item.hasRestaurantRestriction = true;
            item.minRestaurantUnlocked = record.restaurant;
            var note = UiKit.Label(obj, UnlockItemNames.Restriction, "Open the " + GameConstant.RESTAURANT_NAME[record.restaurant - 1].ToLowerInvariant() + " first!", 30, 0, 110, 460, 50, Color.White, outline: true).GameObject;
            note.AddComponent<BriefText>();
            note.SetActive(false);
            item.RestaurantRestrictionText = note;
            item.showingHand = UiKit.Picture(obj, UnlockItemNames.Hand, MapArt.Marker, 0, 150, 70, 90).GameObject;
            item.showingHand.SetActive(false);
        }
        // A hint is an index into MapItemHint.Hints; a negative one stops here, before the
        // tutorial fields are set.
        if (hint < 0) return;
        item.hasInitialTutorial = true;
        item.tutorialNbr = hint;
        var bubble = UiKit.Picture(obj, UnlockItemNames.Hint, "UI/panel", 0, 170, 520, 130);
        var text = UiKit.Label(bubble.GameObject, "Text", "", 30, 0, 0, 480, 110);
        bubble.GameObject.AddComponent<MapItemHint>().HintText = text;
        bubble.GameObject.SetActive(false);
        item.InitialTutorial = bubble.GameObject;
    }
}
