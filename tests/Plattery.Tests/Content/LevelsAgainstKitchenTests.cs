using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;
using Plattery.Level;

namespace Plattery.Tests.Content;

/// <summary>
/// Every level of the shipped catalogue orders only what its real kitchen shows at that level with the
/// upgrades of a first start: each part of each picture it may order has a shown source or an unlocked unit,
/// and the dish has a plate to be built on.
/// </summary>
public class LevelsAgainstKitchenTests
{
    public static TheoryData<int> Restaurants => new() { 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void EveryOrderOfEveryLevelCanBeBuiltFromTheKitchenItShows(int restaurant)
    {
        GameLevelsDB.Catalogue = LevelCatalogue.Load();
        var unbuildable = new List<string>();
        for (int level = 1; level <= GameConstant.RESTAURANT_MAX_LEVELS[restaurant - 1]; level++)
        {
            var host = StartLevel(restaurant, level);
            var offer = new KitchenOffer(host);
            var entry = GameLevelsDB.Catalogue[restaurant - 1].levelDB[level - 1];
            var dishes = FoodStages.instance!.CurrentSection()!.dish;
            foreach (var ordered in OrderPicker.Orderable(dishes, entry.maxFoodId, entry.ExcludedFood))
            {
                var (dish, parts) = KitchenSprites.ReadDishPath(ordered.Picture.stageImage);
                var missing = parts.Where(p => !offer.Parts.Contains(p)).ToList();
                if (!offer.Dishes.Contains(dish)) missing.Add("a plate for " + dish);
                if (missing.Count > 0) unbuildable.Add($"restaurant {restaurant} level {level}: {string.Join("+", parts)} needs {string.Join(", ", missing)}");
            }
        }
        Assert.Empty(unbuildable.Distinct());
    }

    private static HeadlessHost StartLevel(int restaurant, int level)
    {
        var host = LevelStart.Restaurant(restaurant, level, seed: 1, beforeScene: FirstRunDefaults.Apply);
        host.StepFrames(2);
        return host;
    }

    /// <summary>What a level's kitchen offers once laid out: the parts of its shown sources and unlocked units, and the dishes it has plates for.</summary>
    private sealed class KitchenOffer
    {
        public readonly HashSet<string> Parts = new();
        public readonly HashSet<string> Dishes = new();

        public KitchenOffer(HeadlessHost host)
        {
            var kitchen = host.Find("Canvas")!;
            foreach (var source in kitchen.GetComponentsInChildren<TappableIngredient>(includeInactive: true))
                if (source.GameObject.ActiveInHierarchy && source.DraggableItem is not null) Parts.Add(source.DraggableItem.Name);
            foreach (var item in kitchen.GetComponentsInChildren<TappableCookedItem>(includeInactive: true))
            {
                var pan = item.GameObject.Parent!;
                if (!pan.ActiveInHierarchy || pan.GetComponent<UnlockItem>() is not { Unlocked: true }) continue;
                Parts.Add(item.GameObject.Name);
                if (item.dishMatchingName != "") Dishes.Add(item.dishMatchingName);
            }
            foreach (var plate in kitchen.GetComponentsInChildren<TappableDish>(includeInactive: true))
            {
                if (plate.GetComponent<UnlockItem>() is not { Unlocked: true }) continue;
                Dishes.Add(plate.foodID);
                if (plate.GetComponent<UpdateSingleDish>() is not null) Parts.Add(plate.foodID);
            }
        }
    }
}
