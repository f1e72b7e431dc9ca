/*
 * Builds recipe books whose picture paths can be worked out from dish, stage and picture, so tests
 * can state the expected path without reading the book. Find reads from the book installed in
 * FoodStages, so a scene must exist first.
 */
using Plattery.Kitchen;

namespace Plattery.Tests.Level;

/// <summary>Small recipe books for level tests; every picture path names its dish, stage and picture.</summary>
public static class RecipeFixtures
{
    /// <summary>
    /// Each pair becomes one stage, numbered from 1, while its pictures count from 0. A stage list
    /// of (15, 1) gives stage 1 worth 15 coins with the single picture 0.
    /// </summary>
    public static Dish Dish(string name, Dish.FoodType type, params (int coins, int pictures)[] stages) => new()
    {
        DishName = name,
        foodType = type,
        LevelsNumber = stages.Select((s, i) => new Levels
        {
            levelNumber = i + 1,
            levelCoins = s.coins,
            FoodStages = Enumerable.Range(0, s.pictures).Select(k => new ItemStage { comboName = $"{name}{i + 1}{k}", stageImage = Picture(name, i + 1, k) }).ToArray(),
        }).ToArray(),
    };

    public static string Picture(string dish, int stage, int picture) => $"Test/{dish}/{stage}/{picture}";

    /// <summary>Burgers in three stages of three pictures, a one-stage cola, hot dogs, fries and a cookie.</summary>
    public static Dish[] StandardDishes() =>
    [
        Dish("burgerDish", Kitchen.Dish.FoodType.Food, (10, 3), (15, 3), (20, 3)),
        Dish("ColaDish", Kitchen.Dish.FoodType.Drink, (15, 1)),
        Dish("hotdogDish", Kitchen.Dish.FoodType.CompletedFood, (12, 1), (18, 2)),
        Dish("FryDish", Kitchen.Dish.FoodType.Food, (6, 1)),
        Dish("cookieDish", Kitchen.Dish.FoodType.CookieType, (8, 1)),
    ];

    /// <summary>
    /// The function runs once for each restaurant, so the standard books share no dish objects.
    /// </summary>
    public static Restaurant[] Book(Func<Dish[]>? dishes = null) =>
        Enumerable.Range(1, 4).Select(r => new Restaurant { RestaurantName = "Restaurant" + r, dish = (dishes ?? StandardDishes)() }).ToArray();

    /// <summary>
    /// Restaurant numbers start at 1, hence the minus one; an unknown name throws.
    /// </summary>
    public static Dish Find(string name) =>
        Kitchen.FoodStages.instance!.Restaurants[Plattery.Core.GameSetting.currentRestaurant - 1].dish.First(d => d.DishName == name);
}
