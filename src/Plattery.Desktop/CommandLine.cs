/*
 * Turns the argument list into one LaunchOptions or one line of error text. Parse walks the
 * arguments once from left to right, swapping the options for a changed copy at each step and
 * leaving most options with a required value to TryApply. Rules about which options fit together
 * wait until the walk is over, so they hold whatever order the options were typed in; those about
 * autoplay, recording and replay sit in LevelSessionError. The first problem found ends the parse
 * through Fail, so a caller gets one message even when several things are wrong.
 */
using System.Globalization;

namespace Plattery.Desktop;

/// <summary>The outcome of parsing: options, or a one-line reason the command line is wrong.</summary>
public sealed record CommandLineResult(LaunchOptions? Options, string? Error)
{
    /// <summary>
    /// Parse sets either Options or Error and leaves the other null, so a valid result has no
    /// message to print.
    /// </summary>
    public bool IsValid => Options is not null;
}

/// <summary>Parses the program's arguments.</summary>
public static class CommandLine
{
    /// <summary>
    /// Typed by hand, not built from the code: the limit of 3600 seconds has to be changed here
    /// along with LaunchOptions.LongestAfterSeconds, and a new case in Parse needs its own entry.
    /// </summary>
    public const string Usage = """
        Usage: Plattery.Desktop [options]

          --scene NAME         start in the named scene
          --seed N             seed of the game's random numbers (default 0)
          --data-dir DIR       keep settings, saves, log and screenshots in DIR
          --screenshot FILE    play for a while, save the canvas to FILE (PNG) and quit
          --after SECONDS      how long --screenshot or --headless runs (default 2, at most 3600: one hour)
          --headless           run the scene without a window for --after seconds, then quit
          --tap PATH           with --screenshot, --headless or --bench: tap the object at PATH (e.g.
                               Canvas/MissionPopup/Start); repeat for more taps, one a second
          --win-level          development aid, a step taken in turn with the taps: win the level being
                               played with all its stars
          --lose-level         development aid, likewise: lose the level being played (out of customers)
          --verify-repaint     in the window, paint every frame whole as well and fail (exit 1) at the first
                               pixel where the partial repaint differs, naming the frame and the region
          --autoplay           the autoplay player plays the level scenes at a person's pace, for anyone to watch
          --record FILE        write the level started with --scene RestaurantN down to FILE: its seed,
                               settings and every tap with its frame, and the end it reached
          --replay FILE        play a recorded level back (in the window, or with --headless as a check that
                               exits 1 when it does not reach the recorded end)
          --log-input          in the window, print every tap (with the tapped object's path) and game key
          --list-scenes        print the names of the scenes, one a line
          --check-png FILE     exit 1 when the PNG is a single colour or unreadable
          --bench [SCENE]      print the start-up time and the frame times of the map and of each truck's busiest
                               level played by the autoplay player, against an empty window (or of one scene;
                               --bench RestaurantN --autoplay: that truck's busiest level, as in the whole run)
          --measure-start      print the seconds from the process start to the first interactive frame of the
                               start scene (default Map); with --autoplay, play the level on for --after seconds;
                               then, once the atlas cache file is written, the peak resident memory, and quit
          --help               show this text

        Keys: Esc pauses a level (or closes the popup on top) and goes on from the pause, Enter presses the popup's
        green button, in a level the digits and letters tap the kitchen (hold Shift to see which), Space collects
        the coins, M turns the music off or on, S the sound effects, the arrows move the map, + and - zoom it,
        F11 toggles fullscreen, F12 saves a screenshot of the canvas.
        """;

