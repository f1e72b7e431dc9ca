/*
 * Turns the kitchen data file into station lists that the builder can use without checking them
 * again. Load and Parse both send the parsed restaurants through Checked, which walks each
 * restaurant's stations and applies the name, place, kind and layout rules in turn. The first
 * broken rule throws through Fail, so a caller gets either a list that passed or an exception.
 * Stations and Station read through Load and its cached array. The layout rules use reflection on
 * DishesStates and GameConstant, so renaming a field there can make the data file fail.
 */
using System.Reflection;
using Plattery.Content;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>
/// Loads the stations of every restaurant's kitchen from its data file and checks them. The file is read once
/// per run; the kitchen builder, the kitchen layout and the tests all read cook times and places from it.
/// </summary>
public static class KitchenFile
{
    public const string FileName = "kitchens.json";

    private static readonly string[] PanLooks = { "pan", "pot", "wok", "grill_square", "grill_round" };
    private static readonly string[] PlateLooks = { "plate", "plate_burger", "plate_hotdog" };
    private static readonly string[] BatchRhythms = { "eachRound", "allAtOnce" };
    private static readonly string[] Rows = { "", "front", "back" };
    /// <summary>
    /// Half of the 1920 wide counter the builder draws around x = 0. Only a station's centre is
    /// measured against it: 960 and -960 pass, 961 fails.
    /// </summary>
    private const float HalfWidth = 960;

    private sealed record File(KitchenRestaurant[] Restaurants);

    /// <summary>
    /// Set only once Checked has returned, so a load that throws leaves it null and the next call
    /// reads the file again. After that, callers share this one array.
    /// </summary>
    private static KitchenRestaurant[]? loaded;

    public static KitchenRestaurant[] Load() => loaded ??= Checked(DataFile.Load<File>(FileName).Restaurants);

    /// <summary>
    /// Applies the same rules to a given stream but leaves the cached kitchens alone, so Stations
    /// does not see its result.
    /// </summary>
    public static KitchenRestaurant[] Parse(Stream json) => Checked(DataFile.Parse<File>(FileName, json).Restaurants);

    /// <summary>The stations of restaurant 1 to 4.</summary>
    public static KitchenStation[] Stations(int restaurant) => Load()[restaurant - 1].Stations;

    /// <summary>The station of a restaurant by its object name.</summary>
    public static KitchenStation Station(int restaurant, string name) => Stations(restaurant).First(s => s.Name == name);

    /// <summary>The value of a level constant named in the file, or null when there is no such constant.</summary>
    public static int? LevelConstant(string name) =>
        typeof(GameConstant).GetField(name, BindingFlags.Public | BindingFlags.Static) is { IsLiteral: true } field && field.GetValue(null) is int level
            ? level
            : null;

    private static KitchenRestaurant[] Checked(KitchenRestaurant[] restaurants)
    {
        if (restaurants.Length != GameConstant.RestaurantsNumber)
            Fail("restaurants", $"there must be one kitchen per restaurant ({GameConstant.RestaurantsNumber})");
        for (int r = 0; r < restaurants.Length; r++)
        {
            // Position must match number because Stations indexes with restaurant - 1: entry 0 has
            // to be restaurant 1.
            if (restaurants[r].Restaurant != r + 1) Fail($"kitchen {r + 1}", $"must be restaurant {r + 1}");
            CheckStations(r + 1, restaurants[r].Stations);
        }
        return restaurants;
    }

    private static void CheckStations(int restaurant, KitchenStation[] stations)
    {
        // Stations and their source boxes share this one set, so a source may not take the name of
        // an earlier station either. The comparison is case-sensitive: "Fryer" and "fryer" count
        // as two names.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var station in stations)
        {
            string entry = $"restaurant {restaurant}: {(station.Name.Length > 0 ? station.Name : "station")}";
            if (station.Name.Length == 0) Fail(entry, "needs a name");
            if (!names.Add(station.Name)) Fail(entry, "the name is used twice in this kitchen");
            if (station.Source is { } source && !names.Add(source.Name)) Fail(entry, $"the source name \"{source.Name}\" is used twice in this kitchen");
            if (Math.Abs(station.X) > HalfWidth || Math.Abs(station.Source?.X ?? 0) > HalfWidth) Fail(entry, "stands outside the screen");
            if (!Rows.Contains(station.Row)) Fail(entry, "row must be \"front\" or \"back\"");
            CheckKind(entry, station, stations);
            CheckLayout(entry, station);
        }
    }

