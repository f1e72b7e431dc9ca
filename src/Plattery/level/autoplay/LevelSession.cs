using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level.Autoplay;

/// <summary>
/// What --autoplay, --record and --replay add to a run that starts in a level scene: the autoplay player
/// at the taps, a recorder writing the level down, or a recording played back. When the level ends it keeps
/// the end, saves the recording and, for a replay, compares the end with the recorded one.
/// </summary>
public sealed class LevelSession
{
    private readonly EngineRuntime runtime;
    private readonly TapRecorder? recorder;
    private readonly string? recordFile;
    private readonly ReplayFile? replay;
    private ReplayPlayer? replayer;
    private AutoplayPlayer? player;
    private double startTime;

    private LevelSession(EngineRuntime runtime, string? recordFile, ReplayFile? replay)
    {
        this.runtime = runtime;
        this.recordFile = recordFile;
        this.replay = replay;
        if (recordFile is not null) recorder = new TapRecorder();
    }

    /// <summary>Recordings and replays step every frame by the same time, so that frame numbers mean the same moments.</summary>
    public bool NeedsFixedFrames => recorder is not null || replay is not null;

    public LevelOutcome? Outcome { get; private set; }

    /// <summary>For a replay that has ended: whether it reached the recorded end, with the two ends when not.</summary>
    public string? Verdict { get; private set; }

    public bool ReachedRecordedEnd { get; private set; }

    /// <summary>Enters the scene (a replay's own scene when replaying) with the session's parts in place.</summary>
    public static LevelSession Enter(EngineRuntime runtime, string scene, int seed, bool autoplay, string? recordFile, ReplayFile? replay)
    {
        var session = new LevelSession(runtime, recordFile, replay);
        session.Start(replay?.Scene ?? scene, replay?.Seed ?? seed, autoplay);
        return session;
    }

    private void Start(string scene, int seed, bool autoplay)
    {
        if (replay is not null) replay.ApplySettings();
        else if (recorder is not null)
        {
            PlatteryGame.NoteLevelScene(scene);
            recorder.Begin(runtime, scene, seed);
        }
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        if (NeedsFixedFrames) GameRandom.Seed(seed);
        if (replay is not null) replayer = new ReplayPlayer(runtime, replay);
        startTime = Time.RealTime;
        PlatteryGame.EnterScene(runtime, scene);
        if (autoplay) player = AutoplayPlayer.Start(seed);
        runtime.FrameEnded += WatchForEnd;
    }

    private void WatchForEnd(float _)
    {
        if (!HeadlessLevelRun.HasEnded) return;
        runtime.FrameEnded -= WatchForEnd;
        replayer?.Stop();
        Outcome = LevelOutcome.Current(player?.Taps ?? replayer?.Taps ?? 0, Time.RealTime - startTime);
        if (recorder?.End(Outcome) is { } recording && recordFile is not null) Save(recording, recordFile);
        if (replay?.End is { } recorded)
        {
            ReachedRecordedEnd = recorded.SameEnd(Outcome);
            Verdict = ReachedRecordedEnd ? "The replay reached the recorded end." : $"The replay ended {Describe(Outcome)}; the recording ended {Describe(recorded)}.";
        }
        Log.Info($"The level ended: {Describe(Outcome)}.");
    }

    private static void Save(ReplayFile recording, string file)
    {
        try
        {
            recording.Save(file);
            Log.Info($"Saved the recording to {file}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the recording to {file}: {e.Message}");
        }
    }

    private static string Describe(LevelOutcome o) =>
        $"{(o.Won ? "won" : "lost")} with {o.Coins} coins, {o.Stars} stars, {o.CustomersServed} customers served";
}
