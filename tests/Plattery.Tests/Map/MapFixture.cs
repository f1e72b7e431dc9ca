using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Tutorial;
using Plattery.Level;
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

    /// <summary>
    /// From the map into a level by its button, a win with the given coins and experience, and back through the
    /// win screen's next button.
    /// </summary>
    public void PlayAndWin(int restaurant, int level, Func<int> coins, int xp = 0)
    {
        CloseOpenPopups();
        Assert.True(Host.Tap(LevelPath(restaurant, level)));
        Host.StepSeconds(6);
        Assert.Equal("Restaurant" + restaurant, Host.ActiveScene);
        Assert.True(Host.Tap("Canvas/MissionPopup/Start"));
        Host.StepFrames(1);
        GameSetting.Current_Coins = coins();
        GameSetting.Current_XP = xp;
        var win = RestaurantManager.instance!._gameWin!;
        win.SetActive(true);
        Host.StepSeconds(2);
        win.GetComponent<GameWin>()!.GoNext();
        Host.StepSeconds(6);
        Assert.Equal(MapPaths.Scene, Host.ActiveScene);
    }

    /// <summary>
    /// Closes what the map opened on its own (the kitchen shop after an even level, then the to-do list its
    /// closing opens), as a player does.
    /// </summary>
    public void CloseOpenPopups()
    {
        for (int round = 0; round < 3 && OpenPopups().Length > 0; round++)
        {
            foreach (var name in OpenPopups())
            {
                var close = Canvas.Find(name)!.GetComponentsInChildren<Button>().First(b => b.Name.Contains("Close", StringComparison.OrdinalIgnoreCase));
                Assert.True(Host.Tap(PathOf(close.GameObject)));
                Host.StepFrames(1);
            }
        }
    }

    private static string PathOf(GameObject node) => node.Parent is null ? node.Name : PathOf(node.Parent) + "/" + node.Name;

    public static void WinLevel(int restaurant, int level, int stars) =>
        IntArrayPrefs.SetIntArray(LevelsSet.LevelRecordKey(restaurant, level), new[] { 1, stars, 100, 10, 0, 3, 4 });
}
