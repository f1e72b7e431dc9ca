namespace Plattery.Content.Audio;

/// <summary>
/// A drum part written one character per step: 'X' a strong hit, 'x' a soft one, anything else a rest,
/// e.g. "x...x..." for hits on beats one and three in eighth-note steps.
/// </summary>
public static class Rhythm
{
    private const float SoftHit = 0.55f;

    public static Mix Play(string pattern, double stepBeats, double bpm, Func<Sound> hit)
    {
        double stepSeconds = stepBeats * 60 / bpm;
        var mix = new Mix();
        for (int step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] is 'X' or 'x') mix.Add(hit(), step * stepSeconds, pattern[step] == 'X' ? 1f : SoftHit);
        }
        return mix;
    }
}
