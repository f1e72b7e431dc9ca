namespace Plattery.Core;

/// <summary>Numbers carried in object names ("Restaurant3", "Table_2").</summary>
public static class NameNumber
{
    /// <summary>The first run of decimal digits in the name, or null when it has none (or too many to fit an int).</summary>
    public static int? FirstNumber(string name)
    {
        int start = 0;
        while (start < name.Length && !char.IsAsciiDigit(name[start])) start++;
        int end = start;
        while (end < name.Length && char.IsAsciiDigit(name[end])) end++;
        return end > start && int.TryParse(name.AsSpan(start, end - start), out int number) ? number : null;
    }
}
