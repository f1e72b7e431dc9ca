/*
 * Checks the sound book's clips and the synthesis code beneath them. The class fixture builds the
 * clip dictionary once, and the theories take paths from the designs and look the clips up there,
 * so paths in the two must agree. Properties such as length, peak, silent ends and smooth loop
 * seams are tested per clip, while the remaining tests give mixing, note names, sequences and the
 * WAV writer small inputs with known answers.
 */
using Plattery.Content.Audio;
using Plattery.Engine;

namespace Plattery.Tests.Content;

/// <summary>Every clip of the sound book rendered once and shared by the tests below.</summary>
public sealed class RenderedSoundBook
{
    /// <summary>
    /// ToDictionary throws on a repeated path, so the fixture can only be built when paths are
    /// unique.
    /// </summary>
    public IReadOnlyDictionary<string, AudioClip> Clips { get; } = SoundBook.Clips().ToDictionary(clip => clip.Path);
}

[Collection(Beside.Game)]
public sealed class SynthTests(RenderedSoundBook book) : IClassFixture<RenderedSoundBook>
{
    public static TheoryData<string> AllPaths => [.. SoundBook.Designs().Select(design => design.Path)];

    public static TheoryData<string> OneShotPaths => [.. SoundBook.Designs().Where(design => !design.Loops).Select(design => design.Path)];

    public static TheoryData<string> LoopPaths => [.. SoundBook.Designs().Where(design => design.Loops).Select(design => design.Path)];

    [Fact]
    public void Clip_paths_are_unique()
    {
        var duplicates = SoundBook.Clips().GroupBy(clip => clip.Path).Where(group => group.Count() > 1).Select(group => group.Key);
        Assert.Empty(duplicates);
    }

    [Theory]
    [InlineData("Sound/click")]
    [InlineData("Sound/cash")]
    [InlineData("Sound/tap")]
    [InlineData("Sound/sizzle")]
    [InlineData("Sound/ding")]
    [InlineData("Sound/meat_burn")]
    [InlineData("Sound/recycle")]
    [InlineData("Sound/collect")]
    [InlineData("Sound/gift")]
    [InlineData("Sound/offer")]
    [InlineData("Sound/hello")]
    [InlineData("Sound/angry")]
    [InlineData("Sound/eat")]
    [InlineData("Sound/drink")]
    [InlineData("Sound/walk")]
    [InlineData("Sound/pour")]
    [InlineData("Sound/star")]
    [InlineData("Sound/win")]
    [InlineData("Sound/lose")]
    [InlineData("Sound/menu_music")]
    [InlineData("Sound/gameplay_music_1")]
    public void Register_offers_every_game_sound(string path)
    {
        var registered = new List<string>();
        SoundBook.Register(clip => registered.Add(clip.Path));
        Assert.Contains(path, registered);
    }

    [Theory]
    [MemberData(nameof(AllPaths))]
    public void Clip_renders_to_its_declared_length_within_full_scale(string path)
    {
        var clip = book.Clips[path];
        float declared = clip.LengthSeconds;
        var buffer = clip.Samples;

        Assert.Equal(Synth.SampleRate, buffer.SampleRate);
        // One sample either way allows for rounding the declared seconds to a whole number of
        // samples.
        Assert.InRange(buffer.Samples.Length, declared * Synth.SampleRate - 1, declared * Synth.SampleRate + 1);
        // NaN needs its own check because Max ranks it below every number and would hide it. The
        // peak's lower limit of 0.1 then rejects clips that are practically silent.
        Assert.DoesNotContain(buffer.Samples, float.IsNaN);
        Assert.InRange(buffer.Samples.Max(Math.Abs), 0.1f, 1f);
    }

    [Theory]
    [MemberData(nameof(OneShotPaths))]
    public void One_shot_starts_and_ends_in_silence(string path)
    {
        var samples = book.Clips[path].Samples.Samples;
        Assert.InRange(samples[0], -0.01f, 0.01f);
        Assert.InRange(samples[^1], -0.01f, 0.01f);
    }

    /// <summary>The jump from the last sample back to the first is no bigger than the steps around it.</summary>
    [Theory]
    [MemberData(nameof(LoopPaths))]
    public void Loop_joins_without_a_click(string path)
    {
        var samples = book.Clips[path].Samples.Samples;
        const int Neighbourhood = 100;
        // Puts the last 100 samples before the first 100, as they are heard when the loop repeats,
        // so the steps measured are those around the seam.
        var around = samples[^Neighbourhood..].Concat(samples[..Neighbourhood]).ToArray();
        double stepRms = Math.Sqrt(Enumerable.Range(1, around.Length - 1).Average(i => Math.Pow(around[i] - around[i - 1], 2)));
        double seamJump = Math.Abs(samples[0] - samples[^1]);
        // Scaling the limit by the nearby steps lets noisy loops jump more than smooth ones; the
        // added 0.001 keeps near-silent seams from failing over tiny differences.
        Assert.True(seamJump <= 3 * stepRms + 1e-3, $"seam jumps {seamJump:F4}, steps nearby are {stepRms:F4}");
    }

