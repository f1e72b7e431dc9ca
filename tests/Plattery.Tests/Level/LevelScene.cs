using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Kitchen;
using Plattery.Level;

namespace Plattery.Tests.Level;

/// <summary>
/// A level scene on the headless host with a chosen catalogue entry and a small recipe book.
/// </summary>
public sealed class LevelScene
{
    public LevelScene(LevelDB entry, int restaurant = 1, int seed = 7, Func<Dish[]>? dishes = null, bool lessons = false)
    {
        Host = LevelStart.Restaurant(restaurant, entry.LevelNumber, seed, entry: _ => entry, lessons: lessons);
        FoodStages.instance!.Restaurants = RecipeFixtures.Book(dishes);
    }

    public static LevelDB Level(int number, int customers = 6, int waitingTime = 40, int time = 0, int type = 1, int star1 = 40,
        int maxDishes = 1, int maxFoodId = 1, params ExcludedFood[] excluded) => new()
    {
        LevelNumber = number, customerNbr = customers, customerWaitingTime = waitingTime, levelTime = time, levelType = type,
        star1 = star1, star2 = star1 * 2, star3 = star1 * 3, maxDishesPerCustomer = maxDishes, maxFoodId = maxFoodId, ExcludedFood = excluded,
    };

    public HeadlessHost Host { get; }

    public RestaurantManager Driver => RestaurantManager.instance!;

    public GameTopBar TopBar => GameObject.FindObjectOfType<GameTopBar>()!;

    public List<PlayerController> Customers =>
        Driver.CustomerParent!.Children.Where(c => c.IsAlive()).Select(c => c.GetComponent<PlayerController>()!).ToList();

    /// <summary>Taps the mission popup's start button.</summary>
    public void Start()
    {
        Assert.True(Host.Tap("Canvas/MissionPopup/Start"));
        Host.StepFrames(1);
    }

    /// <summary>Steps frame by frame until the condition holds; fails after the given seconds.</summary>
    public void StepUntil(Func<bool> condition, double seconds = 60)
    {
        int frames = (int)(seconds / Host.FrameTime);
        for (int i = 0; i < frames && !condition(); i++) Host.StepFrames(1);
        Assert.True(condition(), "The awaited moment did not come in time.");
    }

    public PlayerController WaitForCustomerAt(int place)
    {
        PlayerController? found = null;
        StepUntil(() => (found = Customers.FirstOrDefault(c => c.isOrder && c._target == Driver.OrderPlace[place])) is not null);
        return found!;
    }

    /// <summary>A copy of a customer look placed in the scene with no order place: it orders on its first frame.</summary>
    public PlayerController OrderingCustomer()
    {
        var customer = GameObject.Instantiate(Driver.Customers[0], Driver.CustomerParent);
        return customer.GetComponent<PlayerController>()!;
    }

    /// <summary>Gives an arrived customer a known order of stage-and-first-picture dishes in the banner group of its size.</summary>
    public static void GiveOrder(PlayerController customer, params (string dish, int stage)[] order)
    {
        customer.randomDish.Clear();
        customer.randomFoodStage.Clear();
        customer.dishesTotalCoins = 0;
        customer.completedDishesNbr = 0;
        foreach (var (dish, stage) in order) customer.getSingleDish(stage, dish, 0);
        customer.dishesNbr = order.Length;
        var banner = customer._OrderBanner!;
        for (int n = 1; n <= 3; n++) banner.Find("Food" + n)!.SetActive(n == order.Length);
        for (int i = 0; i < order.Length; i++)
        {
            var slot = banner.Find($"Food{order.Length}/Dish{i + 1}")!;
            slot.GetComponent<Image>()!.Sprite = customer.randomFoodStage[i].stageImage;
            slot.GetComponent<DishItemStage>()!.itemStage = customer.randomFoodStage[i];
        }
    }

    /// <summary>A plate showing the picture, on the kitchen side of the screen.</summary>
    public TappableDish Plate(ItemStage picture)
    {
        var plate = new GameObject("TestPlate");
        plate.AddComponent<Image>().Sprite = picture.stageImage;
        var dish = plate.AddComponent<TappableDish>();
        plate.SetParent(GameObject.FindWithTag("Canvas"), worldPositionStays: false);
        plate.LocalPosition = new System.Numerics.Vector3(0, -4, 0);
        return dish;
    }

    /// <summary>Serves the customer's first open slot that shows this picture, as a plate handing it over would.</summary>
    public void Serve(PlayerController customer, string dishName, int stage)
    {
        var dish = RecipeFixtures.Find(dishName);
        var picture = dish.LevelsNumber[stage - 1].FoodStages[0];
        customer.getDishPoints(picture, dish, Plate(picture));
    }
}
