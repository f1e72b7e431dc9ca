namespace Plattery.Content.Audio;

/// <summary>One oscillator note: a waveform held for a time under an envelope, optionally gliding or wobbling in pitch.</summary>
public sealed class Tone(Waveform waveform, double frequency, double hold, Envelope envelope) : Sound
{
    /// <summary>A struck note, held exactly for the strike's attack and decay.</summary>
    public Tone(Waveform waveform, double frequency, Envelope strike)
        : this(waveform, frequency, strike.StrikeSeconds, strike)
    {
    }

    /// <summary>Pitch reached at the end of the glide; the glide is exponential, so it sounds even.</summary>
    public double? GlideTo { get; init; }

    /// <summary>Time the glide takes; by default the whole note.</summary>
    public double? GlideSeconds { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>Seed for the noise waveform.</summary>
    public uint Seed { get; init; } = 1;

    public double VibratoRate { get; init; } = 5.5;

    /// <summary>Vibrato depth in semitones, reached gradually over the held part of the note.</summary>
    public double VibratoDepth { get; init; }

    public override double Seconds => hold + envelope.Release;

    public override void AddTo(Span<float> target, float gain)
    {
        int count = SamplesWithin(target);
        var oscillator = new Oscillator(waveform, Seed);
        double glideRatio = Math.Log((GlideTo ?? frequency) / frequency);
        double glideSeconds = GlideSeconds ?? Seconds;
        for (int i = 0; i < count; i++)
        {
            double time = i / (double)Synth.SampleRate;
            double pitch = glideRatio == 0 ? frequency : frequency * Math.Exp(glideRatio * Math.Min(1, time / glideSeconds));
            if (VibratoDepth > 0)
            {
                double depth = hold > 0 ? VibratoDepth * Math.Min(1, time / hold) : VibratoDepth;
                pitch *= Math.Pow(2, depth / 12 * Math.Sin(2 * Math.PI * VibratoRate * time));
            }
            target[i] += gain * Volume * (float)envelope.Level(time, hold) * oscillator.Next(pitch);
        }
    }
}
