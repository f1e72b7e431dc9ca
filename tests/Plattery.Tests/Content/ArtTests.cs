/*
 * Checks the drawing code pixel by pixel, from single shapes up to encoded PNG bytes. The painter
 * tests draw on a small blank image and read back chosen pixels whose expected cover or colour
 * follows from the geometry. The sprite tests check when a SpriteBook paints, that paths are
 * unique, and that the registered UI set matches a fixed table. The PNG tests take the encoder's
 * output apart with their own chunk reader and filter decoder, so the writer is not checked
 * against itself, though chunk checksums rely on Crc32, which has its own test.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Text;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Tests.Content;

[Collection(Beside.Game)]
public class PainterTests
{
    public enum Cover { Empty, Partial, Full }

    private static readonly Color Red = Color.FromHex(0xFF0000);

    /// <summary>
    /// Drawing actions are looked up by name because attribute arguments must be constants and
    /// cannot hold a delegate.
    /// </summary>
    private static readonly Dictionary<string, Action<Painter>> Shapes = new()
    {
        ["round rect"] = p => p.RoundRect(0, 0, 64, 64, 16, Red),
        ["rect on half pixel"] = p => p.Rect(0.5f, 10, 40, 40, Red),
        ["circle"] = p => p.Circle(32.5f, 32.5f, 20.3f, Red),
        ["ellipse"] = p => p.Ellipse(32.5f, 32.5f, 30, 10, Red),
        ["ring"] = p => p.Ring(32, 32, 30, 8, Red),
        ["line"] = p => p.Line(10, 32, 54, 32, 10, Red),
        ["concave polygon"] = p => p.Polygon([new(0, 0), new(40, 0), new(40, 16), new(16, 16), new(16, 40), new(0, 40)], Red),
        ["pie"] = p => p.Pie(32, 32, 30, 0, 90, Red),
        ["arc"] = p => p.Arc(32.5f, 32.5f, 30, 8, 0, 90, Red),
        ["star"] = p => p.Star(32.5f, 32.5f, 30, 12, 5, Red),
        ["rounded star"] = p => p.Star(32.5f, 32.5f, 30, 12, 5, Red, rounding: 4),
        ["cut circle"] = p => p.Draw(Shape.Circle(32, 32, 30) - Shape.Circle(32, 32, 10), Red),
        ["rotated rect"] = p => p.Draw(Shape.Rect(12, 28, 40, 8).Rotated(90), Red),
    };

    /// <summary>
    /// Pixel (x, y) covers the square from x to x + 1 and y to y + 1, with y growing downwards. The
    /// circle centred on 32.5 with radius 20.3 has its top edge at 12.2, so pixel (32, 12) is
    /// partly covered and (32, 11) is empty. The pie and arc rows fix the direction of angles: 0 to
    /// 90 degrees is the upper right quarter.
    /// </summary>
    [Theory]
    [InlineData("round rect", 32, 32, Cover.Full)]
    [InlineData("round rect", 0, 0, Cover.Empty)]
    [InlineData("round rect", 0, 32, Cover.Full)]
    [InlineData("rect on half pixel", 0, 30, Cover.Partial)]
    [InlineData("circle", 32, 32, Cover.Full)]
    [InlineData("circle", 32, 12, Cover.Partial)]
    [InlineData("circle", 32, 11, Cover.Empty)]
    [InlineData("ellipse", 3, 32, Cover.Full)]
    [InlineData("ellipse", 32, 22, Cover.Partial)]
    [InlineData("ellipse", 32, 20, Cover.Empty)]
    [InlineData("ring", 32, 32, Cover.Empty)]
    [InlineData("ring", 32, 5, Cover.Full)]
    [InlineData("line", 32, 32, Cover.Full)]
    [InlineData("line", 32, 40, Cover.Empty)]
    [InlineData("concave polygon", 8, 30, Cover.Full)]
    [InlineData("concave polygon", 30, 30, Cover.Empty)]
    [InlineData("pie", 44, 20, Cover.Full)]
    [InlineData("pie", 20, 20, Cover.Empty)]
    [InlineData("pie", 44, 44, Cover.Empty)]
    [InlineData("arc", 50, 13, Cover.Full)]
    [InlineData("arc", 14, 51, Cover.Empty)]
    [InlineData("arc", 32, 32, Cover.Empty)]
    [InlineData("star", 32, 32, Cover.Full)]
    [InlineData("star", 47, 12, Cover.Empty)]
    [InlineData("rounded star", 32, 3, Cover.Full)]
    [InlineData("rounded star", 32, 1, Cover.Empty)]
    [InlineData("cut circle", 32, 32, Cover.Empty)]
    [InlineData("cut circle", 32, 12, Cover.Full)]
    [InlineData("rotated rect", 32, 14, Cover.Full)]
    [InlineData("rotated rect", 14, 32, Cover.Empty)]
    public void Shapes_cover_the_pixels_they_should(string shape, int x, int y, Cover expected)
    {
        var image = new PixelImage(64, 64);
        Shapes[shape](new Painter(image));

        byte alpha = image.GetPixel(x, y).A;
        // Only exact 0 and 255 count as empty and full, so even a slight softening inside a shape
        // fails a Full case.
        Cover actual = alpha switch { 0 => Cover.Empty, 255 => Cover.Full, _ => Cover.Partial };
        Assert.True(expected == actual, $"{shape} at ({x}, {y}): alpha {alpha}, expected {expected}");
    }

    /// <summary>
    /// The circle's top edge is at y = 32 - 28 = 4, and an outline of 4 drawn inwards fills y from
    /// 4 to 8. Pixel 5 is therefore outline, while pixel 2 would be coloured only if the outline
    /// grew outwards.
    /// </summary>
    [Fact]
    public void Outline_is_dark_and_lies_inside_the_shape_edge()
    {
        var image = new PixelImage(64, 64);
        new Painter(image).Circle(32, 32, 28, new Style(Color.White, Outline: 4));

        Color centre = image.GetPixel(32, 32), rim = image.GetPixel(32, 5), outside = image.GetPixel(32, 2);
        Assert.Equal(Color.White, centre);
        Assert.Equal(Palette.Outline, rim);
        Assert.Equal(0, outside.A);
    }

    /// <summary>
    /// Expected values follow source-over blending with straight alpha. In the third row both
    /// alphas are about 0.502, so the result has 0.502 + 0.502 * 0.498 = 0.752, or 192; red is
    /// 0.502 / 0.752 of 255 = 170 and green takes the remaining 85.
    /// </summary>
    [Theory]
    [InlineData(0x0000FF, 255, 0xFF0000, 128, 128, 0, 127, 255)]
    [InlineData(0x000000, 0, 0xFF0000, 128, 255, 0, 0, 128)]
    [InlineData(0x00FF00, 128, 0xFF0000, 128, 170, 85, 0, 192)]
    [InlineData(0x00FF00, 255, 0xFF0000, 0, 0, 255, 0, 255)]
    public void Shapes_blend_over_existing_pixels(uint under, byte underAlpha, uint over, byte overAlpha, byte r, byte g, byte b, byte a)
    {
        var image = new PixelImage(4, 4);
        var painter = new Painter(image);
        painter.Clear(Color.FromHex(under, underAlpha));
        painter.Rect(0, 0, 4, 4, Color.FromHex(over, overAlpha));

        Color result = image.GetPixel(1, 1);
        // One step either way allows for rounding. The bounds are computed as int, so 0 - 1 is -1
        // and does not wrap to 255.
        Assert.InRange(result.R, r - 1, r + 1);
        Assert.InRange(result.G, g - 1, g + 1);
        Assert.InRange(result.B, b - 1, b + 1);
        Assert.InRange(result.A, a - 1, a + 1);
    }

    [Fact]
    public void Shadow_is_painted_beneath_and_around_the_shape()
    {
        var image = new PixelImage(64, 64);
        new Painter(image).Rect(16, 8, 32, 24, new Style(Color.White, Shadow: new Shadow(0, 10, 6, new Color(0, 0, 0, 128))));

        Assert.Equal(Color.White, image.GetPixel(32, 20));
        // The rectangle ends at y = 32, so anything at y = 36 comes from the shadow alone, and its
        // alpha cannot exceed the shadow colour's 128.
        Color below = image.GetPixel(32, 36);
        Assert.InRange(below.A, 1, 128);
        Assert.Equal(0, below.R);
        Assert.Equal(0, image.GetPixel(32, 2).A);
    }

    /// <summary>
    /// The ramp must span the rectangle, y = 16 to 48, and not the canvas. A linear ramp sampled at
    /// pixel centres gives about 251 at row 16, 132 at row 31 and 4 at row 47, which the limits
    /// allow for.
    /// </summary>
    [Fact]
    public void Gradient_runs_from_the_top_of_the_shape_to_its_bottom()
    {
        var image = new PixelImage(64, 64);
        new Painter(image).Rect(0, 16, 64, 32, Fill.Vertical(Color.White, Color.Black));

        Assert.True(image.GetPixel(8, 16).R > 245);
        Assert.InRange(image.GetPixel(8, 31).R, 118, 138);
        Assert.True(image.GetPixel(8, 47).R < 10);
    }

    [Fact]
    public void Gloss_lightens_the_top_of_the_fill_only()
    {
        var grey = Color.FromHex(0x808080);
        var image = new PixelImage(64, 64);
        new Painter(image).RoundRect(0, 0, 64, 64, 8, new Style(grey, Gloss: Gloss.Strong));

        // The fill is 128, so the upper pixel must exceed 168, while the one near the bottom must
        // keep the exact fill colour.
        Assert.True(image.GetPixel(32, 12).R > grey.R + 40);
        Assert.Equal(grey, image.GetPixel(32, 56));
    }
}

[Collection(Beside.Game)]
public class SpriteBookTests
{
    [Fact]
    public void Sprites_are_painted_on_first_use_on_a_canvas_of_their_size()
    {
        var book = new SpriteBook();
        // Stays null until the paint callback runs, which shows both that Add does not paint and
        // what canvas size the callback receives.
        Size? canvas = null;
        Sprite sprite = book.Add("Test/dot", 12, 8, p => canvas = new Size(p.Width, p.Height));

        Assert.Null(canvas);
        _ = sprite.Pixels;
        Assert.Equal(new Size(12, 8), canvas);
        Assert.Same(sprite, book.Get("Test/dot"));
    }

    [Fact]
    public void A_path_can_only_be_defined_once()
    {
        var book = new SpriteBook();
        book.Add("Test/dot", 8, 8, _ => { });

        // The second call uses another size, so the path alone must cause the rejection; the count
        // afterwards shows that nothing was added.
        Assert.Throws<ArgumentException>(() => book.Add("Test/dot", 16, 16, _ => { }));
        Assert.Single(book.All);
    }

    [Fact]
    public void A_sprite_painted_into_a_used_canvas_comes_out_as_its_own_picture()
    {
        var book = new SpriteBook();
        // A blended shape over a cleared background shows whether the canvas was made transparent first.
        Sprite wide = book.Add("Test/wide", 30, 10, p => p.Circle(12, 5, 6, Red.WithAlpha(0.5f)));
        Sprite tall = book.Add("Test/tall", 6, 20, p => p.Clear(Red));
        // Sized by the larger width and the larger height, 2400 bytes in all, so both sprites fit
        // with room to spare: wide needs 1200 and tall 480.
        var canvas = new byte[30 * 20 * 4];

        foreach (var sprite in new[] { tall, wide, tall })
        {
            // The filler is both old content to be cleared and a marker: bytes past the sprite's
            // own width * height * 4 must still hold it afterwards.
            Array.Fill(canvas, (byte)0xEE);
            Assert.True(SpriteBook.TryPaintInto(sprite, canvas));
            Assert.Equal(sprite.Pixels.Pixels, canvas[..(sprite.Width * sprite.Height * 4)]);
            Assert.All(canvas[(sprite.Width * sprite.Height * 4)..], b => Assert.Equal(0xEE, b));
        }
        // A canvas one byte too short is an error, whereas a sprite made directly from an image
        // factory, outside a book, is only reported as not paintable this way.
        Assert.Throws<ArgumentException>(() => SpriteBook.TryPaintInto(wide, new byte[30 * 10 * 4 - 1]));
        Assert.False(SpriteBook.TryPaintInto(new Sprite("Test/bare", 2, 2, () => new PixelImage(2, 2)), canvas));
    }

    private static readonly Color Red = Color.FromHex(0xFF0000);

    private readonly record struct Size(int Width, int Height);
}

[Collection(Beside.Game)]
public class UiSpritesTests
{
    /// <summary>
    /// A sprite added to, removed from or resized in UiSprites needs the same change here, because
    /// the whole set is compared.
    /// </summary>
    private static readonly (string Path, int Width, int Height)[] Expected =
    [
        ("UI/panel", 512, 384), ("UI/panel_dark", 512, 384),
        ("UI/button_green", 320, 110), ("UI/button_orange", 320, 110), ("UI/button_blue", 320, 110), ("UI/button_red", 320, 110),
        ("UI/button_round", 120, 120), ("UI/close", 96, 96), ("UI/star_on", 128, 128), ("UI/star_off", 128, 128),
        ("UI/coin", 64, 64), ("UI/gem", 64, 64), ("UI/xp", 64, 64), ("UI/heart", 64, 64),
        ("UI/bar_back", 512, 48), ("UI/bar_fill", 512, 48), ("UI/white", 8, 8), ("UI/circle", 64, 64),
        ("UI/clock_face", 128, 128), ("UI/backdrop", 16, 16),
        ("UI/icon_timer", 96, 96), ("UI/icon_coins", 96, 96), ("UI/icon_noburn", 96, 96), ("UI/icon_norun", 96, 96),
        ("UI/pause", 96, 96), ("UI/lock", 96, 96), ("UI/particle", 32, 32), ("UI/sparkle", 32, 32),
    ];

    public static TheoryData<string> Paths => new(Expected.Select(e => e.Path));

    private static SpriteBook RegisteredBook()
    {
        var book = new SpriteBook();
        UiSprites.Register(book);
        return book;
    }

    [Fact]
    public void Every_ui_sprite_is_registered_once_at_its_size()
    {
        // Both sides are sorted by path with the same ordinal comparer, as the sequence comparison
        // depends on order but registration order does not matter.
        var registered = RegisteredBook().All.Select(s => (s.Path, s.Width, s.Height)).OrderBy(s => s.Path, StringComparer.Ordinal);

        Assert.Equal(Expected.OrderBy(e => e.Path, StringComparer.Ordinal), registered);
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Ui_sprite_paints_a_visible_picture(string path)
    {
        PixelImage image = RegisteredBook().Get(path).Pixels;
        var colours = new HashSet<Color>();
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
                colours.Add(image.GetPixel(x, y));

        Assert.Contains(colours, c => c.A > 0);
        // These two are meant to be one plain colour; any other sprite with a single colour is
        // taken as a painter that drew nothing but a fill.
        bool flatFill = path is "UI/white" or "UI/backdrop";
        if (flatFill) Assert.Single(colours);
        else Assert.True(colours.Count > 1, $"{path} is a single colour");
    }
}

[Collection(Beside.Game)]
public class PngWriterTests
{
    /// <summary>
    /// 0xCBF43926 is the published check value of CRC-32 for the digits 1 to 9. The IEND value is
    /// the checksum found at the end of PNG files, as that chunk has a type but no data.
    /// </summary>
    [Theory]
    [InlineData("", 0x00000000u)]
    [InlineData("123456789", 0xCBF43926u)]
    [InlineData("IEND", 0xAE426082u)]
    public void Crc32_matches_the_standard_check_values(string text, uint expected) =>
        Assert.Equal(expected, Crc32.Compute(Encoding.ASCII.GetBytes(text)));

    [Fact]
    public void Encoded_png_has_valid_chunks_and_decodes_to_the_same_pixels()
    {
        var image = new PixelImage(5, 3);
        // The four channels follow different formulas that stay within a byte, so swapped channels
        // or axes show up. Pixel (0, 0) has alpha 0 but blue 255, so the colour of a fully
        // transparent pixel must survive too.
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 5; x++)
                image.SetPixel(x, y, new Color((byte)(x * 60), (byte)(y * 100), (byte)(255 - x * 7), (byte)(x * 50 + y)));

        byte[] png = PngWriter.Encode(image);

        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        List<(string Type, byte[] Data)> chunks = ReadChunks(png);
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks.Select(c => c.Type));
        byte[] header = chunks[0].Data;
        Assert.Equal(5, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // After width and height, the header gives 8 bits per channel, colour type 6 (RGBA), the
        // standard compression and filter methods, and no interlacing.
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, header[8..]);
        Assert.Equal(image.Pixels, Unfilter(Inflate(chunks[1].Data), 5, 3));
    }

    /// <summary>Splits a PNG into chunks, checking each chunk's CRC on the way.</summary>
    private static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        var chunks = new List<(string, byte[])>();
        // Starts after the 8-byte signature. Each chunk is a 4-byte length, a 4-byte type, the
        // data and a 4-byte CRC, hence the step of 12 + length; an empty IEND takes 12 bytes.
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            // The CRC covers the type and the data but not the length field, so the slice begins 4
            // bytes in.
            ReadOnlySpan<byte> typeAndData = png.AsSpan(at + 4, 4 + length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(Crc32.Compute(typeAndData), crc);
            chunks.Add((Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            at += 12 + length;
        }
        return chunks;
    }

    private static byte[] Inflate(byte[] data)
    {
        // PNG image data is a zlib stream with its own header and checksum, which a bare
        // DeflateStream would not accept.
        using var zlib = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        zlib.CopyTo(output);
        return output.ToArray();
    }

    /// <summary>Undoes the None, Sub and Up row filters, which is all an RGBA encoder of this size would use.</summary>
    private static byte[] Unfilter(byte[] rows, int width, int height)
    {
        int stride = width * 4;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // Each row is preceded by one filter byte, so rows lie stride + 1 apart: for width 5
            // they start at 0, 21 and 42.
            byte filter = rows[y * (stride + 1)];
            for (int i = 0; i < stride; i++)
            {
                byte raw = rows[y * (stride + 1) + 1 + i];
                // Filters work on the same channel of the neighbouring pixel, 4 bytes back, and
                // count neighbours outside the image as 0. Both are read from already restored
                // pixels, so rows and bytes must be processed in ascending order.
                int left = i >= 4 ? pixels[y * stride + i - 4] : 0;
                int up = y > 0 ? pixels[(y - 1) * stride + i] : 0;
                pixels[y * stride + i] = filter switch
                {
                    0 => raw,
                    1 => (byte)(raw + left),
                    2 => (byte)(raw + up),
                    _ => throw new InvalidDataException($"Row filter {filter} is not expected here."),
                };
            }
        }
        return pixels;
    }
}
