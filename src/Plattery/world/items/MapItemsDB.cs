namespace Plattery.World.Items;

/// <summary>One map item of the catalogue: its looks, its prices and, for a decoration, where it stands.</summary>
public sealed class MapItemsDB
{
    public int ItemNbr { get; set; }
    public string ItemName { get; set; } = "";

    /// <summary>"tables", "building" or "decoration".</summary>
    public string kind { get; set; } = "";

    /// <summary>The building's place name ("Winery"), for a building.</summary>
    public string building { get; set; } = "";

    /// <summary>The decoration's picture family ("fountain"), for a decoration.</summary>
    public string decoration { get; set; } = "";

    /// <summary>The district the item stands in; it can be opened once that truck is open.</summary>
    public int restaurant { get; set; } = 1;

    public float x { get; set; }
    public float y { get; set; }
    public int unlockGemsCost { get; set; }
    public int itemsGemsCost { get; set; }
    public int[] GemsCost { get; set; } = Array.Empty<int>();
    public string[] Sprites { get; set; } = Array.Empty<string>();

    public int MaxUpgradeLevel => Sprites.Length;

    public bool IsTables => kind == MapItemsCatalogue.Tables;
    public bool IsBuilding => kind == MapItemsCatalogue.Building;
}

/// <summary>A to-do goal: open item n (Level 0), or raise a stored level ({key}) to Level at item n.</summary>
public sealed class ToDoEntry
{
    public int item { get; set; }
    public int level { get; set; }
    public string key { get; set; } = "";
    public string title { get; set; } = "";
}
