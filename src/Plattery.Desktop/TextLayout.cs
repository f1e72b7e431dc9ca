using System.Numerics;
using System.Text;

namespace Plattery.Desktop;

/// <summary>Measures a line of text for <see cref="TextLayout"/>.</summary>
public interface ITextMeasure
{
    /// <summary>Width of a line given as its UTF-8 bytes, ending in the 0 that terminates it.</summary>
    float Width(ReadOnlySpan<byte> line);
}

/// <summary>Where a laid-out line's UTF-8 bytes sit in the layout's buffer; its terminating 0 follows them.</summary>
public readonly record struct WrappedLine(int Start, int Length);

/// <summary>
/// Breaks a text into lines: at line breaks, and between words where a line would be wider than the box. The lines
/// are written as UTF-8, each followed by a 0, into a buffer kept by the caller, so laying out a changed text makes
/// nothing once the buffer has room for it.
/// </summary>
public static class TextLayout
{
    /// <param name="maxWidth">Width of the box, in the measure's units; 0 or less keeps every line whole.</param>
    /// <param name="utf8">The buffer the lines are written into; replaced by a larger one when the text needs it.</param>
    public static void Wrap<TMeasure>(ReadOnlySpan<char> text, float maxWidth, TMeasure measure, ref byte[] utf8, List<WrappedLine> lines)
        where TMeasure : ITextMeasure
    {
        // Lines hold no more than the text's own bytes: each space or break between them stands for one of the text's characters.
        int room = Encoding.UTF8.GetByteCount(text) + 1;
        if (utf8.Length < room) utf8 = new byte[BitOperations.RoundUpToPowerOf2((uint)room)];
        lines.Clear();
        int at = 0;
        while (true)
        {
            int end = text.IndexOf('\n');
            var paragraph = end < 0 ? text : text[..end];
            if (end >= 0 && paragraph.EndsWith('\r')) paragraph = paragraph[..^1];
            at = maxWidth <= 0f ? Whole(paragraph, utf8, at, lines) : Broken(paragraph, maxWidth, measure, utf8, at, lines);
            if (end < 0) return;
            text = text[(end + 1)..];
        }
    }

    private static int Whole(ReadOnlySpan<char> paragraph, byte[] utf8, int at, List<WrappedLine> lines)
    {
        int length = Encoding.UTF8.GetBytes(paragraph, utf8.AsSpan(at));
        return Finish(utf8, at, length, lines);
    }

    /// <summary>Words are joined by single spaces; a word that would make the line too wide starts the next one.</summary>
    private static int Broken<TMeasure>(ReadOnlySpan<char> paragraph, float maxWidth, TMeasure measure, byte[] utf8, int at, List<WrappedLine> lines)
        where TMeasure : ITextMeasure
    {
        int start = at, length = 0;
        foreach (var range in paragraph.Split(' '))
        {
            var word = paragraph[range];
            if (word.IsEmpty) continue;
            if (length == 0)
            {
                length = Encoding.UTF8.GetBytes(word, utf8.AsSpan(start));
                continue;
            }
            // The candidate line is the line, a space and the word, written where the line goes on.
            int space = start + length;
            utf8[space] = (byte)' ';
            int wordLength = Encoding.UTF8.GetBytes(word, utf8.AsSpan(space + 1));
            utf8[space + 1 + wordLength] = 0;
            if (measure.Width(utf8.AsSpan(start, length + 2 + wordLength)) > maxWidth)
            {
                // The space ends the line, and the word already written after it starts the next one.
                utf8[space] = 0;
                lines.Add(new WrappedLine(start, length));
                start = space + 1;
                length = wordLength;
            }
            else length += 1 + wordLength;
        }
        return Finish(utf8, start, length, lines);
    }

    private static int Finish(byte[] utf8, int start, int length, List<WrappedLine> lines)
    {
        utf8[start + length] = 0;
        lines.Add(new WrappedLine(start, length));
        return start + length + 1;
    }
}
