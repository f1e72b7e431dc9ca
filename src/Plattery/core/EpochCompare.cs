using Plattery.Platform;

namespace Plattery.Core;

/// <summary>Whole seconds since 1970-01-01 00:00 UTC, the time base of the production timers.</summary>
public static class EpochCompare
{
    public static int Current() => (int)(GameClock.Utc - DateTime.UnixEpoch).TotalSeconds;

    public static int SecondsElapsed(int t1) => Math.Abs(Current() - t1);

    public static int SecondsElapsed(int t1, int t2) => Math.Abs(t1 - t2);
}
