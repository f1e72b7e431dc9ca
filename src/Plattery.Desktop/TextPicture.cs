using System.Numerics;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// A text painted into a texture of its own, drawn pixel for pixel at a whole-pixel corner of the canvas.
/// The texture grows when a larger text needs it and is otherwise reused.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    private static readonly Color Clear = new(0, 0, 0, 0);

    private readonly HeldLook<TextLook> hold = new();
    private RenderTexture2D target;
    private Vector2 size;

    public Vector2 Corner { get; private set; }

    /// <summary>The texture the picture is drawn from.</summary>
    public uint TextureId => target.Texture.Id;

    /// <summary>The last frame that listed the text.</summary>
    public int Frame { get; set; }

    /// <summary>Whether that frame draws the text from the picture rather than directly.</summary>
    public bool Shown { get; private set; }

    /// <summary>
    /// Sets what the text looks like this frame and where; <paramref name="repaint"/> says the picture has to be
    /// painted now. Returns whether the text is drawn from the picture this frame (see <see cref="HeldLook{T}"/>).
    /// </summary>
    public bool Place(TextLook look, Vector2 corner, Vector2 area, out bool repaint)
    {
        Corner = corner;
        Shown = hold.UsePicture(look, out repaint);
        if (!repaint) return Shown;
        size = new Vector2(MathF.Ceiling(area.X), MathF.Ceiling(area.Y));
        if (target.Id == 0 || target.Texture.Width < size.X || target.Texture.Height < size.Y)
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = ColourTarget.Load((int)size.X, (int)size.Y);
        }
        return Shown;
    }

    public void BeginPainting()
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Clear);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void EndPainting()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    public void Draw()
    {
        // Render textures are stored bottom row first, so the source runs upwards from the top-left corner.
        var source = new Rectangle(0, target.Texture.Height, size.X, -size.Y);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(Corner, size), Vector2.Zero, 0f, Color.White);
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
