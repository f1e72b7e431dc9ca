
namespace Plattery.Content.Audio;

/// <summary>The short one-shot and looping effects of the game, each composed from synth layers.</summary>
public static class SoundEffects
{
    public const double SizzleSeconds = 1.0;
    public const double WalkSeconds = 0.8;
    public const double PourSeconds = 1.0;
    public const double WheelSpinSeconds = 0.5;

    private const int White = Synth.SampleRate;
    private const double WinBpm = 240;

    /// <summary>Noise beds in loops overlap the seam by this much and crossfade into their own start.</summary>
    private const double SeamCrossfade = 0.12;

    public static Sound Click() => new Mix()
        .Add(new Tone(Waveform.Sine, 1900, Envelope.Strike(0.001, 0.055)) { GlideTo = 1100, GlideSeconds = 0.03 })
        .Add(new Tone(Waveform.Triangle, 3800, Envelope.Strike(0.0005, 0.015)), gain: 0.2f)
        .Add(new Tone(Waveform.Noise, White, Envelope.Strike(0.0005, 0.012)) { Seed = 3 }.HighPass(2500), gain: 0.35f);

    public static Sound Cash() => new Mix()
        .Add(new Tone(Waveform.Noise, White, Envelope.Strike(0.001, 0.06)) { Seed = 11 }.HighPass(3500), gain: 0.35f)
        .Add(Voices.Bell(Pitch.Hz("E6"), 0.4), 0.03)
        .Add(Voices.Bell(Pitch.Hz("A6"), 0.45), 0.11)
        .Add(new Tone(Waveform.Sine, 3520, Envelope.Strike(0.001, 0.05)), 0.17, 0.25f)
        .Add(new Tone(Waveform.Sine, 4186, Envelope.Strike(0.001, 0.05)), 0.2, 0.2f)
        .Add(new Tone(Waveform.Sine, 3951, Envelope.Strike(0.001, 0.05)), 0.24, 0.2f);

    public static Sound Tap() => new Mix()
        .Add(new Tone(Waveform.Sine, 620, Envelope.Strike(0.002, 0.07)) { GlideTo = 240, GlideSeconds = 0.05 })
        .Add(new Tone(Waveform.Triangle, 1240, Envelope.Strike(0.001, 0.02)), gain: 0.2f)
        .LowPass(3000);

    /// <summary>Frying: a bed of bright hiss sprinkled with little fat crackles; loops every <see cref="SizzleSeconds"/>.</summary>
    public static Sound Sizzle()
    {
        var mix = new Mix().Add(NoiseBed(SizzleSeconds, 5).HighPass(2200).HighPass(2200).LowPass(9000), gain: 0.45f);
        var random = new NoiseSource(77);
        for (uint pop = 0; pop < 28; pop++)
        {
            double at = random.Between(0, SizzleSeconds);
            var crackle = new Tone(Waveform.Noise, White, Envelope.Strike(0.0005, random.Between(0.003, 0.012))) { Seed = 100 + pop };
            mix.Add(crackle.HighPass(1500).LowPass(8000), at, (float)random.Between(0.2, 0.6));
        }
        return mix;
    }

    public static Sound Ding() => new Mix()
        .Add(Voices.Bell(Pitch.Hz("E6"), 0.7))
        .Add(Voices.Bell(Pitch.Hz("E7"), 0.3), gain: 0.25f)
        .Add(new Tone(Waveform.Triangle, 5000, Envelope.Strike(0.001, 0.01)), gain: 0.2f);

    public static Sound MeatBurn() => new Mix()
        .Add(new Tone(Waveform.Noise, White, 0.35, new Envelope(0.03, 0.1, 0.7, 0.3)) { Seed = 21 }.HighPass(700).LowPass(4000), gain: 0.55f)
        .Add(new Tone(Waveform.Square, 520, 0.5, new Envelope(0.01, 0.1, 0.8, 0.15)) { GlideTo = 130 }.LowPass(1800), 0.03, 0.5f)
        .Add(new Tone(Waveform.Triangle, 1040, 0.5, new Envelope(0.01, 0.1, 0.8, 0.15)) { GlideTo = 260 }, 0.03, 0.25f);

