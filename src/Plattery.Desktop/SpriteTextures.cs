using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// GPU textures of the registered sprites, by path. All sprites are painted on worker threads at start-up
/// and uploaded on the main thread; a sprite registered later uploads on first use.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private readonly ResourceRegistry resources;
    private readonly Dictionary<string, SpriteTexture> textures = new(StringComparer.Ordinal);

    public SpriteTextures(ResourceRegistry resources) => this.resources = resources;

    public void PreloadAll()
    {
        var sprites = resources.Sprites.ToArray();
        var pixels = new byte[sprites.Length][];
        Parallel.For(0, sprites.Length, i => pixels[i] = Premultiplied.Pixels(sprites[i].Pixels));
        for (int i = 0; i < sprites.Length; i++) Upload(sprites[i], pixels[i]);
    }

    /// <summary>The texture for a sprite path; null when no sprite is registered there (the registry logs that once).</summary>
    public SpriteTexture? Get(string path)
    {
        if (textures.TryGetValue(path, out var texture)) return texture;
        var sprite = resources.Sprite(path);
        if (sprite is null) return null;
        return Upload(sprite, Premultiplied.Pixels(sprite.Pixels));
    }

    private SpriteTexture Upload(Sprite sprite, byte[] pixels)
    {
        var mipmapped = Load(sprite.Pixels, pixels);
        Raylib.GenTextureMipmaps(ref mipmapped);
        Raylib.SetTextureFilter(mipmapped, TextureFilter.Trilinear);
        var plain = Load(sprite.Pixels, pixels);
        Raylib.SetTextureFilter(plain, TextureFilter.Bilinear);
        var texture = new SpriteTexture(mipmapped, plain);
        textures[sprite.Path] = texture;
        return texture;
    }

    private static unsafe Texture2D Load(PixelImage image, byte[] pixels)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture.Mipmapped);
            Raylib.UnloadTexture(texture.Plain);
        }
        textures.Clear();
    }
}
