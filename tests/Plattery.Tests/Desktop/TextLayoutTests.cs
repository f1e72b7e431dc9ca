/*
 * Runs TextLayout.Wrap over texts and widths and compares the lines it reports with the expected
 * strings. A test case goes through the Wrap helper twice, with an empty and a used buffer, and
 * the helper decodes the bytes each reported line covers.
 */
using System.Text;
using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class TextLayoutTests
{
    // Ten units a character keeps the expected breaks easy to read.
    private readonly struct TenPerCharacter : ITextMeasure
    {
        /// <summary>
        /// The last byte is cut off before counting, so a line arrives with one byte past its text:
        /// "one two" measures 70, which fits a width of 70 but not 69.
        /// </summary>
        public float Width(ReadOnlySpan<byte> line) => Encoding.UTF8.GetCharCount(line[..^1]) * 10f;
    }

    private static List<string> Wrap(string text, float width, byte[] utf8)
    {
        var lines = new List<WrappedLine>();
        TextLayout.Wrap(text, width, new TenPerCharacter(), ref utf8, lines);
        // Start and Length count bytes, and a zero must follow the line even in a prefilled
        // buffer.
        foreach (var line in lines) Assert.Equal(0, utf8[line.Start + line.Length]);
        return lines.ConvertAll(line => Encoding.UTF8.GetString(utf8, line.Start, line.Length));
    }

    [Theory]
    [InlineData("one two three", 0f, new[] { "one two three" })]
    [InlineData("one two three", 70f, new[] { "one two", "three" })]
    [InlineData("one two three", 69f, new[] { "one", "two", "three" })]
    [InlineData("unbreakable word", 50f, new[] { "unbreakable", "word" })]
    [InlineData("first\nsecond line", 0f, new[] { "first", "second line" })]
    [InlineData("a  b\r\n\nc", 200f, new[] { "a b", "", "c" })]
    [InlineData("a\rb\r\r\nc", 0f, new[] { "a\rb\r", "c" })]
    [InlineData("  crème   brûlée  ", 60f, new[] { "crème", "brûlée" })]
    [InlineData("", 100f, new[] { "" })]
    public void BreaksAtLineBreaksAndBetweenWordsThatDoNotFit(string text, float width, string[] expected)
    {
        // From an empty buffer, and from one left full of another text's bytes, which must not show through.
        Assert.Equal(expected, Wrap(text, width, []));
        Assert.Equal(expected, Wrap(text, width, Enumerable.Repeat((byte)'x', 256).ToArray()));
    }
}
