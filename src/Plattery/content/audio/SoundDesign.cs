using Plattery.Engine;

namespace Plattery.Content.Audio;

/// <summary>A clip-to-be: its resource path, the sound to render and, for loops, the loop length.</summary>
public sealed record SoundDesign(string Path, Sound Sound, double? LoopSeconds = null)
{
    public bool Loops => LoopSeconds.HasValue;

    /// <summary>The rendered length, worked out from the design alone.</summary>
    public float LengthSeconds => LoopSeconds is { } loop ? Synth.LoopSeconds(loop) : Synth.OneShotSeconds(Sound);

    public SampleBuffer Render() => LoopSeconds is { } loop ? Synth.RenderLoop(Sound, loop) : Synth.RenderOneShot(Sound);

    /// <summary>A clip that renders on first use.</summary>
    public AudioClip ToClip() => new(Path, LengthSeconds, Render);
}
