using System.Numerics;
using System.Runtime.InteropServices;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// GPU textures of the sprites a scene shows, by path. A sprite goes onto an atlas page the first time a frame
/// lists it: read from the atlas cache file when it is there, painted otherwise (a frame's new sprites on worker
/// threads together), and its painted pixels are let go once uploaded. A new scene starts with empty pages, so
/// only what it shows is held. Pages have no mipmaps; a sprite drawn below half its size gets a copy on a page
/// with mipmaps, since only then does filtering one level miss pixels. Solid rectangles draw from a white patch
/// on the first page, so they do not break up the draw calls either.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>Small enough that a scene's last, part-filled page wastes little; a larger picture gets a page of its own size.</summary>
    private const int PageSize = 1024;
    /// <summary>Drawn smaller than this share of its size, a sprite reads from a page with mipmaps.</summary>
    public const float ShrunkScale = 0.5f;
    /// <summary>
    /// Mipmaps are read from the nearest level, biased towards the sharper one: below half size the next level
    /// is read. Blending two levels costs a software renderer a good part of its frame and shows no difference
    /// at the scales the game draws at.
    /// </summary>
    private const int SharperLevelBias = -50;
    private const int TextureMinFilter = 0x2801;
    private const int TextureLodBias = 0x4000;
    private const int WhiteSize = 16;

    private readonly ResourceRegistry resources;
    private readonly AtlasCacheKeeper? cache;
    private readonly Dictionary<string, SpriteTexture> sharp = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteTexture> shrunk = new(StringComparer.Ordinal);
    private readonly List<AtlasPage> pages = new();
    private readonly List<(Sprite Sprite, bool Shrunk)> wanted = new();
    private SpriteTexture? white;

    private sealed class AtlasPage(Texture2D texture, bool mipmapped)
    {
        public Texture2D Texture = texture;
        public readonly AtlasShelf Shelf = new(texture.Width, texture.Height);
        public readonly bool Mipmapped = mipmapped;
        public bool Dirty;
    }

    public SpriteTextures(ResourceRegistry resources, AtlasCacheKeeper? cache)
    {
        this.resources = resources;
        this.cache = cache;
    }

    /// <summary>A white region for drawing solid rectangles.</summary>
    public SpriteTexture White => white ??= Place(WhitePatch(), mipmapped: false);

    /// <summary>Bytes of texture memory the pages hold now, mipmaps included.</summary>
    public long PageBytes => pages.Sum(page => page.Texture.Width * (long)page.Texture.Height * 4 * (page.Mipmapped ? 4 : 3) / 3);

    /// <summary>Texture pixels per canvas pixel in the frame being drawn.</summary>
    public float Zoom { get; set; } = 1f;

    /// <summary>Marks a sprite this frame draws over a box of the given canvas size (none: at its own size); <see cref="AdmitWanted"/> then uploads the new ones together.</summary>
    public void Want(string path, Vector2? size = null)
    {
        var sprite = resources.Sprite(path);
        if (sprite is null) return;
        bool small = size is { } drawn && Shrunk(sprite, drawn);
        if ((small ? shrunk : sharp).ContainsKey(path)) return;
        for (int i = 0; i < wanted.Count; i++)
            if (wanted[i].Shrunk == small && ReferenceEquals(wanted[i].Sprite, sprite)) return;
        wanted.Add((sprite, small));
    }

    /// <summary>Reads or paints the wanted sprites, on worker threads, and uploads them; call outside the canvas pass.</summary>
    public void AdmitWanted()
    {
        if (wanted.Count == 0) return;
        var batch = wanted.ToArray();
        wanted.Clear();
        var pictures = new PixelImage[batch.Length];
        Parallel.For(0, batch.Length, i => pictures[i] = Picture(batch[i].Sprite));
        foreach (int i in Enumerable.Range(0, batch.Length).OrderByDescending(i => pictures[i].Height))
        {
            var (sprite, small) = batch[i];
            (small ? shrunk : sharp)[sprite.Path] = Place(pictures[i], small);
            sprite.ForgetPixels();
        }
        GenerateMipmaps();
    }

    /// <summary>The texture for a sprite path drawn over a box of the given canvas size (none: at its own size); null when no sprite is registered there (the registry logs that once).</summary>
    public SpriteTexture? Get(string path, Vector2? size = null)
    {
        var sprite = resources.Sprite(path);
        if (sprite is null) return null;
        bool small = size is { } drawn && Shrunk(sprite, drawn);
        return (small ? shrunk : sharp).TryGetValue(path, out var texture) ? texture : AdmitLate(sprite, small);
    }

    private bool Shrunk(Sprite sprite, Vector2 size) =>
        MathF.Min(MathF.Abs(size.X) / sprite.Width, MathF.Abs(size.Y) / sprite.Height) * Zoom < ShrunkScale;

    /// <summary>A sprite no frame listed before drawing it: uploaded on its own. Kept apart from the lookup, whose every call would otherwise allocate this method's closure.</summary>
    private SpriteTexture AdmitLate(Sprite sprite, bool small)
    {
        var texture = Place(Picture(sprite), small);
        sprite.ForgetPixels();
        (small ? shrunk : sharp)[sprite.Path] = texture;
        GenerateMipmaps();
        return texture;
    }

    private PixelImage Picture(Sprite sprite) => cache?.Read(sprite) ?? sprite.Pixels;

    /// <summary>Lets every page go, for a new scene to fill with what it shows.</summary>
    public void Clear()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page.Texture);
        pages.Clear();
        sharp.Clear();
        shrunk.Clear();
        wanted.Clear();
        white = null;
    }

    private SpriteTexture Place(PixelImage picture, bool mipmapped)
    {
        var page = PageFor(picture, mipmapped, out int x, out int y);
        int cellWidth = AtlasShelf.Cell(picture.Width), cellHeight = AtlasShelf.Cell(picture.Height);
        cellWidth = Math.Min(cellWidth, page.Texture.Width - (x - AtlasLayout.Margin));
        cellHeight = Math.Min(cellHeight, page.Texture.Height - (y - AtlasLayout.Margin));
        Upload(page.Texture, picture, x - AtlasLayout.Margin, y - AtlasLayout.Margin, cellWidth, cellHeight);
        page.Dirty |= mipmapped;
        return new SpriteTexture(page.Texture, new Rectangle(x, y, picture.Width, picture.Height));
    }

    private AtlasPage PageFor(PixelImage picture, bool mipmapped, out int x, out int y)
    {
        for (int i = pages.Count - 1; i >= 0; i--)
            if (pages[i].Mipmapped == mipmapped && pages[i].Shelf.TryPlace(picture.Width, picture.Height, out x, out y)) return pages[i];
        bool fits = AtlasShelf.Fits(picture.Width, picture.Height, PageSize);
        var page = new AtlasPage(fits ? EmptyPage(PageSize, PageSize) : EmptyPage(AtlasShelf.Cell(picture.Width), AtlasShelf.Cell(picture.Height)), mipmapped);
        pages.Add(page);
        page.Shelf.TryPlace(picture.Width, picture.Height, out x, out y);
        return page;
    }

    /// <summary>Copies a picture with its margins into a cell of a page through native staging memory, freed straight after.</summary>
    private static unsafe void Upload(Texture2D page, PixelImage picture, int left, int top, int width, int height)
    {
        int bytes = width * height * 4;
        byte* staging = (byte*)NativeMemory.AllocZeroed((nuint)bytes);
        try
        {
            AtlasPixels.Place(new Span<byte>(staging, bytes), width, picture, AtlasLayout.Margin, AtlasLayout.Margin);
            Rlgl.UpdateTexture(page.Id, left, top, width, height, PixelFormat.UncompressedR8G8B8A8, staging);
        }
        finally
        {
            NativeMemory.Free(staging);
        }
    }

    private static unsafe Texture2D EmptyPage(int width, int height)
    {
        uint id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private void GenerateMipmaps()
    {
        foreach (var page in pages)
        {
            if (!page.Dirty) continue;
            page.Dirty = false;
            Raylib.GenTextureMipmaps(ref page.Texture);
            Rlgl.TextureParameters(page.Texture.Id, TextureMinFilter, (int)TextureFilters.LinearMipNearest);
            Rlgl.TextureParameters(page.Texture.Id, TextureLodBias, SharperLevelBias);
        }
    }

    private static PixelImage WhitePatch()
    {
        var white = new PixelImage(WhiteSize, WhiteSize);
        Array.Fill(white.Pixels, (byte)255);
        return white;
    }

    public void Dispose() => Clear();
}
