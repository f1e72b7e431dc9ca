using Plattery.Kitchen;

namespace Plattery.Level.Autoplay;

/// <summary>The recipes a player has learnt from the pictures: which parts, in which order, make each picture of a dish.</summary>
public sealed class RecipeKnowledge
{
    private readonly HashSet<string> pictures = new();

    public RecipeKnowledge(Restaurant section)
    {
        foreach (var dish in section.dish)
            foreach (var stage in dish.LevelsNumber)
                foreach (var picture in stage.FoodStages)
                    pictures.Add(Key(dish.DishName, KitchenSprites.ReadDishPath(picture.stageImage).Parts));
    }

    private static string Key(string dish, IEnumerable<string> parts) => dish + "/" + string.Join("+", parts);

    /// <summary>Whether a plate of the dish holding these parts takes the part next.</summary>
    public bool Takes(string dish, IReadOnlyList<string> parts, string part) =>
        !parts.Contains(part) && pictures.Contains(Key(dish, parts.Append(part)));
}
