/*
 * Writes a picture through the PNG writer and has raylib decode it, so that a mistake in the
 * encoding cannot cancel itself out in a matching reader. The writer pulls its pixels row by row
 * through a callback, and the test also records which rows it asks for.
 */
using Plattery.Desktop;
using Raylib_cs;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class OpaquePngTests
{
    /// <summary>Pixels with flat areas, ramps and noise, so every row filter gets picked somewhere.</summary>
    private static byte[] Canvas(int width, int height)
    {
        // The fixed seed gives the same noise on each run, so a failing pixel can be reproduced.
        var random = new Random(3);
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int at = (y * width + x) * 4;
                bool noisy = y % 5 == 4;
                rgba[at] = noisy ? (byte)random.Next(256) : (byte)(x * 7);
                rgba[at + 1] = noisy ? (byte)random.Next(256) : (byte)(y * 11);
                // The cast keeps the low eight bits: at x 36, y 22 the product 792 becomes 24. In
                // a picture one pixel wide the flat half is empty.
                rgba[at + 2] = x < width / 2 ? (byte)200 : (byte)(x * y);
                rgba[at + 3] = (byte)random.Next(256); // left out: the picture is opaque
            }
        return rgba;
    }

    [Theory]
    [InlineData(37, 23)]
    [InlineData(1, 1)]
    public void AnotherDecoderReadsBackTheSameOpaquePixels(int width, int height)
    {
        var rgba = Canvas(width, height);
        using var file = new MemoryStream();
        var asked = new List<int>();
        OpaquePng.Write(file, width, height, (row, pixels) =>
        {
            asked.Add(row);
            rgba.AsSpan(row * width * 4, width * 4).CopyTo(pixels);
        });
        // Each row must be asked for once, from the top down.
        Assert.Equal(Enumerable.Range(0, height), asked);

        var image = Raylib.LoadImageFromMemory(".png", file.ToArray());
        try
        {
            // Three channels without alpha: the random alpha of the source must leave no trace,
            // and the decoder reports 255.
            Assert.Equal((width, height, PixelFormat.UncompressedR8G8B8), (image.Width, image.Height, image.Format));
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    int from = (y * width + x) * 4;
                    var pixel = Raylib.GetImageColor(image, x, y);
                    Assert.True((pixel.R, pixel.G, pixel.B, pixel.A) == (rgba[from], rgba[from + 1], rgba[from + 2], 255), $"pixel {x},{y}");
                }
        }
        finally
        {
            // The image lives in native memory, so it is released even when an assertion throws.
            Raylib.UnloadImage(image);
        }
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(4, -1)]
    public void APictureWithoutPixelsIsRefused(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => OpaquePng.Write(new MemoryStream(), width, height, (_, _) => { }));
}
