using Plattery.Engine;
using Plattery.World.Tables;

namespace Plattery.World.Items;

/// <summary>
/// A map item on the map: a building, a table of a table set or a decoration, with its item number. Tables
/// refresh through it when their set changes.
/// </summary>
public sealed class UnlockMapItem : Component
{
    public int ToDoItemNbr;
    public bool isTable;
    public int TableNumber;
    public GameObject[] Tables = Array.Empty<GameObject>();

    /// <summary>Refreshes every table of this item's set (the objects with this item's tag).</summary>
    public void SetTables(bool isSelectedTrigger)
    {
        Tables = GameObject.FindGameObjectsWithTag(GameObject.Tag).ToArray();
        foreach (var table in Tables) Refresh(table.GetComponent<TableController>(), isSelectedTrigger);
    }

    /// <summary>Refreshes this table only; a tap on its coin bubble comes here with true.</summary>
    public void ReSetTable(bool isSelectedTrigger) => Refresh(GetComponent<TableController>(), isSelectedTrigger);

    private static void Refresh(TableController? table, bool isSelectedTrigger)
    {
        if (table is null) return;
        table.isSelectedTrigger = isSelectedTrigger;
        table.showTable(isSelectedTrigger);
    }
}
