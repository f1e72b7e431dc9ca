using System.Numerics;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// A sprite on the GPU twice: with mipmaps and trilinear filtering for drawing it smaller than its pixels,
/// and as a single bilinear level for drawing it at or above its size. Magnified, trilinear filtering reads
/// only the top level, so both look the same there; the single level is much cheaper for a software renderer.
/// </summary>
internal readonly record struct SpriteTexture(Texture2D Mipmapped, Texture2D Plain)
{
    /// <summary>The texture to draw with when the sprite covers <paramref name="size"/> canvas pixels.</summary>
    public Texture2D For(Vector2 size) => size.X >= Plain.Width && size.Y >= Plain.Height ? Plain : Mipmapped;

    /// <summary>The plain white texture that solid rectangles are drawn with.</summary>
    public static SpriteTexture White => new(WhiteTexture, WhiteTexture);

    private static Texture2D WhiteTexture => new()
    {
        Id = Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
