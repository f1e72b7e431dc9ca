using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>One dish of an order drawn from the recipe book, the stage it is ordered at and the picture shown.</summary>
public readonly record struct OrderedDish(Dish Dish, Levels Stage, ItemStage Picture);

/// <summary>Draws the dishes of main orders within a level's limits.</summary>
public static class OrderPicker
{
    /// <summary>
    /// A dish with at least <paramref name="dishLevel"/> stages that is not a cookie and not removed by the
    /// level, at that stage or the lower cap the level sets, with a picture from the allowed ones.
    /// Null when the book offers no candidate.
    /// </summary>
    public static OrderedDish? Pick(IReadOnlyList<Dish> dishes, int dishLevel, IReadOnlyList<ExcludedFood> excluded)
    {
        // Counted, then the drawn one found again: a customer's order allocates no list of candidates.
        int candidates = 0;
        for (int i = 0; i < dishes.Count; i++)
            if (IsCandidate(dishes[i], dishLevel, excluded)) candidates++;
        if (candidates == 0) return null;
        var dish = NthCandidate(dishes, dishLevel, excluded, GameRandom.Range(0, candidates));

        ItemStage? picture = null;
        for (int i = 0; i < excluded.Count; i++)
        {
            var entry = excluded[i];
            if (entry.DishName != dish.DishName) continue;
            if (entry.maxLevelNumber > 0 && entry.maxLevelNumber < dishLevel) dishLevel = entry.maxLevelNumber;
            if (entry.maxFoodStageNumber <= 0) continue;
            var allowed = dish.LevelsNumber[dishLevel - 1].FoodStages;
            picture = allowed[GameRandom.Range(0, Math.Min(entry.maxFoodStageNumber, allowed.Length))];
            break;
        }
        var stage = dish.LevelsNumber[dishLevel - 1];
        picture ??= stage.FoodStages[GameRandom.Range(0, stage.FoodStages.Length)];
        return new OrderedDish(dish, stage, picture);
    }

    private static bool IsCandidate(Dish dish, int dishLevel, IReadOnlyList<ExcludedFood> excluded)
    {
        if (dish.LevelsNumber.Length < dishLevel || dish.foodType == Dish.FoodType.CookieType) return false;
        for (int i = 0; i < excluded.Count; i++)
            if (excluded[i].DishName == dish.DishName && excluded[i].removeAllLevels) return false;
        return true;
    }

    private static Dish NthCandidate(IReadOnlyList<Dish> dishes, int dishLevel, IReadOnlyList<ExcludedFood> excluded, int n)
    {
        for (int i = 0; ; i++)
            if (IsCandidate(dishes[i], dishLevel, excluded) && n-- == 0) return dishes[i];
    }

    /// <summary>Every dish and picture <see cref="Pick"/> may draw for some stage from 1 to <paramref name="maxFoodId"/>.</summary>
    public static IEnumerable<OrderedDish> Orderable(IReadOnlyList<Dish> dishes, int maxFoodId, IReadOnlyList<ExcludedFood> excluded)
    {
        for (int dishLevel = 1; dishLevel <= maxFoodId; dishLevel++)
            foreach (var dish in dishes.Where(d => IsCandidate(d, dishLevel, excluded)))
            {
                int stageNumber = dishLevel;
                int pictures = int.MaxValue;
                foreach (var entry in excluded.Where(e => e.DishName == dish.DishName))
                {
                    if (entry.maxLevelNumber > 0 && entry.maxLevelNumber < stageNumber) stageNumber = entry.maxLevelNumber;
                    if (entry.maxFoodStageNumber <= 0) continue;
                    pictures = entry.maxFoodStageNumber;
                    break;
                }
                var stage = dish.LevelsNumber[stageNumber - 1];
                foreach (var picture in stage.FoodStages.Take(pictures)) yield return new OrderedDish(dish, stage, picture);
            }
    }

    /// <summary>The first dish of the name with at least that many stages, at that stage with the given picture.</summary>
    public static OrderedDish? Single(IReadOnlyList<Dish> dishes, int dishLevel, string dishName, int pictureNumber)
    {
        var dish = dishes.FirstOrDefault(d => d.DishName == dishName && d.LevelsNumber.Length >= dishLevel);
        if (dish is null) return null;
        var stage = dish.LevelsNumber[dishLevel - 1];
        return new OrderedDish(dish, stage, stage.FoodStages[pictureNumber]);
    }

    /// <summary>The restaurant's side-order dish: its first cookie, at its first stage and first picture.</summary>
    public static OrderedDish? Cookie(IReadOnlyList<Dish> dishes)
    {
        var dish = dishes.FirstOrDefault(d => d.foodType == Dish.FoodType.CookieType);
        if (dish is null) return null;
        var stage = dish.LevelsNumber[0];
        return new OrderedDish(dish, stage, stage.FoodStages[0]);
    }
}
