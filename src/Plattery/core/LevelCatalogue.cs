namespace Plattery.Core;

/// <summary>Loads the level catalogue.</summary>
public static class LevelCatalogue
{
    public static RestaurantDB[] Load() => Enumerable.Range(1, 4).Select(r => new RestaurantDB
    {
        RestaurantName = "Restaurant" + r,
        levelDB = Enumerable.Range(1, 50).Select(n => new LevelDB
        {
            LevelNumber = n, customerNbr = 6, maxFoodId = 1, levelType = 1, customerWaitingTime = 40,
            star1 = 40, star2 = 60, star3 = 80, maxDishesPerCustomer = 1,
        }).ToArray(),
    }).ToArray();
}
