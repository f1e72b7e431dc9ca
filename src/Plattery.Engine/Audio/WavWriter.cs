/*
 * Writes a 44-byte header and then each sample as two bytes. The overload taking a file name
 * creates or overwrites that file and passes its stream to the other, which leaves the stream open
 * for its caller. Sizes come from the sample count up front, so the header needs no patching
 * afterwards.
 */
using System.Text;

namespace Plattery.Engine;

/// <summary>Saves samples as a 16-bit PCM mono WAV file, for listening to and inspecting clips.</summary>
public static class WavWriter
{
    private const short BitsPerSample = 16;
    private const short Channels = 1;
    private const int HeaderBytesAfterRiffSize = 36;

    public static void Write(SampleBuffer buffer, string file)
    {
        using var stream = File.Create(file);
        Write(buffer, stream);
    }

    public static void Write(SampleBuffer buffer, Stream stream)
    {
        int dataBytes = buffer.Samples.Length * BitsPerSample / 8;
        short blockAlign = Channels * BitsPerSample / 8;
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // This size leaves out the tag and itself, 8 of the 44 header bytes: 100 samples give 36 +
        // 200 = 236.
        writer.Write(HeaderBytesAfterRiffSize + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        // The byte count of the format fields that follow; the 1 after it marks uncompressed PCM.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(Channels);
        writer.Write(buffer.SampleRate);
        writer.Write(buffer.SampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in buffer.Samples) writer.Write(ToPcm(sample));
    }

    /// <summary>Clamps to -1..1 and scales to 16 bits; NaN becomes silence.</summary>
    private static short ToPcm(float sample)
    {
        if (float.IsNaN(sample)) return 0;
        // Scaling by 32767 keeps both ends within a short: 1 gives 32767 and -1 gives -32767.
        return (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
    }
}
