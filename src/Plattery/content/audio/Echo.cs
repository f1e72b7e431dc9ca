/*
 * Renders a source sound followed by fading repeats of it. AddTo renders the source at full gain
 * into one scratch buffer, builds the repeats in a second, then mixes both into the target, which
 * keeps sound already in the target out of the feedback. Seconds adds one delay per audible repeat
 * to the source's length.
 */
namespace Plattery.Content.Audio;

/// <summary>A feedback delay: the sound plus repeats that each come back quieter by <c>feedback</c>.</summary>
public sealed class Echo : Sound
{
    private const float AudibleLevel = 0.01f;
    private readonly Sound source;
    private readonly double delaySeconds;
    private readonly float feedback;
    private readonly float wet;

    public Echo(Sound source, double delaySeconds, double feedback, double wet)
    {
        if (delaySeconds <= 0) throw new ArgumentOutOfRangeException(nameof(delaySeconds), "The echo delay must be positive.");
        if (feedback is < 0 or >= 1) throw new ArgumentOutOfRangeException(nameof(feedback), "The echo feedback must be at least 0 and below 1.");
        this.source = source;
        this.delaySeconds = delaySeconds;
        this.feedback = (float)feedback;
        this.wet = (float)wet;
    }

    /// <summary>Repeats that are still audible, so the length covers them and no more.</summary>
    private int AudibleRepeats
    {
        get
        {
            if (wet <= AudibleLevel) return 0;
            if (feedback <= 0) return 1;
            // Repeat n plays at wet * feedback^(n-1), so this solves for the level falling to
            // 0.01. Wet 0.18 and feedback 0.25 give about 2.1, rounded up to 3, so 4 repeats.
            return 1 + (int)Math.Ceiling(Math.Log(AudibleLevel / wet) / Math.Log(feedback));
        }
    }

    public override double Seconds => source.Seconds + delaySeconds * AudibleRepeats;

    public override void AddTo(Span<float> target, float gain)
    {
        int count = SamplesWithin(target);
        var dry = RentScratch(count);
        var repeats = RentScratch(count);
        source.AddTo(dry.AsSpan(0, count), 1f);
        // At least one sample, because with a delay of 0 the loop below would read the very
        // element it is writing.
        int delay = Math.Max(1, Synth.SampleIndex(delaySeconds));
        // Must run upwards: repeats[i - delay] has to be finished first. Samples before the first
        // delay keep the zeros from RentScratch.
        for (int i = delay; i < count; i++) repeats[i] = dry[i - delay] + feedback * repeats[i - delay];
        for (int i = 0; i < count; i++) target[i] += gain * (dry[i] + wet * repeats[i]);
        ReturnScratch(dry);
        ReturnScratch(repeats);
    }
}
