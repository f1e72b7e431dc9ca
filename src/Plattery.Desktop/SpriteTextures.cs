using System.Numerics;
using System.Runtime.InteropServices;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// GPU textures of the sprites a scene shows, by path. A sprite goes onto an atlas page the first time a frame
/// lists it: read from the atlas cache file when it is there, painted otherwise (a frame's new sprites on worker
/// threads together), and its painted pixels are let go once uploaded. A picture goes up shrunk to the canvas
/// texture's zoom (a window smaller than the canvas draws it smaller anyway), so a page holds only the pixels
/// the window can show; a new zoom starts over with empty pages, and so does a new scene, so only what it shows
/// is held. Pages have no mipmaps; a sprite drawn below half its size gets a copy on a page
/// with mipmaps, since only then does filtering one level miss pixels. Solid rectangles draw from a white patch
/// on the first page, so they do not break up the draw calls either.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>The largest page: a scene's first pictures fill pages of this size, a larger picture gets a page of its own size.</summary>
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
    /// <summary>
    /// Bytes of pictures let go after which the garbage collector is asked to run. A scene's pictures, read or
    /// painted in a moment and uploaded, are garbage the collector would otherwise keep resident for minutes:
    /// play allocates too little to start a full collection soon.
    /// </summary>
    private const long CollectAfterBytes = 4L << 20;
    /// <summary>Bytes of pictures read together: enough to keep the worker threads busy.</summary>
    private const long ChunkBytes = 2L << 20;

    private readonly ResourceRegistry resources;
    private readonly AtlasCacheKeeper? cache;
    private readonly Dictionary<string, SpriteTexture> sharp = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteTexture> shrunk = new(StringComparer.Ordinal);
    private readonly List<AtlasPage> pages = new();
    private readonly List<(Sprite Sprite, bool Shrunk)> wanted = new();
    private SpriteTexture? white;
    private float zoom = 1f;
    private long bytesLetGo;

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
    public SpriteTexture White => white ??= Place(WhitePatch(), mipmapped: false, AtlasShelf.Cell(WhiteSize) * AtlasShelf.Cell(WhiteSize));

    /// <summary>Bytes of texture memory the pages hold now, mipmaps included.</summary>
    public long PageBytes => pages.Sum(page => page.Texture.Width * (long)page.Texture.Height * 4 * (page.Mipmapped ? 4 : 3) / 3);

    /// <summary>Texture pixels per canvas pixel in the frame being drawn; set it before the frame's first <see cref="Want"/>.</summary>
    public float Zoom
    {
        get => zoom;
        set
        {
            zoom = value;
            float scale = PictureScaler.ScaleFor(value);
            if (scale == Scale) return;
            Clear();
            Scale = scale;
        }
    }

    /// <summary>The share of its painted size each picture on the pages has.</summary>
    public float Scale { get; private set; } = 1f;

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

    /// <summary>
    /// Reads or paints the wanted sprites, on worker threads, and uploads them; call outside the canvas pass.
    /// Tallest first, so the shelves fill well, and a few megabytes at a time, so a scene's pictures are not
    /// all held at once.
    /// </summary>
    public void AdmitWanted()
    {
        if (wanted.Count > 0) Admit();
    }

    /// <summary>Apart from <see cref="AdmitWanted"/>, which runs every frame: this method's closure is allocated as it starts.</summary>
    private void Admit()
    {
        var batch = wanted.OrderByDescending(one => one.Sprite.Height).ToArray();
        wanted.Clear();
        // What is still to place of each kind decides the size of a page made on the way.
        long sharpArea = 0, shrunkArea = 0;
        foreach (var (sprite, small) in batch)
            if (small) shrunkArea += CellArea(sprite, small); else sharpArea += CellArea(sprite, small);
        var pictures = new PixelImage[batch.Length];
        for (int first = 0, end; first < batch.Length; first = end)
        {
            long bytes = 0;
            end = first;
            do
            {
                var (sprite, small) = batch[end++];
                bytes += CellArea(sprite, small) * 4;
            } while (end < batch.Length && bytes < ChunkBytes);
            Parallel.For(first, end, i => pictures[i] = Picture(batch[i].Sprite, batch[i].Shrunk));
            for (int i = first; i < end; i++)
            {
                var (sprite, small) = batch[i];
                (small ? shrunk : sharp)[sprite.Path] = Place(pictures[i], small, small ? shrunkArea : sharpArea);
                if (small) shrunkArea -= CellArea(sprite, small); else sharpArea -= CellArea(sprite, small);
                LetGo(sprite, pictures[i]);
            }
            Array.Clear(pictures, first, end - first);
        }
        GenerateMipmaps();
        CollectWhatWasLetGo();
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
        MathF.Min(MathF.Abs(size.X) / sprite.Width, MathF.Abs(size.Y) / sprite.Height) * zoom / Scale < ShrunkScale;

    /// <summary>A sprite no frame listed before drawing it: uploaded on its own. Kept apart from the lookup, whose every call would otherwise allocate this method's closure.</summary>
    private SpriteTexture AdmitLate(Sprite sprite, bool small)
    {
        var picture = Picture(sprite, small);
        var texture = Place(picture, small, CellArea(picture));
        LetGo(sprite, picture);
        (small ? shrunk : sharp)[sprite.Path] = texture;
        GenerateMipmaps();
        CollectWhatWasLetGo();
        return texture;
    }

    /// <summary>Drops the sprite's painted pixels, now on a page, and counts the bytes of the picture that went up.</summary>
    private void LetGo(Sprite sprite, PixelImage picture)
    {
        sprite.ForgetPixels();
        bytesLetGo += picture.Pixels.Length;
    }

    /// <summary>Has the pictures let go collected once they add up, so they do not stay part of the process.</summary>
    private void CollectWhatWasLetGo()
    {
        if (bytesLetGo < CollectAfterBytes) return;
        bytesLetGo = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>
    /// The sprite's picture, from the cache file or painted, at the pages' scale; a copy for drawing below half
    /// size at half that again. Its mipmaps are then the levels such drawing reads: the full-size level is never
    /// read below half size, so keeping it would only hold memory.
    /// </summary>
    private PixelImage Picture(Sprite sprite, bool small)
    {
        var painted = cache?.Read(sprite) ?? sprite.Pixels;
        float scale = ScaleOf(small);
        return PictureScaler.Shrink(painted, PictureScaler.Side(painted.Width, scale), PictureScaler.Side(painted.Height, scale));
    }

    private float ScaleOf(bool small) => small ? Scale * ShrunkScale : Scale;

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

    private static long CellArea(PixelImage picture) => AtlasShelf.Cell(picture.Width) * (long)AtlasShelf.Cell(picture.Height);

    /// <summary>The cell a sprite's picture takes at the pages' scale.</summary>
    private long CellArea(Sprite sprite, bool small) =>
        AtlasShelf.Cell(PictureScaler.Side(sprite.Width, ScaleOf(small))) * (long)AtlasShelf.Cell(PictureScaler.Side(sprite.Height, ScaleOf(small)));

    /// <summary>Puts a picture on a page of its kind; <paramref name="cellArea"/> is what it and the pictures placed after it together cover, for sizing a new page.</summary>
    private SpriteTexture Place(PixelImage picture, bool mipmapped, long cellArea)
    {
        var page = PageFor(picture, mipmapped, cellArea, out int x, out int y);
        int cellWidth = AtlasShelf.Cell(picture.Width), cellHeight = AtlasShelf.Cell(picture.Height);
        cellWidth = Math.Min(cellWidth, page.Texture.Width - (x - AtlasLayout.Margin));
        cellHeight = Math.Min(cellHeight, page.Texture.Height - (y - AtlasLayout.Margin));
        Upload(page.Texture, picture, x - AtlasLayout.Margin, y - AtlasLayout.Margin, cellWidth, cellHeight);
        page.Dirty |= mipmapped;
        return new SpriteTexture(page.Texture, new Rectangle(x, y, picture.Width, picture.Height));
    }

    private AtlasPage PageFor(PixelImage picture, bool mipmapped, long cellArea, out int x, out int y)
    {
        for (int i = pages.Count - 1; i >= 0; i--)
            if (pages[i].Mipmapped == mipmapped && pages[i].Shelf.TryPlace(picture.Width, picture.Height, out x, out y)) return pages[i];
        int cellWidth = AtlasShelf.Cell(picture.Width), cellHeight = AtlasShelf.Cell(picture.Height);
        var (width, height) = AtlasShelf.PageSize(cellArea, cellWidth, cellHeight, PageSize);
        bool fits = cellWidth <= width && cellHeight <= height;
        var page = new AtlasPage(fits ? EmptyPage(width, height) : EmptyPage(cellWidth, cellHeight), mipmapped);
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
