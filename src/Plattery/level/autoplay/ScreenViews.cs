using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>
/// An order slot still waiting on a banner: the picture it shows and how full its customer's patience bar is.
/// Views are kept and filled again on every look, so reading the screen allocates nothing once warm; each is one
/// slot on screen, told apart from another slot by identity.
/// </summary>
public sealed class WantedDish
{
    public string Picture { get; private set; } = "";
    public string Dish { get; private set; } = "";
    public string[] Parts { get; private set; } = Array.Empty<string>();
    public float Patience { get; private set; }
    public bool SideOrder { get; private set; }

    /// <summary>The plate the plan gives this order, while it plans.</summary>
    internal PlateView? Plate { get; set; }

    internal void Set(string picture, string dish, string[] parts, float patience, bool side)
    {
        (Picture, Dish, Parts, Patience, SideOrder) = (picture, dish, parts, patience, side);
        Plate = null;
    }
}

/// <summary>
/// A plate or ready-made unit as it looks: the dish and parts its picture shows (none when empty), whether it is
/// out on the counter, and whether a clock on it still runs (a cup being poured).
/// </summary>
public sealed class PlateView
{
    public GameObject Object { get; private set; } = null!;
    public string Dish { get; private set; } = "";
    public string[] Parts { get; private set; } = Array.Empty<string>();
    public bool Visible { get; private set; }
    public bool Pouring { get; private set; }
    public string RowDish { get; private set; } = "";

    public bool IsEmpty => Parts.Length == 0;
    public string Picture => Object.GetComponent<Image>()?.Sprite ?? "";

    /// <summary>Whether the plan has given this plate to an order, while it plans.</summary>
    internal bool Taken { get; set; }

    internal void Set(GameObject unit, string dish, string[] parts, bool visible, bool pouring, string rowDish)
    {
        (Object, Dish, Parts, Visible, Pouring, RowDish) = (unit, dish, parts, visible, pouring, rowDish);
        Taken = false;
    }
}

/// <summary>How an item on a pan looks: still cooking, done with its red clock running, or burnt dark.</summary>
public enum PanItemState
{
    Cooking,
    Done,
    Burnt,
}

/// <summary>An item on a pan, the part it gives, and how far its clock has run (0 to 1).</summary>
public sealed class PanItem
{
    public GameObject Object { get; private set; } = null!;
    public string Part { get; private set; } = "";
    public PanItemState State { get; private set; }
    public float ClockFill { get; private set; }

    internal void Set(GameObject item, string part, PanItemState state, float clockFill) =>
        (Object, Part, State, ClockFill) = (item, part, state, clockFill);
}

/// <summary>
/// A row of pans for one part: its items and how many pans stand free. A part that carries a dish name turns
/// any fresh plate it is put on into a plate of that dish.
/// </summary>
public sealed class PanRow
{
    // Room for more pans or units than a station has, so a look never grows the list in play.
    private readonly List<PanItem> items = new(UnitsRoom);

    internal const int UnitsRoom = 8;

    public string Part { get; private set; } = "";
    public string PlateDish { get; private set; } = "";
    public IReadOnlyList<PanItem> Items => items;
    public int FreePans { get; private set; }

    internal List<PanItem> Fill() => items;

    internal void Set(string part, string plateDish, int freePans) => (Part, PlateDish, FreePans) = (part, plateDish, freePans);
}

/// <summary>A station that makes ready-made dishes in batches (fryer, soup pot): busy while its clock shows.</summary>
public sealed class BatchStation
{
    private readonly List<PlateView> units = new(PanRow.UnitsRoom);

    public GameObject Object { get; private set; } = null!;
    public string Dish { get; private set; } = "";
    public bool Busy { get; private set; }
    public bool WaitsUntilEmpty { get; private set; }
    public IReadOnlyList<PlateView> Units => units;
    public int FreeUnits { get; private set; }

    internal List<PlateView> Fill() => units;

    internal void Set(GameObject station, string dish, bool busy, bool waitsUntilEmpty, int freeUnits) =>
        (Object, Dish, Busy, WaitsUntilEmpty, FreeUnits) = (station, dish, busy, waitsUntilEmpty, freeUnits);
}

/// <summary>Views handed out again from the first on every look, made new only when a look needs more than any before it.</summary>
internal sealed class ViewPool<T> where T : class, new()
{
    private readonly List<T> views;
    private int used;

    /// <summary>Makes <paramref name="ready"/> views ahead, as the player starts.</summary>
    public ViewPool(int ready)
    {
        views = new List<T>(ready);
        for (int i = 0; i < ready; i++) views.Add(new T());
    }

    public T Next()
    {
        if (used == views.Count) views.Add(new T());
        return views[used++];
    }

    public void Reset() => used = 0;
}
