using System.Numerics;
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level.Keys;

/// <summary>
/// The places of a level's kitchen a key taps, read once the kitchen is laid out: each unlocked pan, each
/// station and source that is out, and each unlocked plate and ready-made unit. A pan or plate keeps its key
/// while it is empty or away, so a key never moves during a level.
/// </summary>
public static class KitchenKeyTargets
{
    /// <summary>Between the back row and the front row of the kitchen, in canvas pixels from the middle, y up.</summary>
    private const float RowSplitY = (KitchenBuilder.BackRowY + KitchenBuilder.FrontRowY) / 2f;

    public static List<GameObject> Find(GameObject canvas)
    {
        var found = new List<GameObject>();
        if (canvas.Find("Kitchen/Stations") is { } stations)
            foreach (var node in stations.Children)
            {
                if (node.GetComponent<Button>() is null && node.GetComponent<TappableItems>() is { } row) found.AddRange(row.ItemsToShow.Where(IsUnlocked));
                else if (node.GetComponent<Button>() is not null && node.ActiveInHierarchy) found.Add(node);
            }
        foreach (string shelf in new[] { "DishesContainer/DishesLeft", "DishesContainer/DishesRight" })
            if (canvas.Find(shelf) is { } units)
                found.AddRange(units.Children.Where(u => u.GetComponent<Button>() is not null && IsUnlocked(u)));
        return found;
    }

    /// <summary>Each target's key, with the kitchen's rows read from where the targets stand.</summary>
    public static Dictionary<char, GameObject> Keyed(IReadOnlyList<GameObject> targets)
    {
        var parts = targets.Select(t => (PointerRouter.WorldToCanvas(t.Position), t.Position.Y * WorldUnits.PixelsPerUnit > RowSplitY)).ToList();
        var keys = KitchenKeyRows.Assign(parts);
        var keyed = new Dictionary<char, GameObject>();
        for (int i = 0; i < targets.Count; i++)
            if (keys[i] is { } key) keyed[key] = targets[i];
        return keyed;
    }

    private static bool IsUnlocked(GameObject unit) => unit.GetComponent<UnlockItem>() is { Unlocked: true };

    /// <summary>The canvas point a key taps: the middle of its target.</summary>
    public static Vector2 TapPoint(GameObject target) => PointerRouter.WorldToCanvas(target.Position);
}