    [Theory]
    [InlineData("Sound/sizzle")]
    [InlineData("Sound/eat")]
    [InlineData("Sound/hello")]
    [InlineData("Sound/gameplay_music_1")]
    public void Same_clip_renders_identically_every_time(string path)
    {
        // Both clips come from new Clips calls, not the shared fixture, so that two separately
        // made clips are compared. Any noise in them must therefore be repeatable.
        var first = SoundBook.Clips().Single(clip => clip.Path == path).Samples.Samples;
        var second = SoundBook.Clips().Single(clip => clip.Path == path).Samples.Samples;
        Assert.Equal(first, second);
    }

    [Fact]
    public void Loop_render_wraps_a_ringing_tail_back_to_the_start()
    {
        // The note starts at 0.9 s and lasts 0.2 s, so it runs past the end of the 1 s loop and
        // the rest must be mixed in at the start.
        var lateNote = new Mix().Add(new Tone(Waveform.Sine, 441, 0.2, new Envelope(0.01, 0, 1, 0.05)), offsetSeconds: 0.9);

        var samples = Synth.RenderLoop(lateNote, 1.0).Samples;

        Assert.Equal(Synth.SampleRate, samples.Length);
        Assert.True(samples[..4410].Max(Math.Abs) > 0.5f, "the part past the end should sound at the start");
        // The window from 0.3 s to 0.85 s lies after the wrapped tail and before the note, so
        // sound there means misplaced audio.
        Assert.True(samples[Synth.SampleIndex(0.3)..Synth.SampleIndex(0.85)].Max(Math.Abs) < 0.01f, "the middle should stay silent");
    }

    /// <summary>
    /// A4 is 440 Hz and each semitone multiplies by the twelfth root of 2. Octave numbers may be
    /// negative: C-1 is five octaves below C4, so 261.626 / 32 = 8.176.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A3", 220.0)]
    [InlineData("C4", 261.626)]
    [InlineData("F#5", 739.989)]
    [InlineData("Bb3", 233.082)]
    [InlineData("B3", 246.942)]
    [InlineData("C-1", 8.176)]
    public void Note_names_map_to_equal_tempered_frequencies(string note, double hz)
    {
        Assert.Equal(hz, Pitch.Hz(note), 3);
    }

    [Fact]
    public void Sequence_places_notes_chords_and_rests_in_beats()
    {
        // The lengths add up to 1 + 0.5 + 0.5 + 2 = 4 beats. The rest advances time without
        // producing a note, and both chord notes start at beat 1.5, which makes G4 the third note.
        var sequence = Sequence.Parse("C4:1 r:0.5 E4+G4:0.5 A4:2");

        Assert.Equal(4, sequence.Beats);
        Assert.Equal([0, 1.5, 1.5, 2], sequence.Notes.Select(note => note.Beat));
        Assert.Equal(Pitch.Hz("G4"), sequence.Notes[2].Frequency);
    }

    [Fact]
    public void Wav_file_has_a_pcm_mono_header_and_clamped_16_bit_samples()
    {
        var buffer = new SampleBuffer(22050, [0f, 1f, -1f, 0.5f, 2f]);
        string file = Path.Combine(Path.GetTempPath(), $"plattery-{Guid.NewGuid():N}.wav");
        try
        {
            WavWriter.Write(buffer, file);
            using var reader = new BinaryReader(File.OpenRead(file));

            Assert.Equal("RIFF"u8.ToArray(), reader.ReadBytes(4));
            // Five 16-bit samples take 10 bytes, and the RIFF size counts those plus the 36 header
            // bytes that follow the size field. The byte rate below is 22050 * 2 = 44100.
            Assert.Equal(36 + 10, reader.ReadInt32());
            Assert.Equal("WAVE"u8.ToArray(), reader.ReadBytes(4));
            Assert.Equal("fmt "u8.ToArray(), reader.ReadBytes(4));
            Assert.Equal(16, reader.ReadInt32());
            Assert.Equal(1, reader.ReadInt16());
            Assert.Equal(1, reader.ReadInt16());
            Assert.Equal(22050, reader.ReadInt32());
            Assert.Equal(44100, reader.ReadInt32());
            Assert.Equal(2, reader.ReadInt16());
            Assert.Equal(16, reader.ReadInt16());
            Assert.Equal("data"u8.ToArray(), reader.ReadBytes(4));
            Assert.Equal(10, reader.ReadInt32());
            // Samples are scaled by 32767 on both sides of zero, so -1 gives -32767. Half scale is
            // 16383.5 and rounds to 16384, and the out-of-range 2 is clamped to 32767.
            Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767 }, Enumerable.Range(0, 5).Select(_ => reader.ReadInt16()));
            Assert.Equal(reader.BaseStream.Length, reader.BaseStream.Position);
        }
        finally
        {
            // The reader is disposed when the try block ends, before this runs, so the file is no
            // longer open when it is deleted.
            File.Delete(file);
        }
    }
}
