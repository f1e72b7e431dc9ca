using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>One of a clip's sound handles, and the voice that plays it now.</summary>
internal sealed class PooledSound
{
    public PooledSound(Sound sound) => Sound = sound;

    public Sound Sound { get; }
    public object? Owner { get; set; }
    public long StartedAt { get; set; }
}

/// <summary>
/// The device side of the audio clips: each clip as a WAV file in memory (synthesised on worker threads),
/// a few sound handles per clip so the same effect can overlap itself, and streams for looping sources.
/// </summary>
internal sealed class ClipBank : IDisposable
{
    private const int HandlesPerClip = 4;

    private readonly ConcurrentDictionary<AudioClip, Lazy<byte[]>> wavFiles = new();
    private readonly Dictionary<AudioClip, List<PooledSound>> pools = new();
    private readonly Dictionary<AudioClip, (IntPtr data, int length)> streamData = new();
    private long starts;

    /// <summary>Synthesises the clips in the background, so the first play of each does not stall a frame.</summary>
    public void WarmUp(IReadOnlyCollection<AudioClip> clips) =>
        Task.Run(() => Parallel.ForEach(clips, clip => _ = WavFile(clip)));

    /// <summary>A free handle of the clip, or the one that started longest ago; it now belongs to <paramref name="owner"/>.</summary>
    public PooledSound TakeSound(AudioClip clip, object owner)
    {
        if (!pools.TryGetValue(clip, out var pool))
        {
            pool = LoadPool(clip);
            pools[clip] = pool;
        }
        var chosen = pool.FirstOrDefault(s => !Raylib.IsSoundPlaying(s.Sound)) ?? pool.MinBy(s => s.StartedAt)!;
        chosen.Owner = owner;
        chosen.StartedAt = ++starts;
        return chosen;
    }

    /// <summary>A new looping stream of the clip; unload it with <see cref="Raylib.UnloadMusicStream"/>.</summary>
    public unsafe Music OpenStream(AudioClip clip)
    {
        // The stream decodes from this memory while it plays, so it lives as long as the bank.
        if (!streamData.TryGetValue(clip, out var data))
        {
            var bytes = WavFile(clip);
            data = (Marshal.AllocHGlobal(bytes.Length), bytes.Length);
            Marshal.Copy(bytes, 0, data.data, bytes.Length);
            streamData[clip] = data;
        }
        Music music;
        fixed (byte* type = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data.data, data.length);
        music.Looping = true;
        return music;
    }

    private List<PooledSound> LoadPool(AudioClip clip)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", WavFile(clip));
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        var pool = new List<PooledSound> { new(sound) };
        for (int i = 1; i < HandlesPerClip; i++) pool.Add(new PooledSound(Raylib.LoadSoundAlias(sound)));
        return pool;
    }

    private byte[] WavFile(AudioClip clip) =>
        wavFiles.GetOrAdd(clip, c => new Lazy<byte[]>(() => Encode(c.Samples))).Value;

    private static byte[] Encode(SampleBuffer samples)
    {
        using var stream = new MemoryStream();
        WavWriter.Write(samples, stream);
        return stream.ToArray();
    }

    public void Dispose()
    {
        foreach (var pool in pools.Values)
        {
            for (int i = 1; i < pool.Count; i++) Raylib.UnloadSoundAlias(pool[i].Sound);
            Raylib.UnloadSound(pool[0].Sound);
        }
        pools.Clear();
        foreach (var (data, _) in streamData.Values) Marshal.FreeHGlobal(data);
        streamData.Clear();
    }
}
