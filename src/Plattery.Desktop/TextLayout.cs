using System.Text;

namespace Plattery.Desktop;

/// <summary>Breaks a text into lines: at line breaks, and between words where a line would be wider than the box.</summary>
public static class TextLayout
{
    /// <param name="measure">Width of a piece of text in the same units as <paramref name="maxWidth"/>.</param>
    /// <param name="maxWidth">Width of the box; 0 or less keeps every line whole.</param>
    public static void Wrap(string text, float maxWidth, Func<string, float> measure, List<string> lines)
    {
        lines.Clear();
        var line = new StringBuilder();
        foreach (string paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth <= 0f)
            {
                lines.Add(paragraph);
                continue;
            }
            line.Clear();
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && measure($"{line} {word}") > maxWidth)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }
                if (line.Length > 0) line.Append(' ');
                line.Append(word);
            }
            lines.Add(line.ToString());
        }
    }
}
