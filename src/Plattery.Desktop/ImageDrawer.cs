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

    /// <summary>The texture <see cref="Draw"/> draws the image from; 0 when it draws nothing.</summary>
    public uint TextureOf(Image image, in CanvasBox box)
    {
        if (!Shows(image, box)) return 0;
        var texture = string.IsNullOrEmpty(image.Sprite) ? null : sprites.Get(image.Sprite, box.Size);
        return (texture ?? sprites.White).Page.Id;
    }

    public void Draw(Image image, in CanvasBox box)
    {
        if (!Shows(image, box)) return;
        if (string.IsNullOrEmpty(image.Sprite))
        {
            DrawFilled(sprites.White, box, image.FillMethod, image.FillAmount, Premultiplied.Tint(image.Color));
            return;
        }
        var texture = sprites.Get(image.Sprite, box.Size);
        if (texture is null) DrawFilled(sprites.White, box, FillMethod.None, 1f, Placeholder);
        else
        {
            DrawFilled(texture, box, image.FillMethod, image.FillAmount, Premultiplied.Tint(image.Color));
            if (image.Highlight > 0f) DrawFilled(texture, box, image.FillMethod, image.FillAmount, Light(image));
        }
    }

    private static bool Shows(Image image, in CanvasBox box) => image.Color.A != 0 && box.Size.X > 0f && box.Size.Y > 0f;

    /// <summary>
    /// The picture once more with no alpha: with premultiplied blending that adds its own colours, scaled by the
    /// highlight, over what was drawn, so it brightens and keeps its shape.
    /// </summary>
    private static Raylib_cs.Color Light(Image image)
    {
        byte amount = Premultiplied.Channel((int)(Math.Clamp(image.Highlight, 0f, 1f) * 255), image.Color.A);
        return new Raylib_cs.Color(amount, amount, amount, (byte)0);
    }

    /// <summary>Draws a sprite over the box, rotated about its centre; mirrored sides flip the picture.</summary>
    public static void DrawQuad(SpriteTexture sprite, in CanvasBox box, Raylib_cs.Color tint) =>
        DrawPart(sprite.Page, box, sprite.Region, box.Size, box.Size / 2f, tint);

    private void DrawFilled(SpriteTexture sprite, in CanvasBox box, FillMethod method, float amount, Raylib_cs.Color tint)
    {
        if (method != FillMethod.None && amount <= 0f) return;
        if (method == FillMethod.None || amount >= 1f)
        {
            DrawQuad(sprite, box, tint);
            return;
        }
        var texture = sprite.Page;
        var region = sprite.Region;
        float w = box.Size.X, h = box.Size.Y;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                // Fills from the object's left side (its right side when mirrored).
                var source = new Rectangle(region.X, region.Y, region.Width * amount, region.Height);
                var size = new Vector2(w * amount, h);
                var origin = new Vector2(box.FlipX ? size.X - w / 2f : w / 2f, h / 2f);
                DrawPart(texture, box, source, size, origin, tint);
                break;
            }
            case FillMethod.Vertical:
            {
                // Fills from the bottom (the top when mirrored).
                var source = new Rectangle(region.X, region.Y + region.Height * (1f - amount), region.Width, region.Height * amount);
                var size = new Vector2(w, h * amount);
                var origin = new Vector2(w / 2f, box.FlipY ? h / 2f : size.Y - h / 2f);
                DrawPart(texture, box, source, size, origin, tint);
                break;
            }
            case FillMethod.Radial:
                DrawSweep(texture, region, box, amount, tint);
                break;
        }
    }

    private static void DrawPart(Texture2D texture, in CanvasBox box, Rectangle source, Vector2 size, Vector2 origin, Raylib_cs.Color tint)
    {
        if (box.FlipX) source.Width = -source.Width;
        if (box.FlipY) source.Height = -source.Height;
        Raylib.DrawTexturePro(texture, source, new Rectangle(box.Centre, size), origin, box.Rotation, tint);
    }

    /// <summary>
    /// A clock sweep as a textured fan around the centre. Each triangle goes in as a quad with its last corner
    /// doubled: the batch stays in quad mode, so the pictures drawn after it keep the texture they share with it.
    /// </summary>
    private void DrawSweep(Texture2D texture, Rectangle region, in CanvasBox box, float amount, Raylib_cs.Color tint)
    {
        float hw = box.Size.X / 2f, hh = box.Size.Y / 2f;
        RadialFill.Outline(hw, hh, amount, rim);
        if (rim.Count < 2) return;
        Rlgl.CheckRenderBatchLimit((rim.Count - 1) * 4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        // Texture coordinates run over the sprite's region of its page.
        var corner = new Vector2(region.X / texture.Width, region.Y / texture.Height);
        var span = new Vector2(region.Width / texture.Width, region.Height / texture.Height);
        for (int i = 0; i + 1 < rim.Count; i++)
        {
            Vertex(box, Vector2.Zero, hw, hh, corner, span);
            Vertex(box, rim[i + 1], hw, hh, corner, span);
            Vertex(box, rim[i], hw, hh, corner, span);
            Vertex(box, rim[i], hw, hh, corner, span);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(in CanvasBox box, Vector2 local, float hw, float hh, Vector2 corner, Vector2 span)
    {
        Rlgl.TexCoord2f(corner.X + span.X * (0.5f + local.X / (2f * hw)), corner.Y + span.Y * (0.5f + local.Y / (2f * hh)));
        var mirrored = new Vector2(box.FlipX ? -local.X : local.X, box.FlipY ? -local.Y : local.Y);
        var point = box.ToCanvas(mirrored);
        Rlgl.Vertex2f(point.X, point.Y);
    }
}
