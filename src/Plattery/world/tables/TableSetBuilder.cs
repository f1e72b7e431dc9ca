/*
 * Creates the object tree of a table set and wires up the components that run it. Build places the
 * tables, giving each its own number and path, while one walkers node serves the whole set.
 * BuildTable puts UnlockMapItem and TableController on a table's root, then adds the looks and the
 * coin bubble; Variant and Seat fill in each look. Looks, seats and dishes are built inactive, and
 * TableController.showTable later switches on the look to show.
 */
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Items;

namespace Plattery.World.Tables;

/// <summary>
/// Builds a table set on its place: three tables, each with its looks (four seats and their food spots), its
/// coin bubble's timer under the table's own name, and a path from the road for its visitors.
/// </summary>
public static class TableSetBuilder
{
    /// <summary>
    /// Also the factor in TableNumber: set 2, table 1 is number 7. Unlocks are stored under that
    /// number, so changing this value makes stored unlocks point to other tables. TableSpots needs
    /// at least this many entries.
    /// </summary>
    public const int TablesPerSet = 3;
    private static readonly (float X, float Y)[] TableSpots = [(-150, 70), (150, 70), (0, -100)];
    /// <summary>
    /// SeatSpots and FoodSpotsAt go together by index, and the length of SeatSpots sets the number
    /// of seats. The first Table.FrontSeats entries must be the far side, because Table treats
    /// those indexes as facing the player.
    /// </summary>
    private static readonly (float X, float Y)[] SeatSpots = [(-46, 60), (46, 60), (-52, -60), (52, -60)];
    private static readonly (float X, float Y)[] FoodSpotsAt = [(-38, 14), (38, 14), (-40, -12), (40, -12)];
    private static readonly Color LockedTint = new(150, 150, 165, 200);

    /// <summary>The table number of table j of set n; every table on the map has its own.</summary>
    public static int TableNumber(int set, int j) => set * TablesPerSet + j;

    public static void Build(GameObject place, int set, int variants, float roadY)
    {
        var paths = UiKit.Node(place, TableNames.Paths);
        var tables = UiKit.Node(place, "Tables");
        var walkers = UiKit.Node(place, TableNames.Walkers);
        for (int j = 0; j < TablesPerSet; j++)
        {
            int t = TableNumber(set, j);
            var (x, y) = TableSpots[j];
            // Tables 0 and 2 get their path on the side of smaller x, table 1 on the other.
            var waypoints = Path(paths, t, x, y, roadY, j % 2 == 0 ? -1 : 1);
            BuildTable(tables, walkers, waypoints, set, t, x, y, variants);
        }
    }

    private static GameObject[] Path(GameObject paths, int t, float x, float y, float roadY, int side)
    {
        // The points run from the road to the table, and the first is where walkers appear. For
        // table 1 at (150, 70) the x values are 380, 350, 260 and 200.
        var path = UiKit.Node(paths, "Path" + t);
        (float, float)[] points = [(x + side * 230, roadY), (x + side * 200, y + 110), (x + side * 110, y + 40), (x + side * 50, y + 30)];
        return points.Select((p, i) => UiKit.Node(path, "wp" + i, p.Item1, p.Item2)).ToArray();
    }

    private static void BuildTable(GameObject tables, GameObject walkers, GameObject[] waypoints, int set, int t, float x, float y, int variants)
    {
        var root = UiKit.Node(tables, TableNames.Table(t), x, y, 200, 200);
        // Tables of a set share this tag, which UnlockMapItem.SetTables uses to refresh them
        // together.
        root.Tag = TableNames.SetTag(set);
        // Must be on the same object as TableController, which reads its set and table numbers
        // from this component.
        var item = root.AddComponent<UnlockMapItem>();
        item.ToDoItemNbr = set;
        item.isTable = true;
        item.TableNumber = t;
        var controller = root.AddComponent<TableController>();
        // Looks are numbered from 1 but stored from 0, so look 1 is Tables[0]; showTable subtracts
        // 1 to match.
        controller.Tables = Enumerable.Range(1, variants).Select(v => Variant(root, walkers, waypoints, set, v)).ToArray();

        var bubble = UiKit.Picture(root, TableNames.Table(t), TableNames.StageSprite(0), 0, 118, 72, 58);
        var machine = bubble.GameObject.AddComponent<GrowthMachine>();
        machine.m_stages = Enumerable.Range(0, TableNames.Stages).Select(TableNames.StageSprite).ToList();
        machine.m_growthRate = GrowthIntervals.TableStage;
        machine.m_growImmediately = false;
        machine.TableObject = root;
        // The callback leads through ReSetTable(true) to showTable(true), which collects the coins
        // once the growth stage is above 1.
        machine.CoinObject = ProducerBuilder.Bubble(bubble.GameObject, 58, 22, () => item.ReSetTable(true)).GameObject;
        machine.CoinObject.SetActive(false);
        // TableController reaches the growth timer through this object and shows it just while the
        // table is unlocked.
        controller.coinsPopup = bubble.GameObject;
    }

    private static GameObject Variant(GameObject root, GameObject walkers, GameObject[] waypoints, int set, int v)
    {
        var node = UiKit.Node(root, TableNames.Variant(v));
        var table = node.AddComponent<Table>();
        table.TableController = root;
        table.CustomersContainer = walkers;
        table.waypoints = waypoints;
        var seats = new GameObject[SeatSpots.Length];
        var food = new GameObject[SeatSpots.Length];
        // The far seats are added before the table picture and the near ones after the food, in
        // line with visitors sitting behind and in front of the table.
        for (int i = 0; i < Table.FrontSeats; i++) seats[i] = Seat(node, set, v, i);
        UiKit.Picture(node, TableNames.TableImage, TableNames.TableSprite(set, v), 0, 0, 170, 120, LockedTint);
        var spots = UiKit.Node(node, TableNames.FoodSpots);
        for (int i = 0; i < SeatSpots.Length; i++)
        {
            food[i] = UiKit.Node(spots, TableNames.FoodSpot(i), FoodSpotsAt[i].X, FoodSpotsAt[i].Y);
            // These numbers have to cover the names that Table.placeSittingCustomer looks up; it
            // switches on one picture per spot.
            for (int picture = 1; picture <= 3; picture++)
                UiKit.Picture(food[i], TableNames.Food(picture), TableNames.DishSprite(picture), 0, 0, 40, 28).GameObject.SetActive(false);
            food[i].SetActive(false);
        }
        for (int i = Table.FrontSeats; i < SeatSpots.Length; i++) seats[i] = Seat(node, set, v, i);
        table.Seats = seats;
        table.FoodSpots = food;
        node.SetActive(false);
        return node;
    }

    private static GameObject Seat(GameObject variant, int set, int v, int i)
    {
        var (x, y) = SeatSpots[i];
        var seat = UiKit.Picture(variant, TableNames.Seat(i), TableNames.ChairSprite(set, v), x, y, 46, 46, LockedTint).GameObject;
        // Table reads this component without a null check, so a seat can't do without it.
        seat.AddComponent<SeatController>();
        // Where a visitor's middle goes: up from the chair for one seen from the front, just above it for one seen from behind.
        UiKit.Node(seat, TableNames.SeatPlace, 0, i < Table.FrontSeats ? 42 : 40);
        seat.SetActive(false);
        return seat;
    }
}
