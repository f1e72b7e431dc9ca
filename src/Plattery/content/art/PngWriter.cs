/*
 * Turns a picture into PNG bytes. The file and byte-array versions both go through the stream
 * overload, which filters and compresses the rows in memory and hands them to WriteContainer for
 * the signature and the header, data and end chunks, in the order PNG requires. A caller entering
 * at WriteContainer must supply rows that match the stated size and colour type.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>Writes a <see cref="PixelImage"/> as an 8-bit RGBA PNG, for looking at sprites outside the game.</summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static void Write(PixelImage image, string file)
    {
        using FileStream stream = File.Create(file);
        Write(image, stream);
    }

    public static byte[] Encode(PixelImage image)
    {
        using var stream = new MemoryStream();
        Write(image, stream);
        return stream.ToArray();
    }

    public const byte TrueColour = 2, TrueColourWithAlpha = 6;

    /// <summary>
    /// Rows are compressed before the first byte goes out, so a failure there leaves the output
    /// untouched.
    /// </summary>
    public static void Write(PixelImage image, Stream output) =>
        WriteContainer(output, image.Width, image.Height, TrueColourWithAlpha, CompressRows(image));

    /// <summary>Writes a PNG around rows already filtered and compressed, 8 bits a channel, of the given colour type.</summary>
    public static void WriteContainer(Stream output, int width, int height, byte colourType, ReadOnlySpan<byte> compressedRows)
    {
        output.Write(Signature);
        // The last three bytes stay zero: deflate compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = colourType;
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", compressedRows);
        WriteChunk(output, "IEND", []);
    }

    /// <summary>Each row gets the "Sub" filter (difference from the pixel to the left), which suits flat-coloured art.</summary>
    private static byte[] CompressRows(PixelImage image)
    {
        int stride = image.Width * 4;
        var row = new byte[stride + 1];
        using var compressed = new MemoryStream();
        // Disposing the zlib stream writes its final block and checksum, so this block must close
        // before ToArray.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int y = 0; y < image.Height; y++)
            {
                ReadOnlySpan<byte> source = image.Pixels.AsSpan(y * stride, stride);
                row[0] = 1;
                // Bytes wrap modulo 256: 10 after 250 is stored as 16, and the decoder's 250 + 16
                // wraps back to 10. The first pixel has no left neighbour and subtracts 0.
                for (int i = 0; i < stride; i++) row[i + 1] = (byte)(source[i] - (i >= 4 ? source[i - 4] : 0));
                zlib.Write(row);
            }
        }
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        byte[] typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length, so it is continued from the type
        // bytes.
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Append(Crc32.Compute(typeBytes), data));
        output.Write(word);
    }
}
