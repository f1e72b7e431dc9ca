using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>The next thing the player taps, and whether it is a quick double tap (which empties a plate).</summary>
public readonly record struct PlannedTap(GameObject Target, bool Double = false);

/// <summary>
/// A simple greedy plan over what the screen shows: answer the popups, clear burnt food, serve what is ready,
/// rescue food about to burn, put on the fire what the most impatient orders need, move cooked food onto
/// plates, add the toppings, collect the coins, and empty a plate nobody wants when it blocks an order.
/// It plans in loops over the screen's views and its own kept lists, so a plan allocates nothing.
/// </summary>
public sealed class AutoplayPlanner
{
    /// <summary>Past this share of its red clock a done item is taken off wherever a plate takes it.</summary>
    private const float RescueClock = 0.55f;

    /// <summary>Past this share of its red clock, a plate is emptied to make room for a done item no plate takes.</summary>
    private const float LastMomentClock = 0.75f;

    private readonly RecipeKnowledge recipes;

    /// <summary>The main orders, the most impatient first; each carries the plate the plan gives it.</summary>
    // Room for a full counter's orders and every pan, so planning never grows them in play.
    private readonly List<WantedDish> orders = new(KitchenScreen.Room);

    private readonly List<PanItem> rescued = new(KitchenScreen.Room);

    public AutoplayPlanner(RecipeKnowledge recipes) => this.recipes = recipes;

    public PlannedTap? Next(KitchenScreen screen)
    {
        // The extra-time offer is turned down: its give-up button, or its close button while a video is offered instead.
        if ((screen.ShownButton(ScreenPaths.StartLevel) ?? screen.ShownButton(ScreenPaths.GiveUp)
             ?? screen.ShownButton(ScreenPaths.CloseOffer)) is { } popupButton)
            return new PlannedTap(popupButton);
        orders.Clear();
        for (int i = 0; i < screen.Wanted.Count; i++)
            if (!screen.Wanted[i].SideOrder) orders.Add(screen.Wanted[i]);
        StableSort(orders, static (a, b) => a.Patience.CompareTo(b.Patience));
        Assign(screen.Plates);
        return Burnt(screen)
               ?? Serve(screen)
               ?? SideOrder(screen)
               ?? Rescue(screen)
               ?? StartCooking(screen)
               ?? TakeOff(screen)
               ?? Toppings(screen)
               ?? BringPlate(screen)
               ?? CollectCoins(screen)
               ?? ClearBlockedPlate(screen);
    }

