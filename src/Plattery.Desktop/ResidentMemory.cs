using System.Globalization;

namespace Plattery.Desktop;

/// <summary>The process's peak resident memory as the kernel counts it: the high-water mark `/usr/bin/time -v` reports.</summary>
public static class ResidentMemory
{
    private const string Status = "/proc/self/status";
    private const string PeakField = "VmHWM:";

    /// <summary>The peak resident bytes since the start; null where the system does not say.</summary>
    public static long? PeakBytes()
    {
        try
        {
            foreach (string line in File.ReadLines(Status))
                if (line.StartsWith(PeakField, StringComparison.Ordinal))
                    return ParseKilobytes(line[PeakField.Length..]) * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }

    /// <summary>The rest of a status line, such as "\t  123456 kB", as a number of kilobytes; null when it is not one.</summary>
    public static long? ParseKilobytes(string field)
    {
        var words = field.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 2 && words[1] == "kB" && long.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out long kilobytes)
            ? kilobytes
            : null;
    }
}
