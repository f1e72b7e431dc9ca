using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>Plays one level to its end on a headless host: by the autoplay player, or by the taps of a replay.</summary>
public static class HeadlessLevelRun
{
    /// <summary>A level that has not ended after this long is given up as stuck.</summary>
    public const double LongestLevelSeconds = 900;

    public static bool HasEnded => GameSetting._gameState is GameSetting.GameState.isGameWin or GameSetting.GameState.isGameover;

    /// <summary>
    /// Starts the current level of the stored settings with the game's random seeded, lets the player tap
    /// through it, and reads how it ended. A recorder, when given, writes down the level and every tap; a hand,
    /// when given, presses what the player chose in its own way.
    /// </summary>
    public static LevelOutcome PlayByAutoplay(HeadlessHost host, int seed, TapRecorder? recorder = null, IAutoplayHand? hand = null)
    {
        string scene = "Restaurant" + LevelsSet.getCurrentRestaurant();
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        recorder?.Begin(host.Runtime, scene, seed);
        GameRandom.Seed(seed);
        host.LoadScene(scene);
        var player = AutoplayPlayer.Start(seed, hand);
        var outcome = RunToEnd(host, () => player.Taps);
        GameObject.Destroy(player.GameObject);
        host.StepFrames(1);
        recorder?.End(outcome);
        return outcome;
    }

    /// <summary>Plays a recorded level again from its stored settings and seed, tapping where and when it was tapped.</summary>
    public static LevelOutcome PlayReplay(HeadlessHost host, ReplayFile replay)
    {
        replay.ApplySettings();
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        GameRandom.Seed(replay.Seed);
        var player = new ReplayPlayer(host.Runtime, replay);
        host.LoadScene(replay.Scene);
        var outcome = RunToEnd(host, () => player.Taps);
        player.Stop();
        return outcome;
    }

    private static LevelOutcome RunToEnd(HeadlessHost host, Func<int> taps)
    {
        double start = Time.RealTime;
        int frames = (int)(LongestLevelSeconds / host.FrameTime);
        for (int i = 0; i < frames && !HasEnded; i++) host.StepFrames(1);
        return LevelOutcome.Current(taps(), Time.RealTime - start);
    }
}
