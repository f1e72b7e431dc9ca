namespace Plattery.Engine;

public enum PlaybackState
{
    Stopped,
    Playing,
    Paused,
}

/// <summary>
/// A sound source: a clip with loop, volume and pitch. The engine keeps the play state and position; the
/// window's audio device follows it, and headless runs stay silent.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1f;

    /// <summary>Music follows the music volume and pauses when the window loses focus.</summary>
    public bool IsMusic { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public PlaybackState State { get; private set; }
    public bool IsPlaying => State == PlaybackState.Playing;

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Counts the Play calls, so the device can tell a restart from a running sound; a pooled copy counts on, as the device still knows it.</summary>
    [field: KeptWhenPooled]
    public int PlayCount { get; private set; }

    /// <summary>Sets the clip by resource path.</summary>
    public void SetClip(string path) => Clip = Resources.LoadClip(path);

    public void Play()
    {
        if (Clip is null) return;
        State = PlaybackState.Playing;
        PlaybackTime = 0f;
        PlayCount++;
        GameObject.Runtime?.Audio.Track(this);
    }

    public void Pause()
    {
        if (State == PlaybackState.Playing) State = PlaybackState.Paused;
    }

    public void UnPause()
    {
        if (State == PlaybackState.Paused) State = PlaybackState.Playing;
    }

    public void Stop()
    {
        State = PlaybackState.Stopped;
        PlaybackTime = 0f;
    }

    internal void Advance(float unscaledDelta)
    {
        if (State != PlaybackState.Playing || Clip is null) return;
        PlaybackTime += unscaledDelta * Pitch;
        if (PlaybackTime < Clip.LengthSeconds) return;
        if (Loop && Clip.LengthSeconds > 0f) PlaybackTime %= Clip.LengthSeconds;
        else Stop();
    }

    protected internal override void OnDestroy() => Stop();
}
