using System.Numerics;
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level.Autoplay;

/// <summary>
/// What a level scene shows at one moment, read the way a player reads it: the order banners and their dish
/// pictures with the patience bars, the plates' pictures, the pans' items with their clocks and colours, the
/// shown sources, the coin piles and the buttons of the popups. What the player knows without looking (which
/// row of plates is for which dish, which bin gives which part) comes from the kitchen's layout.
/// One screen is read again on every look into the same lists and views, so looking allocates nothing once warm.
/// </summary>
public sealed class KitchenScreen
{
    public const string DonePicture = "Images/done_order";

    /// <summary>Below this brightness an item is burnt: a burning item is tinted dark grey.</summary>
    private const byte BurntBrightness = 80;

    /// <summary>A padlock closer than this to a unit's middle, in world units, covers it: the unit is not bought.</summary>
    private const float PadlockReach = 0.2f;

    private static readonly HashSet<string> PadlockPictures = new() { KitchenSprites.LockedPlate, KitchenSprites.LockedPan, KitchenSprites.LockedSlot };

    /// <summary>
    /// Room in every list and view pool for more than the busiest screen shows (a full counter's orders of three
    /// dishes, every unit of the kitchen), so that reading a screen never grows one in play.
    /// </summary>
    public const int Room = 32;

    private readonly List<Vector3> padlocks = new(Room);
    private readonly List<WantedDish> wanted = new(Room);
    private readonly List<PlateView> plates = new(Room);
    private readonly List<PlateView> readyUnits = new(Room);
    private readonly List<PanRow> pans = new(Room);
    private readonly List<BatchStation> batches = new(Room);
    private readonly Dictionary<string, GameObject> sources = new(Room);
    private readonly List<(string Dish, GameObject Box)> plateSources = new(Room);
    private readonly List<GameObject> coinPiles = new(Room);
    private readonly ViewPool<WantedDish> wantedViews = new(Room);
    private readonly ViewPool<PlateView> plateViews = new(Room);
    private readonly ViewPool<PanItem> itemViews = new(Room);
    private readonly ViewPool<PanRow> rowViews = new(Room);
    private readonly ViewPool<BatchStation> batchViews = new(Room);

    public GameObject Canvas { get; private set; } = null!;
    public IReadOnlyList<WantedDish> Wanted => wanted;

    /// <summary>The plates that are built on, in the order the counter offers parts to them (first to last).</summary>
    public IReadOnlyList<PlateView> Plates => plates;

    /// <summary>Ready-made units out on the counter: drink cups, fries portions, soup bowls.</summary>
    public IReadOnlyList<PlateView> ReadyUnits => readyUnits;

    public IReadOnlyList<PanRow> Pans => pans;
    public IReadOnlyList<BatchStation> Batches => batches;

    /// <summary>The shown sources by the part a tap gives.</summary>
    public IReadOnlyDictionary<string, GameObject> Sources => sources;

    /// <summary>Shown boxes that bring out a plate of a dish (the hot dog buns), one per dish, in kitchen order.</summary>
    public IReadOnlyList<(string Dish, GameObject Box)> PlateSources => plateSources;

    public GameObject? TreatJar { get; private set; }
    public IReadOnlyList<GameObject> CoinPiles => coinPiles;

    /// <summary>Reads the level on screen into this screen; false when no level scene shows.</summary>
    public bool Read(EngineRuntime runtime)
    {
        if (runtime.Find(ScreenPaths.Canvas) is not { } canvas || canvas.Find(ScreenPaths.Kitchen) is null) return false;
        Clear();
        Canvas = canvas;
        CollectPadlocks(canvas);
        ReadOrders(canvas.Find(ScreenPaths.Customers));
        if (canvas.Find(ScreenPaths.BuiltPlates) is { } left) ReadUnits(left, plates, shownOnly: false);
        if (canvas.Find(ScreenPaths.ReadyUnits) is { } right) ReadUnits(right, readyUnits, shownOnly: true);
        if (canvas.Find(ScreenPaths.Stations) is { } stations) ReadStations(stations);
        if (canvas.Find(ScreenPaths.OrderPlaces) is { } places) ReadCoinPiles(places);
        return true;
    }

