using System.Reflection;
using Plattery.Engine;

namespace Plattery;

/// <summary>Starts the game on a runtime: the desktop window and the headless host both come through here.</summary>
public static class PlatteryGame
{
    /// <summary>A headless host with every scene, template, sprite and sound registered and no scene loaded.</summary>
    public static HeadlessHost CreateHeadless(int seed = 0)
    {
        var host = new HeadlessHost(seed);
        RegisterContent(host.Runtime);
        return host;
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
        const string levelScenePrefix = "Restaurant";
        if (scene.StartsWith(levelScenePrefix, StringComparison.Ordinal) && int.TryParse(scene[levelScenePrefix.Length..], out int restaurant))
            Prefs.SetInt("currentRestaurant", restaurant);
        runtime.Scenes.Load(scene);
    }

    private static IEnumerable<IGameContent> ContentModules() =>
        typeof(PlatteryGame).Assembly.GetTypes()
            .Where(t => typeof(IGameContent).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => typeof(IFallbackContent).IsAssignableFrom(t))
            .ThenBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IGameContent)Activator.CreateInstance(t)!);
}
