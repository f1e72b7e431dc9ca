using System.IO.Compression;
using System.IO.Hashing;
using System.Reflection;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// The painted sprites kept in a file between runs, so a start reads them instead of painting them again. The
/// file is keyed by a hash of the painting code, its palette and the sprite list: a file made by other code,
/// damaged, cut short or not ours at all is ignored (and rewritten), never trusted. Each picture is compressed
/// on its own, so a scene reads just the pictures it shows; zlib's checksum and the exact length catch a
/// damaged one.
/// </summary>
public sealed class AtlasCache : IDisposable
{
    private static readonly byte[] Magic = "PLATATL2"u8.ToArray();
    public const int KeyLength = 16;
    public const int HeaderLength = 8 + KeyLength + 8;
    private const int LargestSide = 16384;

    private readonly SafeFileHandle handle;
    private readonly Dictionary<string, Entry> entries;

    private readonly record struct Entry(int Width, int Height, long Offset, int Length);

    private AtlasCache(SafeFileHandle handle, Dictionary<string, Entry> entries)
    {
        this.handle = handle;
        this.entries = entries;
    }

    /// <summary>Set once a picture failed to read: the file should be written again.</summary>
    public bool Damaged { get; private set; }

    public int Count => entries.Count;

    /// <summary>The cache file under the user's cache folder ($XDG_CACHE_HOME, else ~/.cache).</summary>
    public static string DefaultFile()
    {
        string? folder = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(folder) || !Path.IsPathRooted(folder))
            folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(folder, "plattery", "atlas.bin");
    }

    /// <summary>
    /// Hash of what decides the pictures: the code that paints them and its palette (the game's and the
    /// engine's assemblies) and every sprite's path and size. Null when the code cannot be read from disk.
    /// </summary>
    public static byte[]? Key(IEnumerable<Sprite> sprites)
    {
        var code = new List<byte[]>();
        foreach (var assembly in new[] { typeof(Painter).Assembly, typeof(PixelImage).Assembly })
        {
            if (!TryReadCode(assembly, out byte[] bytes)) return null;
            code.Add(bytes);
        }
        return Key(code, sprites);
    }

    /// <summary>
    /// The key from the code's bytes and the sprite list. It only has to tell one build's pictures from
    /// another's, since every entry is checked as it is read, so a fast 128-bit hash does.
    /// </summary>
    public static byte[] Key(IEnumerable<byte[]> code, IEnumerable<Sprite> sprites)
    {
        var hash = new XxHash128();
        foreach (byte[] bytes in code)
        {
            hash.Append(BitConverter.GetBytes((long)bytes.Length));
            hash.Append(bytes);
        }
        foreach (var sprite in sprites) hash.Append(Encoding.UTF8.GetBytes($"{sprite.Path}\n{sprite.Width}x{sprite.Height}\n"));
        return hash.GetHashAndReset();
    }

    private static bool TryReadCode(Assembly assembly, out byte[] code)
    {
        code = [];
        if (string.IsNullOrEmpty(assembly.Location)) return false;
        try
        {
            code = File.ReadAllBytes(assembly.Location);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Opens the file when it exists, is whole and was made with this key; null otherwise.</summary>
    public static AtlasCache? Open(string file, byte[] key)
    {
        SafeFileHandle? handle = null;
        try
        {
            handle = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.Read);
            long length = RandomAccess.GetLength(handle);
            var header = new byte[HeaderLength];
            if (length < HeaderLength || RandomAccess.Read(handle, header, 0) != HeaderLength) return Reject(handle);
            if (!header.AsSpan(0, 8).SequenceEqual(Magic) || !header.AsSpan(8, KeyLength).SequenceEqual(key)) return Reject(handle);
            long indexAt = BitConverter.ToInt64(header, 8 + KeyLength);
            if (indexAt < HeaderLength || indexAt >= length || length - indexAt > int.MaxValue) return Reject(handle);
            var index = new byte[length - indexAt];
            if (RandomAccess.Read(handle, index, indexAt) != index.Length) return Reject(handle);
            var entries = ReadIndex(index, indexAt);
            return entries is null ? Reject(handle) : new AtlasCache(handle, entries);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Reject(handle);
        }
    }

    private static AtlasCache? Reject(SafeFileHandle? handle)
    {
        handle?.Dispose();
        return null;
    }

    private static Dictionary<string, Entry>? ReadIndex(byte[] index, long dataEnd)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(index), Encoding.UTF8);
            int count = reader.ReadInt32();
            if (count < 0 || count > index.Length / 16) return null;
            var entries = new Dictionary<string, Entry>(count, StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                string path = reader.ReadString();
                var entry = new Entry(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt64(), reader.ReadInt32());
                bool sane = entry.Width is > 0 and <= LargestSide && entry.Height is > 0 and <= LargestSide
                    && entry.Offset >= HeaderLength && entry.Length > 0 && entry.Offset + entry.Length <= dataEnd;
                if (!sane || !entries.TryAdd(path, entry)) return null;
            }
            return reader.BaseStream.Position == index.Length ? entries : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>
    /// Unpacks the kept picture of a sprite into <paramref name="pixels"/> (its width times height times 4 bytes),
    /// its packed bytes read into <paramref name="packed"/>; false when it is not kept at that size or does not
    /// read back whole. Safe from any thread, each with its own buffers.
    /// </summary>
    public bool TryRead(string path, int width, int height, Span<byte> pixels, AtlasScratch packed)
    {
        if (!entries.TryGetValue(path, out var entry) || entry.Width != width || entry.Height != height) return false;
        if (pixels.Length != width * height * 4) throw new ArgumentException($"{path} needs {width * height * 4} bytes.", nameof(pixels));
        try
        {
            var bytes = packed.Take<byte>(entry.Length);
            return RandomAccess.Read(handle, bytes, entry.Offset) == bytes.Length && AtlasInflater.TryInflate(bytes, pixels) || Fail();
        }
        catch (IOException)
        {
            return Fail();
        }
    }

    private bool Fail()
    {
        Damaged = true;
        return false;
    }

    /// <summary>One sprite's picture as painted for the file: the first width times height times 4 bytes of <see cref="Pixels"/>.</summary>
    public readonly record struct Painted(byte[] Pixels, int Width, int Height);

    /// <summary>
    /// Writes a new cache file from the given pictures (painted on worker threads), replacing the old one only once it
    /// is whole. Each worker paints into one canvas it keeps, as long as the largest sprite, and packs into one kept
    /// stream: the pictures are written as they are packed, so none of them outlives its turn as garbage.
    /// </summary>
    public static void Write(string file, byte[] key, IReadOnlyList<Sprite> sprites, Func<Sprite, byte[], Painted> paint, ParallelOptions parallel)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        string temporary = $"{file}.{Environment.ProcessId}.part";
        int largest = 0;
        foreach (var sprite in sprites) largest = Math.Max(largest, sprite.Width * sprite.Height * 4);
        try
        {
            var index = new List<(string Path, Entry Entry)>(sprites.Count);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.ReadWrite, FileShare.None))
            {
                stream.Write(Magic);
                stream.Write(key);
                stream.Write(new byte[8]);
                Parallel.ForEach(sprites, parallel, () => new Worker(largest), (sprite, _, worker) =>
                {
                    var picture = paint(sprite, worker.Canvas);
                    var packed = worker.Pack(picture);
                    lock (index)
                    {
                        index.Add((sprite.Path, new Entry(picture.Width, picture.Height, stream.Position, packed.Length)));
                        stream.Write(packed);
                    }
                    return worker;
                }, _ => { });
                long indexAt = stream.Position;
                using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
                {
                    writer.Write(index.Count);
                    foreach (var (path, entry) in index)
                    {
                        writer.Write(path);
                        writer.Write(entry.Width);
                        writer.Write(entry.Height);
                        writer.Write(entry.Offset);
                        writer.Write(entry.Length);
                    }
                }
                stream.Position = 8 + KeyLength;
                stream.Write(BitConverter.GetBytes(indexAt));
            }
            File.Move(temporary, file, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    /// <summary>What one writing thread keeps from picture to picture.</summary>
    private sealed class Worker(int canvasBytes)
    {
        private readonly MemoryStream packed = new();

        public byte[] Canvas { get; } = GC.AllocateUninitializedArray<byte>(canvasBytes);

        public ReadOnlySpan<byte> Pack(Painted picture)
        {
            packed.SetLength(0);
            using (var zip = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
                zip.Write(picture.Pixels, 0, picture.Width * picture.Height * 4);
            return packed.GetBuffer().AsSpan(0, (int)packed.Length);
        }
    }

    public void Dispose() => handle.Dispose();
}
