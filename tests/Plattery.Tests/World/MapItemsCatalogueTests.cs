/*
 * Checks the item catalogue's parser against small JSON texts, then checks the game's own
 * catalogue. The texts are assembled from the constants below by File and Goal, and each broken
 * case alters one valid text so that one rule fails. The tests on the loaded catalogue hold rules
 * about its wording, order and number of looks. A second class registers the game's content and
 * looks up each picture the catalogue names.
 */
using System.Text;
using Plattery.Content;
using Plattery.World.Items;

namespace Plattery.Tests.World;

[Collection(Beside.Game)]
public class MapItemsCatalogueTests
{
    /// <summary>
    /// A valid tables item that the broken cases edit with Replace. Replace matches exact text and
    /// returns the input unchanged when it finds nothing, so changing the spacing here would leave
    /// those cases valid and their tests would fail for want of an exception.
    /// </summary>
    private const string Good = """{ "ItemNbr": 0, "ItemName": "Terrace", "kind": "tables", "unlockGemsCost": 1, "itemsGemsCost": 1, "GemsCost": [1], "Sprites": ["a", "b"] }""";

    /// <summary>
    /// Its ItemNbr must be 1 and the school's 2, because in Town they stand second and third and a
    /// number must equal its position.
    /// </summary>
    private const string Market = """{ "ItemNbr": 1, "ItemName": "Market", "kind": "building", "building": "Supermarket", "itemsGemsCost": 2, "GemsCost": [2], "Sprites": ["a", "b"] }""";
    private const string School = """{ "ItemNbr": 2, "ItemName": "School", "kind": "building", "building": "Academy", "itemsGemsCost": 3, "GemsCost": [3], "Sprites": ["a", "b"] }""";

    /// <summary>A terrace, the building that sells its seats and the one that teaches its dishes.</summary>
    private const string Town = Good + ", " + Market + ", " + School;

    /// <summary>
    /// The default to-do is valid for an item at position 0, so a case about items gets its error
    /// from the item.
    /// </summary>
    private static string File(string item, string todo = """{ "item": 0, "title": "Open it" }""") => $$"""{ "items": [{{item}}], "todo": [{{todo}}] }""";

    private static string Goal(int item, string key, int level) => $$"""{ "item": {{item}}, "key": "{{key}}", "level": {{level}}, "title": "Better" }""";

