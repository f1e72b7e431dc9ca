using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>The 1920 by 1080 reference canvas as an off-screen texture that the window shows scaled.</summary>
internal sealed class CanvasTarget : IDisposable
{
    private static readonly Color Background = new(34, 26, 32, 255);

    public CanvasTarget()
    {
        Target = Raylib.LoadRenderTexture(Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
    }

    public RenderTexture2D Target { get; }

    public void Begin()
    {
        Raylib.BeginTextureMode(Target);
        Raylib.ClearBackground(Background);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Saves what the canvas shows now as an opaque PNG; false when the file could not be written.</summary>
    public bool SavePng(string file)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(file));
        if (directory is not null) Directory.CreateDirectory(directory);
        var image = Raylib.LoadImageFromTexture(Target.Texture);
        // Render textures are stored bottom row first.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        return saved;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
