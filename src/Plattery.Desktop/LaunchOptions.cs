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
    /// <summary>Time the start-up to the first interactive frame.</summary>
    MeasureStart,
}

/// <summary>The parsed command line.</summary>
public sealed record LaunchOptions
{
    public const float DefaultAfterSeconds = 2f;

    /// <summary>An automated run longer than an hour of game time is a mistake, not a test.</summary>
    public const int LongestAfterSeconds = 3600;

    public LaunchMode Mode { get; init; } = LaunchMode.Play;
    public string? DataDirectory { get; init; }
    public int Seed { get; init; }
    public string? Scene { get; init; }

    /// <summary>The PNG to write (screenshot mode) or to check (check mode).</summary>
    public string? PngFile { get; init; }

    public float AfterSeconds { get; init; } = DefaultAfterSeconds;

    /// <summary>Scripted steps, taps of objects by path and the like, one a second from the first second on (screenshot, headless and bench runs).</summary>
    public IReadOnlyList<ScriptStep> Script { get; init; } = Array.Empty<ScriptStep>();

    /// <summary>Every frame, compare the partial repaint with a whole one and stop at the first difference (window runs).</summary>
    public bool VerifyRepaint { get; init; }

    /// <summary>The autoplay player plays the level scenes (--autoplay).</summary>
    public bool Autoplay { get; init; }

    /// <summary>Write the level played down to this file (--record FILE).</summary>
    public string? RecordFile { get; init; }

    /// <summary>Play this recorded level back (--replay FILE).</summary>
    public string? ReplayFile { get; init; }

    /// <summary>Print every tap and game key the window delivers (window runs).</summary>
    public bool LogInput { get; init; }

    /// <summary>The scene to benchmark; null picks the scene with the most objects.</summary>
    public string? BenchScene { get; init; }
}
