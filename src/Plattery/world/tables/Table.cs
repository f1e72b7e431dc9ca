/*
 * Turns the stored seat and dish levels of a table set into visible seats, visitors and food for
 * one look. TableController sets the two flags and then calls showFoodAndSeats, which clears the
 * seats and either sends walkers from the road or, with hasCustomersAlready, fills the seats at
 * once. Walkers are given this table as their target, and placeSittingCustomer seats an arrival
 * or, given null, creates the sitters itself. Both ways share currentSeatTableLevel, so
 * showFoodAndSeats has to run first: while it is 0, nobody finds a seat. Who sits where is kept in
 * the SeatController of each seat.
 */
using System.Collections;
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Growth;
using Plattery.World.Visitors;

namespace Plattery.World.Tables;

/// <summary>
/// One look of a map table: its seats and the food spots in front of them. It rebuilds its seats from the
/// stored seats and dish levels, sends visitors along its path, and sits each arrival on the first free seat.
/// Seats 0 and 1 face the player (visitors seen from the front, behind the table); seats 2 and up are on the
/// near side (visitors seen from behind).
/// </summary>
public sealed class Table : Component
{
    public const int FrontSeats = 2;

    public GameObject[] Seats = Array.Empty<GameObject>();
    public GameObject[] FoodSpots = Array.Empty<GameObject>();
    /// <summary>
    /// The table's root object, not the component; Controller looks the component up on it. The
    /// looks of one table share this root.
    /// </summary>
    public GameObject? TableController;
    public GameObject? CustomersContainer;
    public GameObject[] waypoints = Array.Empty<GameObject>();
    /// <summary>
    /// Set by TableController.showTable before it shows this look. True means the visitors are
    /// already eating, so they appear seated instead of walking in.
    /// </summary>
    public bool hasCustomersAlready;
    public bool isSelectedTrigger;
    /// <summary>
    /// Counts from 1; 0 or less means no level has been drawn yet. Once drawn it is kept and picks
    /// the VIP's picture.
    /// </summary>
    public int randomVipLevel;
    public int currentSeatTableLevel;
    public int countOccupiedSeats;

    private TableController? Controller => TableController?.GetComponent<TableController>();

    /// <summary>
    /// Falls back to 0, itself a valid set number, but without a controller Unlocked is false, so
    /// nobody is seated on the strength of it.
    /// </summary>
    private int SetNumber => Controller?.ToDoItemNbr ?? 0;

    private bool Unlocked => Controller?.IsUnlocked ?? false;

    public void showFoodAndSeats()
    {
        // Capped by the seats that were built: a stored level of 6 with 4 seats shows 4.
        int seats = Math.Min(MapConstant.SeatsLevel(SetNumber), Seats.Length);
        currentSeatTableLevel = seats;
        bool unlocked = Unlocked;
        // Clears all seats, not just the ones to be shown, so a repeated call leaves no sitter or
        // dish behind. FoodSpots must be at least as long as Seats, because both are read with the
        // same index.
        for (int i = 0; i < Seats.Length; i++)
        {
            Seats[i].SetActive(false);
            FoodSpots[i].SetActive(false);
            foreach (var food in FoodSpots[i].Children) food.SetActive(false);
            var seat = Seats[i].GetComponent<SeatController>()!;
            seat.isOccupied = false;
            if (seat.currentCustomer is { } sitter) GameObject.Destroy(sitter.GameObject);
            seat.currentCustomer = null;
        }
        for (int i = 0; i < seats; i++)
        {
            Seats[i].SetActive(true);
            // A locked table still shows its seats, but they keep their locked tint and draw no
            // visitors.
            if (!unlocked) continue;
            Tint(Seats[i]);
            if (Seats[i].Find(TableNames.BackSeat) is { } back) Tint(back);
            // With either flag set no walker is sent; hasCustomersAlready alone decides whether
            // the seats are filled after the loop.
            if (hasCustomersAlready || isSelectedTrigger) continue;
            // Just seat 0 can draw a VIP. Level 1 reads row 0 of the table, and column 1 is a
            // percentage: an entry of 20 needs a random value below 0.2.
            if (i == 0 && Prefs.HasKey(MapConstant.VipLevelKey) && MapConstant.VipLevel > 0
                && GameRandom.Value < MapConstant.VIP_GEMS_AND_CHANCE[MapConstant.VipLevel - 1][1] / 100f)
            {
                randomVipLevel = GameRandom.Range(1, MapConstant.VipLevel + 1);
                // Remembered on the controller, so a later fill at once puts a VIP on seat 0 again
                // (see Sitter).
                if (Controller is { } controller) controller.hasVips = true;
                createVip();
            }
            else StartRoutine(createCustomer());
        }
        if (unlocked && GameObject.Find(TableNames.TableImage) is { } table) Tint(table);
        if (hasCustomersAlready) placeSittingCustomer(null);
    }

    /// <summary>
    /// The clamp keeps the template number within the VIP looks that exist, even when the drawn
    /// level is higher.
    /// </summary>
    public void createVip() => SendWalker(VisitorNames.VipTemplate(Math.Clamp(randomVipLevel, 1, VisitorLooks.Vips)), vip: true);

    /// <summary>
    /// Each customer waits its own 0.8 to 2 seconds, so those started together don't set off as
    /// one.
    /// </summary>
    public IEnumerator createCustomer()
    {
        yield return Wait.Seconds(GameRandom.Range(0.8f, 2.0f));
        SendWalker(VisitorNames.CustomerTemplate(GameRandom.Range(1, VisitorLooks.Customers + 1)), vip: false);
    }

