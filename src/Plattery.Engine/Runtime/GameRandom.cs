namespace Plattery.Engine;

/// <summary>The game's seedable random source, so a seeded run replays exactly.</summary>
public static class GameRandom
{
    private static Random random = new(0);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from min to max, max excluded (min when the range is empty).</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A fraction from 0 to 1, both ends included.</summary>
    public static float Value => (float)(random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1));

    /// <summary>A float from min to max, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
