/*
 * Runs the guided lessons in restaurant levels, on the map and in the interior scene, through a
 * headless host that taps objects by path. TutorialController keeps the running flag and the
 * current step in statics, while a finished lesson is remembered by a key in Prefs, which is what
 * stops it from showing again. LevelStart and LessonRunner set up a game with lessons on, and
 * LessonRunner.Play can carry out a lesson to its end or up to a given step. Frames are stepped
 * after a tap or a scene load and before the checks, so that the controller has had its updates.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Level;
using Plattery.Level.Autoplay;

namespace Plattery.Tests.Flow;

public sealed class TutorialTests
{
    /// <summary>A part of the lesson under the UI root, shown or not.</summary>
    private static GameObject Part(HeadlessHost host, string path = "") =>
        host.Find("Canvas")!.Find(path.Length == 0 ? TutorialNames.Controller : TutorialNames.Controller + "/" + path)!;

    /// <summary>
    /// Both halves are needed: CurrentStep is static and can name a step whose object is hidden,
    /// for instance under an inactive overlay.
    /// </summary>
    private static bool StepShows(HeadlessHost host, int step) =>
        Part(host, TutorialNames.StepName(step)).ActiveInHierarchy && TutorialController.CurrentStep == step;

    [Fact]
    public void TheFirstLessonShowsStepZeroOnceThePopupClosesAndTheCountdownHoldsMeanwhile()
    {
        // The level is given 60 seconds so that there is a countdown to hold. Without a time the
        // later check on currentTimeLevel would prove nothing about the lesson.
        var host = LevelStart.Restaurant(1, 1, 5, new Dictionary<string, int> { ["infiniteLivesGiven"] = 1 },
            entry => { entry.levelTime = 60; return entry; }, lessons: true);
        host.StepFrames(3);
        Assert.False(TutorialController.isTutorial);
        Assert.False(Part(host, TutorialNames.Overlay).ActiveSelf);

        Assert.True(host.Tap("Canvas/MissionPopup/Start"));
        host.StepFrames(2);
        Assert.True(TutorialController.isTutorial);
        Assert.True(StepShows(host, 0));
        host.StepSeconds(8);
        Assert.Equal(60, GameSetting.currentTimeLevel);
        Assert.True(StepShows(host, 0));
        // The lesson's root must be the last child of the Canvas, so anything added to the Canvas
        // after it would break this.
        Assert.Same(Part(host), host.Find("Canvas")!.LastChild);
    }

    [Fact]
    public void AFinishedLessonLeavesItsFlagAndAReplayShowsNone()
    {
        var host = LessonRunner.FreshLevel(1, 1);
        LessonRunner.StartLevel(host, 1, 1);
        new LessonRunner(host, "Restaurant1") { Where = "restaurant 1 level 1" }.Play();
        Assert.True(Prefs.HasKey("TutRes1Level1"));
        // This flag is static too, so it has to be back to false when the lesson is over or the
        // replay below would start with it set.
        Assert.False(RestaurantManager.firstCusHasMoved);

        host.LoadScene("Restaurant1");
        LessonRunner.StartLevel(host, 1, 1);
        Assert.False(TutorialController.isTutorial);
        Assert.False(Part(host).ActiveSelf);
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 5)]
    [InlineData(4, 7)]
    public void ALevelWithoutALessonShowsNoneEvenAfterALessonWasLeftUnfinished(int restaurant, int level)
    {
        var host = LessonRunner.FreshLevel(restaurant, level);
        // Stands for a lesson that was left halfway: the static flag survives into the next level.
        // Starting a level that has no lesson must clear it, otherwise the countdown would stand
        // still and food would not burn.
        TutorialController.isTutorial = true;
        LessonRunner.StartLevel(host, restaurant, level);
        Assert.False(TutorialController.isTutorial);
        Assert.False(Part(host).ActiveSelf);
    }

    /// <summary>
    /// These lessons begin on the mission popup, before the level runs. Start refuses taps until
    /// the booster's own use button has been tapped, and only then does the lesson end and leave
    /// its key.
    /// </summary>
    [Theory]
    [InlineData(5, 17, "noBurnBoost")]
    [InlineData(6, 18, "profitBoost")]
    [InlineData(7, 19, "fastCooking")]
    public void ABoosterLessonStartsWhileTheMissionPopupIsOpenAndSwitchesTheBoosterOn(int level, int step, string panel)
    {
        var host = LessonRunner.FreshLevel(1, level);
        host.StepFrames(3);
        Assert.NotNull(host.Find("Canvas/MissionPopup"));
        Assert.True(StepShows(host, step));
        // The sentence once lay over the level's goal, so "tap USE" hid what the level asks.
        host.StepFrames(1);
        PopupPanelEdge.AssertTheSentenceCoversNone(host.Find("Canvas/MissionPopup")!, "Panel/Goal", "Panel/CoinsGoal/Value", "Panel/Hint",
            "Panel/Boosters/noBurnBoost", "Panel/Boosters/profitBoost", "Panel/Boosters/fastCooking", "Start");
        Assert.False(host.Tap("Canvas/MissionPopup/Start"));

        Assert.True(host.Tap($"Canvas/MissionPopup/Panel/Boosters/{panel}/btn-use"));
        host.StepFrames(2);
        Assert.True(host.Tap("Canvas/MissionPopup/Start"));
        host.StepFrames(2);
        Assert.False(TutorialController.isTutorial);
        Assert.True(Prefs.HasKey("TutRes1Level" + level));
        // The fastCooking panel keeps its count under another key, fastCookBoost, while the other
        // two panels use their own name as the key.
        Assert.Equal(2, Prefs.GetInt(panel == "fastCooking" ? "fastCookBoost" : panel));
    }

    [Fact]
    public void ABoosterLessonWithNoBoosterLeftGoesStraightToStart()
    {
        // With a count of 0 there is nothing to switch on, so waiting for the use button would
        // leave the player stuck. The lesson opens at step 35 instead of 17, and Start takes the
        // tap at once.
        var host = LevelStart.Restaurant(1, 5, 5, new Dictionary<string, int> { ["infiniteLivesGiven"] = 1, ["noBurnBoost"] = 0 }, lessons: true);
        host.StepFrames(3);
        Assert.True(TutorialController.isTutorial);
        Assert.Equal(35, TutorialController.CurrentStep);
        Assert.True(host.Tap("Canvas/MissionPopup/Start"));
    }

    /// <summary>A visit that leaves the map before the lesson is done does not count it done: the next visit shows it again.</summary>
    [Fact]
    public void TheMapLessonShowsOnTheFirstVisitAndOnEveryVisitUntilItIsDone()
    {
        var host = LessonRunner.FreshMap();
        Assert.True(StepShows(host, 0));
        Assert.False(Prefs.HasKey(TutorialController.MapFlag));

        // Leaves the map by loading another scene, without doing what the step asks. The flag must
        // be written at the end of the lesson and not when it first shows.
        host.LoadScene("InteriorUpgrade");
        host.StepFrames(2);
        host.LoadScene("Map");
        host.StepFrames(2);
        Assert.True(StepShows(host, 0));
        Assert.False(Prefs.HasKey(TutorialController.MapFlag));
        Assert.False(host.Tap("World/Districts/District1/Restaurant1"));
    }

    [Fact]
    public void TheInteriorLessonResumesAtStepTwoAfterARestartOnceTheBuyWasTaken()
    {
        var host = LevelStart.NewGame(3, new Dictionary<string, int> { ["infiniteLivesGiven"] = 1 }, lessons: true);
        host.LoadScene("InteriorUpgrade");
        host.StepFrames(2);
        new LessonRunner(host, "InteriorUpgrade") { Where = "interior" }.Play(until: 2);
        // The step number is joined to the key, so the resume point is a key of its own, apart
        // from the flag that marks the whole lesson done.
        Assert.Equal(1, Prefs.GetInt(TutorialController.InteriorResumeFlag + 2));
        Assert.False(Prefs.HasKey(TutorialController.InteriorFlag));

        // A second game started in the same process finds the stored settings of the first, which
        // makes it act as a restart. Step 2 can only come from those settings, as this host has
        // played nothing.
        var restarted = PlatteryGame.CreateHeadless(4);
        restarted.LoadScene("InteriorUpgrade");
        restarted.StepFrames(2);
        Assert.True(StepShows(restarted, 2));
    }

    /// <summary>
    /// Taps a second apart reach the plate but count as single taps, so step 43 stays. Two taps
    /// three frames apart make a double tap and move the lesson to 44.
    /// </summary>
    [Fact]
    public void ADoubleTapStepIgnoresSingleTapsUntilTheServingCodeReportsTheDoubleTap()
    {
        var host = LessonRunner.FreshLevel(1, 9);
        LessonRunner.StartLevel(host, 1, 9);
        new LessonRunner(host, "Restaurant1") { Where = "restaurant 1 level 9" }.Play(until: 43);
        const string plate = "Canvas/DishesContainer/DishesLeft/HotDogDish1";
        host.StepFrames(2);
        Assert.True(host.Tap(plate));
        host.StepSeconds(1);
        Assert.True(host.Tap(plate));
        host.StepSeconds(1);
        Assert.Equal(43, TutorialController.CurrentStep);

        Assert.True(host.Tap(plate));
        host.StepFrames(3);
        host.Tap(plate);
        host.StepFrames(3);
        Assert.Equal(44, TutorialController.CurrentStep);
    }

    [Fact]
    public void OnlyTheTargetTakesTapsWhileAStepShows()
    {
        var host = LessonRunner.FreshLevel(1, 1);
        LessonRunner.StartLevel(host, 1, 1);
        // Waiting does not move the lesson on. After ten seconds step 0 is still up, and taps on
        // anything but its target are refused, so Tap returns false.
        host.StepSeconds(10);
        Assert.True(StepShows(host, 0));
        Assert.False(host.Tap("Canvas/GameTopBar/PauseButton"));
        Assert.False(host.Tap("Canvas/DishesContainer/DishesRight/Coke"));
        Assert.True(host.Tap("Canvas/Kitchen/Stations/BurgerPattyTap"));
        host.StepFrames(2);
        Assert.True(StepShows(host, 1));
    }

    [Fact]
    public void ThePausePopupCanBeUsedDuringALessonAndTheLessonComesBackAfterIt()
    {
        var host = LessonRunner.FreshLevel(1, 1);
        LessonRunner.StartLevel(host, 1, 1);
        // The pause is called directly because the lesson blocks the pause button during this
        // step. The overlay has to hide while the popup is open, or Continue could not be tapped.
        RestaurantManager.instance!.PauseGame();
        host.StepFrames(2);
        Assert.False(Part(host, TutorialNames.Overlay).ActiveSelf);
        Assert.True(host.Tap("Canvas/PauseGame/Panel/Continue"));
        host.StepFrames(2);
        Assert.True(Part(host, TutorialNames.Overlay).ActiveSelf);
        Assert.True(StepShows(host, 0));
    }

    [Fact]
    public void AfterTheFirstLessonTheRestOfTheLevelCanBeWon()
    {
        var host = LessonRunner.FreshLevel(1, 1);
        LessonRunner.StartLevel(host, 1, 1);
        new LessonRunner(host, "Restaurant1") { Where = "restaurant 1 level 1" }.Play();
        var player = AutoplayPlayer.Start(5);
        // Steps at most 300 simulated seconds and stops early once the level has ended. If it
        // never ends, the loop runs out and the win check fails instead of hanging.
        for (int i = 0; i < 300 && !HeadlessLevelRun.HasEnded; i++) host.StepSeconds(1);
        Assert.Equal(GameSetting.GameState.isGameWin, GameSetting._gameState);
        // The autoplayer is an object of its own in the running game, so the test that started it
        // also removes it.
        GameObject.Destroy(player.GameObject);
    }
}
