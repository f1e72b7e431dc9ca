using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// The reference canvas as an off-screen texture that the window shows letterboxed. The scene is drawn in
/// canvas coordinates, zoomed to the texture's size, so a window smaller than the canvas draws each pixel once
/// at its own resolution instead of drawing 1920 by 1080 and scaling down.
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    public static readonly Color Background = new(34, 26, 32, 255);

    public CanvasTarget() => Resize(Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    public RenderTexture2D Target { get; private set; }

    /// <summary>Counts the textures made so far; a new one starts blank. (A texture's id may be reused.)</summary>
    public int Generation { get; private set; }

    /// <summary>Texture pixels per canvas pixel, at most 1.</summary>
    public float Zoom => Target.Texture.Width / (float)Letterbox.CanvasWidth;

    /// <summary>Sizes the texture to the window pixels the canvas covers, never above the canvas's own size.</summary>
    public void Resize(int width, int height)
    {
        width = Math.Clamp(width, 16, Letterbox.CanvasWidth);
        height = Math.Clamp(height, 9, Letterbox.CanvasHeight);
        if (Target.Id != 0 && Target.Texture.Width == width && Target.Texture.Height == height) return;
        if (Target.Id != 0) Raylib.UnloadRenderTexture(Target);
        Target = ColourTarget.Load(width, height);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        Generation++;
    }

    /// <summary>Starts drawing onto the canvas, over what it already shows.</summary>
    public void Begin()
    {
        Raylib.BeginTextureMode(Target);
        Raylib.BeginMode2D(new Camera2D { Zoom = Zoom });
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void Clear() => Raylib.ClearBackground(Background);

    /// <summary>
    /// Limits drawing to an area of the canvas, rounded out to whole texture pixels, and clears it. Returns the
    /// area the rounded pixels cover: everything reaching into it has to be drawn again.
    /// </summary>
    public CanvasRect BeginRegion(CanvasRect area)
    {
        float zoom = Zoom;
        int left = (int)MathF.Floor(area.X * zoom), top = (int)MathF.Floor(area.Y * zoom);
        int right = (int)MathF.Ceiling(area.Right * zoom), bottom = (int)MathF.Ceiling(area.Bottom * zoom);
        Raylib.BeginScissorMode(left, top, right - left, bottom - top);
        Clear();
        return new CanvasRect(left / zoom, top / zoom, (right - left) / zoom, (bottom - top) / zoom);
    }

    public void EndRegion() => Raylib.EndScissorMode();

    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Saves what the canvas shows now as an opaque PNG; false when the file could not be written.</summary>
    public unsafe bool SavePng(string file)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(file));
        if (directory is not null) Directory.CreateDirectory(directory);
        var image = Raylib.LoadImageFromTexture(Target.Texture);
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        try
        {
            using var output = new FileStream(file, FileMode.Create, FileAccess.Write);
            // Render textures are stored bottom row first.
            OpaquePng.Write(output, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height, bottomUp: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
