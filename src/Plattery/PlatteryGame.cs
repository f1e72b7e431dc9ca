using System.Reflection;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;
using Plattery.Level;
using Plattery.Map.Achievements;
using Plattery.Platform;

namespace Plattery;

/// <summary>Starts the game on a runtime: the desktop window and the headless host both come through here.</summary>
public static class PlatteryGame
{
    /// <summary>
    /// A headless host with every scene, template, sprite and sound registered and no scene loaded. The game
    /// starts as a new process would, except for the stored settings: set keys with <see cref="Prefs"/> first.
    /// </summary>
    public static HeadlessHost CreateHeadless(int seed = 0)
    {
        var host = new HeadlessHost(seed);
        ResetState();
        RegisterContent(host.Runtime);
        return host;
    }

    /// <summary>
    /// Puts every static of the game back as a new process has it: the level state, the tutorial, the level
    /// catalogue, the platform services, the long-lived instances, the stored-value warnings already given, and the
    /// volumes read from the stored settings.
    /// </summary>
    public static void ResetState()
    {
        GameSetting.Reset();
        TutorialController.Reset();
        RestaurantManager.instance = null;
        RestaurantManager.firstCusHasMoved = false;
        GameTopBar.instance = null;
        GameLost.instance = null;
        FoodStages.instance = null;
        GlobalFunctions.instance = null;
        GlobalFunctions.MapTopMenu = null;
        LevelsSet.instance = null;
        Achievements.instance = null;
        AchievementWarning.instance = null;
        GameLevelsDB.Catalogue = LevelCatalogue.Load();
        PlatformServices.UseLocal();
        SoundSettings.Load();
        StoredRange.ForgetReported();
    }

    public static void RegisterContent(EngineRuntime runtime)
    {
        foreach (var content in ContentModules())
            content.Register(runtime.Resources, runtime.Scenes);
    }

    /// <summary>
    /// Opens a scene as the first of a run. A level scene asked for by name plays its own restaurant, as if the
    /// map had chosen it.
    /// </summary>
    public static void EnterScene(EngineRuntime runtime, string scene)
    {
        NoteLevelScene(scene);
        runtime.Scenes.Load(scene);
    }

    /// <summary>A level scene's name makes its restaurant the current one; other names change nothing.</summary>
    public static void NoteLevelScene(string scene)
    {
        const string levelScenePrefix = "Restaurant";
        if (scene.StartsWith(levelScenePrefix, StringComparison.Ordinal) && int.TryParse(scene[levelScenePrefix.Length..], out int restaurant))
            Prefs.SetInt("currentRestaurant", restaurant);
    }

    private static IEnumerable<IGameContent> ContentModules() =>
        typeof(PlatteryGame).Assembly.GetTypes()
            .Where(t => typeof(IGameContent).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IGameContent)Activator.CreateInstance(t)!);
}
