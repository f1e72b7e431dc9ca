namespace Plattery.Engine;

/// <summary>The sources that have played, for the frame loop to advance and the audio device to follow.</summary>
public sealed class AudioMixer
{
    private readonly List<AudioSource> sources = new();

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
            // A stopped source out of the world (a pooled copy waiting) is let go until it plays again, so a
            // pool that outlives its scene does not keep its copies heard.
            if (source.IsDestroyed || source.GameObject.IsDestroyed || (source.State == PlaybackState.Stopped && !source.GameObject.InWorld))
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
