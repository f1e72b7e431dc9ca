using System.Numerics;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>Draws the live particles of an effect as tinted, spinning sprite quads at their world positions.</summary>
internal sealed class ParticleDrawer
{
    private readonly SpriteTextures sprites;

    public ParticleDrawer(SpriteTextures sprites) => this.sprites = sprites;

    /// <summary>The area the live particles cover, spinning included.</summary>
    public static CanvasRect Bounds(ParticleEffect effect)
    {
        var area = CanvasRect.Empty;
        var particles = effect.Particles;
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            // Half the diagonal of the particle's square reaches every corner whatever its spin.
            float reach = p.Size * WorldUnits.PixelsPerUnit * 0.71f;
            var centre = PointerRouter.WorldToCanvas(p.Position);
            area = area.Union(new CanvasRect(centre.X - reach, centre.Y - reach, 2f * reach, 2f * reach));
        }
        return area;
    }

    /// <summary>The texture <see cref="Draw"/> draws the particles from; 0 when there are none.</summary>
    public uint TextureOf(ParticleEffect effect) =>
        effect.Particles.Count == 0 ? 0 : (sprites.Get(effect.Sprite) ?? sprites.White).Page.Id;

    public void Draw(ParticleEffect effect)
    {
        var particles = effect.Particles;
        if (particles.Count == 0) return;
        var texture = sprites.Get(effect.Sprite);
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var color = texture is null ? Plattery.Engine.Color.Magenta : effect.ColorOf(p);
            if (color.A == 0) continue;
            float pixels = p.Size * WorldUnits.PixelsPerUnit;
            var box = new CanvasBox(PointerRouter.WorldToCanvas(p.Position), new Vector2(pixels), Vector2.One,
                -p.Spin * p.Age * 180f / MathF.PI, false, false);
            ImageDrawer.DrawQuad(texture ?? sprites.White, box, Premultiplied.Tint(color));
        }
    }
}
