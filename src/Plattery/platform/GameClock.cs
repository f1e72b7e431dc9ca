namespace Plattery.Platform;

/// <summary>
/// The wall clock of the game. Cool-downs, the lives service and the notification times read it, so tests
/// can move time by replacing <see cref="Now"/>. A value of unspecified kind is read as UTC.
/// </summary>
public static class GameClock
{
    private static readonly Func<DateTime> SystemClock = () => DateTime.UtcNow;

    public static Func<DateTime> Now { get; set; } = SystemClock;

    public static DateTime Utc
    {
        get
        {
            var now = Now();
            return now.Kind == DateTimeKind.Local ? now.ToUniversalTime() : DateTime.SpecifyKind(now, DateTimeKind.Utc);
        }
    }

    public static DateTime Local => Utc.ToLocalTime();

    /// <summary>Whole seconds since 1970-01-01 00:00 UTC, as a 64-bit count for keys that outlive 2038.</summary>
    public static long UnixSeconds => (long)(Utc - DateTime.UnixEpoch).TotalSeconds;

    public static void UseSystemClock() => Now = SystemClock;
}
