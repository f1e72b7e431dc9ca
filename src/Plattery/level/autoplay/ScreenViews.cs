using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>An order slot still waiting on a banner: the picture it shows and how full its customer's patience bar is.</summary>
public sealed record WantedDish(string Picture, string Dish, string[] Parts, float Patience, bool SideOrder);

/// <summary>
/// A plate or ready-made unit as it looks: the dish and parts its picture shows (none when empty), whether it is
/// out on the counter, and whether a clock on it still runs (a cup being poured).
/// </summary>
public sealed record PlateView(GameObject Object, string Dish, string[] Parts, bool Visible, bool Pouring, string RowDish)
{
    public bool IsEmpty => Parts.Length == 0;
    public string Picture => Object.GetComponent<Image>()?.Sprite ?? "";
}

/// <summary>How an item on a pan looks: still cooking, done with its red clock running, or burnt dark.</summary>
public enum PanItemState
{
    Cooking,
    Done,
    Burnt,
}

/// <summary>An item on a pan, the part it gives, and how far its clock has run (0 to 1).</summary>
public sealed record PanItem(GameObject Object, string Part, PanItemState State, float ClockFill);

/// <summary>
/// A row of pans for one part: its items and how many pans stand free. A part that carries a dish name turns
/// any fresh plate it is put on into a plate of that dish.
/// </summary>
public sealed record PanRow(string Part, string PlateDish, IReadOnlyList<PanItem> Items, int FreePans);

/// <summary>A station that makes ready-made dishes in batches (fryer, soup pot): busy while its clock shows.</summary>
public sealed record BatchStation(GameObject Object, string Dish, bool Busy, bool WaitsUntilEmpty, IReadOnlyList<PlateView> Units, int FreeUnits);
