using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// What decides a drawn component's pixels besides its box: its picture or words (a text's revision, which changes
/// with its characters), its colours, and its fill or size.
/// </summary>
public readonly record struct DrawLook(string? Content, Color Tint, Color Outline, float Amount, int Variant, int Revision = 0);

/// <summary>
/// One component the canvas draws this frame: where, the area its pixels can reach, and what they look like.
/// <paramref name="Moving"/> marks what changes every frame on its own, such as live particles.
/// </summary>
public readonly record struct DrawItem(Component Component, CanvasBox Box, CanvasRect Bounds, DrawLook Look, bool Moving = false)
{
    /// <summary>Whether this frame's item paints other pixels than the same component did last frame.</summary>
    public bool ChangedSince(in DrawItem previous) =>
        Moving || previous.Moving || Box != previous.Box || Look != previous.Look || Bounds != previous.Bounds;
}
