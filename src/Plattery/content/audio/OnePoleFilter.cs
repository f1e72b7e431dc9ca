namespace Plattery.Content.Audio;

/// <summary>A gentle one-pole filter (6 dB per octave), low-pass or high-pass.</summary>
public struct OnePoleFilter(FilterKind kind)
{
    private double smoothed;

    /// <summary>The smoothing coefficient for a cutoff in Hz; worth computing once when the cutoff is fixed.</summary>
    public static double Coefficient(double cutoff) => 1 - Math.Exp(-2 * Math.PI * cutoff / Synth.SampleRate);

    public float Next(float input, double coefficient)
    {
        smoothed += coefficient * (input - smoothed);
        return (float)(kind == FilterKind.LowPass ? smoothed : input - smoothed);
    }
}
