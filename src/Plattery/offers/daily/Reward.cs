namespace Plattery.Offers.Daily;

/// <summary>One day of the calendar: coins, gems, experience and boosters (0 for a kind it does not give) and its picture.</summary>
public sealed record Reward(
    string unit, int reward, int gemReward, int xpReward, int noBurnReward, int bioProfitReward, int fastCookReward, string sprite);
