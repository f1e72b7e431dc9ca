using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;
using Plattery.Level;

namespace Plattery.Tests.Kitchens;

/// <summary>
/// A level-like scene for kitchen tests: a UI root with the recipe book and one restaurant's kitchen, with
/// the in-level state set for a plain level in play. Customers are plain customer objects whose orders a test sets.
/// </summary>
public sealed class KitchenFixture
{
    public KitchenFixture(int restaurant, int level, int applianceLevel = 1, Action? beforeLoad = null)
    {
        var appliances = FirstRunDefaults.ApplianceKeys.ToDictionary(key => key, _ => applianceLevel);
        Host = LevelStart.OwnScene(restaurant, level, () =>
        {
            Canvas = new GameObject("Canvas") { Tag = "Canvas" };
            KitchenBuilder.Build(Canvas, restaurant);
            return Canvas;
        }, seed: 3, appliances, PlainLevel, beforeLoad);
        Host.StepFrames(2);
        Book = FoodStages.instance!;
    }

    /// <summary>Coins only, and customers who wait as long as a test needs.</summary>
    private static LevelDB PlainLevel(LevelDB entry)
    {
        entry.levelType = 1;
        entry.customerWaitingTime = 1000;
        return entry;
    }

    public HeadlessHost Host { get; }
    public GameObject Canvas { get; private set; } = null!;
    public FoodStages Book { get; }

    public GameObject Find(string path) => Canvas.Find(path) ?? throw new InvalidOperationException($"No object at {path}.");

    public GameObject Source(string name) => Find("Kitchen/Stations/" + name);

    public GameObject Plate(string name) => Find("DishesContainer/DishesLeft/" + name);

    public GameObject Pan(string station, int number) => Find($"Kitchen/Stations/{station}/{station}{number}");

    /// <summary>A real tap at the centre of the object, routed to whatever tap target lies on top there.</summary>
    public bool Tap(GameObject target)
    {
        var point = PointerRouter.WorldToCanvas(target.Position);
        return Host.TapAt(point.X, point.Y);
    }

    public void Tap(string sourceName) => Assert.True(Tap(Source(sourceName)), $"{sourceName} took no tap");

    public Dish Dish(string name) => Book.CurrentSection()!.dish.First(d => d.DishName == name);

    public ItemStage Picture(string dish, int stage, int picture) => Dish(dish).LevelsNumber[stage - 1].FoodStages[picture];

    public ItemStage PictureNamed(string dish, string comboName) =>
        Dish(dish).LevelsNumber.SelectMany(l => l.FoodStages).First(s => s.comboName == comboName);

    /// <summary>
    /// A customer who has arrived and ordered (no side order), whose banner shows its order in the group of the order's size, one slot per dish,
    /// each slot showing the ordered picture.
    /// </summary>
    public PlayerController Customer(float waited, params (string Dish, ItemStage Picture)[] order)
    {
        var body = new GameObject("Customer") { Tag = "Player" };
        var customer = body.AddComponent<PlayerController>();
        var banner = customer._OrderBanner = new GameObject("OrderBanner", body);
        for (int n = 1; n <= 3; n++)
        {
            var group = new GameObject("Food" + n, banner);
            for (int i = 1; i <= n; i++)
            {
                var slot = new GameObject("Dish" + i, group);
                slot.AddComponent<Image>().Sprite = i <= order.Length ? order[i - 1].Picture.stageImage : null;
                slot.AddComponent<DishItemStage>().itemStage = i <= order.Length ? order[i - 1].Picture : null;
            }
            group.SetActive(n == order.Length);
        }
        customer.smallOrderBanner = new GameObject("SmallOrderBanner", body);
        customer.smallOrderBanner.SetActive(false);
        customer._timeLeft = waited;
        customer.isOrder = true;
        customer.hideSmallOrderBanner = true;
        customer.dishesNbr = order.Length;
        foreach (var (dish, picture) in order)
        {
            customer.randomDish.Add(Dish(dish));
            customer.randomFoodStage.Add(picture);
        }
        body.SetParent(Canvas, worldPositionStays: false);
        return customer;
    }

    /// <summary>Cooks one item: taps its source, waits until done and taps the item on the first busy pan.</summary>
    public void CookAndTake(string sourceName, string station, float seconds)
    {
        Tap(sourceName);
        Host.StepSeconds(seconds + 0.2);
        var item = Enumerable.Range(1, 3).Select(i => Pan(station, i)).First(p => p.ActiveSelf && p.FirstChild!.ActiveSelf).FirstChild!;
        Assert.True(Tap(item));
    }
}
