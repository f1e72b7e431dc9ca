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

    private readonly TextureFilter filter;

    /// <summary>
    /// A canvas read through the given filter: bilinear for one shown scaled, point for one copied pixel for pixel.
    /// It has no texture until it is first sized, so no full-size texture is made for a window that is smaller.
    /// </summary>
    public CanvasTarget(TextureFilter filter = TextureFilter.Bilinear) => this.filter = filter;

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
        Raylib.SetTextureFilter(Target.Texture, filter);
        Generation++;
    }

    /// <summary>Starts drawing onto the canvas, over what it already shows.</summary>
    public void Begin()
    {
        Raylib.BeginTextureMode(Target);
        Raylib.BeginMode2D(new Camera2D { Zoom = Zoom });
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        AreaScissors.BeginPass();
    }

    public void Clear() => Raylib.ClearBackground(Background);

    /// <summary>
    /// Limits drawing to an area of the canvas, rounded out to whole texture pixels, and starts it blank, or as a
    /// copy of the same pixels of a backdrop of this size. Returns the area the rounded pixels cover: everything
    /// reaching into it has to be drawn again.
    /// </summary>
    public CanvasRect BeginRegion(CanvasRect area, CanvasTarget? from)
    {
        var (left, top, right, bottom) = Pixels(area);
        Raylib.BeginScissorMode(left, top, right - left, bottom - top);
        if (from is null) Clear();
        else CopyPixels(from, left, top, right, bottom, 0);
        return Covered(left, top, right, bottom);
    }

    public void EndRegion() => Raylib.EndScissorMode();

    /// <summary>
    /// Makes an area of the canvas, rounded out like <see cref="BeginRegion"/>, area <paramref name="index"/> of the
    /// <see cref="AreaScissors"/> and starts it as a copy of a backdrop's pixels; call between
    /// <see cref="AreaScissors.BeginClipping"/> and its end. Returns the area the rounded pixels cover.
    /// </summary>
    public CanvasRect BeginArea(int index, CanvasRect area, CanvasTarget from)
    {
        var (left, top, right, bottom) = Pixels(area);
        AreaScissors.SetArea(index, left, top, right, bottom, Target.Texture.Height);
        CopyPixels(from, left, top, right, bottom, index);
        return Covered(left, top, right, bottom);
    }

    /// <summary>The texture pixels an area of the canvas reaches into, top-left origin, ends exclusive, within the texture.</summary>
    public (int Left, int Top, int Right, int Bottom) PixelsOf(CanvasRect area)
    {
        var (left, top, right, bottom) = Pixels(area);
        int width = Target.Texture.Width, height = Target.Texture.Height;
        return (Math.Clamp(left, 0, width), Math.Clamp(top, 0, height), Math.Clamp(right, 0, width), Math.Clamp(bottom, 0, height));
    }

    /// <summary>The texture pixels an area of the canvas reaches into, top-left origin, ends exclusive.</summary>
    private (int Left, int Top, int Right, int Bottom) Pixels(CanvasRect area)
    {
        float zoom = Zoom;
        return ((int)MathF.Floor(area.X * zoom), (int)MathF.Floor(area.Y * zoom), (int)MathF.Ceiling(area.Right * zoom), (int)MathF.Ceiling(area.Bottom * zoom));
    }

    private CanvasRect Covered(int left, int top, int right, int bottom)
    {
        float zoom = Zoom;
        return new CanvasRect(left / zoom, top / zoom, (right - left) / zoom, (bottom - top) / zoom);
    }

    /// <summary>Starts a whole paint from a copy of another texture of this size instead of a clear.</summary>
    public void CopyWhole(CanvasTarget from) => CopyPixels(from, 0, 0, Target.Texture.Width, Target.Texture.Height, 0);

    /// <summary>
    /// Puts another texture's pixels (top-left origin, ends exclusive) onto the same pixels of this one, in drawing
    /// order: copied where the driver copies between textures, else drawn one for one into scissor area
    /// <paramref name="area"/> (0 for none). A framebuffer blit would make a software renderer finish all the
    /// drawing queued so far, twice.
    /// </summary>
    private void CopyPixels(CanvasTarget from, int left, int top, int right, int bottom, int area)
    {
        int height = Target.Texture.Height;
        if (TextureCopy.Available)
        {
            TextureCopy.Copy(from.Target.Texture, Target.Texture, left, height - bottom, right - left, bottom - top);
            return;
        }
        if (area > 0) AreaScissors.Select(area);
        from.DrawPixels(left, top, right, bottom);
        if (area > 0) AreaScissors.Deselect();
    }

    /// <summary>
    /// Draws texture pixels one for one onto the same pixels of the target being painted. The pixels are opaque, so
    /// premultiplied blending puts them down as they are.
    /// </summary>
    private void DrawPixels(int left, int top, int right, int bottom)
    {
        float zoom = Zoom;
        int height = Target.Texture.Height;
        // Render textures are stored bottom row first: a negative height reads the rows upwards.
        var source = new Rectangle(left, height - bottom, right - left, -(bottom - top));
        var dest = new Rectangle(left / zoom, top / zoom, (right - left) / zoom, (bottom - top) / zoom);
        Raylib.DrawTexturePro(Target.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, Color.White);
    }

    public void End()
    {
        AreaScissors.EndPass();
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Saves what the canvas shows now as an opaque PNG; false when the file could not be written.</summary>
    public bool SavePng(string file)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(file));
        if (directory is not null) Directory.CreateDirectory(directory);
        try
        {
            using var output = new FileStream(file, FileMode.Create, FileAccess.Write);
            CanvasReadBack.WritePng(Target, output);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (Target.Id != 0) Raylib.UnloadRenderTexture(Target);
    }
}
