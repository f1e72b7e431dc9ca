namespace Plattery.Desktop;

/// <summary>Where a picture sits in an atlas: its page and the top-left pixel of the picture itself.</summary>
public readonly record struct AtlasSpot(int Page, int X, int Y);

/// <summary>
/// Places a known set of pictures on atlas pages, tallest first, in the shelves of <see cref="AtlasShelf"/>, so
/// that a frame draws most of its sprites from one texture. A picture too large for a page gets a page of its own.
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
        AtlasShelf? shelf = null;
        int shared = -1;
        foreach (int i in order)
        {
            var (width, height) = sizes[i];
            if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(sizes), $"Picture {i} has no pixels.");
            if (!AtlasShelf.Fits(width, height, pageSize))
            {
                spots[i] = new AtlasSpot(pages.Count, Margin, Margin);
                pages.Add((AtlasShelf.Cell(width), AtlasShelf.Cell(height)));
                continue;
            }
            int x = 0, y = 0;
            if (shelf is null || !shelf.TryPlace(width, height, out x, out y))
            {
                shelf = new AtlasShelf(pageSize);
                shared = pages.Count;
                pages.Add((0, 0));
                shelf.TryPlace(width, height, out x, out y);
            }
            spots[i] = new AtlasSpot(shared, x, y);
            pages[shared] = (shelf.UsedWidth, shelf.UsedHeight);
        }
        return new AtlasLayout(spots, pages);
    }
}