    /// <summary>
    /// An empty list gives the defaults of LaunchOptions. When a value option is repeated the last
    /// one wins: --seed 1 --seed 2 gives 2.
    /// </summary>
    public static CommandLineResult Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        // The mode options as typed, since options.Mode remembers just the latest; a second entry
        // is a conflict.
        var modes = new List<string>();
        // Kept apart from the seconds themselves, so that typing the default, --after 2, is still
        // refused in a mode that has no use for it.
        bool afterGiven = false;
        var script = new List<ScriptStep>();
        // The first scripted step as typed, so the error about a wrong mode can name it.
        string? firstStep = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            // The next argument is a value unless it is missing, empty or begins with two dashes.
            // So --seed -5 works, while in --tap --headless the tap has no value and fails. A file
            // called --x has to be written ./--x.
            bool hasValue = !string.IsNullOrEmpty(value) && !value.StartsWith("--", StringComparison.Ordinal);
            switch (arg)
            {
                case "--help" or "-h":
                    // Returns at once, dropping what was gathered and skipping the checks after
                    // the loop: --headless --bench --help shows the help. An error met earlier in
                    // the list still comes first.
                    return new CommandLineResult(new LaunchOptions { Mode = LaunchMode.Help }, null);
                case "--list-scenes":
                    modes.Add(arg);
                    options = options with { Mode = LaunchMode.ListScenes };
                    break;
                case "--headless":
                    modes.Add(arg);
                    options = options with { Mode = LaunchMode.Headless };
                    break;
                case "--bench":
                    modes.Add(arg);
                    // The scene is optional: --bench Map takes Map and steps over it, while
                    // --bench --autoplay leaves BenchScene null and the next round reads
                    // --autoplay as an option.
                    options = options with { Mode = LaunchMode.Bench, BenchScene = hasValue ? value : null };
                    if (hasValue) i++;
                    break;
                case "--measure-start":
                    modes.Add(arg);
                    options = options with { Mode = LaunchMode.MeasureStart };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--record" or "--replay":
                    if (!hasValue) return Fail($"{arg} needs a file.");
                    options = arg == "--record" ? options with { RecordFile = value } : options with { ReplayFile = value };
                    // Steps over the file name, which the next round would otherwise refuse as an
                    // unknown option.
                    i++;
                    break;
                case "--verify-repaint":
                    options = options with { VerifyRepaint = true };
                    break;
                case "--log-input":
                    options = options with { LogInput = true };
                    break;
                case "--tap":
                    if (!hasValue) return Fail("--tap needs the path of an object.");
                    // Taps and level endings share one list, so --tap A --win-level --tap B keeps
                    // that order.
                    script.Add(ScriptStep.Tap(value!));
                    firstStep ??= arg;
                    i++;
                    break;
                case "--win-level" or "--lose-level":
                    script.Add(new ScriptStep(arg == "--win-level" ? ScriptAction.WinLevel : ScriptAction.LoseLevel));
                    firstStep ??= arg;
                    break;
                case "--scene" or "--data-dir" or "--screenshot" or "--check-png" or "--seed" or "--after":
                    if (!hasValue) return Fail($"{arg} needs a value.");
                    i++;
                    if (!TryApply(ref options, arg, value!, out var error)) return Fail(error);
                    // These two also choose a mode, which TryApply has already set, so they join
                    // the conflict check.
                    if (arg is "--screenshot" or "--check-png") modes.Add(arg);
                    afterGiven |= arg == "--after";
                    break;
                default:
                    return Fail($"Unknown option \"{arg}\".");
            }
        }
        // Comes before the other checks because they judge by options.Mode, which with two modes
        // would depend on which was typed last.
        if (modes.Count > 1) return Fail($"{modes[0]} and {modes[1]} cannot be used together.");
        if (afterGiven && options.Mode is not (LaunchMode.Screenshot or LaunchMode.Headless or LaunchMode.MeasureStart))
            return Fail("--after only applies to --screenshot, --headless and --measure-start.");
        // Unlike --after, scripted steps are also accepted with --bench.
        if (firstStep is not null && options.Mode is not (LaunchMode.Screenshot or LaunchMode.Headless or LaunchMode.Bench))
            return Fail($"{firstStep} only applies to --screenshot, --headless and --bench.");
        foreach (var (given, name) in new[] { (options.VerifyRepaint, "--verify-repaint"), (options.LogInput, "--log-input") })
            if (given && options.Mode is not (LaunchMode.Play or LaunchMode.Screenshot))
                return Fail($"{name} only applies to the window: a plain start or --screenshot.");
        if (LevelSessionError(options) is { } sessionError) return Fail(sessionError);
        // Script is replaced only when steps were given; otherwise the default of LaunchOptions
        // stays.
        return new CommandLineResult(script.Count > 0 ? options with { Script = script } : options, null);
    }

    /// <summary>
    /// Returns the first broken rule as a message, or null when the combination is allowed. It
    /// relies on options.Mode being final, so it runs after the loop and the conflict check.
    /// </summary>
    private static string? LevelSessionError(LaunchOptions options)
    {
        bool recording = options.RecordFile is not null || options.ReplayFile is not null;
        if (recording && options.Mode is not (LaunchMode.Play or LaunchMode.Screenshot or LaunchMode.Headless))
            return "--record and --replay only apply to the window, --screenshot and --headless.";
        // Must precede the next check, which lets every --bench through. A bare --bench has a null
        // scene and is refused here too when --autoplay is added.
        if (options.Autoplay && options.Mode is LaunchMode.Bench && !IsLevelScene(options.BenchScene))
            return "--autoplay with --bench needs a level scene, e.g. --bench Restaurant2 --autoplay.";
        if (options.Autoplay && options.Mode is not (LaunchMode.Play or LaunchMode.Screenshot or LaunchMode.Headless or LaunchMode.MeasureStart or LaunchMode.Bench))
            return "--autoplay only applies to the window, --screenshot, --headless, --measure-start and --bench.";
        if (options.ReplayFile is not null && (options.RecordFile is not null || options.Autoplay || options.Scene is not null))
            return "--replay plays the recording's own scene and taps: it cannot be used with --scene, --record or --autoplay.";
        // A missing --scene fails here as well, since IsLevelScene is false for null.
        if (options.RecordFile is not null && !IsLevelScene(options.Scene))
            return "--record needs a level scene to start in, e.g. --scene Restaurant1.";
        return null;
    }

    /// <summary>
    /// Looks at the prefix alone, with case: Restaurant2 passes, restaurant2 and null do not.
    /// Whether the scene exists is not asked here; for --bench, FrameBenchmark resolves the name
    /// against the registered scenes.
    /// </summary>
    private static bool IsLevelScene(string? scene) => scene?.StartsWith("Restaurant", StringComparison.Ordinal) == true;

    /// <summary>
    /// Applies one option whose value is known to be present. On false, options is unchanged and
    /// error holds the message; on true, error is empty. The names here must match the shared case
    /// in Parse, because an unlisted one throws instead of giving a user error.
    /// </summary>
    private static bool TryApply(ref LaunchOptions options, string name, string value, out string error)
    {
        error = "";
        switch (name)
        {
            case "--scene":
                options = options with { Scene = value };
                return true;
            case "--data-dir":
                options = options with { DataDirectory = value };
                return true;
            case "--screenshot":
                options = options with { Mode = LaunchMode.Screenshot, PngFile = value };
                return true;
            case "--check-png":
                options = options with { Mode = LaunchMode.CheckPng, PngFile = value };
                return true;
            case "--seed":
                // Accepts digits with an optional sign, so -7 passes, while 1.5, 1,000 and
                // 3000000000 (too large for an int) are refused. The invariant culture makes the
                // result independent of the machine's language.
                if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                {
                    error = $"--seed needs a whole number, not \"{value}\".";
                    return false;
                }
                options = options with { Seed = seed };
                return true;
            case "--after":
                // Accepts forms such as 0.5 and 1e2 (100 seconds), and 0 itself. The finite test
                // is needed because NaN parses as a number and is neither below 0 nor above the
                // limit, so it would slip past both comparisons.
                if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds) || !float.IsFinite(seconds) || seconds < 0f)
                {
                    error = $"--after needs a number of seconds of 0 or more, not \"{value}\".";
                    return false;
                }
                // The limit itself is allowed: 3600 passes, 3601 does not.
                if (seconds > LaunchOptions.LongestAfterSeconds)
                {
                    error = $"--after can be at most {LaunchOptions.LongestAfterSeconds} seconds (one hour), not \"{value}\".";
                    return false;
                }
                options = options with { AfterSeconds = seconds };
                return true;
            default:
                throw new ArgumentOutOfRangeException(nameof(name), name, "Not an option with a value.");
        }
    }

    private static CommandLineResult Fail(string message) => new(null, message);
}
