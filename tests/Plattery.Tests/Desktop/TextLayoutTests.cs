using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class TextLayoutTests
{
    // Ten units a character keeps the expected breaks easy to read.
    private static List<string> Wrap(string text, float width)
    {
        var lines = new List<string>();
        TextLayout.Wrap(text, width, s => s.Length * 10f, lines);
        return lines;
    }

    [Theory]
    [InlineData("one two three", 0f, new[] { "one two three" })]
    [InlineData("one two three", 70f, new[] { "one two", "three" })]
    [InlineData("one two three", 69f, new[] { "one", "two", "three" })]
    [InlineData("unbreakable word", 50f, new[] { "unbreakable", "word" })]
    [InlineData("first\nsecond line", 0f, new[] { "first", "second line" })]
    [InlineData("a  b\r\n\nc", 200f, new[] { "a b", "", "c" })]
    [InlineData("", 100f, new[] { "" })]
    public void BreaksAtLineBreaksAndBetweenWordsThatDoNotFit(string text, float width, string[] expected) =>
        Assert.Equal(expected, Wrap(text, width));
}
