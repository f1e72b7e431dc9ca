/*
 * Runs the calendar window frame by frame. Update moves the calendar's clock on, then either
 * rewrites the countdown or, once the wait is over, re-reads the claim state and redraws the
 * cards. A claim goes from ClaimButton to DailyRewards.ClaimPrize and comes back through the
 * Claimed event to OnClaimPrize, which pays it before the calendar stores it. The readyToClaim
 * latch keeps the redraw from repeating each frame.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Offers.Daily;

/// <summary>
/// The calendar window: a card per day, the countdown to the next reward and the claim button. A claim
/// pays the day's reward into the wallet and the booster counts and shows it on the reward panel.
/// </summary>
public sealed class DailyRewardsInterface : Component
{
    /// <summary>The claim button greys out while the next reward is not due.</summary>
    public static readonly Color WaitingTint = new(150, 150, 150);

    /// <summary>
    /// Same order as the amounts array in OnClaimPrize: index i of one pays into index i of the
    /// other, so reorder both together.
    /// </summary>
    public static readonly string[] BoosterKeys = { "noBurnBoost", "profitBoost", "fastCookBoost" };

    public GameObject? panelReward;
    public Image? imageReward;
    public GameObject?[] rewardRows = [];
    public readonly List<DailyRewardUI> cards = new();
    public Text? textTimeDue;
    public Button? buttonClaim;
    public bool readyToClaim;

    private DailyRewards? calendar;
    /// <summary>
    /// The whole second last written. -1 matches no countdown, as a positive wait rounds up to at
    /// least 1, so it forces the next write.
    /// </summary>
    private long shownSeconds = -1;

    /// <summary>
    /// Paired with OnDisable: a second subscription without a removal would pay one claim twice.
    /// </summary>
    protected override void OnEnable()
    {
        // Opened where the map has no calendar, the window brings its own.
        calendar = DailyRewards.instance ?? GameObject.AddComponent<DailyRewards>();
        calendar.Claimed += OnClaimPrize;
    }

    protected override void OnDisable()
    {
        if (calendar is not null) calendar.Claimed -= OnClaimPrize;
    }

    protected override void Start()
    {
        panelReward?.SetActive(false);
        RefreshCards();
    }

    protected override void Update() => CheckTimeDifference();

    /// <summary>
    /// Ticks first, because the time left is measured from the calendar's now. A claim made 23
    /// hours ago leaves one hour and takes the countdown branch.
    /// </summary>
    public void CheckTimeDifference()
    {
        if (calendar is null) return;
        calendar.Tick();
        var left = calendar.GetTimeDifference();
        if (left > TimeSpan.Zero)
        {
            readyToClaim = false;
            ShowCountdown(left);
            return;
        }
        if (readyToClaim) return;
        readyToClaim = true;
        // availableReward stays 0 after a claim until this call works it out again, so it must
        // come before the cards are drawn.
        calendar.CheckRewards();
        RefreshCards();
    }

    public void ClaimButton()
    {
        SoundManager.instance.SoundButtonClick();
        if (calendar is null) return;
        // OnClaimPrize runs inside this call. By its return the calendar has re-read its state, so
        // the refresh below draws the claimed day.
        calendar.ClaimPrize();
        readyToClaim = false;
        RefreshCards();
    }

    public void OnClaimPrize(int day)
    {
        if (calendar is null) return;
        var reward = calendar.GetReward(day);
        panelReward?.SetActive(true);
        if (imageReward is not null) imageReward.Sprite = reward.sprite;
        RewardRows.Show(rewardRows, reward);
        if (reward.reward >= 1) GlobalFunctions.AddCoins(reward.reward);
        if (reward.gemReward >= 1) GlobalFunctions.AddGems(reward.gemReward);
        if (reward.xpReward >= 1) GlobalFunctions.AddGameXP(reward.xpReward);
        // With amounts 0, 2, 0 only "profitBoost" is raised, by 2.
        int[] boosters = { reward.noBurnReward, reward.bioProfitReward, reward.fastCookReward };
        for (int i = 0; i < boosters.Length; i++)
            if (boosters[i] >= 1) StoredCounter.Add(BoosterKeys[i], boosters[i]);
        SoundManager.instance.Sound_Gift();
    }

    public void HideRewardPanel()
    {
        SoundManager.instance.SoundButtonClick();
        panelReward?.SetActive(false);
    }

    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }

    // The development controls, built only when the development switch is on.

    public void DevelopmentAdvanceHour() => Advance(TimeSpan.FromHours(1));

    public void DevelopmentAdvanceDay() => Advance(TimeSpan.FromDays(1));

    public void DevelopmentReset()
    {
        if (calendar is null || !DevelopmentSwitch.IsOn) return;
        calendar.Reset();
        calendar.debugTime = TimeSpan.Zero;
        // A zero step still stores the cleared offset, ticks the clock and re-reads the emptied
        // claim state, which makes day 1 available.
        Advance(TimeSpan.Zero);
    }

    private void Advance(TimeSpan by)
    {
        if (calendar is null) return;
        calendar.AdvanceDevelopmentClock(by);
        readyToClaim = false;
        RefreshCards();
    }

    private void RefreshCards()
    {
        if (calendar is null) return;
        foreach (var card in cards)
        {
            // GetReward clamps its day, so without this test a card past the end would show the
            // last day's reward.
            if (card.day < 1 || card.day > calendar.rewards.Count) continue;
            var state = DailyRewardUI.StateOf(card.day, calendar.lastReward, calendar.availableReward);
            card.Show(card.day, calendar.GetReward(card.day), state);
        }
        if (buttonClaim is not null)
        {
            buttonClaim.Interactable = calendar.availableReward >= 1;
            if (buttonClaim.GetComponent<Image>() is { } face) face.Color = buttonClaim.Interactable ? Color.White : WaitingTint;
        }
        if (calendar.availableReward >= 1) ShowText(CountdownText.Ready);
        // The text may now hold the ready message, so the next countdown has to be written even if
        // its second is unchanged.
        shownSeconds = -1;
    }

    /// <summary>Rewrites the countdown only when the second shown changes, so a steady frame builds no text.</summary>
    private void ShowCountdown(TimeSpan left)
    {
        // Rounds up: 0.4 seconds left counts as 1, and 59.9 and 59.2 both give 60, so the second
        // of them writes nothing.
        long seconds = (long)Math.Ceiling(left.TotalSeconds);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        ShowText(CountdownText.Format(left));
    }

    private void ShowText(string text)
    {
        if (textTimeDue is not null) textTimeDue.Value = text;
    }
}
