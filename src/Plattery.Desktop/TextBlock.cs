using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// A text broken into lines for a box, kept between frames: each line as the null-terminated UTF-8 bytes
/// the font draws from, and its width at the font's own size. Widths scale with the drawn size, so the
/// block stays valid while the text is only resized with its box. Its buffers are reused, so a changed
/// text is laid out again without allocating once they have room for it.
/// </summary>
internal sealed class TextBlock
{
    private readonly List<WrappedLine> lines = new();
    private readonly List<float> widths = new();
    private byte[] utf8 = [];
    private int revision;
    private bool laidOut;
    private float widthPerSize = float.NaN;

    public int Count => lines.Count;

    /// <summary>A line's UTF-8 bytes, ending in the 0 that terminates it.</summary>
    public ReadOnlySpan<byte> Line(int line) => utf8.AsSpan(lines[line].Start, lines[line].Length + 1);

    /// <summary>A line's width at the font's own size.</summary>
    public float Width(int line) => widths[line];

    /// <summary>Lays the text out again only when it or the box's width relative to the text size changed.</summary>
    public void Update(GameFont font, Text text, float width, float size)
    {
        float perSize = width > 0f ? width / size : 0f;
        if (laidOut && text.Revision == revision && perSize == widthPerSize) return;
        laidOut = true;
        revision = text.Revision;
        widthPerSize = perSize;
        Lay(font, text.Characters, perSize);
    }

    /// <summary>Lays out characters for a box <paramref name="widthPerSize"/> times as wide as the text is high; 0 keeps lines whole.</summary>
    public void Lay(GameFont font, ReadOnlySpan<char> text, float widthPerSize)
    {
        TextLayout.Wrap(text, widthPerSize * font.BaseSize, font, ref utf8, lines);
        widths.Clear();
        for (int i = 0; i < lines.Count; i++) widths.Add(font.Width(Line(i)));
    }
}
