using Plattery.Engine;

namespace Plattery.Content.Audio;

/// <summary>
/// Turns a <see cref="Sound"/> into finished samples: removes DC, fades one-shots in and out so they
/// never click, wraps loop tails around to the start, and sets the peak just under full scale.
/// </summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>Peak level of every finished clip: -1 dBFS.</summary>
    public static readonly float PeakLevel = MathF.Pow(10, -1f / 20);

    private const double DcCutoff = 20;
    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.01;

    /// <summary>Samples needed to hold <paramref name="seconds"/> of sound.</summary>
    public static int SampleCount(double seconds) => (int)Math.Ceiling(seconds * SampleRate - 1e-6);

    /// <summary>The sample at which a sound starting <paramref name="seconds"/> in begins.</summary>
    public static int SampleIndex(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The exact length a one-shot render will have, known without rendering.</summary>
    public static float OneShotSeconds(Sound sound) => SampleCount(sound.Seconds) / (float)SampleRate;

    /// <summary>The exact length a loop render will have.</summary>
    public static float LoopSeconds(double loopSeconds) => SampleCount(loopSeconds) / (float)SampleRate;

    public static SampleBuffer RenderOneShot(Sound sound)
    {
        var samples = new float[SampleCount(sound.Seconds)];
        sound.AddTo(samples, 1f);
        RemoveDc(samples, warmUp: false);
        FadeEnds(samples);
        Normalise(samples);
        return new SampleBuffer(SampleRate, samples);
    }

    /// <summary>
    /// Renders a loop of exactly <paramref name="loopSeconds"/>. Whatever rings past the end is added back
    /// at the start, as it would be heard when the loop repeats, so the seam is continuous.
    /// </summary>
    public static SampleBuffer RenderLoop(Sound sound, double loopSeconds)
    {
        int length = SampleCount(loopSeconds);
        if (length <= 0) throw new ArgumentOutOfRangeException(nameof(loopSeconds), "A loop must be longer than zero.");
        var timeline = new float[Math.Max(length, SampleCount(sound.Seconds))];
        sound.AddTo(timeline, 1f);
        var samples = new float[length];
        for (int i = 0; i < timeline.Length; i++) samples[i % length] += timeline[i];
        RemoveDc(samples, warmUp: true);
        Normalise(samples);
        return new SampleBuffer(SampleRate, samples);
    }

    /// <summary>A gentle high-pass; for loops it first runs once round so its state matches at the seam.</summary>
    private static void RemoveDc(float[] samples, bool warmUp)
    {
        var filter = new OnePoleFilter(FilterKind.HighPass);
        double coefficient = OnePoleFilter.Coefficient(DcCutoff);
        if (warmUp)
        {
            foreach (float sample in samples) filter.Next(sample, coefficient);
        }
        for (int i = 0; i < samples.Length; i++) samples[i] = filter.Next(samples[i], coefficient);
    }

    private static void FadeEnds(float[] samples)
    {
        int fadeIn = Math.Min(samples.Length, SampleCount(FadeInSeconds));
        int fadeOut = Math.Min(samples.Length, SampleCount(FadeOutSeconds));
        for (int i = 0; i < fadeIn; i++) samples[i] *= Ramp(i, fadeIn);
        for (int i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= Ramp(i, fadeOut);
    }

    /// <summary>Raised-cosine ramp: 0 at the first sample, nearly 1 at the last.</summary>
    private static float Ramp(int index, int length) => 0.5f - 0.5f * MathF.Cos(MathF.PI * index / length);

    private static void Normalise(float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        if (peak <= 0) return;
        float scale = PeakLevel / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
    }
}
