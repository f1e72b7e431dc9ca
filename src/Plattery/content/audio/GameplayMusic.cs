
/*
 * Builds the gameplay loop from note text and drum patterns. Compose parses the melody, chords and
 * bass into sequences, turns the drum strings into hits, and layers them all in one Mix from time
 * zero. Nothing ties the parts together except their written lengths, so each must fill the same
 * number of bars.
 */
namespace Plattery.Content.Audio;

/// <summary>The kitchen's loop: a bouncy G major pluck tune with offbeat marimba chords, bass and light drums.</summary>
public static class GameplayMusic
{
    public const double Bpm = 120;
    public const int Bars = 10;
    /// <summary>
    /// 10 bars of 4 beats at 120 beats per minute give 20 seconds.
    /// </summary>
    public const double LoopSeconds = Bars * 4 * 60 / Bpm;

    // | G | Em | C | D | G | Em | C | D | Am | D |
    private const string Melody =
        "D5:0.5 G5:0.5 B5:0.5 A5:0.5 G5:1 D5:1 " +
        "E5:0.5 G5:0.5 B5:1 A5:0.5 G5:0.5 E5:1 " +
        "C5:0.5 E5:0.5 G5:0.5 E5:0.5 A5:1 G5:1 " +
        "F#5:0.5 E5:0.5 D5:1 A4:0.5 B4:0.5 D5:1 " +
        "D5:0.5 G5:0.5 B5:0.5 D6:0.5 B5:1 G5:1 " +
        "G5:0.5 F#5:0.5 E5:1 B4:0.5 E5:0.5 G5:1 " +
        "E5:0.5 G5:0.5 C6:1 B5:0.5 A5:0.5 G5:1 " +
        "A5:1 F#5:0.5 D5:0.5 E5:0.5 F#5:0.5 A5:1 " +
        "C6:0.5 B5:0.5 A5:0.5 E5:0.5 C5:1 E5:1 " +
        "F#5:0.5 A5:0.5 D6:0.5 C6:0.5 A5:0.5 F#5:0.5 D5:1";

    /// <summary>
    /// Each row is one bar and must total 4 beats, as in the melody; a wrong length shifts every
    /// later note against the other parts.
    /// </summary>
    private const string BassLine =
        "G2:1 G2:0.5 D3:0.5 G2:1 B2:1 " +
        "E2:1 E2:0.5 B2:0.5 E2:1 G2:1 " +
        "C2:1 C2:0.5 G2:0.5 C3:1 G2:1 " +
        "D2:1 D2:0.5 A2:0.5 D3:1 A2:1 " +
        "G2:1 G2:0.5 D3:0.5 G2:1 B2:1 " +
        "E2:1 E2:0.5 B2:0.5 E2:1 G2:1 " +
        "C2:1 C2:0.5 G2:0.5 C3:1 G2:1 " +
        "D2:1 D2:0.5 A2:0.5 D3:1 A2:1 " +
        "A2:1 A2:0.5 E2:0.5 A2:1 C3:1 " +
        "D2:1 D2:0.5 A2:0.5 D3:0.5 C3:0.5 A2:0.5 F#2:0.5";

    /// <summary>
    /// One chord per bar, so the count must equal Bars. OffbeatChords expands each into four pairs
    /// of a half-beat rest and a half-beat chord, 4 beats in all.
    /// </summary>
    private static readonly string[] BarChords =
        ["G3+B3+D4", "G3+B3+E4", "G3+C4+E4", "F#3+A3+D4", "G3+B3+D4", "G3+B3+E4", "G3+C4+E4", "F#3+A3+D4", "A3+C4+E4", "F#3+A3+D4"];

    /// <summary>
    /// Drum patterns have eight characters because Compose plays them in half-beat steps, filling 4
    /// beats. Capitals hit at full gain, small letters at 0.55.
    /// </summary>
    private const string KickBar = "x...x...";
    private const string KickFill = "x...x.xx";
    private const string SnareBar = "..X...X.";
    private const string SnareFill = "..X..xXX";
    private const string HatBar = "xXxXxXxX";

    public static Sound Compose()
    {
        double beatSeconds = 60 / Bpm;
        // The echo delay is three quarters of a beat, 0.375 seconds here, so repeats stay on the
        // sixteenth-note grid if Bpm changes.
        return new Mix()
            .Add(Sequence.Parse(Melody).Play(Voices.Pluck, Bpm, legato: 0.8).WithEcho(0.75 * beatSeconds, 0.25, 0.18), gain: 0.5f)
            .Add(Sequence.Parse(OffbeatChords()).Play(Voices.Marimba, Bpm), gain: 0.14f)
            .Add(Sequence.Parse(BassLine).Play(Voices.Bass, Bpm, legato: 0.8), gain: 0.3f)
            .Add(Rhythm.Play(Bar(KickBar, KickFill), 0.5, Bpm, Voices.Kick), gain: 0.55f)
            .Add(Rhythm.Play(Bar(SnareBar, SnareFill), 0.5, Bpm, Voices.Snare), gain: 0.22f)
            .Add(Rhythm.Play(Bar(HatBar, HatBar), 0.5, Bpm, Voices.Hat), gain: 0.12f);
    }

    /// <summary>Each bar's chord struck on the four "and"s.</summary>
    private static string OffbeatChords() =>
        string.Join(' ', BarChords.SelectMany(chord => Enumerable.Repeat($"r:0.5 {chord}:0.5", 4)));

    /// <summary>A drum pattern repeated for every bar but the last, which plays the fill.</summary>
    private static string Bar(string pattern, string fill) => string.Concat(Enumerable.Repeat(pattern, Bars - 1)) + fill;
}
