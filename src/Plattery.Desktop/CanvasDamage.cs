namespace Plattery.Desktop;

/// <summary>
/// Works out which parts of the canvas a frame has to paint again, from what the last frame drew and what
/// this one draws, so that a scene where little moves costs little to draw. When the list of drawn components
/// itself changes (something shown, hidden, added or reordered), or the changed parts cover much of the canvas,
/// the whole canvas is painted.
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
        if (previous.Count != current.Count) return false;
        for (int i = 0; i < current.Count; i++)
        {
            var before = previous[i];
            var now = current[i];
            if (!ReferenceEquals(before.Component, now.Component)) return false;
            if (!now.ChangedSince(before)) continue;
            Add(regions, before.Bounds);
            Add(regions, now.Bounds);
        }
        Merge(regions);
        float covered = 0f;
        for (int i = 0; i < regions.Count; i++)
        {
            regions[i] = Clip(regions[i].Inflate(FilterMargin), canvas);
            covered += regions[i].Area;
        }
        regions.RemoveAll(region => region.IsEmpty);
        return covered <= canvas.Area * MostCoverage;
    }

    private static void Add(List<CanvasRect> regions, CanvasRect bounds)
    {
        if (!bounds.IsEmpty) regions.Add(bounds);
    }

    /// <summary>Joins areas that touch or lie close, then the pairs that grow least, until few enough are left.</summary>
    private static void Merge(List<CanvasRect> regions)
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
        while (regions.Count > MostRegions)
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

    private static CanvasRect Clip(CanvasRect area, CanvasRect canvas)
    {
        float x = MathF.Max(area.X, canvas.X), y = MathF.Max(area.Y, canvas.Y);
        float right = MathF.Min(area.Right, canvas.Right), bottom = MathF.Min(area.Bottom, canvas.Bottom);
        return right <= x || bottom <= y ? CanvasRect.Empty : new CanvasRect(x, y, right - x, bottom - y);
    }
}
