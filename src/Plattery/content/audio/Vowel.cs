namespace Plattery.Content.Audio;

/// <summary>
/// A sung vowel built from the harmonics of a pitch, each weighted by how close it lies to the formants.
/// Pitch and formants can glide, which turns a plain tone into something that sounds like a tiny word.
/// </summary>
public sealed class Vowel(double pitch, double hold, Envelope envelope, Formants formants) : Sound
{
    private const double HighestHarmonic = 5000;
    private const int SamplesPerWeightUpdate = 32;
    private const double GrowlRate = 31;
    private static readonly double[] Bandwidths = [170, 210, 280];
    private static readonly double[] FormantGains = [1.0, 0.55, 0.3];

    public double? PitchTo { get; init; }

    public Formants? FormantsTo { get; init; }

    /// <summary>Depth (0..1) of a fast rumble in loudness, for grumbling.</summary>
    public double Growl { get; init; }

    public override double Seconds => hold + envelope.Release;

    public override void AddTo(Span<float> target, float gain)
    {
        int count = SamplesWithin(target);
        double pitchRatio = Math.Log((PitchTo ?? pitch) / pitch);
        var weights = new double[(int)(HighestHarmonic / Math.Min(pitch, PitchTo ?? pitch)) + 1];
        int harmonics = 0;
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double time = i / (double)Synth.SampleRate;
            double progress = Seconds > 0 ? time / Seconds : 0;
            double fundamental = pitch * Math.Exp(pitchRatio * progress);
            if (i % SamplesPerWeightUpdate == 0)
            {
                double shaped = progress * progress * (3 - 2 * progress);
                harmonics = Weigh(fundamental, formants.Toward(FormantsTo ?? formants, shaped), weights);
            }
            double value = 0;
            for (int k = 0; k < harmonics; k++) value += weights[k] * Math.Sin(2 * Math.PI * (k + 1) * phase);
            double rumble = 1 - Growl * 0.5 * (1 + Math.Sin(2 * Math.PI * GrowlRate * time));
            target[i] += gain * (float)(value * rumble * envelope.Level(time, hold));
            phase += fundamental / Synth.SampleRate;
            if (phase >= 1) phase -= 1;
        }
    }

    /// <summary>Fills the harmonic weights for this pitch and vowel (total power 1); returns how many harmonics sound.</summary>
    private static int Weigh(double fundamental, Formants shape, double[] weights)
    {
        Span<double> centres = [shape.F1, shape.F2, shape.F3];
        int count = Math.Min(weights.Length, (int)(HighestHarmonic / fundamental));
        double power = 0;
        for (int k = 0; k < count; k++)
        {
            double frequency = (k + 1) * fundamental;
            double weight = 0.02;
            for (int f = 0; f < centres.Length; f++)
            {
                double gain = f == 0 ? FormantGains[f] : FormantGains[f] * shape.Brightness;
                double distance = (frequency - centres[f]) / (Bandwidths[f] / 2);
                weight += gain / (1 + distance * distance);
            }
            weights[k] = weight;
            power += weight * weight;
        }
        double scale = power > 0 ? 1 / Math.Sqrt(power) : 0;
        for (int k = 0; k < count; k++) weights[k] *= scale;
        return count;
    }
}
