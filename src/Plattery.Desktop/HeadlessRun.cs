/*
 * Turns a headless launch into an exit code: the scene name is resolved, the data folder opened
 * and the scene entered, and a failure at any of these ends the run. A replay is then stepped
 * until its session has an outcome, while other runs step a fixed number of frames with scripted
 * input.
 */
using Plattery.Engine;
using Plattery.Level.Autoplay;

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
            if (!LevelSessionStart.TryEnter(host.Runtime, options, scene, out var session, out string sessionError))
            {
                Console.Error.WriteLine(sessionError);
                return ExitCodes.BadCommandLine;
            }
            // With a replay file set, TryEnter goes through LevelSession.Enter, so the session is
            // not null here; the script and AfterSeconds play no part.
            if (options.ReplayFile is not null) return CheckReplay(host, session!);
            var taps = new ScriptedSteps(options.Script);
            int frames = (int)Math.Round(options.AfterSeconds / host.FrameTime);
            for (int frame = 1; frame <= frames && !QuitSignals.Received; frame++)
            {
                // Frames count from 1, so the script gets the time at which the coming frame ends,
                // and its steps run before that frame.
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

    /// <summary>Plays a recording to its end and tells whether it reached the recorded one.</summary>
    private static int CheckReplay(HeadlessHost host, LevelSession session)
    {
        // Caps the stepping, so a replay without an outcome still ends, as a failure.
        int frames = (int)(HeadlessLevelRun.LongestLevelSeconds / host.FrameTime);
        for (int frame = 0; frame < frames && session.Outcome is null; frame++) host.StepFrames(1);
        if (session.Outcome is null)
        {
            Console.Error.WriteLine("The replay did not reach the end of the level.");
            return ExitCodes.Failure;
        }
        Console.WriteLine(session.Verdict ?? "The recording holds no end to compare with.");
        // A null verdict means there was nothing to compare with, which counts as success.
        return session.ReachedRecordedEnd || session.Verdict is null ? ExitCodes.Success : ExitCodes.Failure;
    }
}
