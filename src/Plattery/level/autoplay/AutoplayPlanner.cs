using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>The next thing the player taps, and whether it is a quick double tap (which empties a plate).</summary>
public sealed record PlannedTap(GameObject Target, bool Double = false);

/// <summary>
/// A simple greedy plan over what the screen shows: answer the popups, clear burnt food, serve what is ready,
/// rescue food about to burn, put on the fire what the most impatient orders need, move cooked food onto
/// plates, add the toppings, collect the coins, and empty a plate nobody wants when it blocks an order.
/// </summary>
public sealed class AutoplayPlanner
{
    /// <summary>Past this share of its red clock a done item is taken off wherever a plate takes it.</summary>
    private const float RescueClock = 0.55f;

    /// <summary>Past this share of its red clock, a plate is emptied to make room for a done item no plate takes.</summary>
    private const float LastMomentClock = 0.75f;

    private readonly RecipeKnowledge recipes;

    public AutoplayPlanner(RecipeKnowledge recipes) => this.recipes = recipes;

    public PlannedTap? Next(KitchenScreen screen)
    {
        // The extra-time offer is turned down: its give-up button, or its close button while a video is offered instead.
        if ((screen.ShownButton(ScreenPaths.StartLevel) ?? screen.ShownButton(ScreenPaths.GiveUp)
             ?? screen.ShownButton(ScreenPaths.CloseOffer)) is { } popupButton)
            return new PlannedTap(popupButton);
        var orders = screen.Wanted.Where(w => !w.SideOrder).OrderBy(w => w.Patience).ToList();
        var assigned = Assign(orders, screen.Plates);
        return Burnt(screen)
               ?? Serve(screen, orders)
               ?? SideOrder(screen)
               ?? Rescue(screen, orders, assigned)
               ?? StartCooking(screen, orders, assigned)
               ?? TakeOff(screen, orders, assigned)
               ?? Toppings(screen, orders, assigned)
               ?? BringPlate(screen, orders, assigned)
               ?? CollectCoins(screen)
               ?? ClearBlockedPlate(screen, orders, assigned);
    }

    private static PlannedTap? Burnt(KitchenScreen screen) =>
        screen.Pans.SelectMany(r => r.Items).FirstOrDefault(i => i.State == PanItemState.Burnt) is { } burnt ? new PlannedTap(burnt.Object) : null;

    private static PlannedTap? Serve(KitchenScreen screen, List<WantedDish> orders)
    {
        foreach (var order in orders)
        {
            var ready = screen.Plates.Concat(screen.ReadyUnits).FirstOrDefault(p => p.Visible && !p.Pouring && p.Picture == order.Picture);
            if (ready is not null) return new PlannedTap(ready.Object);
        }
        return null;
    }

    private static PlannedTap? SideOrder(KitchenScreen screen) =>
        screen.TreatJar is { } jar && screen.Wanted.Any(w => w.SideOrder) ? new PlannedTap(jar) : null;

    /// <summary>Each order gets the visible plate that has come furthest toward it, the most impatient order first.</summary>
    private static Dictionary<WantedDish, PlateView> Assign(List<WantedDish> orders, IReadOnlyList<PlateView> plates)
    {
        var assigned = new Dictionary<WantedDish, PlateView>();
        var taken = new HashSet<PlateView>();
        foreach (var order in orders)
        {
            var best = plates.Where(p => p.Visible && !p.IsEmpty && !taken.Contains(p) && p.Dish == order.Dish && IsPrefix(p.Parts, order.Parts))
                .OrderByDescending(p => p.Parts.Length).FirstOrDefault();
            if (best is null) continue;
            assigned[order] = best;
            taken.Add(best);
        }
        return assigned;
    }

    private static bool IsPrefix(IReadOnlyList<string> parts, IReadOnlyList<string> of) =>
        parts.Count <= of.Count && parts.Select((p, i) => of[i] == p).All(x => x);

    /// <summary>Whether a plate holding these parts after a tap is on its way to an order that no other plate is building.</summary>
    private static bool Useful(string dish, IReadOnlyList<string> parts, PlateView plate, List<WantedDish> orders, Dictionary<WantedDish, PlateView> assigned) =>
        orders.Any(o => o.Dish == dish && IsPrefix(parts, o.Parts) && (!assigned.TryGetValue(o, out var p) || p == plate));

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
    private PlannedTap? Rescue(KitchenScreen screen, List<WantedDish> orders, Dictionary<WantedDish, PlateView> assigned)
    {
        foreach (var row in screen.Pans)
            foreach (var item in row.Items.Where(i => i.State == PanItemState.Done && i.ClockFill >= RescueClock).OrderByDescending(i => i.ClockFill))
            {
                if (CookedReceiver(row, screen.Plates) is not null) return new PlannedTap(item.Object);
                if (PlateBoxFor(screen, row) is { } box) return new PlannedTap(box);
                if (item.ClockFill < LastMomentClock) continue;
                var used = assigned.Values.ToHashSet();
                var spare = screen.Plates.Where(p => p.Visible && !p.IsEmpty && recipes.Takes(DishAfter(row, p with { Parts = Array.Empty<string>() }), Array.Empty<string>(), row.Part))
                    .OrderBy(p => used.Contains(p)).ThenBy(p => p.Parts.Length).FirstOrDefault();
                if (spare is not null) return new PlannedTap(spare.Object, Double: true);
            }
        return null;
    }

