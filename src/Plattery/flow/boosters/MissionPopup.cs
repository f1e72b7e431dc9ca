using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Flow.Boosters;

/// <summary>The popup before a level: shows the level and its coin target and holds the game until the player starts.</summary>
public sealed class MissionPopup : Component
{
    public Text? coinsGoal;
    public Text? LevelTitle;
    public GameObject? LevelTypeContainer;

    protected override void Start()
    {
        if (coinsGoal is not null) coinsGoal.Value = GameSetting.STAR1.ToString();
        if (LevelTitle is not null) LevelTitle.Value = "Level " + GameSetting.currentLevel;
        GameSetting._gameState = GameSetting.GameState.isPause;
        if (LevelTypeContainer is not null) GlobalFunctions.ShowLevelTypes(LevelTypeContainer);
    }

    /// <summary>The start button: the level runs from here.</summary>
    public void hideMissionPopup()
    {
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        Time.TimeScale = 1f;
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
