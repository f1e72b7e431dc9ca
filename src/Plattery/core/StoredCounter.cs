using Plattery.Engine;

namespace Plattery.Core;

/// <summary>A stored whole-number counter raised in place; it stops at the ends of the int range instead of wrapping.</summary>
public static class StoredCounter
{
    public static void Add(string key, int amount) => Prefs.SetInt(key, Saturating.Add(Prefs.GetInt(key), amount));
}
