/*
 * Checks that pictures packed into pages keep clear of one another. AtlasLayout.Pack places a
 * whole list over several pages, AtlasShelf.TryPlace fills one page picture by picture,
 * AtlasShelf.PageSize chooses the size of a new page, and AtlasPixels.Place copies pixels along
 * with their margin. Grid and Cell derive the expected footprints from AtlasLayout.Margin, so
 * those follow the constant if it changes.
 */
using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class AtlasTests
{
    private const int M = AtlasLayout.Margin;

    /// <summary>Cells are rounded up to the margin grid.</summary>
    private static int Grid(int length) => (length + M - 1) / M * M;

    /// <summary>
    /// A spot names the picture's own top left corner, not that of its margin, so the cell starts M
    /// before it. A 10 by 10 picture at (M, M) has its cell at (0, 0).
    /// </summary>
    private static (int X, int Y, int Width, int Height) Cell(AtlasSpot spot, (int Width, int Height) size) =>
        (spot.X - M, spot.Y - M, size.Width + 2 * M, size.Height + 2 * M);

    [Fact]
    public void PicturesKeepTheirMarginsApartOnAlignedSpotsWithinTheirPage()
    {
        var sizes = new List<(int Width, int Height)>();
        // The fixed seed repeats the same sizes on each run. Sides average about 150, so 300
        // pictures cover some 6.7 million pixels, far more than the 1,048,576 of one 1024 page.
        var random = new Random(3);
        for (int i = 0; i < 300; i++) sizes.Add((random.Next(1, 300), random.Next(1, 300)));
        var layout = AtlasLayout.Pack(sizes, 1024);

        Assert.True(layout.Pages.Count > 1);
        for (int i = 0; i < sizes.Count; i++)
        {
            var spot = layout.Spots[i];
            var cell = Cell(spot, sizes[i]);
            var page = layout.Pages[spot.Page];
            Assert.True(spot.X % M == 0 && spot.Y % M == 0, $"picture {i} is not on the margin grid");
            Assert.True(cell.X >= 0 && cell.Y >= 0 && cell.X + cell.Width <= page.Width && cell.Y + cell.Height <= page.Height, $"picture {i} leaves its page");
            for (int j = 0; j < i; j++)
            {
                // Spots on different pages may share coordinates without touching.
                if (layout.Spots[j].Page != spot.Page) continue;
                var other = Cell(layout.Spots[j], sizes[j]);
                bool apart = cell.X >= other.X + other.Width || other.X >= cell.X + cell.Width
                    || cell.Y >= other.Y + other.Height || other.Y >= cell.Y + cell.Height;
                Assert.True(apart, $"pictures {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void APictureLargerThanAPageGetsAPageOfItsOwn()
    {
        // The small pictures before and after the big one must share a page, so giving the big one
        // its own page must not close the page being filled.
        var layout = AtlasLayout.Pack([(10, 10), (2000, 30), (10, 10)], 1024);

        Assert.Equal(2, layout.Pages.Count);
        var own = layout.Spots[1];
        Assert.Equal((Grid(2000 + 2 * M), Grid(30 + 2 * M)), layout.Pages[own.Page]);
        Assert.Equal(layout.Spots[0].Page, layout.Spots[2].Page);
    }

    [Fact]
    public void APageIsNoLargerThanItsPicturesNeed()
    {
        var layout = AtlasLayout.Pack([(40, 20)], 8192);

        Assert.Equal((Grid(40 + 2 * M), Grid(20 + 2 * M)), layout.Pages.Single());
    }

    [Fact]
    public void EdgePixelsRepeatAcrossTheMargin()
    {
        var image = new PixelImage(2, 2);
        image.SetPixel(0, 0, new Color(255, 0, 0, 255));
        image.SetPixel(1, 0, new Color(0, 255, 0, 255));
        image.SetPixel(0, 1, new Color(0, 0, 255, 255));
        image.SetPixel(1, 1, new Color(255, 255, 255, 255));
        // Placed at (M, M), the picture and its margin fill this page exactly, so each page corner
        // is the far corner of a margin.
        int side = 2 + 2 * M;
        var page = new byte[side * side * 4];
        AtlasPixels.Place(page, side, image.Pixels, image.Width, image.Height, M, M);

        (byte, byte, byte) At(int x, int y) => (page[(y * side + x) * 4], page[(y * side + x) * 4 + 1], page[(y * side + x) * 4 + 2]);
        Assert.Equal((255, 0, 0), At(0, 0));
        Assert.Equal((0, 255, 0), At(side - 1, 0));
        Assert.Equal((0, 0, 255), At(0, side - 1));
        Assert.Equal((255, 255, 255), At(side - 1, side - 1));
        // Column M is the picture's first and row 0 lies in the top margin, so red repeats
        // straight up; the next check does the same leftwards for blue in row M + 1.
        Assert.Equal((255, 0, 0), At(M, 0));
        Assert.Equal((0, 0, 255), At(0, M + 1));
    }

    [Fact]
    public void APageFilledAsPicturesComeKeepsThemApartAndSaysWhenItIsFull()
    {
        var shelf = new AtlasShelf(256);
        var placed = new List<(int X, int Y, int Width, int Height)>();
        var random = new Random(5);
        // Ends at the first refusal, which must come because the page is finite and each cell
        // takes room.
        while (true)
        {
            var size = (Width: random.Next(1, 90), Height: random.Next(1, 90));
            if (!shelf.TryPlace(size.Width, size.Height, out int x, out int y)) break;
            var cell = Cell(new AtlasSpot(0, x, y), size);
            Assert.True(x % M == 0 && y % M == 0 && cell.X >= 0 && cell.Y >= 0 && cell.X + cell.Width <= 256 && cell.Y + cell.Height <= 256);
            Assert.DoesNotContain(placed, other => !(cell.X >= other.X + other.Width || other.X >= cell.X + cell.Width
                || cell.Y >= other.Y + other.Height || other.Y >= cell.Y + cell.Height));
            Assert.True(shelf.UsedWidth >= cell.X + cell.Width && shelf.UsedHeight >= cell.Y + cell.Height);
            placed.Add(cell);
        }
        Assert.True(placed.Count > 3);
        Assert.False(shelf.TryPlace(300, 10, out _, out _));
    }

    /// <summary>
    /// The spare quarter decides the wide case: 58,816 would fit in 1024 * 64 = 65,536, but 58,816
    /// * 1.25 = 73,520 does not, so the height is 128. For 194,000 it makes 242,500, which 512 *
    /// 512 = 262,144 holds.
    /// </summary>
    [Theory]
    [InlineData(3_000_000, 528, 400, 1024, 1024)] // a scene's first pictures: the largest page
    [InlineData(194_000, 146, 216, 512, 512)]     // the rest of them: about square, a quarter to spare
    [InlineData(58_816, 528, 64, 1024, 128)]      // a few wide ones: as wide as they need, no higher
    [InlineData(216 * 336, 216, 336, 256, 512)]   // one late customer
    [InlineData(96 * 96, 96, 96, 256, 128)]       // one late icon: the smallest page that holds it
    [InlineData(1, 1936, 40, 1024, 64)]           // wider than the largest page: no wider (it gets one of its own)
    public void ANewPageHoldsWhatIsComingWithAQuarterToSpare(long cellArea, int cellWidth, int cellHeight, int width, int height) =>
        Assert.Equal((width, height), AtlasShelf.PageSize(cellArea, cellWidth, cellHeight, 1024));
}
