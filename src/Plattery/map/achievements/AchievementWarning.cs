using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>
/// Sits on the map's achievements button. Once per map load it marks every newly met achievement as
/// claimable and shows its sign while anything waits to be claimed.
/// </summary>
public sealed class AchievementWarning : CurrentRestaurantComponent
{
    public static AchievementWarning? instance;

    public GameObject? achievementWarning;

    protected override void OnEnable()
    {
        base.OnEnable();
        instance = this;
    }

    protected override void Start()
    {
        if (checkForNewAchievements()) achievementWarning?.SetActive(true);
    }

    /// <summary>Marks met achievements as claimable (a claimed one stays claimed); true when any waits to be claimed.</summary>
    public bool checkForNewAchievements()
    {
        bool waiting = false;
        foreach (var achievement in AchievementCatalogue.All)
        {
            var status = AchievementState.Get(achievement.Id);
            if (status != AchievementStatus.Claimed && achievement.IsMet())
            {
                if (status == AchievementStatus.NotMet) AchievementState.Set(achievement.Id, AchievementStatus.Claimable);
                status = AchievementStatus.Claimable;
            }
            waiting |= status == AchievementStatus.Claimable;
        }
        return waiting;
    }

    public void hideWarningSign() => achievementWarning?.SetActive(false);
}
