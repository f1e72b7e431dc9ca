namespace Plattery.Engine;

/// <summary>The sources that have played, for the frame loop to advance and the audio device to follow.</summary>
public sealed class AudioMixer
{
    // Room for more sources than a level plays (every clock, customer and effect), so a new high in play does not grow the list.
    private readonly List<AudioSource> sources = new(128);

    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>While paused (the window lost focus), music sources hold their place.</summary>
    public bool MusicPaused { get; set; }

    internal void Track(AudioSource source)
    {
        if (!sources.Contains(source)) sources.Add(source);
    }

    internal void Step(float unscaledDelta)
    {
        for (int i = sources.Count - 1; i >= 0; i--)
        {
            var source = sources[i];
            if (source.IsDestroyed || source.GameObject.IsDestroyed)
            {
                source.Stop();
                sources.RemoveAt(i);
                continue;
            }
            if (!(MusicPaused && source.IsMusic)) source.Advance(unscaledDelta);
        }
    }

    internal void StopAll()
    {
        foreach (var source in sources) source.Stop();
        sources.Clear();
    }
}
