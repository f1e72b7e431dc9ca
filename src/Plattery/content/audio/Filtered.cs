/*
 * Renders the source into a scratch buffer, then filters it sample by sample into the target, with
 * fresh filter state on each call.
 */
namespace Plattery.Content.Audio;

/// <summary>A sound passed through a one-pole filter whose cutoff glides exponentially from start to end.</summary>
public sealed class Filtered(Sound source, FilterKind kind, double cutoff, double cutoffEnd) : Sound
{
    public override double Seconds => source.Seconds;

    public override void AddTo(Span<float> target, float gain)
    {
        int count = SamplesWithin(target);
        var dry = RentScratch(count);
        source.AddTo(dry.AsSpan(0, count), 1f);
        var filter = new OnePoleFilter(kind);
        double glideRatio = Math.Log(cutoffEnd / cutoff);
        double coefficient = OnePoleFilter.Coefficient(cutoff);
        for (int i = 0; i < count; i++)
        {
            // Equal steps in time multiply the cutoff equally: 900 to 3200 Hz passes about 1697 Hz
            // halfway. Math.Max avoids dividing by zero for a single sample.
            if (glideRatio != 0) coefficient = OnePoleFilter.Coefficient(cutoff * Math.Exp(glideRatio * i / Math.Max(1, count - 1)));
            target[i] += gain * filter.Next(dry[i], coefficient);
        }
        ReturnScratch(dry);
    }
}
