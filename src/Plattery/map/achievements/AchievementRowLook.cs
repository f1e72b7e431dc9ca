using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>Shows a row as its state: a locked claim button while not met, a glowing claim button when met, a tick and a shade when claimed.</summary>
public static class AchievementRowLook
{
    public static void Show(GameObject row, AchievementStatus status)
    {
        row.Find(AchievementNames.Claim)?.SetActive(status == AchievementStatus.Claimable);
        row.Find(AchievementNames.ClaimOff)?.SetActive(status == AchievementStatus.NotMet);
        row.Find(AchievementNames.Done)?.SetActive(status == AchievementStatus.Claimed);
        row.Find(AchievementNames.Glow)?.SetActive(status == AchievementStatus.Claimable);
        row.Find(AchievementNames.Shade)?.SetActive(status == AchievementStatus.Claimed);
    }
}
