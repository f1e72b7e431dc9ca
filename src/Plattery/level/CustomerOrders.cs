using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>What a customer orders: the drawn main order, the side order, and the scripted orders of tutorial steps.</summary>
internal readonly struct CustomerOrders(PlayerController customer)
{
    private static IReadOnlyList<Dish> RestaurantDishes
    {
        get
        {
            var book = FoodStages.instance.IsAlive() ? FoodStages.instance!.Restaurants : Array.Empty<Restaurant>();
            int index = GameSetting.currentRestaurant - 1;
            return index >= 0 && index < book.Length ? book[index].dish : Array.Empty<Dish>();
        }
    }

    /// <summary>The main order: one to the level's most dishes, each at a random stage up to the level's highest.</summary>
    public void DrawMainOrder()
    {
        int n = GameSetting.maxDishesPerCustomer;
        if (n > 1) n = GameRandom.Range(1, n + 1);
        customer.maxDishesPerCustomer = n;
        for (int i = 1; i <= n; i++)
        {
            AddRandomDish(GameRandom.Range(1, GameSetting.maxFoodId + 1));
            customer.dishesNbr++;
            if (customer._OrderBanner is { } banner && customer.randomFoodStage.Count > 0) OrderBanner.ShowSlot(banner, n, i, customer.randomFoodStage[^1]);
        }
        if (customer._OrderBanner is { } shown) OrderBanner.Show(shown, n);
    }

    public void AddRandomDish(int dishLevel) => Add(OrderPicker.Pick(RestaurantDishes, dishLevel, GameSetting.excludedFood));

    public void AddDish(int dishLevel, string dishName, int picture) => Add(OrderPicker.Single(RestaurantDishes, dishLevel, dishName, picture));

    private void Add(OrderedDish? drawn)
    {
        if (drawn is not { } ordered) return;
        customer.randomDish.Add(ordered.Dish);
        customer.randomFoodStage.Add(ordered.Picture);
        customer.dishesTotalCoins += ordered.Stage.levelCoins;
    }

    /// <summary>The side order: the restaurant's cookie, with its own short banner.</summary>
    public void ShowSideOrder()
    {
        if (OrderPicker.Cookie(RestaurantDishes) is not { } cookie || customer.smallOrderBanner is not { } banner) return;
        customer.smallDish = cookie.Dish;
        customer.smallFoodStage = cookie.Picture;
        customer.smallOrderCoins = cookie.Stage.levelCoins;
        OrderBanner.ShowSlot(banner, 1, 1, cookie.Picture);
        OrderBanner.Show(banner, 1);
    }

    /// <summary>The scripted one-dish order of a tutorial step.</summary>
    public void ShowTutorialOrder()
    {
        AddTutorialDish();
        customer.dishesNbr++;
        if (customer._OrderBanner is not { } banner) return;
        if (customer.randomFoodStage.Count > 0) OrderBanner.ShowSlot(banner, 1, 1, customer.randomFoodStage[^1]);
        OrderBanner.Show(banner, 1);
    }

    /// <summary>The dish the current tutorial step asks for, unless this level's tutorial is over.</summary>
    public void AddTutorialDish()
    {
        int r = GameSetting.currentRestaurant;
        int n = GameSetting.currentLevel;
        if (Prefs.HasKey($"TutRes{r}Level{n}")) return;
        if (TutorialOrders.Find(r, n, TutorialController.CurrentStep) is not { } order) return;
        AddDish(order.Stage, order.DishName, order.Picture);
        if (order.SideOrder) ShowSideOrder();
    }
}