    /// <summary>
    /// Without a path, a container or a usable template no visitor comes, and nothing is reported.
    /// The walker gets its start, path and table before SetActive(true).
    /// </summary>
    private void SendWalker(string template, bool vip)
    {
        if (waypoints.Length == 0 || CustomersContainer is null) return;
        var visitor = Resources.Registry.Instantiate(template, CustomersContainer, worldPositionStays: false);
        if (visitor?.GetComponent<CustomersController>() is not { } walker) return;
        visitor.Position = waypoints[0].Position;
        walker.waypoints = waypoints;
        walker.Table = this;
        walker.isVIP = vip;
        visitor.SetActive(true);
    }

    /// <summary>Seats an arriving walker on the first free seat, or with none given fills every seat at once.</summary>
    public void placeSittingCustomer(CustomersController? Customer)
    {
        int dish = MapConstant.DishLevel(SetNumber);
        // Picks the dish picture: level 0 gives food1, levels 1 and 2 both give food2, level 3
        // gives food3. The builder makes no picture above 3.
        int foodIdx = dish < 2 ? dish + 1 : dish;
        if (Customer is null) countOccupiedSeats = 0;
        if (!Unlocked)
        {
            if (Customer is not null) GameObject.Destroy(Customer.GameObject);
            return;
        }
        for (int i = 0; i < currentSeatTableLevel; i++)
        {
            // Draws a level if none is set, since Sitter needs one above 0 to put a VIP on seat 0.
            if (randomVipLevel <= 0 && MapConstant.VipLevel > 0) randomVipLevel = GameRandom.Range(1, MapConstant.VipLevel + 1);
            var seat = Seats[i].GetComponent<SeatController>()!;
            if (seat.isOccupied)
            {
                if (countOccupiedSeats == currentSeatTableLevel && Customer is not null)
                {
                    Log.Info("isdestroying");
                    GameObject.Destroy(Customer.GameObject);
                    return;
                }
                continue;
            }
            seat.isOccupied = true;
            var sitter = Sitter(i, Customer);
            if (sitter is null) return;
            sitter.isSitting = true;
            seat.currentCustomer = sitter;
            // Parent first, then position: LocalPosition is measured from the seat, starting at
            // its SeatPlace, or at zero if it has none.
            sitter.GameObject.SetParent(Seats[i], worldPositionStays: false);
            var place = Seats[i].Find(TableNames.SeatPlace)?.LocalPosition ?? Vector3.Zero;
            sitter.GameObject.LocalPosition = place + new Vector3(0, i < FrontSeats ? -0.5f : -0.2f, 0);
            // A seated visitor's legs are under the table or the chair.
            sitter.GameObject.Find(VisitorNames.Legs)?.SetActive(false);
            sitter.GameObject.SetActive(true);
            sitter.GetComponent<Animation.SkeletonAnimation>()?.SetAnimation(0, VisitorNames.Eat, true);
            FoodSpots[i].SetActive(true);
            FoodSpots[i].Find(TableNames.Food(foodIdx))?.SetActive(true);
            countOccupiedSeats++;
            // A walker takes one seat and is done; with null the loop goes on to fill the next.
            if (Customer is not null) return;
        }
        // Every seat was taken on the way: this walker leaves the map.
        if (Customer is not null)
        {
            Log.Info("isdestroying");
            GameObject.Destroy(Customer.GameObject);
        }
    }

    /// <summary>
    /// Front seats keep the walker itself. On a near seat the walker is destroyed and replaced by
    /// the back view with the same number, taken from its object name: a first number of 3 gives
    /// back template 3, a name without a number gives 1. With no walker, a random customer or the
    /// VIP is created. The result is null if the template can't be made.
    /// </summary>
    private CustomersController? Sitter(int seat, CustomersController? walker)
    {
        if (seat >= FrontSeats)
        {
            int k = walker is not null ? NameNumber.FirstNumber(walker.GameObject.Name) ?? 1 : GameRandom.Range(1, VisitorLooks.Customers + 1);
            if (walker is not null) GameObject.Destroy(walker.GameObject);
            return Create(VisitorNames.CustomerBackTemplate(Math.Clamp(k, 1, VisitorLooks.Customers)));
        }
        if (walker is not null) return walker;
        return seat == 0 && Controller is { hasVips: true } && randomVipLevel > 0
            ? Create(VisitorNames.VipTemplate(Math.Clamp(randomVipLevel, 1, VisitorLooks.Vips)))
            : Create(VisitorNames.CustomerTemplate(GameRandom.Range(1, VisitorLooks.Customers + 1)));
    }

    /// <summary>
    /// The sitter starts under the walkers' container; placeSittingCustomer then moves it to its
    /// seat.
    /// </summary>
    private CustomersController? Create(string template)
    {
        var sitter = Resources.Registry.Instantiate(template, CustomersContainer, worldPositionStays: false)?.GetComponent<CustomersController>();
        if (sitter is not null) sitter.isSitting = true;
        return sitter;
    }

    /// <summary>
    /// White replaces the LockedTint that the builder gives seats and table.
    /// </summary>
    private static void Tint(GameObject target)
    {
        if (target.GetComponent<Image>() is { } image) image.Color = Color.White;
    }
}
