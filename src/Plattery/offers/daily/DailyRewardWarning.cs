using Plattery.Engine;

namespace Plattery.Offers.Daily;

/// <summary>The map's daily-reward sign: its warning mark shows while a reward waits to be claimed.</summary>
public sealed class DailyRewardWarning : Component
{
    public GameObject? warningSign;

    private DailyRewards? calendar;

    protected override void Start()
    {
        calendar = DailyRewards.instance;
        if (calendar is not null) calendar.Claimed += OnClaimed;
        warningSign?.SetActive(calendar is { availableReward: > 0 });
    }

    protected override void OnDestroy()
    {
        if (calendar is not null) calendar.Claimed -= OnClaimed;
    }

    public void hideWarningSign() => warningSign?.SetActive(false);

    private void OnClaimed(int day) => hideWarningSign();
}
