/*
 * Checks the map's layout data and the popups the map opens. The game's own layout is loaded and
 * tested for its four districts, their bounds and unique place names; broken ones are built as
 * JSON text by Layout, read from memory by Parse and must fail with an exact message. The popup
 * test opens each template on a live map and presses its close button.
 */
using System.Text;
using Plattery.Content;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.Districts;

namespace Plattery.Tests.Map;

public class MapLayoutTests
{
    private const string Place = """{ "name": "Dock", "kind": "building", "x": 0, "y": -800, "width": 400, "height": 300 }""";

    /// <summary>
    /// Builds a layout that is valid by default, with district centres at -2700, -900, 900 and
    /// 2700; each argument can break one thing. Only district 1 gets places, and firstPlace is
    /// pasted in as raw text, so it may hold two entries joined by a comma.
    /// </summary>
    private static string Layout(string firstPlace = Place, int firstRestaurant = 1, int districts = 4, float width = 7200) =>
        $$"""
        { "width": {{width}}, "height": 2400, "districts": [
        {{string.Join(",", Enumerable.Range(1, districts).Select(r => $$"""
            { "restaurant": {{(r == 1 ? firstRestaurant : r)}}, "x": {{-2700 + (r - 1) * 1800}}, "places": [{{(r == 1 ? firstPlace : "")}}] }
        """))}}
        ] }
        """;

    private static MapLayout Parse(string json) => MapLayout.Parse("map_layout.json", new MemoryStream(Encoding.UTF8.GetBytes(json)));

    [Fact]
    public void TheGameLayoutNamesEveryPlaceOnceInsideItsDistrict()
    {
        var layout = MapLayout.Load();

        Assert.Equal(new[] { 1, 2, 3, 4 }, layout.Districts.Select(d => d.Restaurant));
        // Distance from the district's centre plus half the width gives the place's outer edge,
        // which must stay within half a district.
        Assert.All(layout.Places, p => Assert.InRange(MathF.Abs(p.Position.X - layout.District(p.Restaurant).CentreX) + p.Size.X / 2, 0, MapLayout.DistrictWidth / 2));
        Assert.Equal(layout.Places.Count(), layout.Places.Select(p => p.Name).Distinct().Count());
    }

    /// <summary>
    /// The Replace edits must match Place's text exactly, spaces included, or the layout stays
    /// valid and nothing is thrown. Moving x to 800 with a width of 400 puts the edge 1000 pixels
    /// from the centre, past the 900 that centres 1800 apart allow.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { Layout(districts: 3), "map_layout.json: districts: there must be 4 districts, one per restaurant" },
        { Layout(firstRestaurant: 2), "map_layout.json: district 1: restaurant must be the district's position, from 1" },
        { Layout(width: 5000), "map_layout.json: world: must be at least 7200 pixels wide and have a height" },
        { Layout(Place + "," + Place), "map_layout.json: district 1 place Dock: the name is already used by another place" },
        { Layout(Place.Replace("building", "castle")), "map_layout.json: district 1 place Dock: kind must be one of building, tables" },
        { Layout(Place.Replace("\"x\": 0", "\"x\": 800")), "map_layout.json: district 1 place Dock: lies outside its district" },
        { Layout(Place.Replace("\"kind\"", "\"ground\": \"lava\", \"kind\"")), "map_layout.json: district 1 place Dock: ground must be one of lot, pond" },
        { Layout(Place.Replace("\"width\": 400", "\"width\": 0")), "map_layout.json: district 1 place Dock: width and height must be above 0" },
        { Layout(Place.Replace("\"Dock\"", "\" \"")), "map_layout.json: district 1: every place needs a name" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenLayoutNamesTheFileTheEntryAndTheRule(string json, string message)
    {
        var error = Assert.Throws<DataFileException>(() => Parse(json));
        Assert.Equal(message, error.Message);
    }

    /// <summary>The popups the map opens by itself or from its menus, whichever feature builds them.</summary>
    public static TheoryData<string> MapPopups => new()
    {
        MapPaths.KitchenUpgradesTemplate, MapPaths.WeekendPromoTemplate, MapPaths.StarterPackTemplate, MapPaths.KitchenPackTemplate,
        MapPaths.GemsStoreTemplate, MapPaths.CoinsStoreTemplate, MapPaths.LifeRefillTemplate, "Game/WatchVideo", "Game/ToDoOptions",
    };

    [Theory]
    [MemberData(nameof(MapPopups))]
    public void EveryPopupTheMapOpensCanBeClosed(string path)
    {
        var map = new MapFixture();
        {
            var popup = UiRootOpen(path);
            Assert.NotNull(popup);
            // Hidden buttons count too; the first whose name contains Close, in any case, is
            // pressed.
            var close = popup!.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.Name.Contains("Close", StringComparison.OrdinalIgnoreCase));
            Assert.True(close is not null, $"{path} has no close button");
            close!.Click();
            map.Host.StepFrames(1);
            // Closing may destroy the popup or just hide it.
            Assert.True(popup.IsDestroyed || !popup.ActiveInHierarchy, $"{path} stays open after its close button");
        }
    }

    private static GameObject? UiRootOpen(string path) => Plattery.Core.UiRoot.Open(path);
}
