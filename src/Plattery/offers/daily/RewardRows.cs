using Plattery.Engine;

namespace Plattery.Offers.Daily;

/// <summary>
/// The six reward rows of a card or of the reward panel, in the order of <see cref="DailyNames.Rows"/>:
/// a row shows when its amount is 1 or more, boosters as "X" and the count, and the rows shown stack from the
/// top of their container down.
/// </summary>
public static class RewardRows
{
    /// <summary>The amounts of a reward in row order.</summary>
    public static int[] AmountsOf(Reward reward) =>
        [reward.reward, reward.gemReward, reward.xpReward, reward.noBurnReward, reward.bioProfitReward, reward.fastCookReward];

    public static void Show(GameObject?[] rows, Reward reward)
    {
        int[] amounts = AmountsOf(reward);
        float top = 0;
        for (int i = 0; i < rows.Length && i < amounts.Length; i++)
        {
            var row = rows[i];
            if (row is null) continue;
            row.SetActive(amounts[i] >= 1);
            if (amounts[i] < 1) continue;
            row.LocalPosition = row.LocalPosition with { Y = top };
            top -= row.Size.Y;
            if (row.Find(DailyNames.Rows[i].Value)?.GetComponent<Text>() is { } value)
                value.Value = (IsBooster(i) ? "X" : "") + amounts[i];
        }
    }

    private static bool IsBooster(int row) => row >= 3;
}
