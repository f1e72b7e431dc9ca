/*
 * Combines sounds by letting each layer add itself to a shifted slice of the same target.
 */
namespace Plattery.Content.Audio;

/// <summary>Layers of sounds, each starting at its own offset with its own gain.</summary>
public sealed class Mix : Sound
{
    private readonly List<Layer> layers = [];

    /// <summary>
    /// Changes this mix and returns it, so calls can be chained.
    /// </summary>
    public Mix Add(Sound sound, double offsetSeconds = 0, float gain = 1f)
    {
        layers.Add(new Layer(sound, offsetSeconds, gain));
        return this;
    }

    public override double Seconds => layers.Count == 0 ? 0 : layers.Max(layer => layer.Offset + layer.Sound.Seconds);

    public override void AddTo(Span<float> target, float gain)
    {
        foreach (var layer in layers)
        {
            int start = Synth.SampleIndex(layer.Offset);
            // Layers starting past the end are skipped, since slicing there would throw. Gains
            // multiply through nested mixes.
            if (start < target.Length) layer.Sound.AddTo(target[start..], gain * layer.Gain);
        }
    }

    private sealed record Layer(Sound Sound, double Offset, float Gain);
}
