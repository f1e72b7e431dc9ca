namespace Plattery.Core;

/// <summary>A level and the dish stage for which it leaves no dish to order.</summary>
public readonly record struct MissingCandidate(int Restaurant, int Level, int Stage);

/// <summary>The rules every level of the catalogue keeps.</summary>
public static class LevelCatalogueRules
{
    /// <summary>The first rule the level breaks, or null when it keeps them all.</summary>
    public static string? BrokenRule(LevelDB level)
    {
        if (!(level.star1 < level.star2 && level.star2 < level.star3)) return "star1 < star2 < star3 must hold";
        if (level.maxDishesPerCustomer is < 1 or > 3) return "maxDishesPerCustomer must be 1 to 3";
        if (!Enum.IsDefined(level.Goal)) return "levelType must be 1 to 4";
        if (level.levelTime < 0) return "levelTime must not be negative";
        if (level.levelTime == 0 && level.customerNbr <= 0) return "customerNbr must be above 0 when levelTime is 0";
        if (level.Goal == LevelType.Timed && level.levelTime <= 0) return "a timed level (levelType 2) needs a levelTime above 0";
        if (level.maxFoodId < 1) return "maxFoodId must be at least 1";
        if (level.customerWaitingTime <= 0) return "customerWaitingTime must be above 0";
        if (level.ExcludedFood.Any(e => string.IsNullOrEmpty(e.DishName))) return "every ExcludedFood entry needs a DishName";
        return null;
    }

    /// <summary>
    /// Every level and stage from 1 to the level's <c>maxFoodId</c> for which no dish is left to order.
    /// <paramref name="dishesWithStages"/> gives, for a restaurant and a stage, the names of its non-cookie
    /// dishes with at least that many stages; a dish the level removes with <c>removeAllLevels</c> does not count.
    /// </summary>
    public static IEnumerable<MissingCandidate> LevelsWithoutCandidates(RestaurantDB[] catalogue, Func<int, int, IEnumerable<string>> dishesWithStages)
    {
        for (int r = 1; r <= catalogue.Length; r++)
            foreach (var level in catalogue[r - 1].levelDB)
            {
                var removed = level.ExcludedFood.Where(e => e.removeAllLevels).Select(e => e.DishName).ToHashSet();
                for (int stage = 1; stage <= level.maxFoodId; stage++)
                    if (dishesWithStages(r, stage).All(removed.Contains))
                        yield return new MissingCandidate(r, level.LevelNumber, stage);
            }
    }
}
