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

    private readonly int restaurant;
    private readonly List<PlayerController> given = new();

    public KitchenLevelScene(int restaurant, int levelType = 1, IReadOnlyDictionary<string, int>? keys = null)
    {
        this.restaurant = restaurant;
        var stored = FirstRunDefaults.ApplianceKeys.ToDictionary(key => key, _ => 3);
        foreach (var (key, value) in keys ?? new Dictionary<string, int>()) stored[key] = value;
        Host = LevelStart.Restaurant(restaurant, Level, seed: 5, stored, _ => new LevelDB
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
        var maker = Stations.FirstOrDefault(s => s.Item == dishName && s.Kind is StationKind.Batch or StationKind.Drinks);
        if (maker is not null)
        {
            if (maker.Kind == StationKind.Batch) TapSource(maker.Name);
            Host.StepSeconds(maker.CookSeconds + 0.2);
        }
        else
        {
            if (Stations.FirstOrDefault(s => s.Kind == StationKind.Bun && FeedsPlatesOf(s, dishName)) is { } bun) TapSource(bun.Name);
            foreach (var part in parts) AddPart(part);
        }
        var plate = Serving("DishesLeft").Concat(Serving("DishesRight"))
            .First(p => ReferenceEquals(p.GetComponent<TappableDish>()!.foodStage, picture) && p.GetComponent<TappableDish>()!.Picture == picture.stageImage);
        Tap(plate);
        Host.StepSeconds(0.5);
    }

    /// <summary>This restaurant's stations, as the kitchen was built from them.</summary>
    private KitchenStation[] Stations => KitchenFile.Stations(restaurant);

    private bool FeedsPlatesOf(KitchenStation bun, string dishName) => Stations.Any(s => s.Name == bun.Feeds && s.Item == dishName);

    /// <summary>Adds a part: from its source, or cooked on the station's pans for its cooking time and taken off.</summary>
    private void AddPart(string part)
    {
        var cooking = Stations.FirstOrDefault(s => s.Kind == StationKind.Pans && s.Item == part);
        if (cooking is null)
        {
            TapSource(Stations.FirstOrDefault(s => s.Kind == StationKind.Cream && s.Item == part)?.Name ?? part);
            return;
        }
        TapSource(cooking.Source!.Name);
        Host.StepSeconds(cooking.CookSeconds + 0.2);
        var item = Find("Kitchen/Stations/" + cooking.Name).Children.Where(p => p.ActiveSelf && p.FirstChild!.ActiveSelf).Select(p => p.FirstChild!).First();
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
