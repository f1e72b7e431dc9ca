using System.Globalization;
using Plattery.Engine;
using Plattery.World.Tables;

namespace Plattery.World.Buildings;

/// <summary>What the supermarket's and the academy's popups share: a row's look and the rebuild of a table set.</summary>
public static class TableSetUpgrades
{
    public const int Sets = 4;

    /// <summary>A row of the popup: its buy button with a price, or "Upgraded", or nothing to buy yet.</summary>
    public enum RowState { Offer, Upgraded, NotYet }

    public static void Show(GameObject row, RowState state, int price)
    {
        PanelText.Show(row, BuildingPaths.BuyBtn, state == RowState.Offer);
        if (state == RowState.Offer) PanelText.Set(row, BuildingPaths.BuyPrice, price.ToString(CultureInfo.InvariantCulture));
        if (state == RowState.Upgraded) PanelText.Set(row, BuildingPaths.Placeholder, BuildingPaths.Upgraded);
    }

    /// <summary>Rebuilds every table of set n with its new seats or dish; a ready bubble pays first, at the new levels.</summary>
    public static GameObject[] resetTableSeats(int TableNbr)
    {
        var tables = GameObject.FindGameObjectsWithTag(TableNames.SetTag(TableNbr)).ToArray();
        foreach (var table in tables)
            if (table.GetComponent<TableController>() is { } controller)
            {
                controller.isSelectedTrigger = true;
                controller.showTable(true);
            }
        return tables;
    }
}
