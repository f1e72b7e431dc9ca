/*
 * Reads the recipe data into restaurant, dish, stage and picture records and stops with an
 * exception at the first broken rule. Load fills the shared copy once, while Parse runs the same
 * checks on a stream and leaves the shared copy alone. Both hand the book to Validate, which walks
 * through sections, dishes and stages in order and comes last to the pictures the tutorial asks
 * for.
 */
using Plattery.Content;

namespace Plattery.Kitchen;

/// <summary>
/// Loads the recipe book of all four restaurants from its data file and checks it. The book is read once
/// per run and shared, because plates and orders compare dish and picture records by identity.
/// </summary>
public static class RecipeBookFile
{
    public const string FileName = "recipes.json";

    private sealed record File(Restaurant[] restaurants);

    /// <summary>A stage and picture the scripted tutorial orders ask for.</summary>
    public sealed record TutorialNeed(int Restaurant, string DishName, int Stage, int Picture);

    /// <summary>
    /// Stage counts from one but Picture from zero: (3, "SpringRollsDish", 3, 3) asks for the
    /// fourth picture of the third stage, so that stage must hold at least four.
    /// </summary>
    public static readonly TutorialNeed[] TutorialNeeds =
    {
        new(1, "burgerDish", 2, 0), new(1, "ColaDish", 1, 0), new(1, "hotdogDish", 2, 0), new(1, "FryDish", 1, 0),
        new(2, "pastaDish", 3, 2), new(2, "CoffeeDish", 1, 0), new(2, "fishDish", 2, 0), new(2, "SoupDish", 1, 0),
        new(3, "SpringRollsDish", 3, 3), new(3, "SpringRollsDish", 4, 0), new(3, "ChineseTeaDish", 1, 0),
        new(3, "ChickenWingsDish", 2, 0), new(3, "SoupDish", 1, 0), new(3, "ShrimpsDish", 2, 0),
        new(4, "SquaredWafflesDish", 4, 6), new(4, "SquaredWafflesDish", 5, 0), new(4, "ShakeDish", 1, 0),
        new(4, "RoundWafflesDish", 3, 0),
    };

    private static Restaurant[]? loaded;

    /// <summary>The shared book, loaded and checked on first use against the sprites registered so far.</summary>
    public static Restaurant[] Load(Func<string, bool> spriteExists)
    {
        // Once the book is loaded, the spriteExists passed in is ignored, so the sprites must be
        // registered before the first call.
        if (loaded is not null) return loaded;
        var book = DataFile.Load<File>(FileName).restaurants;
        Validate(book, spriteExists);
        // The field is set only after Validate has passed; if that throws, it stays null and the
        // next call reads the file again.
        return loaded = book;
    }

    /// <summary>
    /// Builds new records on each call, so dishes and pictures from here never match those of the
    /// shared book by identity.
    /// </summary>
    public static Restaurant[] Parse(Stream json, Func<string, bool> spriteExists)
    {
        var book = DataFile.Parse<File>(FileName, json).restaurants;
        Validate(book, spriteExists);
        return book;
    }

    public static void Validate(Restaurant[] book, Func<string, bool> spriteExists)
    {
        if (book.Length != 4) Fail("restaurants", "there must be one section per restaurant (4)");
        for (int r = 0; r < book.Length; r++)
        {
            var section = book[r];
            string expected = "Restaurant" + (r + 1);
            if (section.RestaurantName != expected) Fail($"section {r + 1}", $"must be named \"{expected}\"");
            if (!section.dish.Any(d => d.foodType == Dish.FoodType.CookieType))
                Fail(expected, "needs a CookieType dish for the side orders");
            foreach (var dish in section.dish) ValidateDish(expected, dish, spriteExists);
        }
        // Has to follow the length check, which lets the tutorial check index sections 1 to 4
        // without a range test.
        foreach (var need in TutorialNeeds) ValidateTutorialNeed(book, need);
    }

    private static void ValidateDish(string section, Dish dish, Func<string, bool> spriteExists)
    {
        string entry = $"{section} {dish.DishName}";
        if (dish.LevelsNumber.Length == 0) Fail(entry, "needs at least one stage");
        for (int k = 0; k < dish.LevelsNumber.Length; k++)
        {
            var stage = dish.LevelsNumber[k];
            if (stage.levelNumber != k + 1) Fail($"{entry} stage {k + 1}", "levelNumber must match its position");
            if (stage.FoodStages.Length == 0) Fail($"{entry} stage {k + 1}", "needs at least one picture");
            foreach (var picture in stage.FoodStages)
                if (!spriteExists(picture.stageImage))
                    Fail($"{entry} stage {k + 1} {picture.comboName}", $"its picture \"{picture.stageImage}\" is not a registered sprite");
        }
    }

    private static void ValidateTutorialNeed(Restaurant[] book, TutorialNeed need)
    {
        string entry = $"Restaurant{need.Restaurant} {need.DishName}";
        // A dish with the right name but too few stages counts as missing, which keeps the stage
        // index below in range.
        var dish = book[need.Restaurant - 1].dish.FirstOrDefault(d => d.DishName == need.DishName && d.LevelsNumber.Length >= need.Stage);
        if (dish is null) Fail(entry, $"the tutorial needs this dish with at least {need.Stage} stages");
        if (dish!.LevelsNumber[need.Stage - 1].FoodStages.Length <= need.Picture)
            Fail($"{entry} stage {need.Stage}", $"the tutorial needs picture {need.Picture}");
    }

    /// <summary>
    /// Always throws, so a caller goes on only when its rule held; the compiler cannot tell, hence
    /// the dish! after the null check.
    /// </summary>
    private static void Fail(string entry, string rule) => throw new DataFileException(FileName, entry, rule);
}
