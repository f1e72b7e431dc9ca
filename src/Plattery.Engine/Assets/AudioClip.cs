namespace Plattery.Engine;

/// <summary>A sound registered under a resource path, synthesised on first use.</summary>
public sealed class AudioClip
{
    private readonly Func<SampleBuffer> synthesize;
    private SampleBuffer? samples;

    public AudioClip(string path, float lengthSeconds, Func<SampleBuffer> synthesize)
    {
        Path = path;
        LengthSeconds = lengthSeconds;
        this.synthesize = synthesize;
    }

    public string Path { get; }

    /// <summary>Known without synthesising, so the headless audio model can tell when a clip ends.</summary>
    public float LengthSeconds { get; }

    public SampleBuffer Samples => samples ??= synthesize();
}
