using System.Globalization;

namespace Plattery.Core;

/// <summary>
/// A moment kept as text in the stored settings: the signed 64-bit binary form of a local time (UTC ticks
/// with the top bit set), written in decimal, so the text is negative.
/// </summary>
public static class StoredMoment
{
    public static string Encode(DateTime local) =>
        DateTime.SpecifyKind(local.Kind == DateTimeKind.Utc ? local.ToLocalTime() : local, DateTimeKind.Local)
            .ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored moment in local time, or null when the text is not a stored moment.</summary>
    public static DateTime? Decode(string text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long binary)) return null;
        try
        {
            return DateTime.FromBinary(binary).ToLocalTime();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
