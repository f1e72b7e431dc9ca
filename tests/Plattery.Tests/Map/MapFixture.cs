using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Map;
using Plattery.Map.Levels;
using Plattery.Map.PrePlay;
using Plattery.Map.TopMenu;
using Plattery.Platform;

namespace Plattery.Tests.Map;

/// <summary>
/// The real "Map" scene on a fresh player: first-run values in place, a fixed Wednesday clock, no tutorial,
/// offer draws that never win unless a test gives its own, then whatever the test stores before the map opens.
/// </summary>
public sealed class MapFixture
{
    public static readonly DateTime Wednesday = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);
    public static readonly DateTime Saturday = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    private readonly Queue<double> draws;

    public MapFixture(Action? stored = null, double[]? offerDraws = null, DateTime? now = null, bool tutorial = false, int seed = 3)
    {
        Prefs.UseMemory();
        StoredRange.ForgetReported();
        var clock = now ?? Wednesday;
        GameClock.Now = () => clock;
        draws = new Queue<double>(offerDraws ?? Array.Empty<double>());
        TopMenuMap.OfferDraw = () =>
        {
            DrawsMade++;
            return draws.Count > 0 ? draws.Dequeue() : 0.99;
        };
        FirstRunDefaults.Apply();
        Prefs.SetInt("infiniteLivesGiven", 1);
        stored?.Invoke();
        LevelStart.MarkLessonsDone();
        // A map lesson that runs is the tutorial the map's offers make way for.
        if (tutorial) Prefs.DeleteKey(TutorialController.MapFlag);
        Host = PlatteryGame.CreateHeadless(seed);
        TutorialController.isTutorial = tutorial;
        Host.LoadScene(MapPaths.Scene);
        Host.StepFrames(1);
    }

    public HeadlessHost Host { get; }

    public int DrawsMade { get; private set; }

    public GameObject Canvas => Host.Find("Canvas")!;

    public static string LevelPath(int restaurant, int level) =>
        $"{MapPaths.World}/{MapPaths.Districts}/{MapPaths.District(restaurant)}/{LevelPathBuilder.Name}/{LevelPathBuilder.ButtonName(level)}";

    public static string StopPath(int restaurant) => $"{MapPaths.World}/{MapPaths.Districts}/{MapPaths.District(restaurant)}/{MapPaths.Stop(restaurant)}";

    public GameObject Level(int restaurant, int level) => Host.Find(LevelPath(restaurant, level))!;

    public bool IsLocked(int restaurant, int level) => Level(restaurant, level).Find(LevelSelect.Locker)!.ActiveSelf;

    public int StarsShown(int restaurant, int level) =>
        Enumerable.Range(1, 3).Count(i => Level(restaurant, level).Find(LevelSelect.StarPrefix + i)!.ActiveSelf);

    /// <summary>Names of the popups open under the UI root, in the order they were opened.</summary>
    public string[] OpenPopups() =>
        Canvas.Children.Where(c => !c.IsDestroyed && c.ActiveSelf && c.Name != MapPaths.TopMenu && c.Name != MapPaths.SideButtons && c.Name != TutorialNames.Controller).Select(c => c.Name).ToArray();

    /// <summary>Taps a truck's stop and returns the pre-play popup it opened.</summary>
    public PrePlayPopup OpenPrePlay(int restaurant)
    {
        Assert.True(Host.Tap(StopPath(restaurant)));
        Host.StepFrames(2);
        return PrePlayPopup.instance!;
    }

    public static void WinLevel(int restaurant, int level, int stars) =>
        IntArrayPrefs.SetIntArray(LevelsSet.LevelRecordKey(restaurant, level), new[] { 1, stars, 100, 10, 0, 3, 4 });
}
