using Plattery.Kitchen;

namespace Plattery.Level.Autoplay;

/// <summary>The recipes a player has learnt from the pictures: which parts, in which order, make each picture of a dish.</summary>
public sealed class RecipeKnowledge
{
    /// <summary>Every known sequence of parts, by dish; the plan asks these many times a look, so no key strings are built.</summary>
    private readonly Dictionary<string, List<string[]>> recipes = new();

    public RecipeKnowledge(Restaurant section)
    {
        foreach (var dish in section.dish)
            foreach (var stage in dish.LevelsNumber)
                foreach (var picture in stage.FoodStages)
                {
                    if (!recipes.TryGetValue(dish.DishName, out var known)) recipes[dish.DishName] = known = new List<string[]>();
                    var parts = KitchenSprites.ReadDishPath(picture.stageImage).Parts;
                    if (!known.Exists(k => k.AsSpan().SequenceEqual(parts))) known.Add(parts);
                }
    }

    /// <summary>Whether a plate of the dish holding these parts takes the part next.</summary>
    public bool Takes(string dish, IReadOnlyList<string> parts, string part)
    {
        if (!recipes.TryGetValue(dish, out var known)) return false;
        for (int i = 0; i < parts.Count; i++)
            if (parts[i] == part) return false;
        foreach (var recipe in known)
            if (recipe.Length == parts.Count + 1 && recipe[^1] == part && StartsWith(recipe, parts)) return true;
        return false;
    }

    private static bool StartsWith(string[] recipe, IReadOnlyList<string> parts)
    {
        for (int i = 0; i < parts.Count; i++)
            if (recipe[i] != parts[i]) return false;
        return true;
    }
}
