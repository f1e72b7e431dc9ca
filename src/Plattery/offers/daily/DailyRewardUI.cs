using Plattery.Engine;

namespace Plattery.Offers.Daily;

/// <summary>One day's card of the calendar window: the day, the reward's picture and rows, and a look per state.</summary>
public sealed class DailyRewardUI : Component
{
    public const string TodayLabel = "TODAY";

    public Text? textDay;
    public Image? imageReward;
    public Image? background;
    public GameObject? claimedMark;
    public GameObject? todayRibbon;
    public GameObject? lockMark;
    public GameObject?[] rows = [];
    public int day;
    public DailyRewardState state;

    public void Show(int number, Reward reward, DailyRewardState look)
    {
        day = number;
        state = look;
        if (textDay is not null) textDay.Value = string.Format("Day {0}", number);
        if (imageReward is not null)
        {
            imageReward.Sprite = reward.sprite;
            imageReward.Color = look == DailyRewardState.UNCLAIMED_UNAVAILABLE ? new Color(255, 255, 255, 170) : Color.White;
        }
        RewardRows.Show(rows, reward);
        if (background is not null)
            background.Sprite = look switch
            {
                DailyRewardState.CLAIMED => DailyNames.CardClaimed,
                DailyRewardState.UNCLAIMED_AVAILABLE => DailyNames.CardToday,
                _ => DailyNames.CardLocked,
            };
        claimedMark?.SetActive(look == DailyRewardState.CLAIMED);
        todayRibbon?.SetActive(look == DailyRewardState.UNCLAIMED_AVAILABLE);
        lockMark?.SetActive(look == DailyRewardState.UNCLAIMED_UNAVAILABLE);
    }

    /// <summary>The look of a day: claimed up to the last claim, the available day, the rest still to come.</summary>
    public static DailyRewardState StateOf(int day, int lastReward, int availableReward)
    {
        if (day == availableReward) return DailyRewardState.UNCLAIMED_AVAILABLE;
        if (day <= lastReward) return DailyRewardState.CLAIMED;
        return DailyRewardState.UNCLAIMED_UNAVAILABLE;
    }
}
