/*
 * Writes small painted sprites to an atlas file, reopens it and checks that a picture comes back
 * exactly or not at all. Opening refuses a file whose mark, key or index does not fit, while a
 * damaged picture shows up only when it is read and then sets Damaged. The key tests check that
 * whatever decides the pictures also changes the key. Each test works in a temporary folder of its
 * own.
 */
using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class AtlasCacheTests : IDisposable
{
    /// <summary>
    /// The bytes 1, 2, 3 and so on up to the key's length; any fixed key would do, as long as
    /// writing and opening use the same one.
    /// </summary>
    private static readonly byte[] Key = Enumerable.Range(1, AtlasCache.KeyLength).Select(i => (byte)i).ToArray();
    private readonly string folder = Directory.CreateTempSubdirectory("plattery-atlas-").FullName;

    /// <summary>
    /// The plattery subfolder does not exist yet, so Write has to create it. This property hides
    /// the File class, which is why the tests spell out System.IO.File.
    /// </summary>
    private string File => Path.Combine(folder, "plattery", "atlas.bin");

    /// <summary>
    /// The pixels repeat in steps of seven from a shade of the sprite's own, so a picture read from
    /// the wrong place or in the wrong order does not match.
    /// </summary>
    private static Sprite Painted(string path, int width, int height, byte shade) => new(path, width, height, () =>
    {
        var image = new PixelImage(width, height);
        for (int i = 0; i < image.Pixels.Length; i++) image.Pixels[i] = (byte)(shade + i % 7);
        return image;
    });

    private static readonly Sprite[] Sprites = [Painted("UI/coin", 12, 9, 10), Painted("Map/truck", 30, 20, 90), Painted("Kitchen/Dish/a+b", 5, 40, 200)];

    /// <summary>A picture read back as the atlas reads it, into a buffer that held another picture before; null when not read.</summary>
    private static byte[]? Read(AtlasCache cache, string path, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        // Bytes that TryRead leaves unwritten keep this value and make the comparison fail.
        Array.Fill(pixels, (byte)0xEE);
        return cache.TryRead(path, width, height, pixels, Packed) ? pixels : null;
    }

    private static readonly AtlasScratch Packed = new(keptBytes: 0);

    /// <summary>
    /// Two workers paint at once, so PaintInto must touch nothing shared beyond the canvas it is
    /// handed.
    /// </summary>
    private void WriteAll() => AtlasCache.Write(File, Key, Sprites, PaintInto, new ParallelOptions { MaxDegreeOfParallelism = 2 });

    /// <summary>Paints as the game's sprites are, into the start of a canvas kept from picture to picture and longer than most.</summary>
    private static AtlasCache.Painted PaintInto(Sprite sprite, byte[] canvas)
    {
        // Marks the rest of the canvas too. If Write stored more than width * height * 4 bytes, or
        // took them from the wrong place, the read would show it.
        Array.Fill(canvas, (byte)0xEE);
        sprite.Pixels.Pixels.CopyTo(canvas, 0);
        return new AtlasCache.Painted(canvas, sprite.Width, sprite.Height);
    }

    [Fact]
    public void EveryPictureReadsBackAsPainted()
    {
        WriteAll();

        using var cache = AtlasCache.Open(File, Key);
        Assert.NotNull(cache);
        foreach (var sprite in Sprites) Assert.Equal(sprite.Pixels.Pixels, Read(cache, sprite.Path, sprite.Width, sprite.Height));
        Assert.False(cache.Damaged);
        // A finished write must leave no partial file beside the atlas.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(File)!, "*.part"));
    }

    [Theory]
    [InlineData("UI/gem", 12, 9)]   // not kept
    [InlineData("UI/coin", 12, 10)] // the sprite has another size now
    public void APictureTheFileDoesNotHoldAsAskedIsPaintedInstead(string path, int width, int height)
    {
        WriteAll();

        using var cache = AtlasCache.Open(File, Key);
        Assert.NotNull(cache);
        Assert.Null(Read(cache, path, width, height));
        // A picture that is missing or has another size is a plain miss, which must not cause the
        // file to be rewritten.
        Assert.False(cache.Damaged);
    }

    /// <summary>
    /// The cases follow the file's layout: 8 bytes of mark, then the key, then the rest of the
    /// header, which locates the index, then the pictures, and the index at the end. Flipping byte
    /// 8 therefore alters the first byte of the key.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Spoilt => new()
    {
        { "empty", _ => [] },
        { "cut short", bytes => bytes[..(bytes.Length / 2)] },
        { "not ours", bytes => bytes.Select((b, i) => i < 8 ? (byte)'X' : b).ToArray() },
        { "made by other code", bytes => bytes.Select((b, i) => i == 8 ? (byte)(b ^ 0xFF) : b).ToArray() },
        { "index pointing past the end", bytes => bytes.Select((b, i) => i is >= 8 + AtlasCache.KeyLength and < AtlasCache.HeaderLength ? (byte)0x7F : b).ToArray() },
        { "index cut off its last byte", bytes => bytes[..^1] },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void AFileThatIsNotWholeOrNotOursIsIgnored(string what, Func<byte[], byte[]> spoil)
    {
        WriteAll();
        System.IO.File.WriteAllBytes(File, spoil(System.IO.File.ReadAllBytes(File)));

        Assert.True(AtlasCache.Open(File, Key) is null, what);
    }

    [Fact]
    public void ADamagedPictureIsNotUsedAndMarksTheFileForRewriting()
    {
        WriteAll();
        var bytes = System.IO.File.ReadAllBytes(File);
        // The first picture's compressed bytes follow the header.
        for (int i = AtlasCache.HeaderLength + 2; i < AtlasCache.HeaderLength + 12; i++) bytes[i] ^= 0x5A;
        System.IO.File.WriteAllBytes(File, bytes);

        using var cache = AtlasCache.Open(File, Key);
        var read = Sprites.Select(s => Read(cache!, s.Path, s.Width, s.Height)).ToArray();

        Assert.Contains(null, read);
        // Pictures that were not hit may still be used, but only if they are exact.
        foreach (var (sprite, picture) in Sprites.Zip(read)) if (picture is not null) Assert.Equal(sprite.Pixels.Pixels, picture);
        Assert.True(cache!.Damaged);
    }

    private static readonly byte[][] Code = [[1, 2, 3], [4, 5]];

    /// <summary>
    /// In the last case the bytes 1 to 5 are the same in sequence but split at another point, so
    /// the key must depend on where each assembly ends and not just on the joined bytes.
    /// </summary>
    public static TheoryData<string, byte[][], Sprite[]> Changed => new()
    {
        { "a sprite has another size", Code, [Painted("UI/coin", 12, 10, 10), Sprites[1], Sprites[2]] },
        { "a sprite has another path", Code, [Painted("UI/gem", 12, 9, 10), Sprites[1], Sprites[2]] },
        { "a sprite was added", Code, [.. Sprites, Painted("UI/gem", 4, 4, 0)] },
        { "a sprite was removed", Code, Sprites[..2] },
        { "the code changed", [[1, 2, 4], [4, 5]], Sprites },
        { "the code moved between assemblies", [[1, 2], [3, 4, 5]], Sprites },
    };

    [Theory]
    [MemberData(nameof(Changed))]
    public void TheKeyChangesWithWhatDecidesThePictures(string what, byte[][] code, Sprite[] sprites)
    {
        byte[] key = AtlasCache.Key(Code, Sprites);

        Assert.Equal(AtlasCache.KeyLength, key.Length);
        // Fresh copies of the arrays give the same key, so it depends on their content and not on
        // which objects hold it.
        Assert.Equal(key, AtlasCache.Key(Code.Select(bytes => bytes.ToArray()), Sprites));
        Assert.False(key.SequenceEqual(AtlasCache.Key(code, sprites)), what);
    }

    [Fact]
    public void AMissingFileOpensAsNoCache() => Assert.Null(AtlasCache.Open(Path.Combine(folder, "none.bin"), Key));

    /// <summary>
    /// The tests close their cache with using before this runs, as an open file can block the
    /// deletion on Windows.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);
}
