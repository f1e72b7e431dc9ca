using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// The atlas cache file of this run: opened at start when it matches the game's pictures, and written again
/// in the background, on half the cores, when it is missing, made by other code or found damaged.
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
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2), CancellationToken = stop.Token };
        try
        {
            AtlasCache.Write(file, key, sprites, PaintOnce, parallel);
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

    private static PixelImage PaintOnce(Sprite sprite)
    {
        var pixels = sprite.Pixels;
        sprite.ForgetPixels();
        return pixels;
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
