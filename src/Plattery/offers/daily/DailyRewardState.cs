namespace Plattery.Offers.Daily;

/// <summary>How a calendar card shows: the reward to claim now, one still to come, or one already claimed.</summary>
public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE = 0,
    UNCLAIMED_UNAVAILABLE = 1,
    CLAIMED = 2,
}
