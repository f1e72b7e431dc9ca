using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Kitchen;
using Plattery.Level;

namespace Plattery.Tests.Kitchens;

/// <summary>
/// A real level scene "Restaurant{r}" with a two-customer catalogue entry, every appliance at level 3, and
/// steps that cook, assemble and serve a dish by tapping the kitchen the way a player would.
/// </summary>
public sealed class KitchenLevelScene
{
    public const int Level = 12;

    /// <summary>For each part cooked on a unit: the source that puts it on a pan, the pan row and the cooking time.</summary>
    private static readonly Dictionary<string, (string Source, string Pans, float Seconds)> Cooked = new()
    {
        ["Patty"] = ("BurgerPattyTap", "BurgerPan", 7), ["Sausage"] = ("HotDogSausageTap", "HotDogPan", 6),
        ["Pasta"] = ("PastaTap", "PastaPan", 6), ["Salmon"] = ("SalmonMeatTap", "SalmonPan", 8),
        ["SpringRolls"] = ("SpringRollsTap", "SpringRollsPan", 6), ["ChickenWings"] = ("ChickenWingsTap", "ChickenWingsPan", 7),
        ["Shrimps"] = ("ShrimpsTap", "ShrimpsPan", 6), ["SquaredWaffle"] = ("SquareWaffleTap", "SquareWafflePan", 7),
        ["RoundWaffle"] = ("RoundWafflesTap", "RoundWafflePan", 6),
    };

    /// <summary>Sources whose object is not named after the part they give.</summary>
    private static readonly Dictionary<string, string> SourceOfPart = new() { ["WhippedCream"] = "CreamBlenderTap" };

    private readonly int restaurant;
    private readonly List<PlayerController> given = new();

    public KitchenLevelScene(int restaurant, int levelType = 1)
    {
        this.restaurant = restaurant;
        var appliances = FirstRunDefaults.ApplianceKeys.ToDictionary(key => key, _ => 3);
        Host = LevelStart.Restaurant(restaurant, Level, seed: 5, appliances, _ => new LevelDB
        {
            LevelNumber = Level, customerNbr = 2, customerWaitingTime = 300, levelType = levelType, star1 = 500, star2 = 600, star3 = 700,
            maxDishesPerCustomer = 1, maxFoodId = 1,
        });
        Assert.True(Host.Tap("Canvas/MissionPopup/Start"));
        Host.StepFrames(2);
    }

    public HeadlessHost Host { get; }

    private GameObject Canvas => GameObject.FindWithTag("Canvas")!;

    private static RestaurantManager Driver => RestaurantManager.instance!;

    public Dish Dish(string name) => FoodStages.instance!.CurrentSection()!.dish.First(d => d.DishName == name);

    /// <summary>Waits for the next customer to arrive and replaces its order with the given pictures.</summary>
    public PlayerController NextCustomer(params ItemStage[] order)
    {
        PlayerController? customer = null;
        for (int frame = 0; frame < 60 * 30 && customer is null; frame++)
        {
            Host.StepFrames(1);
            customer = Driver.CustomerParent!.Children.Select(c => c.GetComponent<PlayerController>()).OfType<PlayerController>()
                .FirstOrDefault(c => c.isOrder && !given.Contains(c));
        }
        Assert.NotNull(customer);
        given.Add(customer!);
        customer!.randomDish.Clear();
        customer.randomFoodStage.Clear();
        customer.dishesTotalCoins = 0;
        var banner = customer._OrderBanner!;
        for (int n = 1; n <= 3; n++) banner.Find("Food" + n)!.SetActive(n == order.Length);
        for (int i = 0; i < order.Length; i++)
        {
            var dish = FoodStages.instance!.CurrentSection()!.dish.First(d => d.LevelsNumber.Any(l => l.FoodStages.Contains(order[i])));
            customer.randomDish.Add(dish);
            customer.randomFoodStage.Add(order[i]);
            customer.dishesTotalCoins += dish.LevelsNumber.First(l => l.FoodStages.Contains(order[i])).levelCoins;
            var slot = banner.Find($"Food{order.Length}/Dish{i + 1}")!;
            slot.GetComponent<Image>()!.Sprite = order[i].stageImage;
            slot.GetComponent<DishItemStage>()!.itemStage = order[i];
        }
        customer.dishesNbr = order.Length;
        return customer;
    }

    private GameObject Find(string path) => Canvas.Find(path) ?? throw new InvalidOperationException($"No object at {path}.");

    private void Tap(GameObject target)
    {
        var point = PointerRouter.WorldToCanvas(target.Position);
        Assert.True(Host.TapAt(point.X, point.Y), $"{target.Name} took no tap");
    }

    public void TapSource(string name) => Tap(Find("Kitchen/Stations/" + name));

    private IEnumerable<GameObject> Serving(string side) => Find("DishesContainer/" + side).Children.Where(c => c.ActiveSelf);

    /// <summary>Makes the picture by taps alone: cooks and adds its parts in order, or fetches the ready-made dish, then serves it.</summary>
    public void MakeAndServe(ItemStage picture)
    {
        var (dishName, parts) = KitchenSprites.ReadDishPath(picture.stageImage);
        switch (dishName)
        {
            case "FryDish":
                TapSource("FriedTap");
                Host.StepSeconds(4.2);
                break;
            case "SoupDish":
                TapSource(restaurant == 2 ? "SoupTap" : "ChineseSoupTap");
                Host.StepSeconds(5.2);
                break;
            case "ColaDish" or "CoffeeDish" or "ChineseTeaDish" or "ShakeDish":
                Host.StepSeconds(3.2);
                break;
            default:
                if (dishName == "hotdogDish") TapSource("HotDogBunTap");
                foreach (var part in parts) AddPart(part);
                break;
        }
        var plate = Serving("DishesLeft").Concat(Serving("DishesRight"))
            .First(p => ReferenceEquals(p.GetComponent<TappableDish>()!.foodStage, picture) && p.GetComponent<TappableDish>()!.Picture == picture.stageImage);
        Tap(plate);
        Host.StepSeconds(0.5);
    }

    private void AddPart(string part)
    {
        if (!Cooked.TryGetValue(part, out var cooking))
        {
            TapSource(SourceOfPart.GetValueOrDefault(part, part));
            return;
        }
        TapSource(cooking.Source);
        Host.StepSeconds(cooking.Seconds + 0.2);
        var item = Find("Kitchen/Stations/" + cooking.Pans).Children.Where(p => p.ActiveSelf && p.FirstChild!.ActiveSelf).Select(p => p.FirstChild!).First();
        Tap(item);
    }

    /// <summary>Shows the restaurant's side order on the customer and hands it a treat from the jar.</summary>
    public void ServeSideOrder(PlayerController customer, string jar)
    {
        customer.hideSmallOrderBanner = false;
        customer.timeLeftSmallOrderBanner = 0f;
        customer.ShowSmallBannerOrder();
        Tap(Find("Kitchen/Stations/" + jar));
        Host.StepSeconds(0.5);
    }

    /// <summary>The coins left at the customer's order place once its order is paid.</summary>
    public int CoinsLeftBy(PlayerController customer)
    {
        Host.StepFrames(3);
        Assert.True(customer.isOrderDone);
        return customer._target!.Coins!.GetComponent<CoinsEffect>()!.coinValue;
    }
}
