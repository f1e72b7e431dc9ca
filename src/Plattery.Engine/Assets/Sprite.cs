namespace Plattery.Engine;

/// <summary>
/// A picture registered under a resource path. Its pixels are painted on first use, so a headless run
/// that never draws never pays for them.
/// </summary>
public sealed class Sprite
{
    private readonly Func<PixelImage> paint;
    private PixelImage? pixels;

    public Sprite(string path, int width, int height, Func<PixelImage> paint)
    {
        Path = path;
        Width = width;
        Height = height;
        this.paint = paint;
    }

    public string Path { get; }

    /// <summary>Native size in reference pixels.</summary>
    public int Width { get; }
    public int Height { get; }

    public PixelImage Pixels => pixels ??= paint();

    /// <summary>Lets the painted pixels go once they are kept elsewhere (on the GPU, in a cache); asking for them again paints them again.</summary>
    public void ForgetPixels() => pixels = null;
}
