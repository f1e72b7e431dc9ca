using System.Numerics;
using Plattery.Engine;
using Raylib_cs;
using Image = Plattery.Engine.Image;

namespace Plattery.Desktop;

/// <summary>
/// Draws an image component: its sprite (or a plain rectangle when it names none) tinted by its colour,
/// cut by its fill. A sprite path that is not registered shows as a magenta rectangle.
/// </summary>
internal sealed class ImageDrawer
{
    private static readonly Raylib_cs.Color Placeholder = Premultiplied.Tint(Plattery.Engine.Color.Magenta);

    private readonly SpriteTextures sprites;
    private readonly List<Vector2> rim = new();

    public ImageDrawer(SpriteTextures sprites) => this.sprites = sprites;

    public void Draw(Image image, in CanvasBox box)
    {
        if (image.Color.A == 0 || box.Size.X <= 0f || box.Size.Y <= 0f) return;
        if (string.IsNullOrEmpty(image.Sprite))
        {
            DrawFilled(SpriteTexture.White, box, image.FillMethod, image.FillAmount, Premultiplied.Tint(image.Color));
            return;
        }
        var texture = sprites.Get(image.Sprite);
        if (texture is null) DrawFilled(SpriteTexture.White, box, FillMethod.None, 1f, Placeholder);
        else DrawFilled(texture.Value, box, image.FillMethod, image.FillAmount, Premultiplied.Tint(image.Color));
    }

    /// <summary>Draws a sprite over the box, rotated about its centre; mirrored sides flip the picture.</summary>
    public static void DrawQuad(SpriteTexture sprite, in CanvasBox box, Raylib_cs.Color tint) =>
        DrawQuad(sprite.For(box.Size), box, tint);

    private static void DrawQuad(Texture2D texture, in CanvasBox box, Raylib_cs.Color tint) =>
        DrawPart(texture, box, new Rectangle(0, 0, texture.Width, texture.Height), box.Size, box.Size / 2f, tint);

    private void DrawFilled(SpriteTexture sprite, in CanvasBox box, FillMethod method, float amount, Raylib_cs.Color tint)
    {
        // A partial fill keeps the sprite's scale, so the whole box decides the level of detail.
        var texture = sprite.For(box.Size);
        if (method != FillMethod.None && amount <= 0f) return;
        if (method == FillMethod.None || amount >= 1f)
        {
            DrawQuad(texture, box, tint);
            return;
        }
        float w = box.Size.X, h = box.Size.Y;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                // Fills from the object's left side (its right side when mirrored).
                var source = new Rectangle(0, 0, texture.Width * amount, texture.Height);
                var size = new Vector2(w * amount, h);
                var origin = new Vector2(box.FlipX ? size.X - w / 2f : w / 2f, h / 2f);
                DrawPart(texture, box, source, size, origin, tint);
                break;
            }
            case FillMethod.Vertical:
            {
                // Fills from the bottom (the top when mirrored).
                var source = new Rectangle(0, texture.Height * (1f - amount), texture.Width, texture.Height * amount);
                var size = new Vector2(w, h * amount);
                var origin = new Vector2(w / 2f, box.FlipY ? h / 2f : size.Y - h / 2f);
                DrawPart(texture, box, source, size, origin, tint);
                break;
            }
            case FillMethod.Radial:
                DrawSweep(texture, box, amount, tint);
                break;
        }
    }

    private static void DrawPart(Texture2D texture, in CanvasBox box, Rectangle source, Vector2 size, Vector2 origin, Raylib_cs.Color tint)
    {
        if (box.FlipX) source.Width = -source.Width;
        if (box.FlipY) source.Height = -source.Height;
        Raylib.DrawTexturePro(texture, source, new Rectangle(box.Centre, size), origin, box.Rotation, tint);
    }

    /// <summary>A clock sweep as a textured triangle fan around the centre.</summary>
    private void DrawSweep(Texture2D texture, in CanvasBox box, float amount, Raylib_cs.Color tint)
    {
        float hw = box.Size.X / 2f, hh = box.Size.Y / 2f;
        RadialFill.Outline(hw, hh, amount, rim);
        if (rim.Count < 2) return;
        Rlgl.CheckRenderBatchLimit((rim.Count - 1) * 3);
        // Begin with a new draw mode resets the batch to the default texture, so the texture comes after it.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i + 1 < rim.Count; i++)
        {
            Vertex(box, Vector2.Zero, hw, hh);
            Vertex(box, rim[i + 1], hw, hh);
            Vertex(box, rim[i], hw, hh);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(in CanvasBox box, Vector2 local, float hw, float hh)
    {
        Rlgl.TexCoord2f(0.5f + local.X / (2f * hw), 0.5f + local.Y / (2f * hh));
        var mirrored = new Vector2(box.FlipX ? -local.X : local.X, box.FlipY ? -local.Y : local.Y);
        var point = box.ToCanvas(mirrored);
        Rlgl.Vertex2f(point.X, point.Y);
    }
}
