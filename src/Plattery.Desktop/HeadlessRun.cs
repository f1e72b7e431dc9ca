namespace Plattery.Desktop;

/// <summary>Runs a scene without a window for a number of seconds of stepped frames (--headless).</summary>
internal static class HeadlessRun
{
    public static int Run(LaunchOptions options)
    {
        var host = PlatteryGame.CreateHeadless(options.Seed);
        if (!StartScene.TryResolve(host.Runtime.Scenes, options.Scene, out string scene, out string error))
        {
            Console.Error.WriteLine(error);
            return ExitCodes.BadCommandLine;
        }
        if (!DataFolder.TryOpen(options.DataDirectory)) return ExitCodes.Failure;
        try
        {
            PlatteryGame.EnterScene(host.Runtime, scene);
            var taps = new ScriptedSteps(options.Script);
            int frames = (int)Math.Round(options.AfterSeconds / host.FrameTime);
            for (int frame = 1; frame <= frames && !QuitSignals.Received; frame++)
            {
                taps.Advance(host.Runtime, frame * host.FrameTime);
                host.StepFrames(1);
            }
            return ExitCodes.Success;
        }
        finally
        {
            DataFolder.SaveSettings();
        }
    }
}
