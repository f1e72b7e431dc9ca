/*
 * Pins what the kitchen data must hold and the exact words it is refused with. One test reads the
 * shipped kitchens through KitchenFile; the others take a fresh JSON copy of the embedded file,
 * change one value in it and hand it to ParseError, which returns the message of the resulting
 * exception. The shipped data therefore has to parse, or the broken cases would report some other
 * fault first.
 */
using System.Text;
using System.Text.Json.Nodes;
using Plattery.Content;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

/// <summary>
/// xUnit runs the tests of one collection one after another, so this class does not overlap with
/// others in the same collection.
/// </summary>
[Collection(Beside.Game)]
public sealed class KitchenFileTests
{
    private static JsonNode ShippedKitchens()
    {
        using var stream = typeof(DataFile).Assembly.GetManifestResourceStream("Plattery.Data." + KitchenFile.FileName)!;
        return JsonNode.Parse(stream)!;
    }

    /// <summary>
    /// Restaurants count from 1 and the JSON array from 0. The node returned is part of the tree
    /// passed in, so setting a field on it changes what is parsed later.
    /// </summary>
    private static JsonNode Station(JsonNode kitchens, int restaurant, string name) =>
        kitchens["restaurants"]![restaurant - 1]!["stations"]!.AsArray().First(s => (string)s!["name"]! == name)!;

    /// <summary>
    /// Fails the test when parsing succeeds or throws any other exception type.
    /// </summary>
    private static string ParseError(JsonNode kitchens) =>
        Assert.Throws<DataFileException>(() => KitchenFile.Parse(new MemoryStream(Encoding.UTF8.GetBytes(kitchens.ToJsonString()))).Length).Message;

    [Fact]
    public void The_shipped_kitchens_give_every_restaurant_its_stations_with_pan_food_burning_as_long_as_it_cooks()
    {
        var kitchens = KitchenFile.Load();
        Assert.Equal(new[] { 1, 2, 3, 4 }, kitchens.Select(k => k.Restaurant));
        Assert.All(kitchens.SelectMany(k => k.Stations).Where(s => s.Kind == StationKind.Pans), s => Assert.Equal(s.CookSeconds, s.BurnSeconds));
        Assert.Equal(7, KitchenFile.Station(1, "BurgerPan").CookSeconds);
        Assert.Equal(2, KitchenFile.Station(2, "SalmonPan").FromLevel);
        Assert.Equal(1, KitchenFile.Station(2, "PastaPan").FromLevel);
    }

    /// <summary>
    /// The value column is JSON text, so a string carries its own quotes while 5 becomes a number.
    /// In the Rice row the name itself is replaced, which is why the message speaks of Broccoli.
    /// </summary>
    [Theory]
    [InlineData(1, "BurgerPan", "burnSeconds", "5", "kitchens.json: restaurant 1: BurgerPan: burnSeconds must equal cookSeconds: done pan food burns after as long again")]
    [InlineData(1, "CokeMachine", "cookSeconds", "0", "kitchens.json: restaurant 1: CokeMachine: cookSeconds must be above 0")]
    [InlineData(1, "Ketchup", "unlockLevel", "\"ketchupSoonLevel\"", "kitchens.json: restaurant 1: Ketchup: unlockLevel \"ketchupSoonLevel\" is not a level constant of the game")]
    [InlineData(2, "PastaPan", "units", "\"PastaPlates\"", "kitchens.json: restaurant 2: PastaPan: units \"PastaPlates\" is not a unit array of the kitchen layout")]
    [InlineData(3, "ShrimpsPan", "look", "\"griddle\"", "kitchens.json: restaurant 3: ShrimpsPan: look must be one of pan, pot, wok, grill_square, grill_round")]
    [InlineData(3, "Rice", "name", "\"Broccoli\"", "kitchens.json: restaurant 3: Broccoli: the name is used twice in this kitchen")]
    [InlineData(4, "SquareWafflePan", "x", "1200", "kitchens.json: restaurant 4: SquareWafflePan: stands outside the screen")]
    [InlineData(1, "HotDogBunTap", "feeds", "\"BurgerPan\"", "kitchens.json: restaurant 1: HotDogBunTap: feeds must name a plates station listed before it")]
    [InlineData(2, "SoupTap", "upgradeKey", "\"\"", "kitchens.json: restaurant 2: SoupTap: units need an upgradeKey")]
    public void A_broken_station_is_named_with_the_rule_it_breaks(int restaurant, string station, string field, string value, string message)
    {
        var kitchens = ShippedKitchens();
        Station(kitchens, restaurant, station)[field] = JsonNode.Parse(value);
        Assert.Equal(message, ParseError(kitchens));
    }

    [Fact]
    public void A_kitchen_in_the_wrong_place_is_refused()
    {
        var kitchens = ShippedKitchens();
        // Index 1 is the second kitchen; calling it 3 breaks the rule that a kitchen's number
        // equals its position.
        kitchens["restaurants"]![1]!["restaurant"] = 3;
        Assert.Equal("kitchens.json: kitchen 2: must be restaurant 2", ParseError(kitchens));
    }
}
