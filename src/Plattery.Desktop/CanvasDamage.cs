using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Works out which parts of the canvas a frame has to paint again, from what the last frame drew and what
/// this one draws, so that a scene where little moves costs little to draw. The two lists are matched by
/// component: what was shown, hidden, changed or moved in the drawing order is painted again where it was and
/// where it is; everything else keeps its pixels. Only when the changed parts cover much of the canvas is the
/// whole of it painted.
/// </summary>
public static class CanvasDamage
{
    /// <summary>Areas closer than this merge into one, since each area costs a pass over the drawn list.</summary>
    public const float MergeDistance = 24f;
    public const int MostRegions = 6;
    /// <summary>Above this share of the canvas, one full paint is cheaper than painting the parts.</summary>
    public const float MostCoverage = 0.6f;
    /// <summary>Filtering reaches a pixel beyond a picture's edge.</summary>
    private const float FilterMargin = 2f;

    /// <summary>
    /// Fills <paramref name="regions"/> with the areas to paint again; false when the whole canvas must be
    /// painted instead. No regions and true means the canvas already shows this frame.
    /// </summary>
    public static bool TryFindRegions(IReadOnlyList<DrawItem> previous, IReadOnlyList<DrawItem> current, CanvasRect canvas, List<CanvasRect> regions)
    {
        regions.Clear();
        if (!TryMatch(previous, current, regions)) return false;
        Merge(regions);
        float covered = 0f;
        for (int i = 0; i < regions.Count; i++)
        {
            regions[i] = regions[i].Inflate(FilterMargin).Clip(canvas);
            covered += regions[i].Area;
        }
        regions.RemoveAll(region => region.IsEmpty);
        return covered <= canvas.Area * MostCoverage;
    }

    [ThreadStatic] private static Dictionary<Component, int>? previousIndex;
    [ThreadStatic] private static bool[]? matched;

    /// <summary>
    /// Adds the areas of what differs. Items kept in the same relative order whose pixels did not change keep
    /// theirs; an item drawn earlier in the list than one it used to follow is taken as moved, so wherever no
    /// area is added, the same items paint the same pixels in the same order in both frames.
    /// </summary>
    private static bool TryMatch(IReadOnlyList<DrawItem> previous, IReadOnlyList<DrawItem> current, List<CanvasRect> regions)
    {
        var index = previousIndex ??= new Dictionary<Component, int>(ReferenceEqualityComparer.Instance);
        index.Clear();
        for (int i = 0; i < previous.Count; i++)
            if (!index.TryAdd(previous[i].Component, i)) return false;
        if (matched is null || matched.Length < previous.Count) matched = new bool[Math.Max(previous.Count, 2 * (matched?.Length ?? 0))];
        Array.Clear(matched, 0, previous.Count);
        int latest = -1;
        for (int i = 0; i < current.Count; i++)
        {
            var now = current[i];
            if (!index.TryGetValue(now.Component, out int at) || matched[at])
            {
                Add(regions, now.Bounds);
                continue;
            }
            matched[at] = true;
            var before = previous[at];
            bool reordered = at < latest;
            if (!reordered) latest = at;
            if (!reordered && !now.ChangedSince(before)) continue;
            Add(regions, before.Bounds);
            Add(regions, now.Bounds);
        }
        for (int i = 0; i < previous.Count; i++)
            if (!matched[i]) Add(regions, previous[i].Bounds);
        return true;
    }

    private static void Add(List<CanvasRect> regions, CanvasRect bounds)
    {
        if (!bounds.IsEmpty) regions.Add(bounds);
    }

    /// <summary>
    /// Joins areas that touch or lie close, then the pair that grows least, until few enough are left; a joined
    /// pair may reach another area, so that is joined as well. The areas left lie apart, which lets a frame
    /// paint them all in one pass over the list.
    /// </summary>
    private static void Merge(List<CanvasRect> regions)
    {
        JoinClose(regions);
        while (regions.Count > MostRegions)
        {
            JoinLeastGrowing(regions);
            JoinClose(regions);
        }
    }

    private static void JoinClose(List<CanvasRect> regions)
    {
        bool merged = true;
        while (merged)
        {
            merged = false;
            for (int i = 0; i < regions.Count && !merged; i++)
            for (int j = i + 1; j < regions.Count && !merged; j++)
            {
                if (!regions[i].Inflate(MergeDistance / 2f).Intersects(regions[j].Inflate(MergeDistance / 2f))) continue;
                regions[i] = regions[i].Union(regions[j]);
                regions.RemoveAt(j);
                merged = true;
            }
        }
    }

    private static void JoinLeastGrowing(List<CanvasRect> regions)
    {
        int bestI = 0, bestJ = 1;
        float leastGrowth = float.MaxValue;
        for (int i = 0; i < regions.Count; i++)
        for (int j = i + 1; j < regions.Count; j++)
        {
            float growth = regions[i].Union(regions[j]).Area - regions[i].Area - regions[j].Area;
            if (growth < leastGrowth) (bestI, bestJ, leastGrowth) = (i, j, growth);
        }
        regions[bestI] = regions[bestI].Union(regions[bestJ]);
        regions.RemoveAt(bestJ);
    }
}
