namespace Plattery.Desktop;

/// <summary>Where a picture sits in an atlas: its page and the top-left pixel of the picture itself.</summary>
public readonly record struct AtlasSpot(int Page, int X, int Y);

/// <summary>
/// Places pictures on atlas pages, so that a frame draws most of its sprites from one texture and the GPU
/// gets a few large draw calls instead of one per sprite. Pictures go in shelves, tallest first. Each sits in
/// a cell with a margin on every side, at coordinates that are multiples of the margin, so the first mipmap
/// levels never mix neighbouring pictures. A picture too large for a page gets a page of its own.
/// </summary>
public sealed class AtlasLayout
{
    public const int Margin = 8;

    private AtlasLayout(AtlasSpot[] spots, List<(int Width, int Height)> pages)
    {
        Spots = spots;
        Pages = pages;
    }

    /// <summary>One spot per picture, in the order the sizes were given.</summary>
    public IReadOnlyList<AtlasSpot> Spots { get; }

    /// <summary>The pixel size of each page, no larger than its pictures need.</summary>
    public IReadOnlyList<(int Width, int Height)> Pages { get; }

    public static AtlasLayout Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageSize)
    {
        if (pageSize < 4 * Margin) throw new ArgumentOutOfRangeException(nameof(pageSize), "An atlas page must hold a margin on each side.");
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ToArray();
        var spots = new AtlasSpot[sizes.Count];
        var pages = new List<(int Width, int Height)>();
        int shared = -1, shelfX = 0, shelfY = 0, shelfHeight = 0;
        foreach (int i in order)
        {
            var (width, height) = sizes[i];
            if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(sizes), $"Picture {i} has no pixels.");
            int cellWidth = Cell(width), cellHeight = Cell(height);
            if (cellWidth > pageSize || cellHeight > pageSize)
            {
                spots[i] = new AtlasSpot(pages.Count, Margin, Margin);
                pages.Add((cellWidth, cellHeight));
                continue;
            }
            if (shared >= 0 && shelfX + cellWidth > pageSize)
            {
                (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
            }
            if (shared < 0 || shelfY + cellHeight > pageSize)
            {
                shared = pages.Count;
                pages.Add((0, 0));
                (shelfX, shelfY, shelfHeight) = (0, 0, 0);
            }
            spots[i] = new AtlasSpot(shared, shelfX + Margin, shelfY + Margin);
            shelfX += cellWidth;
            shelfHeight = Math.Max(shelfHeight, cellHeight);
            pages[shared] = (Math.Max(pages[shared].Width, shelfX), Math.Max(pages[shared].Height, shelfY + cellHeight));
        }
        return new AtlasLayout(spots, pages);
    }

    private static int Cell(int length) => (length + 2 * Margin + Margin - 1) / Margin * Margin;
}
