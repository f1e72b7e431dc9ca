
/*
 * Builds the menu loop by parsing note text into sequences and layering them with a shaker pattern
 * in one Mix. All parts start together and must each total 32 beats, or they drift apart or leave
 * a gap before the loop ends.
 */
namespace Plattery.Content.Audio;

/// <summary>The map screen's loop: a relaxed C major marimba tune over soft pads, a light bass and a quiet shaker.</summary>
public static class MenuMusic
{
    public const double Bpm = 100;
    public const int Bars = 8;
    /// <summary>
    /// 8 bars of 4 beats at 100 beats per minute give 19.2 seconds.
    /// </summary>
    public const double LoopSeconds = Bars * 4 * 60 / Bpm;

    // | C | Am | F | G | C | Em | Dm | G |
    private const string Melody =
        "E5:0.5 G5:0.5 C6:1 B5:0.5 G5:0.5 E5:1 " +
        "A5:1 G5:0.5 E5:0.5 C5:1.5 r:0.5 " +
        "F5:0.5 A5:0.5 C6:1 A5:0.5 F5:0.5 G5:1 " +
        "B4:0.5 D5:0.5 G5:1 F5:0.5 D5:0.5 B4:1 " +
        "C5:0.5 E5:0.5 G5:1 A5:0.5 G5:0.5 E5:1 " +
        "B4:1 E5:0.5 G5:0.5 B5:1.5 r:0.5 " +
        "A5:0.5 F5:0.5 D5:1 F5:0.5 A5:0.5 C6:1 " +
        "B5:1 A5:0.5 G5:0.5 D5:1 r:1";

    /// <summary>
    /// One four-beat chord per bar; Compose plays them with legato 1, so each is held until the
    /// next begins.
    /// </summary>
    private const string Chords =
        "C4+E4+G4:4 A3+C4+E4:4 F3+A3+C4:4 G3+B3+D4:4 C4+E4+G4:4 B3+E4+G4:4 A3+D4+F4:4 G3+B3+D4:4";

    private const string BassLine =
        "C3:2 G2:2 A2:2 E3:2 F2:2 C3:2 G2:2 D3:2 C3:2 G2:2 E2:2 B2:2 D3:2 A2:2 G2:2 B2:1 D3:1";

    /// <summary>
    /// Sixteen characters at a quarter beat each fill one 4-beat bar.
    /// </summary>
    private const string ShakerBar = "..x...x...x...X.";

    public static Sound Compose()
    {
        double beatSeconds = 60 / Bpm;
        return new Mix()
            .Add(Sequence.Parse(Melody).Play(Voices.Marimba, Bpm).WithEcho(0.75 * beatSeconds, 0.3, 0.22), gain: 0.55f)
            .Add(Sequence.Parse(Chords).Play(Voices.Pad, Bpm, legato: 1), gain: 0.16f)
            .Add(Sequence.Parse(BassLine).Play(Voices.Bass, Bpm, legato: 0.85), gain: 0.3f)
            .Add(Rhythm.Play(string.Concat(Enumerable.Repeat(ShakerBar, Bars)), 0.25, Bpm, Voices.Shaker), gain: 0.12f);
    }
}
