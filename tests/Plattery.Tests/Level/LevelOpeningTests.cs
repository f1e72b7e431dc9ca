using Plattery.Engine;
using Plattery.Flow.Boosters;
using Plattery.Flow.Hud;

namespace Plattery.Tests.Level;

/// <summary>
/// The first frame of a level is drawn as soon as its scene is active, before any of its components has started,
/// and with the level's new pictures it can stay on screen for seconds: its figures must be there already.
/// </summary>
public class LevelOpeningTests
{
    [Theory]
    // level, title, coins goal, the top bar's count (customers to come, or seconds in a timed level)
    [InlineData(1, "Level 1", "10", "4")]
    [InlineData(6, "Level 6", "60", "90")]
    public void TheLevelsFirstFrameShowsItsNumberGoalAndCount(int level, string title, string goal, string count)
    {
        (string, string, string, string)? shown = null;
        LevelStart.Restaurant(1, level, beforeScene: () => EngineRuntime.Current.Scenes.SceneActivated += _ =>
        {
            var popup = GameObject.FindObjectOfType<MissionPopup>()!;
            var bar = GameObject.FindObjectOfType<GameTopBar>()!;
            shown ??= (popup.LevelTitle!.Value, popup.coinsGoal!.Value, bar.txtCoins!.Value, bar.txtCUS_NUM!.Value);
        });

        Assert.Equal((title, goal, "0/" + goal, count), shown);
    }
}
