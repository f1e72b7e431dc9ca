namespace Plattery.Desktop;

/// <summary>One item's part in one painted region: the texture it draws from and the canvas area its pixels can reach.</summary>
public readonly record struct DrawPiece(int Item, int Region, uint Texture, CanvasRect Area);

/// <summary>
/// Puts the pieces of a frame in an order that draws the same pixels with fewer texture changes: a piece moves back
/// to just after the last piece from its texture when it overlaps none of the pieces it passes, so every pair that
/// shares a pixel keeps its order. Each texture change costs a software renderer a draw call.
/// </summary>
public sealed class DrawOrder
{
    /// <summary>Areas come from the items' boxes; the drawn corners may differ from them in the last bits.</summary>
    private const float Margin = 1f;

    /// <summary>Room for the busiest frames from the start, so a new high in play does not allocate.</summary>
    private const int ExpectedPieces = 512;

    private readonly List<DrawPiece> pieces = new(ExpectedPieces);

    public IReadOnlyList<DrawPiece> Pieces => pieces;

    public void Clear() => pieces.Clear();

    /// <summary>Adds the next piece of the drawing order.</summary>
    public void Add(DrawPiece piece)
    {
        var reach = piece.Area.Inflate(Margin);
        for (int k = pieces.Count - 1; k >= 0; k--)
        {
            var before = pieces[k];
            if (before.Texture == piece.Texture)
            {
                pieces.Insert(k + 1, piece);
                return;
            }
            if (before.Area.Intersects(reach)) break;
        }
        pieces.Add(piece);
    }
}
