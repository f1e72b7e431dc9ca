using System.Globalization;
using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// Lives kept in the stored settings: at most <see cref="MaxLives"/>, one back every
/// <see cref="MinutesPerLife"/> minutes of wall-clock time (also while the game is closed), and a stretch of
/// infinite lives during which nothing is consumed. A fresh save has full lives.
/// </summary>
public sealed class LocalLivesService : ILivesService
{
    public const int MaxLives = 5;
    public const int MinutesPerLife = 20;
    public const string LivesKey = "LivesService_Lives";
    public const string RefillStartKey = "LivesService_RefillStart";
    public const string InfiniteUntilKey = "LivesService_InfiniteUntil";

    private const long SecondsPerLife = MinutesPerLife * 60L;

    public int CurrentLives
    {
        get
        {
            if (InfiniteSecondsLeft > 0) return MaxLives;
            CatchUp();
            return StoredLives;
        }
    }

    public TimeSpan NextLifeIn
    {
        get
        {
            if (CurrentLives >= MaxLives || InfiniteSecondsLeft > 0) return TimeSpan.Zero;
            return TimeSpan.FromSeconds(ReadSeconds(RefillStartKey) + SecondsPerLife - GameClock.UnixSeconds);
        }
    }

    public TimeSpan InfiniteLivesLeft => TimeSpan.FromSeconds(InfiniteSecondsLeft);

    public void ConsumeLife()
    {
        if (InfiniteSecondsLeft > 0) return;
        CatchUp();
        int lives = StoredLives;
        if (lives <= 0) return;
        if (lives == MaxLives) WriteSeconds(RefillStartKey, GameClock.UnixSeconds);
        Prefs.SetInt(LivesKey, lives - 1);
    }

    public void FillLives() => Prefs.SetInt(LivesKey, MaxLives);

    /// <summary>Adds minutes of infinite lives, after any that are still running.</summary>
    public void GiveInfiniteLives(int minutes)
    {
        long from = Math.Max(GameClock.UnixSeconds, ReadSeconds(InfiniteUntilKey));
        WriteSeconds(InfiniteUntilKey, from + minutes * 60L);
        FillLives();
    }

    private static int StoredLives => Prefs.HasKey(LivesKey) ? Math.Clamp(Prefs.GetInt(LivesKey), 0, MaxLives) : MaxLives;

    private static long InfiniteSecondsLeft => Math.Max(0, ReadSeconds(InfiniteUntilKey) - GameClock.UnixSeconds);

    /// <summary>Credits the lives earned since the refill started; a clock set back restarts the refill.</summary>
    private static void CatchUp()
    {
        int lives = StoredLives;
        if (lives >= MaxLives) return;
        long now = GameClock.UnixSeconds;
        long start = Math.Min(ReadSeconds(RefillStartKey), now);
        long earned = (now - start) / SecondsPerLife;
        int restored = (int)Math.Min(earned, MaxLives - lives);
        Prefs.SetInt(LivesKey, lives + restored);
        WriteSeconds(RefillStartKey, lives + restored >= MaxLives ? now : start + restored * SecondsPerLife);
    }

    private static long ReadSeconds(string key) =>
        long.TryParse(Prefs.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long s) ? s : 0;

    private static void WriteSeconds(string key, long seconds) => Prefs.SetString(key, seconds.ToString(CultureInfo.InvariantCulture));
}
