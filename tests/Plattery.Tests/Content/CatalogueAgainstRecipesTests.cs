/*
 * Cross-checks the level catalogue with the recipe book, pairing restaurants by their position in
 * the two arrays.
 */
using Plattery.Core;
using Plattery.Kitchen;

namespace Plattery.Tests.Content;

/// <summary>The shipped level catalogue only asks for what the shipped recipe book can make.</summary>
public class CatalogueAgainstRecipesTests
{
    private static readonly Restaurant[] Book = RecipeBookFile.Load(_ => true);
    private static readonly RestaurantDB[] Catalogue = LevelCatalogue.Load();

    [Fact]
    public void EveryLevelLeavesADishForEachStageItMayOrder()
    {
        // The rules pass a one-based restaurant number, hence the - 1. A dish qualifies for a
        // stage when it has at least that many entries in LevelsNumber, and cookies are left out.
        IEnumerable<string> DishesWithStages(int restaurant, int stage) =>
            Book[restaurant - 1].dish
                .Where(d => d.foodType != Dish.FoodType.CookieType && d.LevelsNumber.Length >= stage)
                .Select(d => d.DishName);

        Assert.Empty(LevelCatalogueRules.LevelsWithoutCandidates(Catalogue, DishesWithStages));
    }

    [Fact]
    public void ExcludedFoodNamesDishesOfItsOwnRestaurant()
    {
        // Here r is a zero-based index into both arrays; only the message adds 1. Collecting every
        // mismatch first makes one failure list them all.
        var unknown = Catalogue.SelectMany((restaurant, r) => restaurant.levelDB.SelectMany(level => level.ExcludedFood
                .Where(entry => Book[r].dish.All(d => d.DishName != entry.DishName))
                .Select(entry => $"restaurant {r + 1} level {level.LevelNumber}: {entry.DishName}")))
            .ToList();

        Assert.Empty(unknown);
    }
}
