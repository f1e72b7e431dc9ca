using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// Unpacks one zlib stream straight into a span through the framework's own zlib, which its compression streams
/// use too. A stream object per picture costs a few hundred managed bytes; this costs none, so a sprite read in
/// the middle of play leaves the frame allocation-free.
/// </summary>
internal static unsafe partial class AtlasInflater
{
    private const string Library = "libSystem.IO.Compression.Native";
    private const int ZlibWindowBits = 15;
    private const int Finish = 4;
    private const int StreamEnd = 1;

    [StructLayout(LayoutKind.Sequential)]
    private struct ZStream
    {
        public byte* NextIn;
        public byte* NextOut;
        public nint Message;
        public nint State;
        public uint AvailableIn;
        public uint AvailableOut;
    }

    /// <summary>True when <paramref name="packed"/> is one whole zlib stream that unpacks to exactly the length of <paramref name="target"/>.</summary>
    public static bool TryInflate(ReadOnlySpan<byte> packed, Span<byte> target)
    {
        var stream = new ZStream();
        if (InflateInit(&stream, ZlibWindowBits) != 0) return false;
        try
        {
            fixed (byte* input = packed)
            fixed (byte* output = target)
            {
                stream.NextIn = input;
                stream.AvailableIn = (uint)packed.Length;
                stream.NextOut = output;
                stream.AvailableOut = (uint)target.Length;
                // A stream that does not end where the picture does is damaged, whichever side is longer.
                return Inflate(&stream, Finish) == StreamEnd && stream.AvailableOut == 0 && stream.AvailableIn == 0;
            }
        }
        finally
        {
            InflateEnd(&stream);
        }
    }

    [LibraryImport(Library, EntryPoint = "CompressionNative_InflateInit2_")]
    private static partial int InflateInit(ZStream* stream, int windowBits);

    [LibraryImport(Library, EntryPoint = "CompressionNative_Inflate")]
    private static partial int Inflate(ZStream* stream, int flush);

    [LibraryImport(Library, EntryPoint = "CompressionNative_InflateEnd")]
    private static partial int InflateEnd(ZStream* stream);
}
