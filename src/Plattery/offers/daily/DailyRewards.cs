using System.Globalization;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Offers.Daily;

/// <summary>
/// The daily-reward calendar of the map: one reward a day, claimed one at a time and at most once in 24
/// hours; a week without a claim, or the last day claimed, starts it again at day 1. The claim state lives
/// in the stored settings.
/// </summary>
public sealed class DailyRewards : Component
{
    public const string LastRewardKey = "LastReward";
    public const string LastRewardTimeKey = "LastRewardTime";
    public const string DebugTimeKey = "DebugTime";
    public const int DaysUntilRestart = 7;

    public static readonly TimeSpan ClaimInterval = TimeSpan.FromHours(24);

    private static readonly Lazy<IReadOnlyList<Reward>> Calendar = new(RewardCalendar.Load);
    private static DailyRewards? registered;

    public static DailyRewards? instance => registered.IsAlive() ? registered : null;

    public IReadOnlyList<Reward> rewards = Calendar.Value;

    /// <summary>The calendar's clock: the game clock, less the development offset.</summary>
    public DateTime now;
    public DateTime lastRewardTime;
    public int lastReward;
    public int availableReward;

    /// <summary>The development offset; always zero unless the development switch is on.</summary>
    public TimeSpan debugTime;

    /// <summary>Raised by a claim with the claimed day's number; the window pays the reward.</summary>
    public event Action<int>? Claimed;

    protected override void Awake()
    {
        registered = this;
        debugTime = DevelopmentSwitch.IsOn ? TimeSpan.FromHours(Prefs.GetInt(DebugTimeKey)) : TimeSpan.Zero;
        Tick();
        CheckRewards();
    }

    protected override void Update() => Tick();

    public void Tick() => now = GameClock.Local - debugTime;

    public void CheckRewards()
    {
        lastReward = Math.Clamp(Prefs.GetInt(LastRewardKey), 0, rewards.Count);
        string stored = Prefs.GetString(LastRewardTimeKey);
        if (stored.Length == 0)
        {
            availableReward = 1;
            return;
        }
        lastRewardTime = ReadClaimTime(stored);
        double hours = (now.ToUniversalTime() - lastRewardTime.ToUniversalTime()).TotalHours;
        Log.Info(" Last claim was " + (int)hours + " hours ago.");
        int days = (int)(hours / ClaimInterval.TotalHours);
        if (days == 0)
        {
            availableReward = 0;
        }
        else if (days < DaysUntilRestart && lastReward < rewards.Count)
        {
            availableReward = lastReward + 1;
            Log.Info(" Player can claim prize " + availableReward);
        }
        else
        {
            availableReward = 1;
            lastReward = 0;
            if (days >= DaysUntilRestart) Log.Info(" Prize reset ");
        }
    }

    public void ClaimPrize()
    {
        if (availableReward >= 1)
        {
            int day = availableReward;
            Claimed?.Invoke(day);
            Log.Info(" Reward [" + day + "] Claimed!");
            Prefs.SetInt(LastRewardKey, day);
            Prefs.SetString(LastRewardTimeKey, now.ToString("O", CultureInfo.InvariantCulture));
            Prefs.SetInt(DebugTimeKey, (int)debugTime.TotalHours);
        }
        else
        {
            Log.Error("Error! The player is trying to claim the same reward twice.");
        }
        CheckRewards();
    }

    /// <summary>Time left until the next reward may be claimed; zero or less when it may be claimed now.</summary>
    public TimeSpan GetTimeDifference()
    {
        if (!Prefs.HasKey(LastRewardTimeKey)) return TimeSpan.Zero;
        return ClaimInterval + (lastRewardTime.ToUniversalTime() - now.ToUniversalTime());
    }

    public Reward GetReward(int day) => rewards[Math.Clamp(day, 1, rewards.Count) - 1];

    public void Reset()
    {
        Prefs.DeleteKey(LastRewardKey);
        Prefs.DeleteKey(LastRewardTimeKey);
        Prefs.DeleteKey(DebugTimeKey);
    }

    /// <summary>Moves the development clock on; only the development controls call it.</summary>
    public void AdvanceDevelopmentClock(TimeSpan by)
    {
        if (!DevelopmentSwitch.IsOn) return;
        debugTime -= by;
        Prefs.SetInt(DebugTimeKey, (int)debugTime.TotalHours);
        Tick();
        CheckRewards();
    }

    /// <summary>
    /// The stored claim time. One in the future (the clock was set back) counts from now, and one that does
    /// not read counts as a day ago, so neither blocks the calendar; each is mended in the store and logged once.
    /// </summary>
    private DateTime ReadClaimTime(string stored)
    {
        if (!DateTime.TryParseExact(stored, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time))
        {
            Log.Warning("The time of the last daily reward could not be read; the next reward is available.");
            return Mend(now - ClaimInterval);
        }
        if (time.ToUniversalTime() > now.ToUniversalTime())
        {
            Log.Warning("The last daily reward was claimed in the future (the clock was set back); it counts from now.");
            return Mend(now);
        }
        return time;
    }

    private static DateTime Mend(DateTime time)
    {
        Prefs.SetString(LastRewardTimeKey, time.ToString("O", CultureInfo.InvariantCulture));
        return time;
    }
}
