/*
 * Parses the command line, prepares the process and hands control to the one mode the options
 * name, whose result becomes the exit code. Bad arguments end the run before the native heap and
 * signal set-up.
 */
using Plattery.Engine;

namespace Plattery.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (!parsed.IsValid)
        {
            Console.Error.WriteLine(parsed.Error);
            Console.Error.WriteLine("Try --help");
            return ExitCodes.BadCommandLine;
        }
        var options = parsed.Options!;
        // Checked before the mode starts, so an unwritable screenshot path is reported at once, as
        // a bad command line.
        if (options.Mode == LaunchMode.Screenshot && !ScreenshotFile.CanWrite(options.PngFile!, out string unwritable))
        {
            Console.Error.WriteLine(unwritable);
            return ExitCodes.BadCommandLine;
        }
        NativeHeap.ReturnLargeBlocks();
        using var trimming = NativeHeap.GiveBackFreedPages();
        // Both registrations last until the chosen mode returns, then are disposed in reverse
        // order, signals first.
        using var quitSignals = QuitSignals.Listen();
        // Screenshot has no arm of its own, so it falls through to WindowRun.
        return options.Mode switch
        {
            LaunchMode.Help => PrintUsage(),
            LaunchMode.ListScenes => ListScenes(options.Seed),
            LaunchMode.CheckPng => PngCheck.Run(options.PngFile!),
            LaunchMode.Headless => HeadlessRun.Run(options),
            LaunchMode.Bench => FrameBenchmark.Run(options),
            LaunchMode.MeasureStart => StartMeasure.Run(options),
            _ => WindowRun.Run(options),
        };
    }

    private static int PrintUsage()
    {
        Console.WriteLine(CommandLine.Usage);
        return ExitCodes.Success;
    }

    private static int ListScenes(int seed)
    {
        var runtime = new EngineRuntime(seed);
        PlatteryGame.RegisterContent(runtime);
        foreach (string name in StartScene.SortedNames(runtime.Scenes)) Console.WriteLine(name);
        return ExitCodes.Success;
    }
}
