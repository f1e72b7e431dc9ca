namespace Plattery.Content.Audio;

/// <summary>The basic shapes an oscillator can produce.</summary>
public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A square with rounded edges, so it buzzes without harsh aliasing.</summary>
    Square,

    Saw,

    /// <summary>Seeded random values; the frequency sets how often a new value is drawn.</summary>
    Noise,
}
