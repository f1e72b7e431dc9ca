using System.Text;

namespace Plattery.Desktop;

/// <summary>
/// A text broken into lines for a box, kept between frames: each line as the null-terminated UTF-8 bytes
/// the font draws from, and its width at the font's own size. Widths scale with the drawn size, so the
/// block stays valid while the text is only resized with its box.
/// </summary>
internal sealed class TextBlock
{
    private readonly List<string> lines = new();
    private string value = "";
    private float widthPerSize = float.NaN;

    public List<byte[]> Lines { get; } = new();

    /// <summary>Line widths at the font's own size.</summary>
    public List<float> Widths { get; } = new();

    /// <summary>Lays the text out again only when it or the box's width relative to the text size changed.</summary>
    public void Update(GameFont font, string text, float width, float size)
    {
        float perSize = width > 0f ? width / size : 0f;
        if (text == value && perSize == widthPerSize) return;
        value = text;
        widthPerSize = perSize;
        Rebuild(font, text, perSize);
    }

    // Apart from Update, so the measuring closure is only allocated when the text really changes.
    private void Rebuild(GameFont font, string text, float perSize)
    {
        float baseSize = font.BaseSize;
        TextLayout.Wrap(text, perSize * baseSize, line => font.Measure(line, baseSize).X, lines);
        Lines.Clear();
        Widths.Clear();
        foreach (string line in lines)
        {
            var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
            Encoding.UTF8.GetBytes(line, bytes);
            Lines.Add(bytes);
            Widths.Add(font.Measure(line, baseSize).X);
        }
    }
}
