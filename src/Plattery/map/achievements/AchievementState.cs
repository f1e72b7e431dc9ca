using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>Where an achievement stands, as stored under "Achievement_{i}".</summary>
public enum AchievementStatus { NotMet = 0, Claimable = 1, Claimed = 2 }

/// <summary>Reads and writes the stored state of achievements.</summary>
public static class AchievementState
{
    public static string Key(int id) => "Achievement_" + id;

    /// <summary>The stored state; anything but 1 or 2 (a damaged or foreign value) reads as not met, so it is evaluated again.</summary>
    public static AchievementStatus Get(int id) => Prefs.GetInt(Key(id)) switch
    {
        1 => AchievementStatus.Claimable,
        2 => AchievementStatus.Claimed,
        _ => AchievementStatus.NotMet,
    };

    public static void Set(int id, AchievementStatus status) => Prefs.SetInt(Key(id), (int)status);
}
