using Plattery.Engine;

namespace Plattery.Core;

/// <summary>
/// Keeps a stored number that picks an entry of a table within the table, so an edited or damaged save
/// can never index past it. Each distinct bad value is logged once.
/// </summary>
public static class StoredRange
{
    private static readonly HashSet<(string Key, int Value)> reported = new();

    /// <summary>Forgets which bad values were logged, as a new process starts with none.</summary>
    public static void ForgetReported() => reported.Clear();

    public static int Clamp(string key, int value, int min, int max)
    {
        if (value >= min && value <= max) return value;
        int clamped = Math.Clamp(value, min, max);
        if (reported.Add((key, value)))
            Log.Warning($"The stored \"{key}\" of {value} is outside {min} to {max}; {clamped} is used.");
        return clamped;
    }
}
