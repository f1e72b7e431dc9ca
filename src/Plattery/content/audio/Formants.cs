namespace Plattery.Content.Audio;

/// <summary>
/// The three resonances that make a voice sound like a vowel, in Hz. Brightness scales the upper two,
/// so a closed, nasal hum can keep them faint.
/// </summary>
public readonly record struct Formants(double F1, double F2, double F3, double Brightness = 1)
{
    /// <summary>"ah" as in "hi" before it closes.</summary>
    public static Formants Ah { get; } = new(750, 1250, 2600);

    /// <summary>"ee", bright and small.</summary>
    public static Formants Ee { get; } = new(320, 2300, 3000);

    /// <summary>A relaxed "uh".</summary>
    public static Formants Uh { get; } = new(520, 1450, 2500);

    /// <summary>A closed-mouth "mm" hum.</summary>
    public static Formants Mm { get; } = new(260, 1100, 2300, 0.35);

    public Formants Toward(Formants other, double amount) => new(
        Between(F1, other.F1, amount),
        Between(F2, other.F2, amount),
        Between(F3, other.F3, amount),
        Brightness + (other.Brightness - Brightness) * amount);

    private static double Between(double from, double to, double amount) => from * Math.Pow(to / from, amount);
}
