/*
 * Compares small pictures that differ in chosen pixels and checks the report: the first difference
 * in reading order, both its colours, and a box around all differences. Picture builds an even
 * background and changes only the red channel where told, so each expected colour can be worked
 * out by hand.
 */
using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

public class PixelDifferenceTests
{
    private const int Width = 4, Height = 3;

    private static byte[] Picture(params (int X, int Y, byte Red)[] changes)
    {
        var pixels = new byte[Width * Height * PixelDifference.BytesPerPixel];
        // Packed as red, green, blue, alpha this background is 0x221A20FF, the value the tests
        // expect for an unchanged pixel.
        for (int i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (34, 26, 32, 255);
        foreach (var (x, y, red) in changes) pixels[(y * Width + x) * PixelDifference.BytesPerPixel] = red;
        return pixels;
    }

    [Fact]
    public void EqualPicturesHaveNoDifference() => Assert.Null(PixelDifference.Find(Picture(), Picture(), Width, Height));

    /// <summary>
    /// Right and bottom lie one past the last differing pixel: differences at (0, 0) and (3, 2)
    /// give a box from 0, 0 to 4, 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 2, 0, 0, 4, 3)] // the very first and the very last pixel
    [InlineData(2, 0, 1, 2, 1, 0, 3, 3)] // a later pixel further left widens the box; the first stays first in reading order
    [InlineData(3, 1, 3, 2, 3, 1, 4, 3)] // along the last column
    public void FindsTheFirstPixelAndTheBoxAroundAll(int firstX, int firstY, int otherX, int otherY, int left, int top, int right, int bottom)
    {
        var actual = Picture((firstX, firstY, 200), (otherX, otherY, 90));

        var found = PixelDifference.Find(actual, Picture(), Width, Height)!.Value;

        Assert.Equal((firstX, firstY), (found.X, found.Y));
        // Red 200 is 0xC8 over the unchanged 1A, 20 and FF. The other pixel has red 90, so
        // reporting the wrong one would show here.
        Assert.Equal(0xC81A20FFu, found.Actual);
        Assert.Equal(0x221A20FFu, found.Expected);
        Assert.Equal((left, top, right, bottom), (found.Left, found.Top, found.Right, found.Bottom));
    }

    [Fact]
    public void AnAlphaOnlyDifferenceCounts()
    {
        var actual = Picture();
        actual[(1 * Width + 2) * PixelDifference.BytesPerPixel + 3] = 0;

        var found = PixelDifference.Find(actual, Picture(), Width, Height)!.Value;

        Assert.Equal((2, 1, 0x221A2000u), (found.X, found.Y, found.Actual));
        Assert.Contains("pixel (2, 1) is #221A2000 where a whole repaint gives #221A20FF", found.ToString());
    }

    /// <summary>
    /// The size calls for 4 * 3 * 4 = 48 bytes, and the first picture has 8.
    /// </summary>
    [Fact]
    public void RefusesPicturesShorterThanTheirSize() =>
        Assert.Throws<ArgumentException>(() => PixelDifference.Find(new byte[8], Picture(), Width, Height));
}
