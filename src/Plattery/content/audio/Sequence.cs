using System.Globalization;

namespace Plattery.Content.Audio;

/// <summary>
/// A melody or part written as text: space-separated "note:beats" tokens, "r:beats" for a rest and
/// "C4+E4+G4:2" for a chord, e.g. "E5:0.5 G5:0.5 C6:1 r:1".
/// </summary>
public sealed class Sequence
{
    private Sequence(IReadOnlyList<NoteEvent> notes, double beats)
    {
        Notes = notes;
        Beats = beats;
    }

    public IReadOnlyList<NoteEvent> Notes { get; }

    /// <summary>Total length in beats, rests included.</summary>
    public double Beats { get; }

    public static Sequence Parse(string text)
    {
        var notes = new List<NoteEvent>();
        double beat = 0;
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] parts = token.Split(':');
            if (parts.Length != 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double length) || length <= 0)
            {
                throw new FormatException($"'{token}' should look like note:beats.");
            }
            if (parts[0] != "r")
            {
                foreach (string name in parts[0].Split('+')) notes.Add(new NoteEvent(beat, Pitch.Hz(name), length));
            }
            beat += length;
        }
        return new Sequence(notes, beat);
    }

    /// <summary>
    /// Plays every note on <paramref name="voice"/> at <paramref name="bpm"/>; each note is held for
    /// <paramref name="legato"/> of its written length so repeated notes stay separate.
    /// </summary>
    public Mix Play(Voice voice, double bpm, double legato = 0.9)
    {
        double beatSeconds = 60 / bpm;
        var mix = new Mix();
        foreach (var note in Notes) mix.Add(voice(note.Frequency, note.Beats * beatSeconds * legato), note.Beat * beatSeconds);
        return mix;
    }
}
