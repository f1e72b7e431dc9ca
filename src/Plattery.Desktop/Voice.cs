using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// What the device plays for one audio source: a pooled sound for a one-shot, or a stream for a loop.
/// </summary>
internal sealed class Voice
{
    // The game's model of a one-shot runs up to a frame ahead of the device and calls it stopped when it
    // reaches its length; a stop that close to the end is the sound ending, not a request to cut it.
    private const double EndSlackSeconds = 0.15;

    private readonly ClipBank bank;
    private double endsAt;
    private PooledSound? sound;
    private Music? stream;
    private AudioClip? streamClip;
    private bool paused;

    public Voice(ClipBank bank) => this.bank = bank;

    /// <summary>The source's play count that this voice last followed.</summary>
    public int PlayCount { get; set; }

    public void Start(AudioClip clip, bool loop, float volume, float pitch)
    {
        Stop();
        paused = false;
        if (loop)
        {
            if (streamClip != clip) CloseStream();
            stream ??= bank.OpenStream(clip);
            streamClip = clip;
            Apply(volume, pitch);
            Raylib.PlayMusicStream(stream.Value);
            return;
        }
        sound = bank.TakeSound(clip, this);
        endsAt = Raylib.GetTime() + clip.LengthSeconds / MathF.Max(pitch, 0.01f);
        Apply(volume, pitch);
        Raylib.PlaySound(sound.Sound);
    }

    public void Apply(float volume, float pitch)
    {
        if (stream is { } music)
        {
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPitch(music, pitch);
        }
        if (OwnSound is { } own)
        {
            Raylib.SetSoundVolume(own.Sound, volume);
            Raylib.SetSoundPitch(own.Sound, pitch);
        }
    }

    public void SetPaused(bool pause)
    {
        if (pause == paused) return;
        paused = pause;
        if (stream is { } music)
        {
            if (pause) Raylib.PauseMusicStream(music);
            else Raylib.ResumeMusicStream(music);
        }
        if (OwnSound is { } own)
        {
            if (pause) Raylib.PauseSound(own.Sound);
            else Raylib.ResumeSound(own.Sound);
        }
    }

    /// <summary>Feeds the stream's buffers; call every frame.</summary>
    public void Update()
    {
        if (stream is { } music && !paused) Raylib.UpdateMusicStream(music);
    }

    /// <summary>The source was stopped: stops the voice, but lets a one-shot that is about to end anyway ring out.</summary>
    public void Finish()
    {
        if (sound is not null && Raylib.GetTime() >= endsAt - EndSlackSeconds) sound = null;
        Stop();
    }

    public void Stop()
    {
        if (stream is { } music) Raylib.StopMusicStream(music);
        if (OwnSound is { } own) Raylib.StopSound(own.Sound);
        sound = null;
        paused = false;
    }

    public void Close()
    {
        Stop();
        CloseStream();
    }

    /// <summary>The pooled sound, unless another voice has taken it over since.</summary>
    private PooledSound? OwnSound => sound is not null && sound.Owner == this ? sound : null;

    private void CloseStream()
    {
        if (stream is { } music) Raylib.UnloadMusicStream(music);
        stream = null;
        streamClip = null;
    }
}
