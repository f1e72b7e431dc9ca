/*
 * Checks how CommandLine.Parse turns arguments into LaunchOptions or into a one-line error.
 * Accepted lines go through Valid, which hands back the options; refused ones are compared with
 * their exact message, so rewording a message means changing its case here. The parser is tested
 * without starting anything: files and scenes named in the arguments need not exist. The last
 * tests hold the usage text to the options and to the README.
 */
using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class CommandLineTests
{
    /// <summary>
    /// Passing the parser's error as the assertion message shows why a line was refused when a test
    /// expected it to be accepted.
    /// </summary>
    private static LaunchOptions Valid(params string[] args)
    {
        var result = CommandLine.Parse(args);
        Assert.True(result.IsValid, result.Error);
        return result.Options!;
    }

    [Fact]
    public void NoArgumentsPlaysTheDefaultScene()
    {
        var options = Valid();
        Assert.Equal(LaunchMode.Play, options.Mode);
        Assert.Null(options.Scene);
        Assert.Equal(0, options.Seed);
        Assert.Null(options.DataDirectory);
    }

    [Fact]
    public void ReadsEveryValueOfAScreenshotRun()
    {
        var options = Valid("--scene", "Demo", "--seed", "-7", "--data-dir", "/tmp/p", "--screenshot", "out.png", "--after", "0.5");
        // Compares the whole object, so a property that is not listed must still have its default.
        // The seed of -7 also shows that a value may begin with a single dash.
        Assert.Equal(new LaunchOptions
        {
            Mode = LaunchMode.Screenshot, Scene = "Demo", Seed = -7, DataDirectory = "/tmp/p", PngFile = "out.png", AfterSeconds = 0.5f,
        }, options);
    }

    [Fact]
    public void KeepsScriptedStepsInOrder()
    {
        // Taps and level endings share one list, since a script makes sense just in the order
        // given: here the level is won between the two taps.
        var options = Valid("--headless", "--tap", "Canvas/MissionPopup/Start", "--win-level", "--tap", "Canvas/GameWin/Panel/Next", "--lose-level");
        Assert.Equal(new[]
        {
            ScriptStep.Tap("Canvas/MissionPopup/Start"), new ScriptStep(ScriptAction.WinLevel),
            ScriptStep.Tap("Canvas/GameWin/Panel/Next"), new ScriptStep(ScriptAction.LoseLevel),
        }, options.Script);
    }

    /// <summary>
    /// An option may come before the one that sets its mode, as --log-input does before
    /// --screenshot, so whether it applies can be judged only once all arguments are read. With no
    /// mode option the mode is Play.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--verify-repaint" }, LaunchMode.Play, true, false)]
    [InlineData(new[] { "--screenshot", "a.png", "--verify-repaint" }, LaunchMode.Screenshot, true, false)]
    [InlineData(new[] { "--log-input", "--screenshot", "a.png" }, LaunchMode.Screenshot, false, true)]
    [InlineData(new[] { "--log-input", "--verify-repaint" }, LaunchMode.Play, true, true)]
    public void ChecksAndLogsTheWindow(string[] args, LaunchMode mode, bool verify, bool log)
    {
        var options = Valid(args);
        Assert.Equal((mode, verify, log), (options.Mode, options.VerifyRepaint, options.LogInput));
    }

    /// <summary>
    /// The third case replays without --autoplay and must leave that flag off. For --bench the
    /// level scene follows the option itself, so no --scene is needed.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--autoplay" }, true, null, null)]
    [InlineData(new[] { "--scene", "Restaurant3", "--autoplay", "--record", "r.txt", "--screenshot", "a.png" }, true, "r.txt", null)]
    [InlineData(new[] { "--headless", "--replay", "bug.txt" }, false, null, "bug.txt")]
    [InlineData(new[] { "--measure-start", "--scene", "Restaurant4", "--autoplay", "--after", "20" }, true, null, null)]
    [InlineData(new[] { "--bench", "Restaurant2", "--autoplay" }, true, null, null)]
    public void ReadsTheAutoplayRecordAndReplayOptions(string[] args, bool autoplay, string? record, string? replay)
    {
        var options = Valid(args);
        Assert.Equal((autoplay, record, replay), (options.Autoplay, options.RecordFile, options.ReplayFile));
    }

    /// <summary>
    /// Help wins even after another option, and -h is its short form. The 3600 seconds case sits
    /// exactly on the upper limit, which is still allowed.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--help" }, LaunchMode.Help)]
    [InlineData(new[] { "--scene", "X", "-h" }, LaunchMode.Help)]
    [InlineData(new[] { "--list-scenes" }, LaunchMode.ListScenes)]
    [InlineData(new[] { "--headless", "--after", "3" }, LaunchMode.Headless)]
    [InlineData(new[] { "--headless", "--after", "3600" }, LaunchMode.Headless)]
    [InlineData(new[] { "--check-png", "a.png" }, LaunchMode.CheckPng)]
    [InlineData(new[] { "--bench" }, LaunchMode.Bench)]
    [InlineData(new[] { "--measure-start", "--scene", "Intro" }, LaunchMode.MeasureStart)]
    [InlineData(new[] { "--screenshot", "a.png" }, LaunchMode.Screenshot)]
    public void PicksTheMode(string[] args, LaunchMode mode) => Assert.Equal(mode, Valid(args).Mode);

    /// <summary>
    /// The word after --bench is taken as a scene unless it is another option: in the last case
    /// --seed begins a new option and the scene stays null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bench" }, null)]
    [InlineData(new[] { "--bench", "Demo" }, "Demo")]
    [InlineData(new[] { "--bench", "--seed", "2" }, null)]
    public void BenchTakesAnOptionalSceneName(string[] args, string? scene) => Assert.Equal(scene, Valid(args).BenchScene);

    /// <summary>
    /// A missing value, an empty one and a following option all count as no value, while "-1" is
    /// read as a number and fails the range check. NaN needs refusing on purpose, because it is
    /// neither below 0 nor above 3600 in a comparison. 99999999999 is whole but too large for an
    /// int. Where two options do not fit the mode, the message names the one given first:
    /// --lose-level before --tap. Map is refused for --record and --autoplay because they need a
    /// level scene.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frobnicate" }, "Unknown option \"--frobnicate\".")]
    [InlineData(new[] { "Demo" }, "Unknown option \"Demo\".")]
    [InlineData(new[] { "--scene" }, "--scene needs a value.")]
    [InlineData(new[] { "--scene", "--headless" }, "--scene needs a value.")]
    [InlineData(new[] { "--seed", "1.5" }, "--seed needs a whole number, not \"1.5\".")]
    [InlineData(new[] { "--seed", "99999999999" }, "--seed needs a whole number, not \"99999999999\".")]
    [InlineData(new[] { "--screenshot", "a.png", "--after", "-1" }, "--after needs a number of seconds of 0 or more, not \"-1\".")]
    [InlineData(new[] { "--screenshot", "a.png", "--after", "NaN" }, "--after needs a number of seconds of 0 or more, not \"NaN\".")]
    [InlineData(new[] { "--screenshot", "a.png", "--after", "soon" }, "--after needs a number of seconds of 0 or more, not \"soon\".")]
    [InlineData(new[] { "--after", "3" }, "--after only applies to --screenshot, --headless and --measure-start.")]
    [InlineData(new[] { "--tap", "Canvas/Start" }, "--tap only applies to --screenshot, --headless and --bench.")]
    [InlineData(new[] { "--headless", "--tap" }, "--tap needs the path of an object.")]
    [InlineData(new[] { "--win-level" }, "--win-level only applies to --screenshot, --headless and --bench.")]
    [InlineData(new[] { "--check-png", "a.png", "--lose-level", "--tap", "X" }, "--lose-level only applies to --screenshot, --headless and --bench.")]
    [InlineData(new[] { "--headless", "--verify-repaint" }, "--verify-repaint only applies to the window: a plain start or --screenshot.")]
    [InlineData(new[] { "--bench", "--verify-repaint" }, "--verify-repaint only applies to the window: a plain start or --screenshot.")]
    [InlineData(new[] { "--log-input", "--headless" }, "--log-input only applies to the window: a plain start or --screenshot.")]
    [InlineData(new[] { "--headless", "--screenshot", "a.png" }, "--headless and --screenshot cannot be used together.")]
    [InlineData(new[] { "--bench", "--list-scenes" }, "--bench and --list-scenes cannot be used together.")]
    [InlineData(new[] { "--record" }, "--record needs a file.")]
    [InlineData(new[] { "--replay", "--headless" }, "--replay needs a file.")]
    [InlineData(new[] { "--record", "r.txt" }, "--record needs a level scene to start in, e.g. --scene Restaurant1.")]
    [InlineData(new[] { "--scene", "Map", "--record", "r.txt" }, "--record needs a level scene to start in, e.g. --scene Restaurant1.")]
    [InlineData(new[] { "--replay", "r.txt", "--autoplay" }, "--replay plays the recording's own scene and taps: it cannot be used with --scene, --record or --autoplay.")]
    [InlineData(new[] { "--replay", "r.txt", "--scene", "Restaurant2" }, "--replay plays the recording's own scene and taps: it cannot be used with --scene, --record or --autoplay.")]
    [InlineData(new[] { "--bench", "--autoplay" }, "--autoplay with --bench needs a level scene, e.g. --bench Restaurant2 --autoplay.")]
    [InlineData(new[] { "--bench", "Map", "--autoplay" }, "--autoplay with --bench needs a level scene, e.g. --bench Restaurant2 --autoplay.")]
    [InlineData(new[] { "--check-png", "a.png", "--autoplay" }, "--autoplay only applies to the window, --screenshot, --headless, --measure-start and --bench.")]
    [InlineData(new[] { "--measure-start", "--scene", "Restaurant1", "--record", "r.txt" }, "--record and --replay only apply to the window, --screenshot and --headless.")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a value.")]
    [InlineData(new[] { "--screenshot", "" }, "--screenshot needs a value.")]
    [InlineData(new[] { "--headless", "--scene", "" }, "--scene needs a value.")]
    [InlineData(new[] { "--headless", "--tap", "" }, "--tap needs the path of an object.")]
    [InlineData(new[] { "--headless", "--after", "1e9" }, "--after can be at most 3600 seconds (one hour), not \"1e9\".")]
    [InlineData(new[] { "--screenshot", "a.png", "--after", "3600.5" }, "--after can be at most 3600 seconds (one hour), not \"3600.5\".")]
    public void RejectsWithAOneLineReason(string[] args, string error)
    {
        var result = CommandLine.Parse(args);
        Assert.False(result.IsValid);
        Assert.Equal(error, result.Error);
    }

    [Fact]
    public void UsageAndReadmeDescribeTheKeysAlike()
    {
        // Walks up from the folder the tests run in to the one holding Plattery.sln, where the
        // README lies; the tests must therefore run from somewhere beneath it.
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(directory.FullName, "Plattery.sln"))) directory = directory.Parent!;
        string readme = File.ReadAllText(Path.Combine(directory.FullName, "README.md"));

        // Checked first because a text without a "Keys:" line gives an empty paragraph: if both
        // texts lacked it, the comparison below would pass with nothing compared.
        Assert.StartsWith("Keys: Esc ", KeysParagraph(CommandLine.Usage));
        Assert.Equal(KeysParagraph(CommandLine.Usage), KeysParagraph(readme));
    }

    /// <summary>The paragraph that starts with "Keys:", its lines joined by single spaces.</summary>
    private static string KeysParagraph(string text)
    {
        // Trimming and joining make indentation, line endings and the places where lines wrap
        // irrelevant, so the two texts may be laid out differently. The paragraph ends at the
        // first blank line or at the end of the text.
        var lines = text.Split('\n').Select(line => line.Trim()).SkipWhile(line => !line.StartsWith("Keys:", StringComparison.Ordinal));
        return string.Join(' ', lines.TakeWhile(line => line.Length > 0));
    }

    [Fact]
    public void UsageNamesEveryOption()
    {
        foreach (string option in new[] { "--scene", "--seed", "--data-dir", "--screenshot", "--after", "--headless", "--list-scenes", "--check-png", "--bench", "--help", "--tap", "--win-level", "--lose-level", "--verify-repaint", "--log-input" })
            Assert.Contains(option, CommandLine.Usage);
    }
}
