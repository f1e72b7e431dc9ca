using System.Text.Json.Serialization;

namespace Plattery.Kitchen;

/// <summary>What a station of the kitchen is, which decides how it is built and unlocked.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<StationKind>))]
public enum StationKind
{
    /// <summary>A drink machine pouring three cups.</summary>
    Drinks,
    /// <summary>A row of three pans, each cooking one item that burns if left; with its raw-item source.</summary>
    Pans,
    /// <summary>A fryer or a pot that cooks its three serving units on its own clock.</summary>
    Batch,
    /// <summary>A row of three plates that dishes are built on.</summary>
    Plates,
    /// <summary>A source of one part for the plates.</summary>
    Ingredient,
    /// <summary>The jar of treats for side orders.</summary>
    Jar,
    /// <summary>A box that puts a bun on the next free plate of its row.</summary>
    Bun,
    /// <summary>A whipped-cream blender that offers its part to the plates.</summary>
    Cream,
}

/// <summary>The box that puts a raw item on the next free pan of its station.</summary>
public sealed class StationSource
{
    public string Name { get; init; } = "";
    public float X { get; init; }
    public string Label { get; init; } = "";
}

/// <summary>
/// One station of a restaurant's kitchen as the kitchen data file gives it: how it looks and cooks, where it
/// stands (reference pixels from the centre), and from which level and by which stored upgrade it is usable.
/// </summary>
public sealed class KitchenStation
{
    public StationKind Kind { get; init; }
    public string Name { get; init; } = "";

    /// <summary>The part cooked or offered (pans, sources) or the dish served (machines, plates, jars).</summary>
    public string Item { get; init; } = "";

    /// <summary>The object name of each serving unit of a machine or a batch station.</summary>
    public string Unit { get; init; } = "";

    public float X { get; init; }

    /// <summary>"front" or "back"; a jar stands at the back unless it says front.</summary>
    public string Row { get; init; } = "";

    public float CookSeconds { get; init; }

    /// <summary>How long done pan food waits before it burns.</summary>
    public float BurnSeconds { get; init; }

    public string Label { get; init; } = "";

    /// <summary>The picture of the pans or plates, a name under "Kitchen/".</summary>
    public string Look { get; init; } = "";

    /// <summary>The dish whose plates take this pan's item, when it differs from the item's own name.</summary>
    public string DishMatch { get; init; } = "";

    /// <summary>The sound while it cooks; pans sizzle unless they say otherwise.</summary>
    public string Sound { get; init; } = "Sound/sizzle";
    public bool Small { get; init; }

    /// <summary>Whether a served plate comes back empty for the next order.</summary>
    public bool Returns { get; init; } = true;

    /// <summary>A batch station's rhythm: "eachRound" makes one unit per round, "allAtOnce" fills every unit.</summary>
    public string Serves { get; init; } = "";

    /// <summary>The plates station a bun box puts its buns on.</summary>
    public string Feeds { get; init; } = "";

    public StationSource? Source { get; init; }

    /// <summary>The stored appliance level that says how many units are bought.</summary>
    public string UpgradeKey { get; init; } = "";

    /// <summary>The name of the level constant from which the station is shown; empty for the first level.</summary>
    public string UnlockLevel { get; init; } = "";

    /// <summary>The kitchen layout's fields that hold the units, their lock overlays and the object shown from the unlock level.</summary>
    public string Units { get; init; } = "";
    public string Lockers { get; init; } = "";
    public string Shows { get; init; } = "";

    public string Part => Item.Length > 0 ? Item : Name;

    /// <summary>The first level at which the station is shown and its units may be unlocked.</summary>
    public int FromLevel => UnlockLevel.Length == 0 ? 1 : KitchenFile.LevelConstant(UnlockLevel) ?? 1;
}

/// <summary>One restaurant's stations, in the order they are built and drawn.</summary>
public sealed class KitchenRestaurant
{
    public int Restaurant { get; init; }
    public KitchenStation[] Stations { get; init; } = Array.Empty<KitchenStation>();
}
