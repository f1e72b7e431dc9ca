using Plattery.Content.Flow;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Content.Scenes;

/// <summary>The popups a level driver activates at the end of a level or on pause.</summary>
public sealed record LevelEndPopups(GameObject Win, GameObject Lose, GameObject BuyTime, GameObject Pause);

/// <summary>Builds the in-level top bar and the level-end popups under the UI root.</summary>
public static class LevelHud
{
    public static GameTopBar BuildTopBar(GameObject canvas) => TopBarLayout.Build(canvas, LevelLayout.TopBarY);

    /// <summary>The win, lose, extra-time and pause popups, inactive until the level driver shows them.</summary>
    public static LevelEndPopups BuildPopups(GameObject canvas) =>
        new(LevelEndLayout.Win(canvas), LevelEndLayout.Lose(canvas), LevelEndLayout.BuyTime(canvas), LevelEndLayout.Pause(canvas));
}
