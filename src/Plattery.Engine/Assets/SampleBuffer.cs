/*
 * Pairs mono samples with their rate, which gives the length: 22050 samples at 44100 a second last
 * 0.5 seconds.
 */
namespace Plattery.Engine;

/// <summary>Mono audio samples in the range -1 to 1.</summary>
public sealed class SampleBuffer
{
    public SampleBuffer(int sampleRate, float[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "The sample rate must be positive.");
        SampleRate = sampleRate;
        // Keeps the caller's array without copying, so later changes to it show here.
        Samples = samples;
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public float LengthSeconds => Samples.Length / (float)SampleRate;
}
