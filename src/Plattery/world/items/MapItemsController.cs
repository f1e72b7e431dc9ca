using Plattery.Engine;

namespace Plattery.World.Items;

/// <summary>
/// Keeps the map items' catalogue for the map. Only the map reads it, so it lives with the map's world (the
/// catalogue itself is read once per process).
/// </summary>
public sealed class MapItemsController : Component
{
    public static MapItemsController? instance;

    public MapItemsDB[] MapItemsDB = MapItemsCatalogue.Game.items;

    protected override void Awake() => instance = this;

    protected override void OnEnable() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Item n's record; a number the catalogue does not have is null, with one log line.</summary>
    public MapItemsDB? getMapItemUpgrade(int ToDoItemNumber)
    {
        if (ToDoItemNumber >= 0 && ToDoItemNumber < MapItemsDB.Length) return MapItemsDB[ToDoItemNumber];
        Log.Warning($"Map item {ToDoItemNumber} is not in the catalogue.");
        return null;
    }

    /// <summary>The live controller's record of item n, or the game catalogue's when no controller is up.</summary>
    public static MapItemsDB? Item(int n) =>
        instance.IsAlive() ? instance!.getMapItemUpgrade(n) : n >= 0 && n < MapItemsCatalogue.Game.items.Length ? MapItemsCatalogue.Game.items[n] : null;
}
