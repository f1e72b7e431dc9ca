using System.Globalization;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Core;

/// <summary>
/// A counter of watched videos with the time of the latest one. Once the counter reaches its threshold,
/// the first read two hours or more after the latest video clears it.
/// </summary>
public sealed class VideoCooldown
{
    public const double WindowHours = 2.0;

    public static readonly VideoCooldown Rewarded = new("RewardedVideo", 2);
    public static readonly VideoCooldown DoubleCoins = new("DoubleCoinsVideo", 2);
    public static readonly VideoCooldown CustomerBuyTime = new("CustomerBuyTimeVideo", 1);

    private readonly string counterKey;
    private readonly string timeKey;
    private readonly int threshold;

    private VideoCooldown(string counterKey, int threshold)
    {
        this.counterKey = counterKey;
        timeKey = counterKey + "Time";
        this.threshold = threshold;
    }

    /// <summary>Hours since the latest video once the counter has reached its threshold, otherwise 0.</summary>
    public double HoursPassed()
    {
        if (!Prefs.HasKey(counterKey) || Prefs.GetInt(counterKey) < threshold) return 0;
        var latest = StoredMoment.Decode(Prefs.GetString(timeKey)) ?? DateTime.MinValue;
        double hours = (GameClock.Local - latest).TotalHours;
        Log.Info("Hour is : " + hours.ToString(CultureInfo.InvariantCulture));
        return hours;
    }

    public int Get()
    {
        if (HoursPassed() >= WindowHours) Prefs.SetInt(counterKey, 0);
        return Prefs.GetInt(counterKey);
    }

    public void Add(int number)
    {
        Prefs.SetInt(counterKey, Saturating.Add(number, Get()));
        Prefs.SetString(timeKey, StoredMoment.Encode(GameClock.Local));
    }
}
