using Plattery.Engine;

namespace Plattery.Core;

/// <summary>Makes sure the long-lived services exist; every scene builder calls it.</summary>
public static class GamePersistence
{
    public const string RootName = "GlobalFunctions";

    /// <summary>Creates the persistent "GlobalFunctions" object with its services when none is alive.</summary>
    public static void Ensure()
    {
        if (GlobalFunctions.instance.IsAlive() && LevelsSet.instance.IsAlive()) return;
        var root = new GameObject(RootName);
        if (!GlobalFunctions.instance.IsAlive())
        {
            root.AddComponent<GlobalFunctions>();
            root.AddComponent<SaveNoticeBanner>();
        }
        if (!LevelsSet.instance.IsAlive()) root.AddComponent<LevelsSet>();
        root.SetParent(null);
    }
}
