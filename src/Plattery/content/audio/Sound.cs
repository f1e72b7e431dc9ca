using System.Buffers;

namespace Plattery.Content.Audio;

/// <summary>
/// A description of a sound that can be rendered. Building one is cheap; samples are only made by
/// <see cref="AddTo"/>, and every call starts from the same state, so renders repeat exactly.
/// </summary>
public abstract class Sound
{
    /// <summary>How long the sound rings, including its release and echoes.</summary>
    public abstract double Seconds { get; }

    /// <summary>Adds the sound, scaled by <paramref name="gain"/>, starting at the first sample of <paramref name="target"/>. Anything past its end is cut.</summary>
    public abstract void AddTo(Span<float> target, float gain);

    public Sound LowPass(double cutoff, double? cutoffEnd = null) => new Filtered(this, FilterKind.LowPass, cutoff, cutoffEnd ?? cutoff);

    public Sound HighPass(double cutoff, double? cutoffEnd = null) => new Filtered(this, FilterKind.HighPass, cutoff, cutoffEnd ?? cutoff);

    public Sound WithEcho(double delaySeconds, double feedback, double wet) => new Echo(this, delaySeconds, feedback, wet);

    /// <summary>The samples this sound needs: its length, but never more than <paramref name="target"/> offers.</summary>
    protected int SamplesWithin(Span<float> target) => Math.Min(target.Length, Synth.SampleCount(Seconds));

    /// <summary>
    /// A cleared scratch buffer of <paramref name="length"/> samples from the shared pool, for effects that
    /// process their source before adding it; return it with <see cref="ReturnScratch"/>.
    /// </summary>
    protected static float[] RentScratch(int length)
    {
        var scratch = ArrayPool<float>.Shared.Rent(length);
        Array.Clear(scratch, 0, length);
        return scratch;
    }

    protected static void ReturnScratch(float[] scratch) => ArrayPool<float>.Shared.Return(scratch);
}