    private static void CheckKind(string entry, KitchenStation station, KitchenStation[] stations)
    {
        bool cooks = station.Kind is StationKind.Drinks or StationKind.Pans or StationKind.Batch;
        if (cooks && station.CookSeconds <= 0) Fail(entry, "cookSeconds must be above 0");
        if (!cooks && station.CookSeconds != 0) Fail(entry, "only machines, pans and batch stations have a cooking time");
        // The two times must be equal, so a pan with cookSeconds 6 passes only with burnSeconds 6.
        if (station.Kind == StationKind.Pans && station.BurnSeconds != station.CookSeconds)
            Fail(entry, "burnSeconds must equal cookSeconds: done pan food burns after as long again");
        if (station.Kind != StationKind.Pans && station.BurnSeconds != 0) Fail(entry, "only pan food burns");
        if (station.Kind != StationKind.Ingredient && station.Item.Length == 0) Fail(entry, "needs an item");
        // Only the first matching case runs, and the guarded ones match only when their rule is
        // broken. A bun with a good feeds therefore goes on to the label case, while one wrong in
        // both reports feeds alone.
        switch (station.Kind)
        {
            case StationKind.Pans:
                if (!PanLooks.Contains(station.Look)) Fail(entry, "look must be one of " + string.Join(", ", PanLooks));
                // The pattern also rejects a missing source, which the builder's Pans reads
                // without a null check.
                if (station.Source is not { Name.Length: > 0, Label.Length: > 0 }) Fail(entry, "needs a source with a name and a label");
                break;
            case StationKind.Plates when !PlateLooks.Contains(station.Look):
                Fail(entry, "look must be one of " + string.Join(", ", PlateLooks));
                break;
            case StationKind.Drinks or StationKind.Batch when station.Unit.Length == 0:
                Fail(entry, "needs the name of its serving units");
                break;
            case StationKind.Batch when !BatchRhythms.Contains(station.Serves):
                Fail(entry, "serves must be one of " + string.Join(", ", BatchRhythms));
                break;
            // The builder adds stations in file order and looks the fed row up in plateRows, which
            // is filled as plate rows are built. Only the entries before the bun count, so a bun
            // listed first fails.
            case StationKind.Bun when stations.TakeWhile(s => s != station).All(s => s.Name != station.Feeds || s.Kind != StationKind.Plates):
                Fail(entry, "feeds must name a plates station listed before it");
                break;
            case StationKind.Ingredient or StationKind.Bun or StationKind.Cream when station.Label.Length == 0:
                Fail(entry, "needs a label");
                break;
        }
    }

    /// <summary>The kitchen layout fields named must exist with the right type, and units need their upgrade.</summary>
    private static void CheckLayout(string entry, KitchenStation station)
    {
        CheckField(entry, "units", station.Units, typeof(GameObject[]));
        CheckField(entry, "lockers", station.Lockers, typeof(GameObject[]));
        CheckField(entry, "shows", station.Shows, typeof(GameObject));
        if (station.Units.Length > 0 && station.UpgradeKey.Length == 0) Fail(entry, "units need an upgradeKey");
        if (station.Units.Length == 0 && station.UpgradeKey.Length > 0) Fail(entry, "an upgradeKey needs the units it unlocks");
        bool locked = station.Kind is StationKind.Pans or StationKind.Plates;
        // Fails in both directions: a pan or plate row without lockers, and any other kind that
        // names them.
        if (locked != (station.Lockers.Length > 0)) Fail(entry, "pans and plates, and only they, have lockers");
        if (station.Kind == StationKind.Plates && station.Shows.Length > 0) Fail(entry, "a plate row has nothing to show: its plates come out unlocked");
        if (station.UnlockLevel.Length > 0 && LevelConstant(station.UnlockLevel) is null)
            Fail(entry, $"unlockLevel \"{station.UnlockLevel}\" is not a level constant of the game");
    }

    private static void CheckField(string entry, string rule, string field, Type type)
    {
        // An unknown name gives a null type, which differs from the expected one and fails too.
        // The builder's SetField relies on this when it sets the field by name; an empty name is
        // skipped in both places.
        if (field.Length > 0 && typeof(DishesStates).GetField(field)?.FieldType != type)
            Fail(entry, $"{rule} \"{field}\" is not a {(type.IsArray ? "unit array" : "single object")} of the kitchen layout");
    }

    private static void Fail(string entry, string rule) => throw new DataFileException(FileName, entry, rule);
}
