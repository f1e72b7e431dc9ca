using Plattery.Desktop;
using Raylib_cs;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class OpaquePngTests
{
    /// <summary>Pixels with flat areas, ramps and noise, so every row filter gets picked somewhere.</summary>
    private static byte[] Canvas(int width, int height)
    {
        var random = new Random(3);
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int at = (y * width + x) * 4;
                bool noisy = y % 5 == 4;
                rgba[at] = noisy ? (byte)random.Next(256) : (byte)(x * 7);
                rgba[at + 1] = noisy ? (byte)random.Next(256) : (byte)(y * 11);
                rgba[at + 2] = x < width / 2 ? (byte)200 : (byte)(x * y);
                rgba[at + 3] = (byte)random.Next(256); // left out: the picture is opaque
            }
        return rgba;
    }

    [Theory]
    [InlineData(37, 23, false)]
    [InlineData(37, 23, true)]  // a render texture, bottom row first
    [InlineData(1, 1, false)]
    public void AnotherDecoderReadsBackTheSameOpaquePixels(int width, int height, bool bottomUp)
    {
        var rgba = Canvas(width, height);
        using var file = new MemoryStream();
        OpaquePng.Write(file, rgba, width, height, bottomUp);

        var image = Raylib.LoadImageFromMemory(".png", file.ToArray());
        try
        {
            Assert.Equal((width, height, PixelFormat.UncompressedR8G8B8), (image.Width, image.Height, image.Format));
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    int from = ((bottomUp ? height - 1 - y : y) * width + x) * 4;
                    var pixel = Raylib.GetImageColor(image, x, y);
                    Assert.True((pixel.R, pixel.G, pixel.B, pixel.A) == (rgba[from], rgba[from + 1], rgba[from + 2], 255), $"pixel {x},{y}");
                }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Theory]
    [InlineData(4, 4, 63)]
    [InlineData(0, 4, 0)]
    public void PixelsThatAreNotTheSizeGivenAreRefused(int width, int height, int bytes) =>
        Assert.Throws<ArgumentException>(() => OpaquePng.Write(new MemoryStream(), new byte[bytes], width, height, bottomUp: false));
}
