using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// The sound card side of the game's audio sources. Every frame it follows each source: a new play
/// (re)starts it, pause and stop follow the source's state, and volume and pitch are applied. Without
/// an audio device the game runs silent.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    private readonly ClipBank? bank;
    private readonly Dictionary<AudioSource, Voice> voices = new();
    private readonly HashSet<AudioSource> seen = new();
    private readonly List<AudioSource> gone = new();

    private AudioOutput(ClipBank? bank) => this.bank = bank;

    public static AudioOutput Open(IReadOnlyCollection<AudioClip> clips)
    {
        // Raylib and the sound backends would warn about a missing device in their own words, many lines of
        // them; the game says it once below.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        bool ready = QuietStandardError.During(() =>
        {
            Raylib.InitAudioDevice();
            return (bool)Raylib.IsAudioDeviceReady();
        });
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!ready)
        {
            Log.Info("No audio device was found; the game runs silent.");
            return Silent();
        }
        var bank = new ClipBank();
        bank.WarmUp(clips);
        return new AudioOutput(bank);
    }

    /// <summary>Follows nothing and opens no device, for measurements.</summary>
    public static AudioOutput Silent() => new(null);

    public void Sync(AudioMixer mixer)
    {
        if (bank is null) return;
        seen.Clear();
        foreach (var source in mixer.Sources)
        {
            seen.Add(source);
            if (!voices.TryGetValue(source, out var voice))
            {
                voice = new Voice(bank);
                voices[source] = voice;
            }
            Follow(source, voice, mixer.MusicPaused);
        }
        gone.Clear();
        foreach (var source in voices.Keys)
            if (!seen.Contains(source)) gone.Add(source);
        foreach (var source in gone)
        {
            voices[source].Close();
            voices.Remove(source);
        }
    }

    private static void Follow(AudioSource source, Voice voice, bool musicPaused)
    {
        var clip = source.Clip;
        if (source.PlayCount != voice.PlayCount)
        {
            voice.PlayCount = source.PlayCount;
            // A short one-shot may already have run out in the game's model; the device still plays it.
            if (clip is not null && (source.State != PlaybackState.Stopped || !source.Loop))
                voice.Start(clip, source.Loop, source.Volume, source.Pitch);
        }
        else if (source.State == PlaybackState.Stopped || clip is null)
        {
            voice.Finish();
        }
        voice.Apply(source.Volume, source.Pitch);
        voice.SetPaused(source.State == PlaybackState.Paused || (source.IsMusic && musicPaused));
        voice.Update();
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values) voice.Close();
        voices.Clear();
        if (bank is null) return;
        bank.Dispose();
        Raylib.CloseAudioDevice();
    }
}
