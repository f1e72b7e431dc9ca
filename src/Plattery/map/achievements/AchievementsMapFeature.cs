using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Map.Achievements;

/// <summary>The map's trophy button: it opens the achievement list and carries the sign that something waits to be claimed.</summary>
public sealed class AchievementsMapFeature : IMapFeature
{
    public void AddTo(MapScene map)
    {
        AchievementWarning? warning = null;
        var button = map.SideButtons.Add(AchievementNames.MapButton, AchievementSprites.Trophy, "TROPHIES", () => OpenList(warning)).GameObject;
        var sign = UiKit.Picture(button, AchievementNames.Sign, AchievementSprites.WarningSign, 46, 46, 56, 56).GameObject;
        sign.AddComponent<Pulse>();
        sign.SetActive(false);
        warning = button.AddComponent<AchievementWarning>();
        warning.achievementWarning = sign;
    }

    /// <summary>Opens the list; the player has now seen what waits, so the sign goes until the next map load.</summary>
    private static void OpenList(AchievementWarning? warning)
    {
        SoundManager.instance.SoundButtonClick();
        warning?.hideWarningSign();
        UiRoot.Open(AchievementNames.PopupPath);
    }
}
