namespace Plattery.Content.Audio;

/// <summary>The named instruments the game's sounds and music are played on.</summary>
public static class Voices
{
    private const double Cents = 1.0 / 1200;

    /// <summary>Wooden mallet: a round fundamental with a quick, bright fourth partial.</summary>
    public static Sound Marimba(double frequency, double seconds) => new Mix()
        .Add(new Tone(Waveform.Sine, frequency, Envelope.Strike(0.002, Math.Clamp(seconds + 0.2, 0.25, 0.7))))
        .Add(new Tone(Waveform.Sine, frequency * 3.93, Envelope.Strike(0.001, 0.08)), gain: 0.28f)
        .Add(new Tone(Waveform.Noise, Synth.SampleRate, Envelope.Strike(0.001, 0.008)).LowPass(2500), gain: 0.12f);

    /// <summary>Plucked string: a saw whose brightness closes down as the note rings.</summary>
    public static Sound Pluck(double frequency, double seconds)
    {
        var envelope = new Envelope(0.003, 0.28, 0.18, 0.08);
        return new Mix()
            .Add(new Tone(Waveform.Saw, frequency, seconds, envelope).LowPass(Math.Min(frequency * 6, 9000), frequency * 1.5), gain: 0.8f)
            .Add(new Tone(Waveform.Triangle, frequency, seconds, envelope), gain: 0.45f);
    }

    /// <summary>Soft, slow pad: two slightly detuned saws behind a steep low-pass.</summary>
    public static Sound Pad(double frequency, double seconds)
    {
        var envelope = new Envelope(0.35, 0.6, 0.7, 0.6);
        return new Mix()
            .Add(new Tone(Waveform.Saw, frequency * Math.Pow(2, -7 * Cents), seconds, envelope), gain: 0.5f)
            .Add(new Tone(Waveform.Saw, frequency * Math.Pow(2, 7 * Cents), seconds, envelope), gain: 0.5f)
            .LowPass(1100)
            .LowPass(1100);
    }

    /// <summary>Round bass: triangle and sine, with a touch of filtered square for definition.</summary>
    public static Sound Bass(double frequency, double seconds)
    {
        var envelope = new Envelope(0.005, 0.2, 0.6, 0.06);
        return new Mix()
            .Add(new Tone(Waveform.Triangle, frequency, seconds, envelope), gain: 0.6f)
            .Add(new Tone(Waveform.Sine, frequency, seconds, envelope), gain: 0.4f)
            .Add(new Tone(Waveform.Square, frequency, seconds, envelope).LowPass(600), gain: 0.15f);
    }

    /// <summary>Small bell ringing for <paramref name="seconds"/>, with bell-like inharmonic partials.</summary>
    public static Sound Bell(double frequency, double seconds) => new Mix()
        .Add(new Tone(Waveform.Sine, frequency, Envelope.Strike(0.001, seconds)))
        .Add(new Tone(Waveform.Sine, frequency * 2.0, Envelope.Strike(0.001, seconds * 0.6)), gain: 0.35f)
        .Add(new Tone(Waveform.Sine, frequency * 2.76, Envelope.Strike(0.001, seconds * 0.45)), gain: 0.3f)
        .Add(new Tone(Waveform.Sine, frequency * 5.4, Envelope.Strike(0.001, seconds * 0.25)), gain: 0.14f)
        .Add(new Tone(Waveform.Sine, frequency * 8.93, Envelope.Strike(0.001, seconds * 0.12)), gain: 0.07f);

    /// <summary>Gentle chime: a triangle with a soft octave, ringing for <paramref name="seconds"/>.</summary>
    public static Sound Chime(double frequency, double seconds) => new Mix()
        .Add(new Tone(Waveform.Triangle, frequency, Envelope.Strike(0.003, seconds)))
        .Add(new Tone(Waveform.Sine, frequency * 2, Envelope.Strike(0.002, seconds * 0.5)), gain: 0.3f);

    /// <summary>Cartoon brass: saw and square with a filter that opens as the note starts; long notes get vibrato.</summary>
    public static Sound Brass(double frequency, double seconds)
    {
        var envelope = new Envelope(0.02, 0.08, 0.75, 0.07);
        double vibrato = seconds > 0.3 ? 0.3 : 0;
        return new Mix()
            .Add(new Tone(Waveform.Saw, frequency, seconds, envelope) { VibratoDepth = vibrato }, gain: 0.7f)
            .Add(new Tone(Waveform.Square, frequency, seconds, envelope) { VibratoDepth = vibrato }, gain: 0.4f)
            .LowPass(frequency * 1.5, Math.Min(frequency * 5, 9000));
    }

    public static Sound Kick() => new Mix()
        .Add(new Tone(Waveform.Sine, 160, Envelope.Strike(0.002, 0.22)) { GlideTo = 45, GlideSeconds = 0.12 })
        .Add(new Tone(Waveform.Noise, Synth.SampleRate, Envelope.Strike(0.001, 0.008)).LowPass(3000), gain: 0.2f);

    public static Sound Snare() => new Mix()
        .Add(new Tone(Waveform.Noise, Synth.SampleRate, Envelope.Strike(0.001, 0.14)) { Seed = 7 }.HighPass(1200).LowPass(8000))
        .Add(new Tone(Waveform.Triangle, 190, Envelope.Strike(0.001, 0.07)) { GlideTo = 150 }, gain: 0.4f);

    public static Sound Hat() => new Tone(Waveform.Noise, Synth.SampleRate, Envelope.Strike(0.001, 0.045)) { Seed = 13 }
        .HighPass(7000)
        .HighPass(7000);

    public static Sound Shaker() => new Tone(Waveform.Noise, Synth.SampleRate, 0.02, new Envelope(0.015, 0.005, 0.6, 0.05)) { Seed = 17 }
        .HighPass(5000)
        .LowPass(11000);
}