    /// <summary>Food hitting the bin: a low thud, then a few bits rattling about.</summary>
    public static Sound Recycle()
    {
        var mix = new Mix()
            .Add(new Tone(Waveform.Sine, 130, Envelope.Strike(0.002, 0.16)) { GlideTo = 48 })
            .Add(new Tone(Waveform.Noise, White, Envelope.Strike(0.001, 0.05)) { Seed = 31 }.LowPass(500), gain: 0.6f);
        var random = new NoiseSource(41);
        double at = 0.07;
        for (uint clink = 0; clink < 7; clink++)
        {
            float gain = (float)random.Between(0.2, 0.4);
            mix.Add(new Tone(Waveform.Triangle, random.Between(1800, 3200), Envelope.Strike(0.0005, 0.03)), at, gain)
                .Add(new Tone(Waveform.Noise, White, Envelope.Strike(0.0005, 0.02)) { Seed = 200 + clink }.HighPass(3000), at, gain * 0.6f);
            at += random.Between(0.03, 0.07);
        }
        return mix;
    }

    /// <summary>A gem: a quick rising arpeggio with a few high glints, echoed.</summary>
    public static Sound Collect()
    {
        var mix = new Mix();
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++) mix.Add(Voices.Chime(Pitch.Hz(notes[i]), 0.22), i * 0.055);
        var random = new NoiseSource(91);
        for (int glint = 0; glint < 6; glint++)
        {
            mix.Add(new Tone(Waveform.Sine, random.Between(4000, 7000), Envelope.Strike(0.001, 0.03)), random.Between(0, 0.3), 0.15f);
        }
        return mix.WithEcho(0.075, 0.3, 0.3);
    }

    public static Sound Gift() => new Mix()
        .Add(Sequence.Parse("G5:0.5 C6:0.5 E6:0.5 G6:1.6").Play(Voices.Brass, 300, legato: 0.9))
        .Add(Sequence.Parse("r:1.5 C5+E5:1.6").Play(Voices.Brass, 300, legato: 0.9), gain: 0.35f)
        .Add(Voices.Bell(Pitch.Hz("G6"), 0.35), 0.3, 0.3f);

    public static Sound Offer() => new Mix()
        .Add(Voices.Chime(Pitch.Hz("A5"), 0.35))
        .Add(Voices.Bell(Pitch.Hz("A5"), 0.3), gain: 0.3f)
        .Add(Voices.Chime(Pitch.Hz("E6"), 0.45), 0.13)
        .Add(Voices.Bell(Pitch.Hz("E6"), 0.4), 0.13, 0.3f);

    /// <summary>A customer's cheerful "hi-i!": a breath, then two rising vowel blips closing to "ee".</summary>
    public static Sound Hello() => new Mix()
        .Add(Breath(0.03, 51), gain: 0.25f)
        .Add(new Vowel(400, 0.09, new Envelope(0.015, 0.05, 0.8, 0.04), Formants.Ah) { PitchTo = 470, FormantsTo = Formants.Ee }, 0.025)
        .Add(Breath(0.02, 52), 0.15, 0.15f)
        .Add(new Vowel(560, 0.13, new Envelope(0.012, 0.06, 0.75, 0.07), Formants.Uh) { PitchTo = 660, FormantsTo = Formants.Ee }, 0.17);

    /// <summary>An annoyed "hmph": a low falling hum that grumbles, then a puff of air.</summary>
    public static Sound Angry() => new Mix()
        .Add(new Vowel(125, 0.28, new Envelope(0.03, 0.1, 0.8, 0.08), Formants.Mm) { PitchTo = 88, Growl = 0.45 })
        .Add(new Tone(Waveform.Square, 62, 0.28, new Envelope(0.03, 0.1, 0.8, 0.08)) { GlideTo = 44 }.LowPass(400), gain: 0.25f)
        .Add(Breath(0.04, 53).HighPass(1200), 0.3, 0.35f);

    /// <summary>Munching: two crunches, each a cluster of gritty noise grains over a soft thump.</summary>
    public static Sound Eat()
    {
        var mix = new Mix();
        var random = new NoiseSource(57);
        foreach (double bite in (double[])[0, 0.16])
        {
            mix.Add(new Tone(Waveform.Sine, 180, Envelope.Strike(0.002, 0.05)) { GlideTo = 90 }, bite, 0.4f);
            double at = bite;
            for (uint grain = 0; grain < 4; grain++)
            {
                var crunch = new Tone(Waveform.Noise, random.Between(3000, 7000), Envelope.Strike(0.001, random.Between(0.015, 0.035))) { Seed = 300 + grain };
                mix.Add(crunch.HighPass(400).LowPass(6000), at, (float)random.Between(0.4, 1.0));
                at += random.Between(0.008, 0.02);
            }
        }
        return mix;
    }

    /// <summary>A slurp through a straw with bubbles, then two gulps.</summary>
    public static Sound Drink()
    {
        var mix = new Mix()
            .Add(new Tone(Waveform.Noise, White, 0.14, new Envelope(0.04, 0.05, 0.7, 0.05)) { Seed = 61 }.HighPass(500).LowPass(900, 3200), gain: 0.5f);
        var random = new NoiseSource(63);
        for (int bubble = 0; bubble < 5; bubble++)
        {
            double pitch = random.Between(500, 900);
            mix.Add(new Tone(Waveform.Sine, pitch, Envelope.Strike(0.002, 0.025)) { GlideTo = pitch * 1.8 }, 0.03 + bubble * 0.032, 0.35f);
        }
        foreach (double gulp in (double[])[0.24, 0.4])
        {
            mix.Add(new Mix()
                .Add(new Tone(Waveform.Sine, 420, Envelope.Strike(0.004, 0.08)) { GlideTo = 170 })
                .Add(new Tone(Waveform.Triangle, 840, Envelope.Strike(0.004, 0.05)) { GlideTo = 340 }, gain: 0.3f)
                .LowPass(1500), gulp, 0.8f);
        }
        return mix;
    }

    /// <summary>Two soft footsteps; loops every <see cref="WalkSeconds"/>.</summary>
    public static Sound Walk() => new Mix()
        .Add(Footstep(170, 71))
        .Add(Footstep(150, 72), WalkSeconds / 2, 0.9f);

    /// <summary>A drink machine filling a cup: a stream of filtered noise with bubbles; loops every <see cref="PourSeconds"/>.</summary>
    public static Sound Pour()
    {
        var mix = new Mix().Add(NoiseBed(PourSeconds, 73).LowPass(1600).LowPass(1600).HighPass(250), gain: 0.6f);
        var random = new NoiseSource(81);
        for (int bubble = 0; bubble < 14; bubble++)
        {
            double pitch = random.Between(450, 1000);
            var blip = new Tone(Waveform.Sine, pitch, Envelope.Strike(0.002, random.Between(0.02, 0.04))) { GlideTo = pitch * 1.6 };
            mix.Add(blip, random.Between(0, PourSeconds), (float)random.Between(0.15, 0.35));
        }
        return mix;
    }

    public static Sound Star() => new Mix()
        .Add(new Tone(Waveform.Sine, 500, Envelope.Strike(0.002, 0.06)) { GlideTo = 1500, GlideSeconds = 0.04 }, gain: 0.6f)
        .Add(Voices.Chime(Pitch.Hz("B6"), 0.3), 0.04)
        .Add(Voices.Chime(Pitch.Hz("E7"), 0.25), 0.09, 0.5f)
        .WithEcho(0.06, 0.25, 0.25);

    /// <summary>Level won: a bright brass run up to a held high C, with marimba chords and a bell on top.</summary>
    public static Sound Win() => new Mix()
        .Add(Sequence.Parse("C5:0.5 E5:0.5 G5:0.5 C6:1 A5:0.5 B5:0.5 C6:2").Play(Voices.Brass, WinBpm))
        .Add(Sequence.Parse("C4+G4:1.5 r:0.5 F4+A4:1 G4+B4:0.5 E4+G4+C5:2").Play(Voices.Marimba, WinBpm), gain: 0.5f)
        .Add(Voices.Bell(Pitch.Hz("C7"), 0.5), 3.5 * 60 / WinBpm, 0.25f);

    /// <summary>Level lost: four sagging trombone notes, the last one wobbling as it closes.</summary>
    public static Sound Lose() => new Mix()
        .Add(Trombone(Pitch.Hz("D4"), 0.22, closing: false))
        .Add(Trombone(Pitch.Hz("C#4"), 0.22, closing: false), 0.26)
        .Add(Trombone(Pitch.Hz("C4"), 0.22, closing: false), 0.52)
        .Add(Trombone(Pitch.Hz("B3"), 0.36, closing: true), 0.78);

    /// <summary>The start of a level: a quick marimba run up to a bright chime.</summary>
    public static Sound Play() => new Mix()
        .Add(Sequence.Parse("G5:0.5 C6:0.5 E6:0.5").Play(Voices.Marimba, WinBpm))
        .Add(Voices.Chime(Pitch.Hz("G6"), 0.4), 0.36, 0.7f)
        .WithEcho(0.08, 0.2, 0.2);

    /// <summary>Time bought back: a clock's tick-tock, then a rising whoosh and a bell.</summary>
    public static Sound BuyTime() => new Mix()
        .Add(new Tone(Waveform.Triangle, 2200, Envelope.Strike(0.0005, 0.02)))
        .Add(new Tone(Waveform.Triangle, 1700, Envelope.Strike(0.0005, 0.02)), 0.12)
        .Add(new Tone(Waveform.Noise, White, 0.3, new Envelope(0.2, 0.05, 0.6, 0.08)) { Seed = 95 }.HighPass(900).LowPass(5000), 0.2, 0.35f)
        .Add(new Tone(Waveform.Sine, 500, Envelope.Strike(0.01, 0.25)) { GlideTo = 1400, GlideSeconds = 0.25 }, 0.2, 0.3f)
        .Add(Voices.Bell(Pitch.Hz("A6"), 0.5), 0.45, 0.6f);

    /// <summary>The wheel's needle snapping over a peg: a short wooden knock with a plastic click on top.</summary>
    public static Sound WheelTick() => new Mix()
        .Add(new Tone(Waveform.Triangle, 1450, Envelope.Strike(0.0005, 0.025)) { GlideTo = 900, GlideSeconds = 0.015 })
        .Add(new Tone(Waveform.Sine, 3100, Envelope.Strike(0.0003, 0.008)), gain: 0.35f)
        .Add(new Tone(Waveform.Noise, White, Envelope.Strike(0.0003, 0.006)) { Seed = 91 }.HighPass(3000), gain: 0.3f);

    /// <summary>A wheel turning on its axle: a low airy whirr with a slow swell; loops every <see cref="WheelSpinSeconds"/>.</summary>
    public static Sound WheelSpin() => new Mix()
        .Add(NoiseBed(WheelSpinSeconds, 93).LowPass(700).LowPass(900).HighPass(120), gain: 0.55f)
        .Add(new Tone(Waveform.Sine, 110, WheelSpinSeconds, new Envelope(SeamCrossfade, 0, 1, SeamCrossfade)) { VibratoDepth = 0.3, VibratoRate = 4 }, gain: 0.2f);

    /// <summary>Steady noise lasting one loop plus a crossfade, so the loop render blends its tail into its start.</summary>
    private static Tone NoiseBed(double loopSeconds, uint seed) =>
        new(Waveform.Noise, White, loopSeconds, new Envelope(SeamCrossfade, 0, 1, SeamCrossfade)) { Seed = seed };

    private static Tone Breath(double seconds, uint seed) =>
        new(Waveform.Noise, White, seconds, new Envelope(seconds / 2, 0, 1, seconds)) { Seed = seed };

    private static Sound Footstep(double pitch, uint seed) => new Mix()
        .Add(new Tone(Waveform.Sine, pitch, Envelope.Strike(0.002, 0.07)) { GlideTo = pitch * 0.6 })
        .Add(new Tone(Waveform.Noise, White, Envelope.Strike(0.001, 0.035)) { Seed = seed }.LowPass(1400), gain: 0.4f)
        .LowPass(2500);

    private static Sound Trombone(double frequency, double hold, bool closing)
    {
        var envelope = new Envelope(0.04, 0.08, 0.8, 0.08);
        double vibrato = closing ? 0.5 : 0;
        return new Mix()
            .Add(new Tone(Waveform.Saw, frequency, hold, envelope) { VibratoDepth = vibrato, VibratoRate = 6 })
            .Add(new Tone(Waveform.Square, frequency / 2, hold, envelope) { VibratoDepth = vibrato, VibratoRate = 6 }, gain: 0.3f)
            .LowPass(closing ? 1300 : 450, closing ? 400 : 1300);
    }
}
