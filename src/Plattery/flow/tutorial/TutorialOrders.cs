/*
 * Looks up which dish a scripted customer orders, given the restaurant, the level and the lesson
 * step. The script is a flat table of rows, each valid for its listed levels and an inclusive
 * range of steps. `Find` scans it from the top and returns the first row that fits, or null when
 * none does, so a caller must handle a step without a scripted order.
 */
namespace Plattery.Flow.Tutorial;

/// <summary>The dish a tutorial customer orders at some steps of the first levels of each restaurant.</summary>
internal sealed record TutorialOrder(int Restaurant, int[] Levels, int FirstStep, int LastStep, string DishName, int Stage, int Picture, bool SideOrder = false);

/// <summary>The scripted orders of the tutorial levels.</summary>
internal static class TutorialOrders
{
    /// <summary>
    /// Open ends for a row's step range: both bounds are compared inclusively, so these two
    /// extremes let every step number through.
    /// </summary>
    private const int AnyStep = int.MinValue;
    private const int NoLimit = int.MaxValue;

    /// <summary>
    /// Rows sharing a restaurant and level have step ranges that don't overlap; keep it so, or the
    /// earlier row hides the later one.
    /// </summary>
    private static readonly TutorialOrder[] Script =
    {
        new(1, new[] { 1 }, AnyStep, 3, "burgerDish", 1, 0),
        new(1, new[] { 1 }, 4, 5, "ColaDish", 1, 0),
        new(1, new[] { 2 }, AnyStep, 11, "hotdogDish", 1, 0),
        new(1, new[] { 2 }, 12, 13, "FryDish", 1, 0, SideOrder: true),
        new(1, new[] { 3 }, AnyStep, 15, "hotdogDish", 2, 0),
        new(1, new[] { 4 }, AnyStep, 16, "burgerDish", 2, 0),
        new(1, new[] { 8, 10 }, AnyStep, NoLimit, "burgerDish", 1, 0),
        new(1, new[] { 9 }, AnyStep, NoLimit, "hotdogDish", 1, 0),
        new(2, new[] { 1 }, AnyStep, 4, "pastaDish", 2, 0),
        new(2, new[] { 1 }, 5, 6, "CoffeeDish", 1, 0),
        new(2, new[] { 2 }, AnyStep, 9, "fishDish", 2, 0),
        new(2, new[] { 2 }, 10, 13, "SoupDish", 1, 0, SideOrder: true),
        new(2, new[] { 3 }, AnyStep, NoLimit, "pastaDish", 3, 2),
        new(2, new[] { 4 }, AnyStep, NoLimit, "pastaDish", 3, 1),
        new(3, new[] { 1 }, AnyStep, 4, "SpringRollsDish", 2, 0),
        new(3, new[] { 1 }, 5, 6, "ChineseTeaDish", 1, 0),
        new(3, new[] { 2 }, AnyStep, 9, "ChickenWingsDish", 2, 0),
        new(3, new[] { 2 }, 10, 13, "SoupDish", 1, 0, SideOrder: true),
        new(3, new[] { 3 }, AnyStep, NoLimit, "ShrimpsDish", 2, 0),
        new(3, new[] { 4 }, AnyStep, NoLimit, "SpringRollsDish", 3, 3),
        new(3, new[] { 5 }, AnyStep, NoLimit, "SpringRollsDish", 4, 0),
        new(4, new[] { 1 }, AnyStep, 4, "SquaredWafflesDish", 2, 0),
        new(4, new[] { 1 }, 5, 6, "ShakeDish", 1, 0),
        new(4, new[] { 2 }, AnyStep, 9, "RoundWafflesDish", 2, 0, SideOrder: true),
        new(4, new[] { 3 }, AnyStep, NoLimit, "SquaredWafflesDish", 3, 0),
        new(4, new[] { 4 }, AnyStep, NoLimit, "RoundWafflesDish", 3, 0),
        new(4, new[] { 5 }, AnyStep, NoLimit, "SquaredWafflesDish", 4, 6),
        new(4, new[] { 6 }, AnyStep, NoLimit, "SquaredWafflesDish", 5, 0),
    };

    /// <summary>
    /// For restaurant 1, level 2, step 11 still gives "hotdogDish", step 12 gives "FryDish" as a
    /// side order, and step 14 is past both rows and gives null.
    /// </summary>
    public static TutorialOrder? Find(int restaurant, int level, int step) =>
        Script.FirstOrDefault(o => o.Restaurant == restaurant && o.Levels.Contains(level) && step >= o.FirstStep && step <= o.LastStep);
}
