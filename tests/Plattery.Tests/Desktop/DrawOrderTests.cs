using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

public class DrawOrderTests
{
    // Each piece is a texture letter and a column: a 20 by 20 area starting at ten times the column, so pieces
    // less than two columns apart overlap, and two columns apart they touch. The result is the drawing order.
    [Theory]
    [InlineData("a0 b4 a8", "0 2 1")]      // joins the earlier piece from its page past one it does not touch
    [InlineData("a0 b4 a5", "0 1 2")]      // overlapping the piece in between: keeps its place
    [InlineData("a0 b4 c8 a12", "0 3 1 2")] // passes several
    [InlineData("a0 b0 a6 b6", "0 2 1 3")] // two pages, each gathered
    [InlineData("a0 b2 a4", "0 1 2")]      // touching edges count as overlapping: drawn corners may differ in the last bits
    [InlineData("a0 b4 b8 a8", "0 1 2 3")] // stops at the first piece it overlaps, even one from its own page further back
    public void PiecesJoinTheirPageOnlyPastPiecesTheyDoNotOverlap(string pieces, string expected)
    {
        var order = new DrawOrder();
        var parts = pieces.Split(' ');
        for (int i = 0; i < parts.Length; i++)
        {
            float x = 10f * int.Parse(parts[i][1..]);
            order.Add(new DrawPiece(i, 0, parts[i][0], new CanvasRect(x, 0f, 20f, 20f)));
        }

        Assert.Equal(expected, string.Join(" ", order.Pieces.Select(piece => piece.Item)));
    }
}
