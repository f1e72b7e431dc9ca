namespace Plattery.Content.Audio;

/// <summary>
/// Attack-decay-sustain-release loudness shape, in seconds (sustain is a level 0..1).
/// The attack rises on a quarter sine and the release falls on a quarter cosine, so a layer that
/// fades out while its copy fades in keeps a steady loudness (used to crossfade noise at loop seams).
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck sound: a quick rise, then a fall to silence. Hold it for <see cref="StrikeSeconds"/>.</summary>
    public static Envelope Strike(double attack, double decay) => new(attack, decay, 0, 0);

    public double StrikeSeconds => Attack + Decay;

    /// <summary>Level at <paramref name="time"/> for a note held <paramref name="hold"/> seconds before its release.</summary>
    public double Level(double time, double hold)
    {
        if (time < hold) return Held(time);
        double released = time - hold;
        if (released >= Release) return 0;
        return Held(hold) * Math.Cos(0.5 * Math.PI * released / Release);
    }

    private double Held(double time)
    {
        if (time < Attack) return Math.Sin(0.5 * Math.PI * time / Attack);
        double decaying = time - Attack;
        if (decaying >= Decay) return Sustain;
        double remaining = 1 - decaying / Decay;
        return Sustain + (1 - Sustain) * remaining * remaining;
    }
}
