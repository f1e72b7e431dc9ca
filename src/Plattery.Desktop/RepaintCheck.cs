using System.Globalization;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Proves the partial repaint (--verify-repaint): after every frame it paints the whole canvas again into a
/// texture of its own and compares the two pixel for pixel. The first difference is kept as the failure.
/// </summary>
internal sealed class RepaintCheck : IDisposable
{
    private readonly CanvasTarget whole = new();
    private int frame;

    /// <summary>How many frames were compared.</summary>
    public int Frames => frame;

    /// <summary>The first difference found, with its frame and the regions that frame repainted; null while none was.</summary>
    public string? Failure { get; private set; }

    public void Compare(CanvasRenderer renderer, CanvasTarget canvas)
    {
        frame++;
        if (Failure is not null) return;
        var size = canvas.Target.Texture;
        whole.Resize(size.Width, size.Height);
        whole.Begin();
        renderer.DrawWhole(whole);
        whole.End();
        var difference = Difference(canvas, whole);
        if (difference is { } found)
            Failure = $"--verify-repaint: frame {frame}: {found} (texture pixels, zoom {canvas.Zoom.ToString("0.###", CultureInfo.InvariantCulture)}); " +
                $"the frame repainted {Painted(renderer)}.";
    }

    private static unsafe PixelDifference? Difference(CanvasTarget canvas, CanvasTarget reference)
    {
        var actual = Raylib.LoadImageFromTexture(canvas.Target.Texture);
        var expected = Raylib.LoadImageFromTexture(reference.Target.Texture);
        try
        {
            Raylib.ImageFormat(ref actual, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageFormat(ref expected, PixelFormat.UncompressedR8G8B8A8);
            // Render textures are stored bottom row first.
            Raylib.ImageFlipVertical(ref actual);
            Raylib.ImageFlipVertical(ref expected);
            int bytes = actual.Width * actual.Height * PixelDifference.BytesPerPixel;
            return PixelDifference.Find(new ReadOnlySpan<byte>(actual.Data, bytes), new ReadOnlySpan<byte>(expected.Data, bytes), actual.Width, actual.Height);
        }
        finally
        {
            Raylib.UnloadImage(actual);
            Raylib.UnloadImage(expected);
        }
    }

    private static string Painted(CanvasRenderer renderer)
    {
        if (renderer.PaintedWhole) return "the whole canvas";
        if (renderer.PaintedRegions.Count == 0) return "nothing";
        return "the canvas regions " + string.Join(", ", renderer.PaintedRegions.Select(r =>
            string.Create(CultureInfo.InvariantCulture, $"({r.X:0.#}, {r.Y:0.#}, {r.Width:0.#} x {r.Height:0.#})")));
    }

    public void Dispose() => whole.Dispose();
}
