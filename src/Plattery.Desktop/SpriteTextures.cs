using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// GPU textures of the registered sprites, by path. At start-up all sprites are packed onto atlas pages on
/// worker threads and each page is uploaded on the main thread; a sprite registered later gets a small page of
/// its own on first use. Solid rectangles draw from a white patch on the first page, so they do not break up
/// the draw calls either.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>Wide enough for all of the game's sprites on one page, within what desktop GPUs of the last decade support.</summary>
    private const int PageSize = 8192;
    /// <summary>
    /// Mipmaps are read from the nearest level, biased towards the sharper one: a level of detail below 1
    /// reads the full picture. Blending two levels costs a software renderer a good part of its frame and
    /// shows no difference at the scales the game draws at.
    /// </summary>
    private const int SharperLevelBias = -50;
    private const int TextureMinFilter = 0x2801;
    private const int TextureLodBias = 0x4000;
    private const int WhiteSize = 16;

    private readonly ResourceRegistry resources;
    private readonly Dictionary<string, SpriteTexture> textures = new(StringComparer.Ordinal);
    private readonly List<Texture2D> pages = new();

    public SpriteTextures(ResourceRegistry resources) => this.resources = resources;

    /// <summary>A white region for drawing solid rectangles.</summary>
    public SpriteTexture White { get; private set; } = null!;

    /// <summary>Paints and uploads every registered sprite, reporting the share painted so far while it waits.</summary>
    public void PreloadAll(Action<float> whilePainting)
    {
        var sprites = resources.Sprites.ToArray();
        var pictures = PaintAll(sprites, whilePainting).Append(WhitePatch()).ToArray();
        var layout = AtlasLayout.Pack(pictures.Select(picture => (picture.Width, picture.Height)).ToArray(), PageSize);
        var regions = new SpriteTexture[pictures.Length];
        for (int page = 0; page < layout.Pages.Count; page++)
        {
            var onPage = Enumerable.Range(0, pictures.Length).Where(i => layout.Spots[i].Page == page).ToArray();
            var texture = Upload(layout.Pages[page], pixels =>
                Parallel.ForEach(onPage, i => AtlasPixels.Place(pixels, layout.Pages[page].Width, pictures[i], layout.Spots[i].X, layout.Spots[i].Y)));
            foreach (int i in onPage) regions[i] = new SpriteTexture(texture, Region(layout.Spots[i], pictures[i]));
        }
        for (int i = 0; i < sprites.Length; i++) textures[sprites[i].Path] = regions[i];
        White = regions[^1];
    }

    /// <summary>
    /// A sprite is painted the first time its pixels are asked for; this asks for them all on worker threads
    /// and keeps the caller's thread free to show the progress.
    /// </summary>
    private static PixelImage[] PaintAll(Sprite[] sprites, Action<float> whilePainting)
    {
        int painted = 0;
        var painting = Task.Run(() => sprites.AsParallel().AsOrdered().Select(sprite =>
        {
            var pixels = sprite.Pixels;
            Interlocked.Increment(ref painted);
            return pixels;
        }).ToArray());
        while (!painting.Wait(TimeSpan.FromMilliseconds(30))) whilePainting(Volatile.Read(ref painted) / (float)Math.Max(1, sprites.Length));
        return painting.Result;
    }

    /// <summary>The texture for a sprite path; null when no sprite is registered there (the registry logs that once).</summary>
    public SpriteTexture? Get(string path)
    {
        if (textures.TryGetValue(path, out var texture)) return texture;
        var sprite = resources.Sprite(path);
        return sprite is null ? null : UploadLate(sprite);
    }

    /// <summary>Kept apart from the lookup, whose every call would otherwise allocate this method's closure.</summary>
    private SpriteTexture UploadLate(Sprite sprite)
    {
        var layout = AtlasLayout.Pack([(sprite.Pixels.Width, sprite.Pixels.Height)], PageSize);
        var spot = layout.Spots[0];
        var page = Upload(layout.Pages[0], pixels => AtlasPixels.Place(pixels, layout.Pages[0].Width, sprite.Pixels, spot.X, spot.Y));
        var texture = new SpriteTexture(page, Region(spot, sprite.Pixels));
        textures[sprite.Path] = texture;
        return texture;
    }

    private static Rectangle Region(AtlasSpot spot, PixelImage picture) => new(spot.X, spot.Y, picture.Width, picture.Height);

    private static PixelImage WhitePatch()
    {
        var white = new PixelImage(WhiteSize, WhiteSize);
        Array.Fill(white.Pixels, (byte)255);
        return white;
    }

    /// <summary>Paints a page's pixels and uploads them with their mipmaps.</summary>
    private Texture2D Upload((int Width, int Height) size, Action<byte[]> paint)
    {
        var pixels = new byte[size.Width * size.Height * 4];
        paint(pixels);
        var texture = Load(size, pixels);
        Raylib.GenTextureMipmaps(ref texture);
        Rlgl.TextureParameters(texture.Id, TextureMinFilter, (int)TextureFilters.LinearMipNearest);
        Rlgl.TextureParameters(texture.Id, TextureLodBias, SharperLevelBias);
        pages.Add(texture);
        return texture;
    }

    private static unsafe Texture2D Load((int Width, int Height) size, byte[] pixels)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = data,
                Width = size.Width,
                Height = size.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
        pages.Clear();
        textures.Clear();
    }
}
