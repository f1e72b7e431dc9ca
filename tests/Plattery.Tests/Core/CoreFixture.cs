using Plattery.Core;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Tests.Core;

/// <summary>A clean start for the core tests: empty stored settings, a fixed clock, fresh local services and no map.</summary>
public static class CoreFixture
{
    public static readonly DateTime Start = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    public static DateTime Now { get; set; }

    public static void Reset()
    {
        Prefs.UseMemory();
        Now = Start;
        GameClock.Now = () => Now;
        PlatteryGame.ResetState();
    }

    /// <summary>A headless game with a scene "Test" holding only the UI root, loaded.</summary>
    public static HeadlessHost HostWithCanvas(params string[] extraScenes)
    {
        var host = PlatteryGame.CreateHeadless(seed: 5);
        foreach (var name in extraScenes.Append("Test"))
            host.Runtime.Scenes.Register(name, scene => scene.Add(new GameObject("Canvas") { Tag = "Canvas" }));
        host.LoadScene("Test");
        return host;
    }

    /// <summary>Starts the game the way a scene does: the persistent services are made sure of and started.</summary>
    public static void Launch(HeadlessHost host)
    {
        GamePersistence.Ensure();
        host.StepFrames(2);
    }

    /// <summary>Collects the log lines written while the action runs.</summary>
    public static List<string> LogDuring(Action action)
    {
        var lines = new List<string>();
        void Record(LogLevel level, string message) => lines.Add(message);
        Log.Written += Record;
        try
        {
            action();
        }
        finally
        {
            Log.Written -= Record;
        }
        return lines;
    }
}

/// <summary>Stands in for the map's top menu, which the map builds: it counts refreshes and holds the counters effects fly to.</summary>
public sealed class MapMenuStandIn : Component, IMapTopMenu
{
    public int Refreshes { get; private set; }

    public void updateCoinsGemsXp() => Refreshes++;

    /// <summary>A menu with no popups of its own to wait for opens the level-up at once.</summary>
    public void OpenLevelUp(Func<GameObject?> open) => open();

    public static MapMenuStandIn OpenOn(GameObject canvas)
    {
        var menu = new GameObject("TopMenuMap");
        new GameObject("CoinsImg", new GameObject("CoinsContainer", menu));
        new GameObject("GemsImg", new GameObject("GemsContainer", menu));
        var standIn = menu.AddComponent<MapMenuStandIn>();
        menu.SetParent(canvas, worldPositionStays: false);
        GlobalFunctions.MapTopMenu = standIn;
        return standIn;
    }
}