    private void Clear()
    {
        padlocks.Clear();
        wanted.Clear();
        plates.Clear();
        readyUnits.Clear();
        pans.Clear();
        batches.Clear();
        sources.Clear();
        plateSources.Clear();
        coinPiles.Clear();
        TreatJar = null;
        wantedViews.Reset();
        plateViews.Reset();
        itemViews.Reset();
        rowViews.Reset();
        batchViews.Reset();
    }

    /// <summary>An active button at a path of the canvas, such as a popup's.</summary>
    public GameObject? ShownButton(string path) =>
        Canvas.Find(path) is { ActiveInHierarchy: true } button && button.GetComponent<Button>() is { Interactable: true } ? button : null;

    /// <summary>A unit the kitchen has bought: no padlock stands over it.</summary>
    private bool IsUsable(GameObject unit)
    {
        var at = unit.Position;
        foreach (var p in padlocks)
            if (MathF.Abs(p.X - at.X) < PadlockReach && MathF.Abs(p.Y - at.Y) < PadlockReach) return false;
        return true;
    }

    private void CollectPadlocks(GameObject node)
    {
        if (!node.ActiveSelf) return;
        if (node.GetComponent<Image>()?.Sprite is { } sprite && PadlockPictures.Contains(sprite)) padlocks.Add(node.Position);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) CollectPadlocks(children[i]);
    }

    private void ReadUnits(GameObject counter, List<PlateView> into, bool shownOnly)
    {
        var units = counter.Children;
        for (int i = 0; i < units.Count; i++)
        {
            if (!IsUsable(units[i])) continue;
            var view = ReadPlate(units[i]);
            if (!shownOnly || view.Visible) into.Add(view);
        }
    }

    private PlateView ReadPlate(GameObject unit)
    {
        string picture = unit.GetComponent<Image>()?.Sprite ?? "";
        var (dish, parts) = DishPictures.Read(picture);
        string row = unit.GetComponent<TappableDish>()?.foodID ?? "";
        bool pouring = unit.Find(ScreenPaths.Clock) is { ActiveSelf: true };
        var view = plateViews.Next();
        view.Set(unit, dish == "" ? row : dish, parts, unit.ActiveSelf, pouring, row);
        return view;
    }

    private void ReadOrders(GameObject? customers)
    {
        if (customers is null) return;
        var children = customers.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var customer = children[i];
            if (!customer.ActiveInHierarchy) continue;
            Collect(customer.Find(ScreenPaths.OrderBanner), side: false);
            Collect(customer.Find(ScreenPaths.SideBanner), side: true);
        }
    }

    private void Collect(GameObject? banner, bool side)
    {
        if (banner is not { ActiveInHierarchy: true }) return;
        float patience = banner.Find(ScreenPaths.PatienceBar)?.GetComponent<Image>()?.FillAmount ?? 1f;
        var groups = banner.Children;
        for (int g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            if (!group.ActiveSelf || !group.Name.StartsWith(ScreenPaths.OrderGroupPrefix, StringComparison.Ordinal)) continue;
            var slots = group.Children;
            for (int s = 0; s < slots.Count; s++)
            {
                if (!slots[s].ActiveSelf) continue;
                string picture = slots[s].GetComponent<Image>()?.Sprite ?? "";
                if (picture == DonePicture || picture == "") continue;
                var (dish, parts) = DishPictures.Read(picture);
                var view = wantedViews.Next();
                view.Set(picture, dish, parts, patience, side);
                wanted.Add(view);
            }
        }
    }

    private void ReadStations(GameObject stations)
    {
        var nodes = stations.Children;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.GetComponent<TappableDish>() is { } jar)
            {
                if (node.ActiveInHierarchy && jar.foodID != "") TreatJar = node;
                continue;
            }
            var station = node.GetComponent<TappableItems>();
            string sprite = node.GetComponent<Image>()?.Sprite ?? "";
            if (station is not null && HasPans(station))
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
                if (PlateOf(station) is { } plate) SetPlateSource(plate, node);
                continue;
            }
            if (node.GetComponent<TappableIngredient>() is { DraggableItem: { } part }) sources[part.Name] = node;
            else if (sprite.StartsWith(ScreenPaths.SourcePicturePrefix, StringComparison.Ordinal)) sources[DishPictures.SourcePart(sprite)] = node;
        }
    }

    private static bool HasPans(TappableItems station)
    {
        foreach (var unit in station.ItemsToShow)
            if (unit.GetComponentInChildren<TappableCookedItem>(includeInactive: true) is not null) return true;
        return false;
    }

    private static string? PlateOf(TappableItems station)
    {
        foreach (var unit in station.ItemsToShow)
            if (unit.GetComponent<TappableDish>()?.foodID is { } plate) return plate;
        return null;
    }

    /// <summary>A later box for the same dish takes the place of the earlier one.</summary>
    private void SetPlateSource(string dish, GameObject box)
    {
        for (int i = 0; i < plateSources.Count; i++)
        {
            if (plateSources[i].Dish != dish) continue;
            plateSources[i] = (dish, box);
            return;
        }
        plateSources.Add((dish, box));
    }

    private PanRow ReadPans(TappableItems station)
    {
        var row = rowViews.Next();
        var items = row.Fill();
        items.Clear();
        int free = 0;
        string part = "", plateDish = "";
        foreach (var pan in station.ItemsToShow)
        {
            var item = CookedItemOn(pan);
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
        row.Set(part, plateDish, free);
        return row;
    }

    private static GameObject? CookedItemOn(GameObject pan)
    {
        var children = pan.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GetComponent<TappableCookedItem>() is not null) return children[i];
        return null;
    }

    private PanItem ReadPanItem(GameObject item)
    {
        var image = item.GetComponent<Image>();
        var clock = item.Find(ScreenPaths.Clock);
        float fill = clock?.Find(ScreenPaths.ClockFill)?.GetComponent<Image>()?.FillAmount ?? 0f;
        bool burnClock = ColourSafeClock.IsBurnClock(clock?.Find(ScreenPaths.ClockFrame)?.GetComponent<Image>()?.Sprite);
        bool cooked = image?.Sprite == DishPictures.CookedItem(item.Name);
        PanItemState state;
        if (clock is { ActiveSelf: true }) state = burnClock ? PanItemState.Done : PanItemState.Cooking;
        else if (image is not null && image.Color.R < BurntBrightness) state = PanItemState.Burnt;
        else state = cooked ? PanItemState.Done : PanItemState.Cooking;
        var view = itemViews.Next();
        view.Set(item, item.Name, state, state == PanItemState.Done && burnClock ? fill : 0f);
        return view;
    }

    private BatchStation ReadBatch(GameObject node, TappableItems station, GameObject clock)
    {
        var batch = batchViews.Next();
        var units = batch.Fill();
        units.Clear();
        int free = 0;
        foreach (var unit in station.ItemsToShow)
        {
            if (!IsUsable(unit)) continue;
            var view = ReadPlate(unit);
            units.Add(view);
            if (!view.Visible) free++;
        }
        bool waits = clock.GetComponent<CookingTimer>()?._foodOption == CookingTimer.FoodOption.ShowAllChildren;
        batch.Set(node, units.Count > 0 ? units[0].RowDish : "", clock.ActiveSelf, waits, free);
        return batch;
    }

    private void ReadCoinPiles(GameObject places)
    {
        var children = places.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].Find(ScreenPaths.CoinPile) is { ActiveInHierarchy: true } pile) coinPiles.Add(pile);
    }
}