    /// <summary>
    /// Messages count items from 0 but to-dos from 1, hence "to-do 1" for the sole goal. In the
    /// level case, GemsCost holds one price, so index 0 is valid and level 1 is not. The seats goal
    /// is tried on both the tables and the Academy, since neither sells it.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { File(Good.Replace("\"ItemNbr\": 0", "\"ItemNbr\": 3")), "item 0: ItemNbr must be the item's position" },
        { File(Good.Replace("\"tables\"", "\"tent\"")), "item 0: kind must be one of tables, building, decoration" },
        { File(Good.Replace("[\"a\", \"b\"]", "[\"a\"]")), "item 0: there must be 2 to 4 Sprites" },
        { File(Good.Replace("[\"a\", \"b\"]", "[\"a\", \"b\", \"c\", \"d\", \"e\"]")), "item 0: there must be 2 to 4 Sprites" },
        { File(Good.Replace("\"itemsGemsCost\": 1", "\"itemsGemsCost\": -2")), "item 0: gem prices must not be negative" },
        { File(Good.Replace("\"unlockGemsCost\": 1", "\"unlockGemsCost\": 0")), "item 0: a table must cost at least 1 gem to open" },
        { File(Good.Replace("\"GemsCost\": [1]", "\"GemsCost\": []")), "item 0: GemsCost must give the price of level 0" },
        { File(Good.Replace("\"tables\"", "\"decoration\"") .Replace("\"ItemName\"", "\"decoration\": \"well\", \"x\": 2000, \"ItemName\"")), "item 0: a decoration must name its pictures and stand inside its district" },
        { File(Good, """{ "item": 4, "title": "Open it" }"""), "to-do 1: item must be an item of the catalogue" },
        { File(Good, """{ "item": 0, "level": 1, "title": "Open it" }"""), "to-do 1: level must index the item's GemsCost" },
        { File(Good, """{ "item": 0, "key": "BOATS_LEVEL", "level": 0, "title": "Boats" }"""), "to-do 1: a goal on a stored level must ask for 1 or more" },
        { File(Good, """{ "item": 0 }"""), "to-do 1: title must not be empty" },
        { File(Town, Goal(0, "Table_0_SEATS_Level", 2)), "to-do 1: a goal on Table_0_SEATS_Level must go to the Supermarket, which sells it" },
        { File(Town, Goal(2, "Table_0_SEATS_Level", 2)), "to-do 1: a goal on Table_0_SEATS_Level must go to the Supermarket, which sells it" },
        { File(Town, Goal(1, "Table_0_Level", 2)), "to-do 1: a goal on Table_0_Level must go to the Academy, which sells it" },
        { File(Town, Goal(1, "Table_4_SEATS_Level", 2)), "to-do 1: key Table_4_SEATS_Level is not a level any building sells" },
        { File(Town, Goal(1, "Table_0_SEATS_Level", 5)), "to-do 1: the Supermarket sells Table_0_SEATS_Level up to 4" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenCatalogueNamesTheEntryAndTheRule(string json, string message)
    {
        // The name passed to Parse is what the message starts with; the text itself comes from the
        // stream.
        var error = Assert.Throws<DataFileException>(() => MapItemsCatalogue.Parse("items.json", new MemoryStream(Encoding.UTF8.GetBytes(json))));
        Assert.Equal("items.json: " + message, error.Message);
    }

    [Fact]
    public void AGoalOnAStoredLevelLoadsUpToTheTopLevelItsBuildingSells()
    {
        // Seats level 4 is the highest accepted, as the broken case with 5 shows, and table 3 is
        // accepted where table 4 is refused.
        var data = MapItemsCatalogue.Parse("items.json", new MemoryStream(Encoding.UTF8.GetBytes(File(Town, Goal(1, "Table_3_SEATS_Level", 4) + ", " + Goal(2, "Table_0_Level", 3)))));
        Assert.Equal(new[] { 1, 2 }, data.todo.Select(g => g.item));
    }

    /// <summary>
    /// A row shows its target's picture and Go flies there, so a title that names another item sends the player
    /// somewhere its words did not say; a goal that opens an item says which.
    /// </summary>
    [Fact]
    public void EveryGoalsTitleNamesNoItemButTheOneItGoesTo()
    {
        var data = MapItemsCatalogue.Load();
        Assert.All(data.todo, goal =>
        {
            // This is a plain substring match ignoring case, so an item name that happens to sit
            // inside a longer word of a title counts as named.
            var named = data.items.Where(i => goal.title.Contains(i.ItemName, StringComparison.OrdinalIgnoreCase)).Select(i => i.ItemNbr).ToArray();
            // All is true for an empty list, so a goal on a stored level may name no item at all.
            Assert.True(named.All(n => n == goal.item), $"\"{goal.title}\" goes to item {goal.item} but names item {string.Join(", ", named)}");
            // An empty key marks a goal that opens an item. Such a goal must load with empty text
            // rather than null, or reading its length would throw.
            if (goal.key.Length == 0) Assert.True(named.Contains(goal.item), $"\"{goal.title}\" opens item {goal.item} without naming it");
        });
    }

    [Fact]
    public void TheGamesCatalogueLoadsAndGivesEveryDecorationAndBuildingTwoToFourLooks()
    {
        var data = MapItemsCatalogue.Load();
        Assert.All(data.items, i => Assert.InRange(i.MaxUpgradeLevel, 2, 4));
        // The table sets must be items 0 to 3, in that order; moving one in the catalogue breaks
        // this check and the buildings check below also fixes their order.
        Assert.Equal(Enumerable.Range(0, 4), data.items.Where(i => i.IsTables).Select(i => i.ItemNbr));
        Assert.Equal(new[] { "Winery", "Dock", "Villa", "Supermarket", "Academy" }, data.items.Where(i => i.IsBuilding).Select(i => i.building));
    }
}

/// <summary>Starts a game's content, so it runs with the game tests, one at a time.</summary>
public class MapItemsPictureTests
{
    [Fact]
    public void EveryPictureOfTheCatalogueIsPainted()
    {
        // A bare runtime with the content registered is enough here; no scene is loaded.
        var runtime = new Plattery.Engine.EngineRuntime();
        PlatteryGame.RegisterContent(runtime);
        // The path is passed as the failure message, so a missing picture is named.
        Assert.All(MapItemsCatalogue.Game.items.SelectMany(i => i.Sprites), s => Assert.True(runtime.Resources.HasSprite(s), s));
    }
}
