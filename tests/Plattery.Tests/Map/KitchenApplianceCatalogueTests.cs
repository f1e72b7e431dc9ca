/*
 * Checks that a broken appliance file is rejected at load with an exact message. Each row pairs
 * the expected message with one edit to the parsed JSON; the test applies the edit, parses the
 * result against the normally loaded price catalogue, and compares the error text in full. The
 * rows rely on names, positions and price ranges in the shipped data files, so a change to that
 * data can require new messages here.
 */
using System.Text.Json.Nodes;
using Plattery.Content;
using Plattery.Map.Shop;

namespace Plattery.Tests.Map;

public sealed class KitchenApplianceCatalogueTests
{
    private const string File = KitchenApplianceCatalogue.FileName;

    /// <summary>
    /// Restaurants are numbered from 1 and the array from 0, so restaurant 4 is element 3.
    /// </summary>
    private static JsonNode Appliances(JsonNode file, int r) => file["restaurants"]![r - 1]!["appliances"]!;

    /// <summary>
    /// Single throws when no entry or more than one has the name, so an edit cannot quietly miss
    /// its target after a rename.
    /// </summary>
    private static JsonNode Appliance(JsonNode file, int r, string name) => Appliances(file, r).AsArray().Single(a => (string?)a!["name"] == name)!;

    /// <summary>
    /// Messages count appliances from 1 when there is no name to show: Fry without its name is
    /// "appliance 2". A missing picture is reported as an empty one. The row that removes element 5
    /// relies on the sixth appliance of restaurant 1 being the one that serves the HotDogPan
    /// station.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>> BrokenFiles => new()
    {
        { $"{File}: restaurant 1 CokeMachine: kind \"fridge\" is not one of drinkMachine, batchStation, plate, pan", f => Appliance(f, 1, "CokeMachine")["kind"] = "fridge" },
        { $"{File}: restaurant 2 PastaDish: the name is offered twice: both would keep their level in one stored key", f => Appliance(f, 2, "SalmonDish")["name"] = "PastaDish" },
        { $"{File}: restaurant 3 CokeMachine: the name is offered twice: both would keep their level in one stored key", f => Appliance(f, 3, "Tea")["name"] = "CokeMachine" },
        { $"{File}: restaurant 3 ShrimpsPan: priceIndex 7 is outside the restaurant's price lists in kitchen.json (0 to 6)", f => Appliance(f, 3, "ShrimpsPan")["priceIndex"] = 7 },
        { $"{File}: restaurant 1 Fry: priceIndex -1 is outside the restaurant's price lists in kitchen.json (0 to 5)", f => Appliance(f, 1, "Fry")["priceIndex"] = -1 },
        { $"{File}: restaurant 4 RoundWaffleDish: priceIndex 2 is RectangleWaffleDish's already", f => Appliance(f, 4, "RoundWaffleDish")["priceIndex"] = 2 },
        { $"{File}: restaurant 1 BurgerPan: picture \"skillet\" is not a pan picture of the kitchens in kitchens.json: one of pan, pot, wok, grill_square, grill_round",
            f => Appliance(f, 1, "BurgerPan")["picture"] = "skillet" },
        { $"{File}: restaurant 2 Soup: picture \"CoffeeDish\" is not a batchStation picture of the kitchens in kitchens.json: one of FryDish, SoupDish",
            f => Appliance(f, 2, "Soup")["picture"] = "CoffeeDish" },
        { $"{File}: restaurant 4 ShakesMachine: picture \"\" is not a drinkMachine picture of the kitchens in kitchens.json: one of ColaDish, CoffeeDish, ChineseTeaDish, ShakeDish",
            f => Appliance(f, 4, "ShakesMachine").AsObject().Remove("picture") },
        { $"{File}: restaurant 1 Fryer: no station of the restaurant's kitchen in kitchens.json keeps its level in \"FryerUpgrade\"", f => Appliance(f, 1, "Fry")["name"] = "Fryer" },
        { $"{File}: restaurant 2 SalmonDish: kind must match its station SalmonDish, a Plates station", f => Appliance(f, 2, "SalmonDish")["kind"] = "pan" },
        { $"{File}: restaurant 1: the kitchen's station HotDogPan in kitchens.json has levels to buy, but no appliance sells them", f => Appliances(f, 1).AsArray().RemoveAt(5) },
        { $"{File}: restaurant 3 Tea: needs a title", f => Appliance(f, 3, "Tea")["title"] = " " },
        { $"{File}: restaurant 1 appliance 2: needs a name", f => Appliance(f, 1, "Fry").AsObject().Remove("name") },
        { $"{File}: restaurant 4: needs at least one appliance: the shop opens on the first", f => Appliances(f, 4).AsArray().Clear() },
        { $"{File}: restaurant 2: restaurant must be the entry's position", f => f["restaurants"]![1]!["restaurant"] = 3 },
        { $"{File}: restaurants: there must be one entry per restaurant (4)", f => f["restaurants"]!.AsArray().RemoveAt(3) },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_appliance_file_fails_at_load_naming_the_file_the_entry_and_the_rule(string message, Action<JsonNode> breakIt)
    {
        using var json = ShippedDataFile.Broken(File, breakIt);
        // The edit touches the appliance file alone; the prices are loaded as usual, so the error
        // comes from the edited entry.
        var error = Assert.Throws<DataFileException>(() => KitchenApplianceCatalogue.Parse(File, json, KitchenPriceCatalogue.Load()));
        Assert.Equal(message, error.Message);
    }
}
