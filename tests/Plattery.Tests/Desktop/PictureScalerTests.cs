using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class PictureScalerTests
{
    private static PixelImage Picture(int width, int height, Func<int, int, Color> colour)
    {
        var image = new PixelImage(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) image.SetPixel(x, y, colour(x, y));
        return image;
    }

    /// <summary>Shrinks through buffers kept from the picture before, as the atlas does, into rows with room to their right.</summary>
    private static PixelImage Shrink(PixelImage picture, int width, int height)
    {
        const int Gap = 3;
        var rows = new byte[(width + Gap) * height * 4];
        PictureScaler.Shrink(picture.Pixels, picture.Width, picture.Height, rows, width + Gap, width, height, Buffers);
        var shrunk = new PixelImage(width, height);
        for (int y = 0; y < height; y++) rows.AsSpan(y * (width + Gap) * 4, width * 4).CopyTo(shrunk.Pixels.AsSpan(y * width * 4));
        return shrunk;
    }

    private static readonly ShrinkBuffers Buffers = new(keptBytes: 0);

    private static IEnumerable<Color> Pixels(PixelImage image)
    {
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++) yield return image.GetPixel(x, y);
    }

    [Theory]
    [InlineData(90, 60, 60, 40)]   // a 1280x720 window
    [InlineData(90, 60, 45, 30)]   // half size
    [InlineData(7, 50, 1, 3)]      // down to a sliver
    [InlineData(64, 64, 63, 64)]   // one axis barely
    public void AnEvenPictureStaysEvenAtAnySize(int width, int height, int toWidth, int toHeight)
    {
        var colour = new Color(200, 120, 40, 180);
        var shrunk = Shrink(Picture(width, height, (_, _) => colour), toWidth, toHeight);

        Assert.Equal((toWidth, toHeight), (shrunk.Width, shrunk.Height));
        Assert.All(Pixels(shrunk), pixel => Assert.Equal(colour, pixel));
    }

    [Fact]
    public void TheColourOfClearPixelsDoesNotBleedIntoTheirNeighbours()
    {
        // Blue dots on clear red, the way a painter leaves the colour of pixels it never covered.
        var picture = Picture(60, 60, (x, y) => x % 6 < 3 && y % 6 < 3 ? new Color(0, 0, 255, 255) : new Color(255, 0, 0, 0));

        var shrunk = Shrink(picture, 40, 40);

        Assert.All(Pixels(shrunk), pixel => Assert.True(pixel.A == 0 || pixel.R == 0, $"{pixel} took on the clear pixels' red"));
        Assert.Contains(Pixels(shrunk), pixel => pixel.A is > 0 and < 255);
    }

    [Fact]
    public void CoverageIsKeptWhenDetailIsTooFineToShow()
    {
        // Stripes one pixel wide cannot show at half size: they become their average, not one of the two.
        var stripes = Picture(40, 40, (x, _) => new Color(255, 255, 255, x % 2 == 0 ? (byte)255 : (byte)0));

        var shrunk = Shrink(stripes, 20, 20);

        // The outermost columns see the stripes from one side only.
        for (int y = 0; y < 20; y++)
            for (int x = 1; x < 19; x++) Assert.InRange(shrunk.GetPixel(x, y).A, 120, 136);
    }

    [Fact]
    public void AHardEdgeStaysWhereItWasAndStaysHard()
    {
        // Opaque on the left half, clear on the right: shrunk to two thirds, the edge falls at the same share.
        var half = Picture(60, 6, (x, _) => x < 30 ? new Color(30, 160, 60, 255) : new Color(0, 0, 0, 0));

        var shrunk = Shrink(half, 40, 4);

        for (int x = 0; x < 40; x++)
        {
            byte alpha = shrunk.GetPixel(x, 2).A;
            if (x < 18) Assert.Equal(255, alpha);
            else if (x >= 22) Assert.Equal(0, alpha);
        }
        Assert.Equal(new Color(30, 160, 60, 255), shrunk.GetPixel(10, 2));
    }

    [Fact]
    public void APictureAtItsOwnSizeIsUnchanged()
    {
        var picture = Picture(5, 5, (x, y) => new Color((byte)(40 * x), (byte)(40 * y), 0, 255));

        Assert.Equal(picture.Pixels, Shrink(picture, 5, 5).Pixels);
    }

    [Fact]
    public void KeptBuffersGiveTheSameResultWhateverWasShrunkBefore()
    {
        var gradient = Picture(90, 70, (x, y) => new Color((byte)(x * 2), (byte)(y * 3), (byte)(x + y), (byte)(255 - x)));
        var first = Shrink(gradient, 60, 47);

        Shrink(Picture(300, 200, (x, _) => new Color(255, 0, 0, (byte)x)), 7, 190);
        Assert.Equal(first.Pixels, Shrink(gradient, 60, 47).Pixels);
    }

    [Theory]
    [InlineData(6, 5)]
    [InlineData(5, 0)]
    [InlineData(-1, 5)]
    public void APictureDoesNotGrowOrVanish(int width, int height)
    {
        var picture = Picture(5, 5, (_, _) => new Color(1, 2, 3, 4));

        Assert.Throws<ArgumentOutOfRangeException>(() => Shrink(picture, width, height));
    }

    [Theory]
    [InlineData(300, 0.6667f, 200)]
    [InlineData(3, 0.1f, 1)]       // never below a pixel
    [InlineData(299, 0.6667f, 199)] // rounded
    [InlineData(300, 1f, 300)]
    public void ASideAtAScaleIsRoundedToWholePixels(int length, float scale, int side) =>
        Assert.Equal(side, PictureScaler.Side(length, scale));

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]                 // a window larger than the canvas
    [InlineData(1280f / 1920f, 43f / 64)]  // just above: never drawn larger than kept
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.001f, 1f / 64)]
    public void PicturesAreKeptAtTheStepAtOrAboveTheZoom(float zoom, float scale) =>
        Assert.Equal(scale, PictureScaler.ScaleFor(zoom));
}
