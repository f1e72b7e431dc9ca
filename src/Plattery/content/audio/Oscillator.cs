namespace Plattery.Content.Audio;

/// <summary>Produces one waveform sample at a time, keeping its own phase.</summary>
public struct Oscillator(Waveform waveform, uint seed)
{
    private const double SquareSoftness = 3.0;
    private static readonly double SquareScale = 1.0 / Math.Tanh(SquareSoftness);

    private double phase;
    private NoiseSource noise = new(seed);
    private float held;
    private bool started;

    /// <summary>
    /// Advances by one sample at <paramref name="frequency"/> Hz and returns the value (-1..1). Every
    /// shape's fundamental rises in step with the sine (so the saw falls between its jumps), letting
    /// layered waveforms add up instead of cancelling.
    /// </summary>
    public float Next(double frequency)
    {
        double step = frequency / Synth.SampleRate;
        double value = waveform switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * phase),
            Waveform.Triangle => 1 - 4 * Math.Abs((phase + 0.25) % 1.0 - 0.5),
            Waveform.Square => Math.Tanh(SquareSoftness * Math.Sin(2 * Math.PI * phase)) * SquareScale,
            Waveform.Saw => 1 - 2 * phase + PolyBlep(phase, step),
            Waveform.Noise => NoiseValue(step),
            _ => throw new InvalidOperationException($"Unknown waveform {waveform}."),
        };
        phase += step;
        if (phase >= 1) phase -= Math.Floor(phase);
        return (float)value;
    }

    private float NoiseValue(double step)
    {
        if (!started || step >= 1 || phase + step >= 1)
        {
            held = noise.Next();
            started = true;
        }
        return held;
    }

    /// <summary>Rounds off the saw's jump so it does not alias into a hiss.</summary>
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
