using System.Numerics;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Draws a text component: wrapped to the object's width, aligned within it, the block centred on the
/// object. Outlined text gets its outline in eight directions and a soft shadow below.
/// </summary>
internal sealed class TextDrawer
{
    private const float OutlineFraction = 0.07f;
    private const float ShadowFraction = 0.06f;
    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly GameFont font;
    private readonly List<string> lines = new();

    public TextDrawer(GameFont font) => this.font = font;

    public void Draw(Text text, in CanvasBox box)
    {
        if (text.Value.Length == 0 || text.Color.A == 0) return;
        float size = text.FontSize * box.Scale.Y;
        if (size < 1f) return;
        float width = box.Size.X;
        TextLayout.Wrap(text.Value, width, line => font.Measure(line, size).X, lines);
        float top = -lines.Count * size / 2f;
        for (int i = 0; i < lines.Count; i++)
        {
            string line = lines[i];
            float lineWidth = font.Measure(line, size).X;
            var corner = new Vector2(LineStart(text.Alignment, width, lineWidth), top + i * size);
            if (text.Outline) DrawOutline(line, box, corner, size, text);
            DrawLine(line, box, corner, size, Premultiplied.Tint(text.Color));
        }
    }

    /// <summary>The left end of a line, from the object's centre: within the box, or around the centre when the box has no width.</summary>
    private static float LineStart(TextAlign align, float width, float lineWidth) => align switch
    {
        TextAlign.Left => width > 0f ? -width / 2f : 0f,
        TextAlign.Right => width > 0f ? width / 2f - lineWidth : -lineWidth,
        _ => -lineWidth / 2f,
    };

    private void DrawOutline(string line, in CanvasBox box, Vector2 corner, float size, Text text)
    {
        float alpha = text.Color.Alpha;
        float thickness = MathF.Max(1f, size * OutlineFraction);
        var shadowOffset = new Vector2(0f, thickness + size * ShadowFraction);
        var shadow = Premultiplied.Tint(new Plattery.Engine.Color(0, 0, 0).WithAlpha(0.22f * alpha));
        DrawLine(line, box, corner + shadowOffset, size, shadow);
        DrawLine(line, box, corner + shadowOffset * 0.6f, size, shadow);
        var outline = Premultiplied.Tint(text.OutlineColor.WithAlpha(text.OutlineColor.Alpha * alpha));
        foreach (var direction in OutlineDirections)
            DrawLine(line, box, corner + Vector2.Normalize(direction) * thickness, size, outline);
    }

    private void DrawLine(string line, in CanvasBox box, Vector2 corner, float size, Raylib_cs.Color tint) =>
        Raylib.DrawTextPro(font.Font, line, box.Centre, -corner, box.Rotation, size, 0f, tint);
}
