using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// The atlas cache file of this run: opened at start when it matches the game's pictures, and written again
/// in the background when it is missing, made by other code or found damaged. It is written on one thread: each
/// writing thread keeps a canvas as large as the largest sprite (a few MB), and a cold start reaches its peak
/// memory while the file is written, so a second thread would cost more memory than the second it saves is
/// worth. One thread also leaves more of the cores to the frames meanwhile.
/// </summary>
internal sealed class AtlasCacheKeeper : IDisposable
{
    private readonly string file;
    private readonly byte[] key;
    private readonly Sprite[] sprites;
    private readonly List<AtlasCache> opened = new();
    private readonly CancellationTokenSource stop = new();
    private volatile AtlasCache? cache;
    private Task? rewriting;

    private AtlasCacheKeeper(string file, byte[] key, Sprite[] sprites)
    {
        this.file = file;
        this.key = key;
        this.sprites = sprites;
        cache = AtlasCache.Open(file, key);
        if (cache is not null) opened.Add(cache);
        StartedWithCache = cache is not null;
    }

    /// <summary>Null when the painting code cannot be hashed (then every start paints).</summary>
    public static AtlasCacheKeeper? Open(ResourceRegistry resources, string file)
    {
        var sprites = resources.Sprites.ToArray();
        var key = AtlasCache.Key(sprites);
        return key is null ? null : new AtlasCacheKeeper(file, key, sprites);
    }

    public bool StartedWithCache { get; }

    /// <summary>Whether there is a cache file to read pictures from (yet: a cold start's comes once it is written).</summary>
    public bool HasPictures => cache is not null;

    /// <summary>Unpacks the kept picture of a sprite into <paramref name="pixels"/>; false when it must be painted.</summary>
    public bool TryRead(Sprite sprite, Span<byte> pixels, AtlasScratch packed) =>
        cache is { } kept && kept.TryRead(sprite.Path, sprite.Width, sprite.Height, pixels, packed);

    /// <summary>Starts writing the file again when it is missing or damaged; call once the first frame is shown.</summary>
    public void RewriteIfNeeded()
    {
        if (rewriting is not null || cache is { Damaged: false }) return;
        // A method group, not a lambda over a local: that closure would be allocated on every call, and this runs every frame.
        rewriting = Task.Run(Rewrite);
    }

    private void Rewrite()
    {
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = 1, CancellationToken = stop.Token };
        try
        {
            AtlasCache.Write(file, key, sprites, PaintOnce, parallel);
            // The writer's canvas and packing buffers are large-object garbage now, which play, allocating nothing,
            // would never collect. A background collection lets them go without pausing the frames.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            var fresh = AtlasCache.Open(file, key);
            if (fresh is null) return;
            lock (opened) opened.Add(fresh);
            cache = fresh;
            Log.Info($"Kept {fresh.Count} painted sprites in {file} for the next start.");
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep the painted sprites in {file}: {e.Message}");
        }
    }

    private static AtlasCache.Painted PaintOnce(Sprite sprite, byte[] canvas)
    {
        if (SpriteBook.TryPaintInto(sprite, canvas))
        {
            sprite.ForgetPixels();
            return new AtlasCache.Painted(canvas, sprite.Width, sprite.Height);
        }
        var pixels = sprite.Pixels;
        sprite.ForgetPixels();
        return new AtlasCache.Painted(pixels.Pixels, pixels.Width, pixels.Height);
    }

    /// <summary>Waits until a rewrite under way has written the file.</summary>
    public void WaitForRewrite()
    {
        try
        {
            rewriting?.Wait();
        }
        catch (AggregateException)
        {
        }
    }

    /// <summary>Waits for a rewrite that is under way to stop, leaving the old file in place.</summary>
    public void Dispose()
    {
        stop.Cancel();
        WaitForRewrite();
        lock (opened) foreach (var one in opened) one.Dispose();
        stop.Dispose();
    }
}
