using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;

namespace Plattery.Tests;

/// <summary>
/// Starts the game headless the way a player reaches a level: the stored settings first, then a new game
/// (every static of the game as a new process has it), then the level's catalogue entry as the test wants
/// it, then the scene.
/// </summary>
public static class LevelStart
{
    /// <summary>
    /// Fresh stored settings that hold the given keys, and a new game on a headless host. Unless the test is
    /// about the lessons, the player has had them all, so no lesson stands over what the test drives.
    /// </summary>
    public static HeadlessHost NewGame(int seed = 0, IReadOnlyDictionary<string, int>? keys = null, bool lessons = false)
    {
        Prefs.UseMemory();
        if (!lessons) MarkLessonsDone();
        foreach (var (key, value) in keys ?? new Dictionary<string, int>()) Prefs.SetInt(key, value);
        return PlatteryGame.CreateHeadless(seed);
    }

    /// <summary>The finished flags of every level lesson, the map lesson and the interior lesson.</summary>
    public static void MarkLessonsDone()
    {
        for (int r = 1; r <= TutorialStart.Restaurants; r++)
            foreach (int level in TutorialStart.Levels(r)) Prefs.SetInt(TutorialStart.FinishedKey(r, level), 1);
        Prefs.SetInt(TutorialController.MapFlag, 0);
        Prefs.SetInt(TutorialController.InteriorFlag, 1);
    }

    /// <summary>
    /// Restaurant r, level n as the map leaves it: the stored current restaurant and level beside the given
    /// keys, a new game, the level's entry in the fresh catalogue changed or replaced by <paramref name="entry"/>,
    /// <paramref name="beforeScene"/> run, and the scene "Restaurant{r}" loaded with its mission popup up.
    /// </summary>
    public static HeadlessHost Restaurant(int restaurant, int level, int seed = 0, IReadOnlyDictionary<string, int>? keys = null,
        Func<LevelDB, LevelDB>? entry = null, Action? beforeScene = null, bool lessons = false)
    {
        var host = Prepare(restaurant, level, seed, keys, entry, lessons);
        beforeScene?.Invoke();
        host.LoadScene("Restaurant" + restaurant);
        return host;
    }

    /// <summary>
    /// The same start with a scene of the test's own in place of the restaurant scene. The level loader has
    /// run, as the level driver runs it, before <paramref name="beforeScene"/> and the scene.
    /// </summary>
    public static HeadlessHost OwnScene(int restaurant, int level, Func<GameObject> build, int seed = 0,
        IReadOnlyDictionary<string, int>? keys = null, Func<LevelDB, LevelDB>? entry = null, Action? beforeScene = null)
    {
        const string scene = "LevelTest";
        var host = Prepare(restaurant, level, seed, keys, entry, lessons: false);
        LevelsSet.LoadLevel();
        beforeScene?.Invoke();
        host.Runtime.Scenes.Register(scene, contents => contents.Add(build()));
        host.LoadScene(scene);
        return host;
    }

    private static HeadlessHost Prepare(int restaurant, int level, int seed, IReadOnlyDictionary<string, int>? keys, Func<LevelDB, LevelDB>? entry, bool lessons)
    {
        var stored = new Dictionary<string, int>(keys ?? new Dictionary<string, int>())
        {
            ["currentRestaurant"] = restaurant,
            ["currentRestaurantLevel"] = level,
        };
        var host = NewGame(seed, stored, lessons);
        var levels = GameLevelsDB.Catalogue[restaurant - 1].levelDB;
        if (entry is not null) levels[level - 1] = entry(levels[level - 1]);
        return host;
    }
}
