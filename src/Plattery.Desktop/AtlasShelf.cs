namespace Plattery.Desktop;

/// <summary>
/// Fills one atlas page with pictures as they come, in shelves left to right, top to bottom. Each picture sits
/// in a cell with a margin on every side, at coordinates that are multiples of the margin, so the first mipmap
/// levels never mix neighbouring pictures.
/// </summary>
public sealed class AtlasShelf
{
    private readonly int width, height;
    private int shelfX, shelfY, shelfHeight;

    public AtlasShelf(int size) : this(size, size)
    {
    }

    public AtlasShelf(int width, int height)
    {
        if (Math.Min(width, height) < 4 * AtlasLayout.Margin) throw new ArgumentOutOfRangeException(nameof(width), "An atlas page must hold a margin on each side.");
        (this.width, this.height) = (width, height);
    }

    /// <summary>The part of the page the cells placed so far cover.</summary>
    public int UsedWidth { get; private set; }
    public int UsedHeight { get; private set; }

    public static bool Fits(int width, int height, int size) => Cell(width) <= size && Cell(height) <= size;

    /// <summary>The narrowest page, and the lowest.</summary>
    public const int NarrowestPage = 256, LowestPage = 64;

    /// <summary>
    /// The size of a new page for pictures whose cells cover <paramref name="cellArea"/> pixels, the first of
    /// them <paramref name="cellWidth"/> by <paramref name="cellHeight"/>: powers of two, about square, with a
    /// quarter to spare for the shelves' gaps, at most <paramref name="largest"/> a side. A page is resident whole
    /// however little of it is used, so a scene's first pictures fill large pages and the last few, or a few that
    /// come later, get a small one.
    /// </summary>
    public static (int Width, int Height) PageSize(long cellArea, int cellWidth, int cellHeight, int largest)
    {
        long wanted = cellArea + cellArea / 4;
        int width = NarrowestPage, height = LowestPage;
        while (width < largest && width < cellWidth) width *= 2;
        while (height < largest && height < cellHeight) height *= 2;
        while ((long)width * height < wanted && (width < largest || height < largest))
        {
            if (height < width && height < largest || width >= largest) height *= 2;
            else width *= 2;
        }
        return (width, height);
    }

    /// <summary>Finds room for a picture; <paramref name="x"/> and <paramref name="y"/> are its top-left pixel inside its margin.</summary>
    public bool TryPlace(int pictureWidth, int pictureHeight, out int x, out int y)
    {
        if (pictureWidth <= 0 || pictureHeight <= 0) throw new ArgumentOutOfRangeException(nameof(pictureWidth), "A picture needs pixels.");
        (x, y) = (0, 0);
        int cellWidth = Cell(pictureWidth), cellHeight = Cell(pictureHeight);
        if (cellWidth > width || cellHeight > height) return false;
        int row = shelfY, left = shelfX, tallest = shelfHeight;
        if (left + cellWidth > width) (left, row, tallest) = (0, row + tallest, 0);
        if (row + cellHeight > height) return false;
        (x, y) = (left + AtlasLayout.Margin, row + AtlasLayout.Margin);
        (shelfX, shelfY, shelfHeight) = (left + cellWidth, row, Math.Max(tallest, cellHeight));
        UsedWidth = Math.Max(UsedWidth, shelfX);
        UsedHeight = Math.Max(UsedHeight, shelfY + shelfHeight);
        return true;
    }

    /// <summary>A picture's side with its margins, rounded up to the margin grid.</summary>
    public static int Cell(int length) => (length + 2 * AtlasLayout.Margin + AtlasLayout.Margin - 1) / AtlasLayout.Margin * AtlasLayout.Margin;
}
