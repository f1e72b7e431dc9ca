namespace Plattery.Desktop;

/// <summary>
/// Decides which first items of the draw list a backdrop texture holds, painted once: a repainted area then
/// starts from a copy of the backdrop instead of a clear and the layers under everything that moves, which is
/// most of what a region costs. The backdrop holds the first items only while every one of them stays as it was
/// painted; it is painted again once the list's first items have kept still for a while, so a change that comes
/// back often does not cost a whole paint each time.
/// </summary>
public sealed class BackdropPlan
{
    /// <summary>Frames the first items must keep still before a backdrop is painted.</summary>
    public const int SteadyFrames = 60;

    /// <summary>Held items whose areas cover less than this share of the canvas save too little to be worth a whole paint.</summary>
    public const float LeastCover = 0.5f;

    private readonly List<DrawItem> held = new();
    private int steadyFrames;
    private int steadyCount = int.MaxValue;

    /// <summary>How many first items of the list the backdrop holds; 0 when there is none.</summary>
    public int Count => held.Count;

    /// <summary>
    /// Follows a new frame's list; true when the backdrop must be painted now with the first <see cref="Count"/>
    /// items. A backdrop that no longer holds the list's first items, or was painted at another size, is dropped.
    /// </summary>
    public bool Follow(IReadOnlyList<DrawItem> previous, IReadOnlyList<DrawItem> current, CanvasRect canvas, bool resized)
    {
        if (held.Count > 0 && (resized || !Holds(current)))
        {
            held.Clear();
            steadyFrames = 0;
            steadyCount = int.MaxValue;
        }
        int still = StillPrefix(previous, current);
        if (still == 0)
        {
            steadyFrames = 0;
            steadyCount = int.MaxValue;
            return false;
        }
        steadyFrames++;
        steadyCount = Math.Min(steadyCount, still);
        if (held.Count > 0 || steadyFrames < SteadyFrames || Cover(current, steadyCount, canvas) < LeastCover) return false;
        for (int i = 0; i < steadyCount; i++) held.Add(current[i]);
        return true;
    }

    /// <summary>Whether the list starts with the held items, each painting what it painted then.</summary>
    private bool Holds(IReadOnlyList<DrawItem> current)
    {
        if (current.Count < held.Count) return false;
        for (int i = 0; i < held.Count; i++)
            if (!ReferenceEquals(current[i].Component, held[i].Component) || current[i].ChangedSince(held[i])) return false;
        return true;
    }

    /// <summary>How many first items are the same components painting the same pixels in both lists.</summary>
    public static int StillPrefix(IReadOnlyList<DrawItem> previous, IReadOnlyList<DrawItem> current)
    {
        int count = Math.Min(previous.Count, current.Count);
        for (int i = 0; i < count; i++)
            if (!ReferenceEquals(current[i].Component, previous[i].Component) || current[i].ChangedSince(previous[i])) return i;
        return count;
    }

    /// <summary>The share of the canvas the first items' areas reach, counting overlaps once at most by capping at 1.</summary>
    private static float Cover(IReadOnlyList<DrawItem> items, int count, CanvasRect canvas)
    {
        float area = 0f;
        for (int i = 0; i < count; i++) area += items[i].Bounds.Clip(canvas).Area;
        return MathF.Min(1f, area / canvas.Area);
    }
}