    /// <summary>Orders that no plate is building yet, by the first part they need.</summary>
    private static int WaitingFor(string part, List<WantedDish> orders, Dictionary<WantedDish, PlateView> assigned) =>
        orders.Count(o => !assigned.ContainsKey(o) && o.Parts.Length > 0 && o.Parts[0] == part);

    private PlannedTap? StartCooking(KitchenScreen screen, List<WantedDish> orders, Dictionary<WantedDish, PlateView> assigned)
    {
        foreach (var order in orders.Where(o => !assigned.ContainsKey(o) && o.Parts.Length > 0))
        {
            string first = order.Parts[0];
            if (screen.Pans.FirstOrDefault(r => r.Part == first) is { } row)
            {
                int onFire = row.Items.Count(i => i.State != PanItemState.Burnt);
                int freshPlates = screen.Plates.Count(p => p.IsEmpty && recipes.Takes(DishAfter(row, p), p.Parts, first));
                if (WaitingFor(first, orders, assigned) > onFire && row.FreePans > 0 && freshPlates > onFire
                    && screen.Sources.TryGetValue(first, out var source))
                    return new PlannedTap(source);
                continue;
            }
            if (screen.Batches.FirstOrDefault(b => b.Dish == order.Dish) is { Busy: false } batch && CanStart(batch)
                && screen.ReadyUnits.Count(u => u.Dish == order.Dish && !u.Pouring) < orders.Count(o => o.Dish == order.Dish))
                return new PlannedTap(batch.Object);
        }
        return null;
    }

    private static bool CanStart(BatchStation batch) => batch.WaitsUntilEmpty ? batch.Units.All(u => !u.Visible) : batch.FreeUnits > 0;

    private PlannedTap? TakeOff(KitchenScreen screen, List<WantedDish> orders, Dictionary<WantedDish, PlateView> assigned)
    {
        foreach (var row in screen.Pans)
        {
            if (WaitingFor(row.Part, orders, assigned) == 0) continue;
            var item = row.Items.Where(i => i.State == PanItemState.Done).OrderByDescending(i => i.ClockFill).FirstOrDefault();
            if (item is null) continue;
            if (CookedReceiver(row, screen.Plates) is not { } plate)
            {
                if (PlateBoxFor(screen, row) is { } box) return new PlannedTap(box);
                continue;
            }
            if (Useful(DishAfter(row, plate), new[] { row.Part }, plate, orders, assigned)) return new PlannedTap(item.Object);
        }
        return null;
    }

    private PlannedTap? Toppings(KitchenScreen screen, List<WantedDish> orders, Dictionary<WantedDish, PlateView> assigned)
    {
        foreach (var (order, plate) in assigned.OrderBy(a => a.Key.Patience))
        {
            if (plate.Parts.Length >= order.Parts.Length) continue;
            string part = order.Parts[plate.Parts.Length];
            if (!screen.Sources.TryGetValue(part, out var source) || screen.Pans.Any(r => r.Part == part)) continue;
            if (RawReceiver(part, screen.Plates) is not { } receiver) continue;
            if (receiver == plate || Useful(receiver.Dish, receiver.Parts.Append(part).ToArray(), receiver, orders, assigned))
                return new PlannedTap(source);
        }
        return null;
    }

    /// <summary>The box that brings out a plate the row's done items go on, when such a plate is still in the box.</summary>
    private GameObject? PlateBoxFor(KitchenScreen screen, PanRow row)
    {
        foreach (var (dish, box) in screen.PlateSources)
            if (recipes.Takes(dish, Array.Empty<string>(), row.Part) && screen.Plates.Any(p => !p.Visible && p.RowDish == dish)) return box;
        return null;
    }

    /// <summary>A box that brings out a plate (hot dog buns) is tapped when an order needs that plate and none stands empty.</summary>
    private static PlannedTap? BringPlate(KitchenScreen screen, List<WantedDish> orders, Dictionary<WantedDish, PlateView> assigned)
    {
        foreach (var (dish, box) in screen.PlateSources)
        {
            if (!orders.Any(o => o.Dish == dish && !assigned.ContainsKey(o))) continue;
            bool emptyShown = screen.Plates.Any(p => p.Visible && p.IsEmpty && p.RowDish == dish);
            if (!emptyShown && screen.Plates.Any(p => !p.Visible && p.RowDish == dish)) return new PlannedTap(box);
        }
        return null;
    }

    private static PlannedTap? CollectCoins(KitchenScreen screen) => screen.CoinPiles.Count > 0 ? new PlannedTap(screen.CoinPiles[0]) : null;

    /// <summary>A plate holding food no order wants is emptied when an order of its dish waits for a fresh plate.</summary>
    private PlannedTap? ClearBlockedPlate(KitchenScreen screen, List<WantedDish> orders, Dictionary<WantedDish, PlateView> assigned)
    {
        var usedPlates = assigned.Values.ToHashSet();
        foreach (var plate in screen.Plates.Where(p => p.Visible && !p.IsEmpty && !usedPlates.Contains(p)))
        {
            if (orders.Any(o => o.Dish == plate.Dish && IsPrefix(plate.Parts, o.Parts))) continue;
            bool rowHasFresh = screen.Plates.Any(p => p.Visible && p.IsEmpty && p.RowDish == plate.RowDish);
            bool rowWanted = orders.Any(o => !assigned.ContainsKey(o) && o.Dish == plate.RowDish);
            if (!rowHasFresh && rowWanted) return new PlannedTap(plate.Object, Double: true);
        }
        return null;
    }
}
