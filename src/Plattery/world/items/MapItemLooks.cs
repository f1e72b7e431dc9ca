using Plattery.Engine;

namespace Plattery.World.Items;

/// <summary>Reads an item's chosen look so that a damaged save never shows a look the item lacks.</summary>
public static class MapItemLooks
{
    private static readonly HashSet<(int Item, int Look)> reported = new();

    /// <summary>The stored look of item n, 1 to <paramref name="looks"/>; missing or out of range reads as the first (logged once).</summary>
    public static int Stored(int n, int looks)
    {
        string key = MapItemKeys.SetSprite(n);
        if (!Prefs.HasKey(key)) return 1;
        int look = Prefs.GetInt(key);
        if (look >= 1 && look <= Math.Max(1, looks)) return look;
        if (reported.Add((n, look))) Log.Warning($"The stored look {look} of map item {n} is not one of its {looks} looks; the first is shown.");
        return 1;
    }
}
