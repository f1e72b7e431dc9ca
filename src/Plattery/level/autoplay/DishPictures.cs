using Plattery.Kitchen;

namespace Plattery.Level.Autoplay;

/// <summary>
/// What the player makes of a picture path, worked out once per path: the game shows a fixed set of pictures, so
/// after the first looks at a level reading a picture allocates nothing. The parts arrays are shared: never change them.
/// </summary>
internal static class DishPictures
{
    private static readonly Dictionary<string, (string Dish, string[] Parts)> Dishes = new();
    private static readonly Dictionary<string, string> SourceParts = new();
    private static readonly Dictionary<string, string> CookedItems = new();

    /// <summary>Works out every stage picture of a restaurant's dishes ahead, as the player meets the restaurant rather than at a plate's first sighting in play.</summary>
    public static void Learn(Restaurant section)
    {
        foreach (var dish in section.dish)
            foreach (var stage in dish.LevelsNumber)
                foreach (var picture in stage.FoodStages)
                    Read(picture.stageImage);
    }

    public static (string Dish, string[] Parts) Read(string picture)
    {
        if (!Dishes.TryGetValue(picture, out var read)) Dishes[picture] = read = KitchenSprites.ReadDishPath(picture);
        return read;
    }

    /// <summary>The part a source's picture shows, after <see cref="ScreenPaths.SourcePicturePrefix"/>.</summary>
    public static string SourcePart(string sprite)
    {
        if (!SourceParts.TryGetValue(sprite, out var part)) SourceParts[sprite] = part = sprite[ScreenPaths.SourcePicturePrefix.Length..];
        return part;
    }

    /// <summary>The picture of a part once cooked.</summary>
    public static string CookedItem(string part)
    {
        if (!CookedItems.TryGetValue(part, out var picture)) CookedItems[part] = picture = KitchenSprites.CookedItem(part);
        return picture;
    }
}
