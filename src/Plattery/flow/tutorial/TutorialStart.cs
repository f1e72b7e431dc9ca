namespace Plattery.Flow.Tutorial;

/// <summary>The first step of the lesson of each level that has one, by restaurant.</summary>
public static class TutorialStart
{
    private static readonly IReadOnlyDictionary<int, int>[] FirstSteps =
    {
        new Dictionary<int, int> { [1] = 0, [2] = 8, [3] = 15, [4] = 16, [5] = 17, [6] = 18, [7] = 19, [8] = 20, [9] = 21, [10] = 22 },
        new Dictionary<int, int> { [1] = 0, [2] = 7, [3] = 15, [4] = 16 },
        new Dictionary<int, int> { [1] = 0, [2] = 7, [3] = 15, [4] = 20, [5] = 21 },
        new Dictionary<int, int> { [1] = 0, [2] = 7, [3] = 13, [4] = 14, [5] = 15, [6] = 16 },
    };

    /// <summary>The first step of the lesson of restaurant r, level n; null when that level has none.</summary>
    public static int? FirstStep(int restaurant, int level) =>
        restaurant >= 1 && restaurant <= FirstSteps.Length && FirstSteps[restaurant - 1].TryGetValue(level, out int step) ? step : null;

    /// <summary>The levels of restaurant r that have a lesson, in order.</summary>
    public static IEnumerable<int> Levels(int restaurant) =>
        restaurant >= 1 && restaurant <= FirstSteps.Length ? FirstSteps[restaurant - 1].Keys.Order() : Enumerable.Empty<int>();

    public static int Restaurants => FirstSteps.Length;

    /// <summary>The stored flag of a finished level lesson.</summary>
    public static string FinishedKey(int restaurant, int level) => "TutRes" + restaurant + "Level" + level;
}
