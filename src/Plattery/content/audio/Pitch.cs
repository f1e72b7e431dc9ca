/*
 * Converts a note name to a frequency by counting semitones from A4.
 */
using System.Globalization;

namespace Plattery.Content.Audio;

/// <summary>Note names such as "C4", "F#5" or "Bb3" as frequencies, tuned to A4 = 440 Hz.</summary>
public static class Pitch
{
    private const double A4 = 440;
    /// <summary>
    /// Semitones are counted from C0, so A4 is 4 * 12 + 9 = 57.
    /// </summary>
    private const int A4Number = 57;
    /// <summary>
    /// Indexed by letter from A to G, as semitones above C.
    /// </summary>
    private static readonly int[] NaturalSemitones = [9, 11, 0, 2, 4, 5, 7];

    public static double Hz(string note)
    {
        if (note.Length < 2 || note[0] is < 'A' or > 'G') throw new FormatException($"'{note}' is not a note name.");
        int semitone = NaturalSemitones[note[0] - 'A'];
        int index = 1;
        for (; index < note.Length && note[index] is '#' or 'b'; index++) semitone += note[index] == '#' ? 1 : -1;
        if (!int.TryParse(note.AsSpan(index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
        {
            throw new FormatException($"'{note}' has no octave number.");
        }
        // For F#5 the distance is 60 + 6 - 57 = 9 semitones, giving about 740 Hz.
        return A4 * Math.Pow(2, (octave * 12 + semitone - A4Number) / 12.0);
    }
}