    /// <summary>An insertion sort: equal elements keep their screen order, as the plan relies on.</summary>
    private static void StableSort<T>(List<T> list, Comparison<T> compare)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            for (; j >= 0 && compare(list[j], item) > 0; j--) list[j + 1] = list[j];
            list[j + 1] = item;
        }
    }

    private static PlannedTap? Burnt(KitchenScreen screen)
    {
        foreach (var row in Each(screen.Pans))
            foreach (var item in Each(row.Items))
                if (item.State == PanItemState.Burnt) return new PlannedTap(item.Object);
        return null;
    }

    private PlannedTap? Serve(KitchenScreen screen)
    {
        foreach (var order in orders)
        {
            if ((ReadyFor(screen.Plates, order) ?? ReadyFor(screen.ReadyUnits, order)) is { } ready) return new PlannedTap(ready.Object);
        }
        return null;
    }

    private static PlateView? ReadyFor(IReadOnlyList<PlateView> units, WantedDish order)
    {
        foreach (var p in Each(units))
            if (p.Visible && !p.Pouring && p.Picture == order.Picture) return p;
        return null;
    }

    private static PlannedTap? SideOrder(KitchenScreen screen)
    {
        if (screen.TreatJar is not { } jar) return null;
        foreach (var w in Each(screen.Wanted))
            if (w.SideOrder) return new PlannedTap(jar);
        return null;
    }

    /// <summary>Each order gets the visible plate that has come furthest toward it, the most impatient order first.</summary>
    private void Assign(IReadOnlyList<PlateView> plates)
    {
        foreach (var p in Each(plates)) p.Taken = false;
        foreach (var order in orders) order.Plate = null;
        foreach (var order in orders)
        {
            PlateView? best = null;
            foreach (var p in Each(plates))
                if (p.Visible && !p.IsEmpty && !p.Taken && p.Dish == order.Dish && IsPrefix(p.Parts, null, order.Parts)
                    && (best is null || p.Parts.Length > best.Parts.Length))
                    best = p;
            if (best is null) continue;
            order.Plate = best;
            best.Taken = true;
        }
    }

    /// <summary>Whether the parts, with <paramref name="then"/> after them when given, begin the parts <paramref name="of"/>.</summary>
    private static bool IsPrefix(string[] parts, string? then, string[] of)
    {
        int count = parts.Length + (then is null ? 0 : 1);
        if (count > of.Length) return false;
        for (int i = 0; i < parts.Length; i++)
            if (of[i] != parts[i]) return false;
        return then is null || of[parts.Length] == then;
    }

    /// <summary>Whether a plate holding these parts (and <paramref name="then"/>) after a tap is on its way to an order that no other plate is building.</summary>
    private bool Useful(string dish, string[] parts, string? then, PlateView plate)
    {
        foreach (var o in orders)
            if (o.Dish == dish && IsPrefix(parts, then, o.Parts) && (o.Plate is null || o.Plate == plate)) return true;
        return false;
    }

    /// <summary>The plate a cooked item lands on: the last shown plate that takes it, a fresh one turning into the item's dish.</summary>
    private PlateView? CookedReceiver(PanRow row, IReadOnlyList<PlateView> plates)
    {
        for (int i = plates.Count - 1; i >= 0; i--)
        {
            var plate = plates[i];
            if (!plate.Visible) continue;
            if (recipes.Takes(DishAfter(row, plate), plate.Parts, row.Part)) return plate;
        }
        return null;
    }

    private static string DishAfter(PanRow row, PlateView plate) => row.PlateDish != "" && plate.IsEmpty ? row.PlateDish : plate.Dish;

    /// <summary>The dish a plate turns into once emptied and given the row's item.</summary>
    private static string DishAfterEmptying(PanRow row, PlateView plate) => row.PlateDish != "" ? row.PlateDish : plate.Dish;

    /// <summary>The plate a source's part lands on: the last plate that takes it, hidden ones included.</summary>
    private PlateView? RawReceiver(string part, IReadOnlyList<PlateView> plates)
    {
        for (int i = plates.Count - 1; i >= 0; i--)
            if (recipes.Takes(plates[i].Dish, plates[i].Parts, part)) return plates[i];
        return null;
    }

    /// <summary>
    /// Food about to burn goes onto any plate that takes it; when none does, the plate least needed is emptied
    /// for it, since burnt food costs coins and loses a no-burn level.
    /// </summary>
    private PlannedTap? Rescue(KitchenScreen screen)
    {
        foreach (var row in Each(screen.Pans))
        {
            rescued.Clear();
            foreach (var i in Each(row.Items))
                if (i.State == PanItemState.Done && i.ClockFill >= RescueClock) rescued.Add(i);
            StableSort(rescued, static (a, b) => b.ClockFill.CompareTo(a.ClockFill));
            foreach (var item in rescued)
            {
                if (CookedReceiver(row, screen.Plates) is not null) return new PlannedTap(item.Object);
                if (PlateBoxFor(screen, row) is { } box) return new PlannedTap(box);
                if (item.ClockFill < LastMomentClock) continue;
                if (SpareFor(row, screen.Plates) is { } spare) return new PlannedTap(spare.Object, Double: true);
            }
        }
        return null;
    }

    /// <summary>The plate to empty for a row's item: one no order is given before one that is, then the one holding fewest parts.</summary>
    private PlateView? SpareFor(PanRow row, IReadOnlyList<PlateView> plates)
    {
        PlateView? spare = null;
        foreach (var p in Each(plates))
        {
            if (!p.Visible || p.IsEmpty || !recipes.Takes(DishAfterEmptying(row, p), Array.Empty<string>(), row.Part)) continue;
            if (spare is null || (p.Taken, p.Parts.Length).CompareTo((spare.Taken, spare.Parts.Length)) < 0) spare = p;
        }
        return spare;
    }

    /// <summary>Orders that no plate is building yet, by the first part they need.</summary>
    private int WaitingFor(string part)
    {
        int count = 0;
        foreach (var o in orders)
            if (o.Plate is null && o.Parts.Length > 0 && o.Parts[0] == part) count++;
        return count;
    }

    private PlannedTap? StartCooking(KitchenScreen screen)
    {
        foreach (var order in orders)
        {
            if (order.Plate is not null || order.Parts.Length == 0) continue;
            string first = order.Parts[0];
            if (RowFor(screen, first) is { } row)
            {
                int onFire = 0, freshPlates = 0;
                foreach (var i in Each(row.Items))
                    if (i.State != PanItemState.Burnt) onFire++;
                foreach (var p in Each(screen.Plates))
                    if (p.IsEmpty && recipes.Takes(DishAfter(row, p), p.Parts, first)) freshPlates++;
                if (WaitingFor(first) > onFire && row.FreePans > 0 && freshPlates > onFire
                    && screen.Sources.TryGetValue(first, out var source))
                    return new PlannedTap(source);
                continue;
            }
            if (BatchFor(screen, order.Dish) is { Busy: false } batch && CanStart(batch)
                && ReadyOf(screen, order.Dish) < OrdersOf(order.Dish))
                return new PlannedTap(batch.Object);
        }
        return null;
    }

    private static PanRow? RowFor(KitchenScreen screen, string part)
    {
        foreach (var r in Each(screen.Pans))
            if (r.Part == part) return r;
        return null;
    }

    private static BatchStation? BatchFor(KitchenScreen screen, string dish)
    {
        foreach (var b in Each(screen.Batches))
            if (b.Dish == dish) return b;
        return null;
    }

    private static int ReadyOf(KitchenScreen screen, string dish)
    {
        int count = 0;
        foreach (var u in Each(screen.ReadyUnits))
            if (u.Dish == dish && !u.Pouring) count++;
        return count;
    }

    private int OrdersOf(string dish)
    {
        int count = 0;
        foreach (var o in orders)
            if (o.Dish == dish) count++;
        return count;
    }

    private static bool CanStart(BatchStation batch)
    {
        if (!batch.WaitsUntilEmpty) return batch.FreeUnits > 0;
        foreach (var u in Each(batch.Units))
            if (u.Visible) return false;
        return true;
    }

    private PlannedTap? TakeOff(KitchenScreen screen)
    {
        foreach (var row in Each(screen.Pans))
        {
            if (WaitingFor(row.Part) == 0) continue;
            PanItem? item = null;
            foreach (var i in Each(row.Items))
                if (i.State == PanItemState.Done && (item is null || i.ClockFill > item.ClockFill)) item = i;
            if (item is null) continue;
            if (CookedReceiver(row, screen.Plates) is not { } plate)
            {
                if (PlateBoxFor(screen, row) is { } box) return new PlannedTap(box);
                continue;
            }
            if (Useful(DishAfter(row, plate), Array.Empty<string>(), row.Part, plate)) return new PlannedTap(item.Object);
        }
        return null;
    }

    private PlannedTap? Toppings(KitchenScreen screen)
    {
        foreach (var order in orders)
        {
            if (order.Plate is not { } plate || plate.Parts.Length >= order.Parts.Length) continue;
            string part = order.Parts[plate.Parts.Length];
            if (!screen.Sources.TryGetValue(part, out var source) || RowFor(screen, part) is not null) continue;
            if (RawReceiver(part, screen.Plates) is not { } receiver) continue;
            if (receiver == plate || Useful(receiver.Dish, receiver.Parts, part, receiver))
                return new PlannedTap(source);
        }
        return null;
    }

    /// <summary>The box that brings out a plate the row's done items go on, when such a plate is still in the box.</summary>
    private GameObject? PlateBoxFor(KitchenScreen screen, PanRow row)
    {
        foreach (var (dish, box) in Each(screen.PlateSources))
            if (recipes.Takes(dish, Array.Empty<string>(), row.Part) && AnyPlate(screen, dish, visible: false, emptyOnly: false)) return box;
        return null;
    }

    /// <summary>Whether a plate of the row of <paramref name="rowDish"/> is out (or in its box), empty when asked.</summary>
    private static bool AnyPlate(KitchenScreen screen, string rowDish, bool visible, bool emptyOnly)
    {
        foreach (var p in Each(screen.Plates))
            if (p.Visible == visible && (!emptyOnly || p.IsEmpty) && p.RowDish == rowDish) return true;
        return false;
    }

    private bool UnservedOrderOf(string dish)
    {
        foreach (var o in orders)
            if (o.Plate is null && o.Dish == dish) return true;
        return false;
    }

    /// <summary>A box that brings out a plate (hot dog buns) is tapped when an order needs that plate and none stands empty.</summary>
    private PlannedTap? BringPlate(KitchenScreen screen)
    {
        foreach (var (dish, box) in Each(screen.PlateSources))
        {
            if (!UnservedOrderOf(dish)) continue;
            bool emptyShown = AnyPlate(screen, dish, visible: true, emptyOnly: true);
            if (!emptyShown && AnyPlate(screen, dish, visible: false, emptyOnly: false)) return new PlannedTap(box);
        }
        return null;
    }

    private static PlannedTap? CollectCoins(KitchenScreen screen) => screen.CoinPiles.Count > 0 ? new PlannedTap(screen.CoinPiles[0]) : null;

    /// <summary>A plate holding food no order wants is emptied when an order of its dish waits for a fresh plate.</summary>
    private PlannedTap? ClearBlockedPlate(KitchenScreen screen)
    {
        foreach (var plate in Each(screen.Plates))
        {
            if (!plate.Visible || plate.IsEmpty || plate.Taken || WantedBy(plate)) continue;
            bool rowHasFresh = AnyPlate(screen, plate.RowDish, visible: true, emptyOnly: true);
            if (!rowHasFresh && UnservedOrderOf(plate.RowDish)) return new PlannedTap(plate.Object, Double: true);
        }
        return null;
    }

    private bool WantedBy(PlateView plate)
    {
        foreach (var o in orders)
            if (o.Dish == plate.Dish && IsPrefix(plate.Parts, null, o.Parts)) return true;
        return false;
    }

    /// <summary>Walks a read-only list by index: a foreach over the interface would box its enumerator.</summary>
    private static ListWalk<T> Each<T>(IReadOnlyList<T> list) => new(list);
}
