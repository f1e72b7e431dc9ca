using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level.Autoplay;

/// <summary>
/// What a level scene shows at one moment, read the way a player reads it: the order banners and their dish
/// pictures with the patience bars, the plates' pictures, the pans' items with their clocks and colours, the
/// shown sources, the coin piles and the buttons of the popups. What the player knows without looking (which
/// row of plates is for which dish, which bin gives which part) comes from the kitchen's layout.
/// </summary>
public sealed class KitchenScreen
{
    public const string DonePicture = "Images/done_order";

    /// <summary>Below this brightness an item is burnt: a burning item is tinted dark grey.</summary>
    private const byte BurntBrightness = 80;

    /// <summary>A padlock closer than this to a unit's middle, in world units, covers it: the unit is not bought.</summary>
    private const float PadlockReach = 0.2f;

    private static readonly HashSet<string> PadlockPictures = new() { KitchenSprites.LockedPlate, KitchenSprites.LockedPan, KitchenSprites.LockedSlot };

    private readonly List<System.Numerics.Vector3> padlocks = new();

    private KitchenScreen(GameObject canvas)
    {
        Canvas = canvas;
        CollectPadlocks(canvas);
        Wanted = ReadOrders(canvas.Find(ScreenPaths.Customers));
        var left = canvas.Find(ScreenPaths.BuiltPlates);
        var right = canvas.Find(ScreenPaths.ReadyUnits);
        Plates = left is null ? Array.Empty<PlateView>() : left.Children.Where(IsUsable).Select(ReadPlate).ToList();
        ReadyUnits = right is null ? Array.Empty<PlateView>() : right.Children.Where(IsUsable).Select(ReadPlate).Where(p => p.Visible).ToList();
        var stations = canvas.Find(ScreenPaths.Stations);
        if (stations is not null) ReadStations(stations);
        CoinPiles = canvas.Find(ScreenPaths.OrderPlaces)?.Children.Select(p => p.Find(ScreenPaths.CoinPile)).OfType<GameObject>().Where(c => c.ActiveInHierarchy).ToList()
                    ?? new List<GameObject>();
    }

    public GameObject Canvas { get; }
    public IReadOnlyList<WantedDish> Wanted { get; }

    /// <summary>The plates that are built on, in the order the counter offers parts to them (first to last).</summary>
    public IReadOnlyList<PlateView> Plates { get; }

    /// <summary>Ready-made units out on the counter: drink cups, fries portions, soup bowls.</summary>
    public IReadOnlyList<PlateView> ReadyUnits { get; }

    public IReadOnlyList<PanRow> Pans { get; private set; } = Array.Empty<PanRow>();
    public IReadOnlyList<BatchStation> Batches { get; private set; } = Array.Empty<BatchStation>();

    /// <summary>The shown sources by the part a tap gives.</summary>
    public IReadOnlyDictionary<string, GameObject> Sources { get; private set; } = new Dictionary<string, GameObject>();

    /// <summary>A shown box that brings out a plate of a dish (the hot dog buns), by dish.</summary>
    public IReadOnlyDictionary<string, GameObject> PlateSources { get; private set; } = new Dictionary<string, GameObject>();

    public GameObject? TreatJar { get; private set; }
    public IReadOnlyList<GameObject> CoinPiles { get; }

    public static KitchenScreen? Read(EngineRuntime runtime) =>
        runtime.Find(ScreenPaths.Canvas) is { } canvas && canvas.Find(ScreenPaths.Kitchen) is not null ? new KitchenScreen(canvas) : null;

    /// <summary>An active button at a path of the canvas, such as a popup's.</summary>
    public GameObject? ShownButton(string path) =>
        Canvas.Find(path) is { ActiveInHierarchy: true } button && button.GetComponent<Button>() is { Interactable: true } ? button : null;

    /// <summary>A unit the kitchen has bought: no padlock stands over it.</summary>
    private bool IsUsable(GameObject unit)
    {
        var at = unit.Position;
        return !padlocks.Any(p => MathF.Abs(p.X - at.X) < PadlockReach && MathF.Abs(p.Y - at.Y) < PadlockReach);
    }

    private void CollectPadlocks(GameObject node)
    {
        if (!node.ActiveSelf) return;
        if (node.GetComponent<Image>()?.Sprite is { } sprite && PadlockPictures.Contains(sprite)) padlocks.Add(node.Position);
        foreach (var child in node.Children) CollectPadlocks(child);
    }

    private static PlateView ReadPlate(GameObject unit)
    {
        string picture = unit.GetComponent<Image>()?.Sprite ?? "";
        var (dish, parts) = KitchenSprites.ReadDishPath(picture);
        string row = unit.GetComponent<TappableDish>()?.foodID ?? "";
        bool pouring = unit.Find(ScreenPaths.Clock) is { ActiveSelf: true };
        return new PlateView(unit, dish == "" ? row : dish, parts, unit.ActiveSelf, pouring, row);
    }

