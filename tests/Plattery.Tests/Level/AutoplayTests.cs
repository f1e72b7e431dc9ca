/*
 * Runs whole levels without a window, played by the autoplay player, and checks that they are won,
 * tapped at a bounded pace and can be replayed from a recording. FirstStart prepares the static
 * preferences and the catalogue and returns a host; HeadlessLevelRun plays on it and returns an
 * outcome to compare. A TapRecorder passed to the run holds the recording afterwards, which
 * ReplayFile saves, loads or parses for a second run on a new host. Malformed replay text is
 * checked last, by the exact message.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Level.Autoplay;

namespace Plattery.Tests.Level;

/// <summary>The autoplay player on the real level scenes, and the recorded replays of what it plays.</summary>
public class AutoplayTests
{
    /// <summary>
    /// Sets up a newcomer's state and returns a host with no level loaded yet. The preferences move
    /// to memory first, so that the defaults and the chosen level are written there. With lessons
    /// left false they are marked done and no tutorial holds the level up; with true they stay open
    /// for the player to follow.
    /// </summary>
    private static HeadlessHost FirstStart(int restaurant, int level, bool lessons = false)
    {
        Prefs.UseMemory();
        TutorialController.isTutorial = false;
        FirstRunDefaults.Apply();
        GameLevelsDB.Catalogue = LevelCatalogue.Load();
        Prefs.SetInt("currentRestaurant", restaurant);
        Prefs.SetInt("currentRestaurantLevel", level);
        if (!lessons) LevelStart.MarkLessonsDone();
        return PlatteryGame.CreateHeadless(seed: 11);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    public void ThePlayerWinsEarlyLevelsWithTheKitchenOfAFirstStart(int restaurant, int level)
    {
        var host = FirstStart(restaurant, level);

        // The seed depends on the level, for example 42 for level 2, so each case plays the same
        // way on every run.
        var outcome = HeadlessLevelRun.PlayByAutoplay(host, seed: 40 + level);

        Assert.True(outcome.Won, $"lost with {outcome.Coins} coins against {GameSetting.STAR1}");
        Assert.Equal(0, outcome.CustomersLost);
        Assert.Equal(GameSetting.CUS_NUM, outcome.CustomersServed);
    }

    /// <summary>A newcomer's save: the level's lesson stands over the first customers and holds the level until it is followed.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 5)]
    [InlineData(1, 9)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void ThePlayerFollowsTheLessonOfAFreshSaveAndWins(int restaurant, int level)
    {
        var host = FirstStart(restaurant, level, lessons: true);

        var outcome = HeadlessLevelRun.PlayByAutoplay(host, seed: 40 + level);

        // The finished key is checked before the win, so a lesson that got stuck is reported with
        // its step instead of as a plain loss.
        Assert.True(Prefs.HasKey(TutorialStart.FinishedKey(restaurant, level)), $"lesson left at step {TutorialController.CurrentStep}");
        Assert.True(outcome.Won, $"lost with {outcome.Coins} coins against {GameSetting.STAR1} after {outcome.Seconds:F0} s");
        Assert.Equal(0, outcome.CustomersLost);
        Assert.Equal(GameSetting.CUS_NUM, outcome.CustomersServed);
    }

    [Fact]
    public void ThePlayerTapsAtAHumanPace()
    {
        var host = FirstStart(1, 3);
        var recorder = new TapRecorder();
        HeadlessLevelRun.PlayByAutoplay(host, seed: 7, recorder);

        // Releases stand for taps, and frame numbers times the frame time turn them into seconds.
        var taps = recorder.Recording!.Events.Where(e => e.Kind == RecordedInput.Release).Select(e => e.Frame * host.FrameTime).ToList();
        Assert.True(taps.Count > 10);
        var gaps = taps.Zip(taps.Skip(1), (a, b) => b - a).ToList();
        // Times are known only to a whole frame, so a gap may come out one frame short.
        Assert.True(gaps.Min() >= TapPace.ShortestGap - host.FrameTime, $"two taps {gaps.Min():F3} s apart");
        // Compares each tap with the one TapsPerWindow places before it. With five taps per two
        // seconds, tap 5 must come at least two seconds, less one frame, after tap 0, so no window
        // holds a sixth.
        for (int i = TapPace.TapsPerWindow; i < taps.Count; i++)
            Assert.True(taps[i] - taps[i - TapPace.TapsPerWindow] >= TapPace.WindowSeconds - host.FrameTime, "more than five taps in two seconds");
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    public void ARecordedLevelPlaysBackToTheSameEnd(int restaurant, int level)
    {
        var host = FirstStart(restaurant, level);
        // Set to a value the replay must carry: the preferences are swapped before playback, and
        // the 2 is expected back at the end.
        Prefs.SetInt("BurgerPanUpgrade", 2);
        var recorder = new TapRecorder();
        var played = HeadlessLevelRun.PlayByAutoplay(host, seed: 23, recorder);
        string file = Path.Combine(Path.GetTempPath(), $"plattery-replay-{Guid.NewGuid():N}.txt");
        recorder.Recording!.Save(file);

        Prefs.UseMemory();
        LevelStart.MarkLessonsDone();
        var replay = ReplayFile.Load(file);
        File.Delete(file);
        // Seed 99 differs from the seed of the first host, so an equal end shows that the replay
        // does not lean on the host's own seed.
        var again = HeadlessLevelRun.PlayReplay(PlatteryGame.CreateHeadless(seed: 99), replay);

        Assert.True(played.SameEnd(again), $"played {played}, replayed {again}");
        // The end stored in the file is compared too, which checks that it survived saving and
        // loading.
        Assert.True(replay.End!.SameEnd(again));
        Assert.Equal(2, Prefs.GetInt("BurgerPanUpgrade"));
        Assert.Equal(played.Taps, again.Taps);
        Assert.Equal(played.Seconds, again.Seconds, 3);
    }

    [Fact]
    public void ARecordedLevelWithAPauseOnTheBackKeyPlaysBackToTheSameEnd()
    {
        var host = FirstStart(1, 2);
        var recorder = new TapRecorder();
        int frames = 0;
        void PauseAndGoOn(float _)
        {
            // Raises Back on the 900th and the 1500th frame, once to pause and once to go on.
            if (++frames is 900 or 1500) KeyEvents.RaiseBack();
        }
        host.Runtime.FrameEnded += PauseAndGoOn;
        var played = HeadlessLevelRun.PlayByAutoplay(host, seed: 5, recorder);
        // Taken off before the replay, so the Back presses there come from the recording alone.
        host.Runtime.FrameEnded -= PauseAndGoOn;

        Assert.Equal(2, recorder.Recording!.Events.Count(e => e.Kind == RecordedInput.Back));
        var again = HeadlessLevelRun.PlayReplay(PlatteryGame.CreateHeadless(seed: 1), ReplayFile.Parse("pause.txt", recorder.Recording.Lines().ToList()));
        Assert.True(played.SameEnd(again), $"played {played}, replayed {again}");
        Assert.Equal(played.Seconds, again.Seconds, 3);
    }

    [Theory]
    [InlineData("", "line 1: must be \"plattery-replay 1\"")]
    [InlineData("scene Restaurant1\nseed x", "line 3: \"x\" is not a whole number")]
    [InlineData("scene Restaurant1\nseed 1\nevent 5 press 10 10\nevent 4 release 10 10", "line 5: frames must start at 1 and never go back")]
    [InlineData("scene Restaurant1\nseed 1\nevent 5 poke 10 10", "line 4: the event must be press, move, release or back")]
    [InlineData("scene Restaurant1\nseed 1\nevent 5 press NaN 10", "line 4: \"NaN\" is not a point on the screen")]
    [InlineData("scene Map\nseed 1", "scene: a level scene is needed")]
    [InlineData("scene Restaurant1", "seed: a seed is needed")]
    [InlineData("scene Restaurant1\nseed 1\nrm -rf /", "line 4: must be a scene, seed, setting, event or end line")]
    public void ABrokenReplayFileIsRefusedNamingTheLineAndTheFault(string body, string message)
    {
        var lines = (body.StartsWith("scene", StringComparison.Ordinal) ? ReplayFile.Header + "\n" + body : body).Split('\n');
        var error = Assert.Throws<ReplayFileException>(() => ReplayFile.Parse("bug.txt", lines));
        Assert.Equal("bug.txt: " + message, error.Message);
    }
}
