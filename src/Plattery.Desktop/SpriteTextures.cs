using System.Numerics;
using System.Runtime.InteropServices;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// GPU textures of the sprites a scene shows, by path. A sprite goes onto an atlas page the first time a frame
/// lists it, or with the first frame after the scene declares it, so what the scene shows later does not go up in
/// the middle of it: read from the atlas cache file when it is there, painted otherwise (a frame's new sprites on
/// worker threads together), and its painted pixels are let go once uploaded. A picture goes up shrunk to the
/// canvas texture's zoom (a window smaller than the canvas draws it smaller anyway), so a page holds only the
/// pixels the window can show; a new zoom starts over with empty pages, and so does a new scene, so only what it
/// shows or declares is held. Pages have no mipmaps; a sprite drawn below half its size gets a copy on a page
/// with mipmaps, since only then does filtering one level miss pixels. Solid rectangles draw from a white patch
/// on the first page, so they do not break up the draw calls either.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    /// <summary>
    /// The largest page: a scene's first pictures fill pages of this size, a larger picture gets a page of its own
    /// size. At this size a level's pictures share one page, so a frame's draws rarely switch textures, and each
    /// switch ends a draw call, which costs a software renderer more than the pixels.
    /// </summary>
    private const int PageSize = 2048;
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
    /// <summary>
    /// Bytes of pictures below which they are read on the calling thread: a few sprites that come in the middle of
    /// play are read sooner than worker threads start, and with the buffers this thread keeps, allocating nothing.
    /// </summary>
    private const long ParallelBytes = 1L << 20;
    /// <summary>Bytes of each reading and staging buffer kept between admissions, enough for the dish pictures that come in play; a larger one is let go after the admission that needed it.</summary>
    private const long KeptBufferBytes = 256L << 10;
    /// <summary>About the most sprites of one kind a scene shows: the lookups are made this large at once rather than growing in play.</summary>
    private const int ExpectedSprites = 512;
    /// <summary>Textures kept ready, once a scene's set is up, for the sprites it first shows in play.</summary>
    private const int LateSprites = 64;
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };
    private static readonly Comparison<(Sprite Sprite, bool Shrunk)> TallestFirst = (a, b) => b.Sprite.Height.CompareTo(a.Sprite.Height);

    private readonly ResourceRegistry resources;
    private readonly AtlasCacheKeeper? cache;
    private readonly Dictionary<string, SpriteTexture> sharp = new(ExpectedSprites, StringComparer.Ordinal);
    private readonly Dictionary<string, SpriteTexture> shrunk = new(ExpectedSprites, StringComparer.Ordinal);
    /// <summary>The textures of cleared pages, for the sprites admitted next.</summary>
    private readonly Stack<SpriteTexture> spare = new(ExpectedSprites);
    private readonly List<AtlasPage> pages = new();
    private readonly List<(Sprite Sprite, bool Shrunk)> wanted = new();
    /// <summary>Where each sprite of the chunk being admitted goes, its cell staged in <see cref="staging"/>.</summary>
    private Slot[] slots = new Slot[16];
    private readonly AtlasScratch staging = new(KeptBufferBytes);
    private readonly PictureBuffers buffers = new(KeptBufferBytes);
    private readonly Func<PictureBuffers> workerBuffers = () => new PictureBuffers(0);
    private readonly Func<int, ParallelLoopState, PictureBuffers, PictureBuffers> fillOnWorker;
    private readonly Action<PictureBuffers> disposeBuffers = one => one.Dispose();
    private SpriteTexture? white;
    /// <summary>How far the scene's declared sprites have been wanted, and for which list of them.</summary>
    private int declaredWanted, declaredGeneration = -1;
    private float zoom = 1f;
    private long bytesLetGo;

    private sealed class AtlasPage(Texture2D texture, bool mipmapped)
    {
        public Texture2D Texture = texture;
        public readonly AtlasShelf Shelf = new(texture.Width, texture.Height);
        public readonly bool Mipmapped = mipmapped;
        public bool Dirty;
    }

    /// <summary>A sprite of the chunk being admitted: its picture's size on the page and its cell there.</summary>
    private struct Slot
    {
        public Sprite Sprite;
        public bool Shrunk, Painted;
        public int Width, Height, X, Y, CellWidth, CellHeight;
        public long Offset;
        public AtlasPage Page;

        public readonly int CellBytes => CellWidth * CellHeight * 4;
    }

    /// <summary>What reading and shrinking one picture after another reuses, on one thread.</summary>
    private sealed class PictureBuffers(long keptBytes) : IDisposable
    {
        public readonly AtlasScratch Pixels = new(keptBytes), Packed = new(keptBytes);
        public readonly ShrinkBuffers Shrink = new(keptBytes);

        public void Trim()
        {
            Pixels.Trim();
            Packed.Trim();
            Shrink.Trim();
        }

        public void Dispose()
        {
            Pixels.Dispose();
            Packed.Dispose();
            Shrink.Dispose();
        }
    }

    public SpriteTextures(ResourceRegistry resources, AtlasCacheKeeper? cache)
    {
        this.resources = resources;
        this.cache = cache;
        fillOnWorker = (i, _, mine) =>
        {
            Fill(ref slots[i], mine);
            return mine;
        };
    }

    /// <summary>A white region for drawing solid rectangles.</summary>
    public SpriteTexture White => white ??= PlaceWhite();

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
        Want(sprite, size is { } drawn && Shrunk(sprite, drawn));
    }

    private void Want(Sprite sprite, bool small)
    {
        if ((small ? shrunk : sharp).ContainsKey(sprite.Path)) return;
        for (int i = 0; i < wanted.Count; i++)
            if (wanted[i].Shrunk == small && ReferenceEquals(wanted[i].Sprite, sprite)) return;
        wanted.Add((sprite, small));
    }

    /// <summary>
    /// Marks the sprites the scene has declared since the last call (all of them after a new scene, a new zoom
    /// or a new list), so they go up with the scene's first frame rather than in the frame that first shows one.
    /// </summary>
    public void WantDeclared(SceneSprites declared)
    {
        if (declared.Generation != declaredGeneration)
        {
            declaredGeneration = declared.Generation;
            declaredWanted = 0;
        }
        for (; declaredWanted < declared.Count; declaredWanted++)
        {
            var (path, small) = declared[declaredWanted];
            if (resources.Sprite(path) is { } sprite) Want(sprite, small);
        }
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

    /// <summary>
    /// Reads, places and uploads the wanted sprites, a chunk at a time: each chunk's cells are planned on their
    /// pages first, then filled (on worker threads when there is much to read) and uploaded.
    /// </summary>
    private void Admit()
    {
        CollectionsMarshal.AsSpan(wanted).Sort(TallestFirst);
        // What is still to place of each kind decides the size of a page made on the way.
        long sharpArea = 0, shrunkArea = 0;
        foreach (var (sprite, small) in wanted)
            if (small) shrunkArea += CellArea(sprite, small); else sharpArea += CellArea(sprite, small);
        // A set this large comes with a new scene, zoom or list, whose building left garbage of its own: collected
        // before the pages fill, the heap is given back first and the two do not add up.
        if ((sharpArea + shrunkArea) * 4 >= ParallelBytes)
        {
            Collect();
            // The sprites that come later in the scene take their textures from these rather than allocating in play.
            while (spare.Count < LateSprites) spare.Push(new SpriteTexture());
        }
        bool large = false;
        for (int first = 0, end; first < wanted.Count; first = end)
        {
            long bytes = 0;
            for (end = first; end < wanted.Count && (end == first || bytes < ChunkBytes); end++)
            {
                var (sprite, small) = wanted[end];
                ref var slot = ref SlotAt(end - first);
                Plan(ref slot, PictureScaler.Side(sprite.Width, ScaleOf(small)), PictureScaler.Side(sprite.Height, ScaleOf(small)), small, small ? shrunkArea : sharpArea, bytes);
                (slot.Sprite, slot.Shrunk, slot.Painted) = (sprite, small, false);
                bytes += slot.CellBytes;
                if (small) shrunkArea -= CellArea(sprite, small); else sharpArea -= CellArea(sprite, small);
            }
            int count = end - first;
            staging.Take<byte>(checked((int)bytes));
            if (count > 1 && bytes >= ParallelBytes)
                Parallel.For(0, count, Workers, workerBuffers, fillOnWorker, disposeBuffers);
            else for (int i = 0; i < count; i++) Fill(ref slots[i], buffers);
            for (int i = 0; i < count; i++) Register(ref slots[i]);
            // A scene's whole set going up at once would otherwise have all its painted pictures resident
            // together; the rest of such a set goes as well, so the heap is given back at its smallest.
            large |= CollectWhatWasLetGo();
        }
        wanted.Clear();
        Array.Clear(slots);
        GenerateMipmaps();
        buffers.Trim();
        staging.Trim();
        if (large && bytesLetGo > 0) Collect();
    }

    private ref Slot SlotAt(int index)
    {
        if (index >= slots.Length) Array.Resize(ref slots, slots.Length * 2);
        return ref slots[index];
    }

    /// <summary>Uploads a filled cell and keeps where its sprite is; its painted pixels, if it was painted, are let go.</summary>
    private void Register(ref Slot slot)
    {
        Upload(in slot);
        (slot.Shrunk ? shrunk : sharp)[slot.Sprite.Path] = TextureOf(in slot);
        if (!slot.Painted) return;
        slot.Sprite.ForgetPixels();
        bytesLetGo += slot.Sprite.Width * (long)slot.Sprite.Height * 4;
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

    /// <summary>A sprite no frame listed before drawing it: uploaded on its own. Kept apart from the lookup, so the lookup stays small.</summary>
    private SpriteTexture AdmitLate(Sprite sprite, bool small)
    {
        wanted.Add((sprite, small));
        Admit();
        return (small ? shrunk : sharp)[sprite.Path];
    }

    /// <summary>Has the pictures let go collected once they add up, so they do not stay part of the process; true when it did.</summary>
    private bool CollectWhatWasLetGo()
    {
        if (bytesLetGo < CollectAfterBytes) return false;
        Collect();
        return true;
    }

    /// <summary>
    /// Collects the pictures let go and has the collector give the freed memory back as well: the heap a scene's
    /// pictures grew to would otherwise stay resident.
    /// </summary>
    private void Collect()
    {
        bytesLetGo = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Stages a sprite's cell: its picture, from the cache file or painted, at the pages' scale, premultiplied
    /// with its margin; a copy for drawing below half size at half that again. Its mipmaps are then the levels
    /// such drawing reads: the full-size level is never read below half size, so keeping it would only hold memory.
    /// </summary>
    private void Fill(ref Slot slot, PictureBuffers mine)
    {
        var cell = staging.Slice(slot.Offset, slot.CellBytes);
        cell.Clear();
        var sprite = slot.Sprite;
        int width = sprite.Width, height = sprite.Height, margin = AtlasLayout.Margin;
        // Another thread may open the cache file meanwhile, but never closes it: once there, it is read.
        Span<byte> kept = default;
        ReadOnlySpan<byte> source = kept;
        if (cache is { HasPictures: true } && cache.TryRead(sprite, kept = mine.Pixels.Take<byte>(width * height * 4), mine.Packed)) source = kept;
        else
        {
            var painted = sprite.Pixels;
            source = painted.Pixels;
            (width, height, slot.Painted) = (painted.Width, painted.Height, true);
        }
        if (slot.Width == width && slot.Height == height)
        {
            AtlasPixels.Place(cell, slot.CellWidth, source, width, height, margin, margin);
            return;
        }
        PictureScaler.Shrink(source, width, height, cell[((margin * slot.CellWidth + margin) * 4)..], slot.CellWidth, slot.Width, slot.Height, mine.Shrink);
        AtlasPixels.Finish(cell, slot.CellWidth, slot.Width, slot.Height, margin, margin);
    }

    private float ScaleOf(bool small) => small ? Scale * ShrunkScale : Scale;

    /// <summary>Lets every page go, for a new scene to fill with what it shows.</summary>
    public void Clear()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page.Texture);
        pages.Clear();
        foreach (var texture in sharp.Values) spare.Push(texture);
        foreach (var texture in shrunk.Values) spare.Push(texture);
        sharp.Clear();
        shrunk.Clear();
        if (white is not null) spare.Push(white);
        wanted.Clear();
        declaredWanted = 0;
        white = null;
    }

    /// <summary>The cell a sprite's picture takes at the pages' scale.</summary>
    private long CellArea(Sprite sprite, bool small) =>
        AtlasShelf.Cell(PictureScaler.Side(sprite.Width, ScaleOf(small))) * (long)AtlasShelf.Cell(PictureScaler.Side(sprite.Height, ScaleOf(small)));

    /// <summary>
    /// Finds a picture's cell on a page of its kind, its staged bytes at <paramref name="offset"/>;
    /// <paramref name="cellArea"/> is what it and the pictures placed after it together cover, for sizing a new page.
    /// </summary>
    private void Plan(ref Slot slot, int width, int height, bool mipmapped, long cellArea, long offset)
    {
        slot.Page = PageFor(width, height, mipmapped, cellArea, out slot.X, out slot.Y);
        (slot.Width, slot.Height, slot.CellWidth, slot.CellHeight, slot.Offset) = (width, height, AtlasShelf.Cell(width), AtlasShelf.Cell(height), offset);
    }

    private SpriteTexture TextureOf(in Slot slot) =>
        (spare.TryPop(out var texture) ? texture : new SpriteTexture()).Place(slot.Page.Texture, new Rectangle(slot.X, slot.Y, slot.Width, slot.Height));

    private AtlasPage PageFor(int width, int height, bool mipmapped, long cellArea, out int x, out int y)
    {
        for (int i = pages.Count - 1; i >= 0; i--)
            if (pages[i].Mipmapped == mipmapped && pages[i].Shelf.TryPlace(width, height, out x, out y)) return pages[i];
        int cellWidth = AtlasShelf.Cell(width), cellHeight = AtlasShelf.Cell(height);
        var (pageWidth, pageHeight) = AtlasShelf.PageSize(cellArea, cellWidth, cellHeight, PageSize);
        bool fits = cellWidth <= pageWidth && cellHeight <= pageHeight;
        var page = new AtlasPage(fits ? EmptyPage(pageWidth, pageHeight) : EmptyPage(cellWidth, cellHeight), mipmapped);
        pages.Add(page);
        page.Shelf.TryPlace(width, height, out x, out y);
        return page;
    }

    /// <summary>Copies a staged cell, the picture with its margins, onto its page.</summary>
    private unsafe void Upload(in Slot slot)
    {
        fixed (byte* cell = staging.Slice(slot.Offset, slot.CellBytes))
            Rlgl.UpdateTexture(slot.Page.Texture.Id, slot.X - AtlasLayout.Margin, slot.Y - AtlasLayout.Margin, slot.CellWidth, slot.CellHeight, PixelFormat.UncompressedR8G8B8A8, cell);
        slot.Page.Dirty |= slot.Page.Mipmapped;
    }

    /// <summary>A white patch on a page without mipmaps, for solid rectangles.</summary>
    private SpriteTexture PlaceWhite()
    {
        var slot = new Slot();
        Plan(ref slot, WhiteSize, WhiteSize, mipmapped: false, AtlasShelf.Cell(WhiteSize) * AtlasShelf.Cell(WhiteSize), 0);
        var cell = staging.Take<byte>(slot.CellBytes);
        cell.Clear();
        Span<byte> patch = stackalloc byte[WhiteSize * WhiteSize * 4];
        patch.Fill(255);
        AtlasPixels.Place(cell, slot.CellWidth, patch, WhiteSize, WhiteSize, AtlasLayout.Margin, AtlasLayout.Margin);
        Upload(in slot);
        return TextureOf(in slot);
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

    public void Dispose()
    {
        Clear();
        staging.Dispose();
        buffers.Dispose();
    }
}
