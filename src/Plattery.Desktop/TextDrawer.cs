using System.Numerics;
using System.Runtime.CompilerServices;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Draws a text component: wrapped to the object's width, aligned within it, the block centred on the
/// object. Outlined text gets its outline in eight directions and a soft shadow below; upright outlined
/// text is painted once into a picture of its own and redrawn from there while it stays the same, and drawn
/// directly while its look or its position within a pixel keeps changing.
/// </summary>
internal sealed class TextDrawer : IDisposable
{
    private const float OutlineFraction = 0.07f;
    private const float ShadowFraction = 0.06f;
    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly GameFont font;
    private readonly ConditionalWeakTable<Text, TextBlock> blocks = new();
    private readonly TextPictures pictures = new();

    public TextDrawer(GameFont font) => this.font = font;

    /// <summary>
    /// Brings the picture of an upright outlined text up to date; runs outside the canvas pass. True when this frame
    /// draws the text from its picture, false when it draws it glyph by glyph.
    /// </summary>
    public bool Prepare(Text text, in CanvasBox box)
    {
        if (!Layout(text, box, out var block, out float size) || !text.Outline || box.Rotation != 0f) return false;
        var bounds = Bounds(text, block, box.Size.X, size);
        var corner = box.Centre + bounds.Position;
        var pixel = new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y));
        // The picture keeps the text's position within a pixel, so it lands exactly where direct drawing would.
        var inPicture = corner - pixel - bounds.Position;
        var look = new TextLook(text.Revision, size, box.Size.X, text.Color, text.OutlineColor, text.Alignment, inPicture);
        var picture = pictures.For(text, look, pixel, bounds.Size, out bool shown, out bool repaint);
        if (!repaint) return shown;
        picture.BeginPainting();
        Paint(text, block, inPicture, 0f, box.Size.X, size);
        picture.EndPainting();
        return shown;
    }

    /// <summary>The texture <see cref="Draw"/> draws the text from, its picture or the font; 0 when it draws nothing.</summary>
    public uint TextureOf(Text text, in CanvasBox box)
    {
        if (!Layout(text, box, out _, out _)) return 0;
        return TryPicture(text, box, out var picture) ? picture.TextureId : font.Font.Texture.Id;
    }

    public void Draw(Text text, in CanvasBox box)
    {
        if (!Layout(text, box, out var block, out float size)) return;
        if (TryPicture(text, box, out var picture))
        {
            picture.Draw();
            return;
        }
        Paint(text, block, box.Centre, box.Rotation, box.Size.X, size);
    }

    /// <summary>An upright outlined text is drawn from its picture once one is current; otherwise glyph by glyph.</summary>
    private bool TryPicture(Text text, in CanvasBox box, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out TextPicture? picture)
    {
        picture = null;
        return text.Outline && box.Rotation == 0f && pictures.TryGetCurrent(text, out picture);
    }

    /// <summary>The canvas area the text's glyphs, outline and shadow can touch; empty when it draws nothing.</summary>
    public CanvasRect Extent(Text text, in CanvasBox box)
    {
        if (!Layout(text, box, out var block, out float size)) return CanvasRect.Empty;
        var bounds = Bounds(text, block, box.Size.X, size);
        Span<Vector2> corners =
        [
            box.ToCanvas(bounds.Position),
            box.ToCanvas(bounds.Position + new Vector2(bounds.Width, 0f)),
            box.ToCanvas(bounds.Position + bounds.Size),
            box.ToCanvas(bounds.Position + new Vector2(0f, bounds.Height)),
        ];
        return CanvasRect.Around(corners);
    }

    /// <summary>Starts a frame's preparation: the texts prepared from now on are the ones it shows.</summary>
    public void BeginFrame() => pictures.BeginFrame();

    /// <summary>Ends a frame's preparation, outside the canvas pass: frees the pictures of texts it does not show.</summary>
    public void EndPreparing() => pictures.DropUnused();

    private bool Layout(Text text, in CanvasBox box, out TextBlock block, out float size)
    {
        block = null!;
        size = text.FontSize * box.Scale.Y;
        if (text.Characters.IsEmpty || text.Color.A == 0 || size < 1f) return false;
        if (!blocks.TryGetValue(text, out block!))
        {
            block = new TextBlock();
            blocks.Add(text, block);
        }
        block.Update(font, text, box.Size.X, size);
        return true;
    }

    private void Paint(Text text, TextBlock block, Vector2 centre, float rotation, float width, float size)
    {
        float scale = size / font.BaseSize;
        float top = -block.Count * size / 2f;
        for (int i = 0; i < block.Count; i++)
        {
            var line = block.Line(i);
            var corner = new Vector2(LineStart(text.Alignment, width, block.Width(i) * scale), top + i * size);
            if (text.Outline) PaintOutline(line, centre, rotation, corner, size, text);
            PaintLine(line, centre, rotation, corner, size, Premultiplied.Tint(text.Color));
        }
    }

    /// <summary>The area the glyphs, outline and shadow can touch, from the object's centre, with a margin for glyph overhangs.</summary>
    private Rectangle Bounds(Text text, TextBlock block, float width, float size)
    {
        float scale = size / font.BaseSize;
        float left = float.MaxValue, right = float.MinValue;
        for (int i = 0; i < block.Count; i++)
        {
            float lineWidth = block.Width(i) * scale;
            float start = LineStart(text.Alignment, width, lineWidth);
            left = MathF.Min(left, start);
            right = MathF.Max(right, start + lineWidth);
        }
        float margin = Thickness(size) + size * 0.5f;
        float top = -block.Count * size / 2f;
        float bottom = -top + Thickness(size) + size * ShadowFraction;
        return new Rectangle(left - margin, top - margin, right - left + 2f * margin, bottom - top + 2f * margin);
    }

    /// <summary>The left end of a line, from the object's centre: within the box, or around the centre when the box has no width.</summary>
    private static float LineStart(TextAlign align, float width, float lineWidth) => align switch
    {
        TextAlign.Left => width > 0f ? -width / 2f : 0f,
        TextAlign.Right => width > 0f ? width / 2f - lineWidth : -lineWidth,
        _ => -lineWidth / 2f,
    };

    private static float Thickness(float size) => MathF.Max(1f, size * OutlineFraction);

    private void PaintOutline(ReadOnlySpan<byte> line, Vector2 centre, float rotation, Vector2 corner, float size, Text text)
    {
        float alpha = text.Color.Alpha;
        float thickness = Thickness(size);
        var shadowOffset = new Vector2(0f, thickness + size * ShadowFraction);
        var shadow = Premultiplied.Tint(new Plattery.Engine.Color(0, 0, 0).WithAlpha(0.22f * alpha));
        PaintLine(line, centre, rotation, corner + shadowOffset, size, shadow);
        PaintLine(line, centre, rotation, corner + shadowOffset * 0.6f, size, shadow);
        var outline = Premultiplied.Tint(text.OutlineColor.WithAlpha(text.OutlineColor.Alpha * alpha));
        foreach (var direction in OutlineDirections)
            PaintLine(line, centre, rotation, corner + Vector2.Normalize(direction) * thickness, size, outline);
    }

    private unsafe void PaintLine(ReadOnlySpan<byte> line, Vector2 centre, float rotation, Vector2 corner, float size, Raylib_cs.Color tint)
    {
        fixed (byte* utf8 = line)
            Raylib.DrawTextPro(font.Font, (sbyte*)utf8, centre, -corner, rotation, size, 0f, tint);
    }

    public void Dispose() => pictures.Dispose();
}