    private static List<WantedDish> ReadOrders(GameObject? customers)
    {
        var wanted = new List<WantedDish>();
        if (customers is null) return wanted;
        foreach (var customer in customers.Children.Where(c => c.ActiveInHierarchy))
        {
            Collect(customer.Find(ScreenPaths.OrderBanner), side: false, wanted);
            Collect(customer.Find(ScreenPaths.SideBanner), side: true, wanted);
        }
        return wanted;
    }

    private static void Collect(GameObject? banner, bool side, List<WantedDish> wanted)
    {
        if (banner is not { ActiveInHierarchy: true }) return;
        float patience = banner.Find(ScreenPaths.PatienceBar)?.GetComponent<Image>()?.FillAmount ?? 1f;
        foreach (var group in banner.Children.Where(g => g.ActiveSelf && g.Name.StartsWith(ScreenPaths.OrderGroupPrefix, StringComparison.Ordinal)))
            foreach (var slot in group.Children.Where(s => s.ActiveSelf))
            {
                string picture = slot.GetComponent<Image>()?.Sprite ?? "";
                if (picture == DonePicture || picture == "") continue;
                var (dish, parts) = KitchenSprites.ReadDishPath(picture);
                wanted.Add(new WantedDish(picture, dish, parts, patience, side));
            }
    }

    private void ReadStations(GameObject stations)
    {
        var sources = new Dictionary<string, GameObject>();
        var plateSources = new Dictionary<string, GameObject>();
        var pans = new List<PanRow>();
        var batches = new List<BatchStation>();
        foreach (var node in stations.Children)
        {
            if (node.GetComponent<TappableDish>() is { } jar)
            {
                if (node.ActiveInHierarchy && jar.foodID != "") TreatJar = node;
                continue;
            }
            var station = node.GetComponent<TappableItems>();
            string sprite = node.GetComponent<Image>()?.Sprite ?? "";
            if (station is not null && station.ItemsToShow.Any(u => u.GetComponentInChildren<TappableCookedItem>(includeInactive: true) is not null))
            {
                pans.Add(ReadPans(station));
                continue;
            }
            if (!node.ActiveInHierarchy) continue;
            if (station is { Clock: { } clock })
            {
                batches.Add(ReadBatch(node, station, clock));
                continue;
            }
            if (station is not null)
            {
                var plate = station.ItemsToShow.Select(u => u.GetComponent<TappableDish>()?.foodID).FirstOrDefault(f => f is not null);
                if (plate is not null) plateSources[plate] = node;
                continue;
            }
            if (node.GetComponent<TappableIngredient>() is { DraggableItem: { } part }) sources[part.Name] = node;
            else if (sprite.StartsWith(ScreenPaths.SourcePicturePrefix, StringComparison.Ordinal)) sources[sprite[ScreenPaths.SourcePicturePrefix.Length..]] = node;
        }
        Sources = sources;
        PlateSources = plateSources;
        Pans = pans;
        Batches = batches;
    }

    private PanRow ReadPans(TappableItems station)
    {
        var items = new List<PanItem>();
        int free = 0;
        string part = "", plateDish = "";
        foreach (var pan in station.ItemsToShow)
        {
            var item = pan.Children.FirstOrDefault(c => c.GetComponent<TappableCookedItem>() is not null);
            if (item is null) continue;
            part = item.Name;
            plateDish = item.GetComponent<TappableCookedItem>()!.dishMatchingName;
            if (!pan.ActiveInHierarchy || !IsUsable(pan)) continue;
            if (!item.ActiveSelf)
            {
                free++;
                continue;
            }
            items.Add(ReadPanItem(item));
        }
        return new PanRow(part, plateDish, items, free);
    }

    private static PanItem ReadPanItem(GameObject item)
    {
        var image = item.GetComponent<Image>();
        var clock = item.Find(ScreenPaths.Clock);
        float fill = clock?.Find(ScreenPaths.ClockFill)?.GetComponent<Image>()?.FillAmount ?? 0f;
        bool burnClock = ColourSafeClock.IsBurnClock(clock?.Find(ScreenPaths.ClockFrame)?.GetComponent<Image>()?.Sprite);
        bool cooked = image?.Sprite == KitchenSprites.CookedItem(item.Name);
        PanItemState state;
        if (clock is { ActiveSelf: true }) state = burnClock ? PanItemState.Done : PanItemState.Cooking;
        else if (image is not null && image.Color.R < BurntBrightness) state = PanItemState.Burnt;
        else state = cooked ? PanItemState.Done : PanItemState.Cooking;
        return new PanItem(item, item.Name, state, state == PanItemState.Done && burnClock ? fill : 0f);
    }

    private BatchStation ReadBatch(GameObject node, TappableItems station, GameObject clock)
    {
        var units = station.ItemsToShow.Where(IsUsable).Select(ReadPlate).ToList();
        bool waits = clock.GetComponent<CookingTimer>()?._foodOption == CookingTimer.FoodOption.ShowAllChildren;
        string dish = units.FirstOrDefault()?.RowDish ?? "";
        return new BatchStation(node, dish, clock.ActiveSelf, waits, units, units.Count(u => !u.Visible));
    }
}
