namespace Plattery.Desktop;

/// <summary>What the program was asked to do.</summary>
public enum LaunchMode
{
    /// <summary>Open the window and play until it is closed.</summary>
    Play,
    Help,
    ListScenes,
    /// <summary>Play for a while in the window, then save the canvas as a PNG and quit.</summary>
    Screenshot,
    /// <summary>Run the scene without a window for a while of stepped frames, then quit.</summary>
    Headless,
    /// <summary>Tell whether a PNG holds more than one colour.</summary>
    CheckPng,
    /// <summary>Measure the frame time of a scene against an empty canvas.</summary>
    Bench,
}

/// <summary>The parsed command line.</summary>
public sealed record LaunchOptions
{
    public const float DefaultAfterSeconds = 2f;

    public LaunchMode Mode { get; init; } = LaunchMode.Play;
    public string? DataDirectory { get; init; }
    public int Seed { get; init; }
    public string? Scene { get; init; }

    /// <summary>The PNG to write (screenshot mode) or to check (check mode).</summary>
    public string? PngFile { get; init; }

    public float AfterSeconds { get; init; } = DefaultAfterSeconds;

    /// <summary>Objects to tap, by path, one a second from the first second on (screenshot and headless runs).</summary>
    public IReadOnlyList<string> Taps { get; init; } = Array.Empty<string>();

    /// <summary>The scene to benchmark; null picks the scene with the most objects.</summary>
    public string? BenchScene { get; init; }
}
