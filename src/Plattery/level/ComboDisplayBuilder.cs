using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// The combo display on the middle of the counter: a dial whose ring runs down with the combo clock and
/// shows the count, a bar that grows with each dish, a star burst and the gold bonus text.
/// </summary>
public static class ComboDisplayBuilder
{
    public static GameObject Build(GameObject canvas)
    {
        var panel = UiKit.Picture(canvas, "ComboTimer", LevelSpriteNames.ComboPanel, 0, LevelLayout.CounterY + 10, 290, 104).GameObject;
        UiKit.Picture(panel, "Dial", LevelSpriteNames.ComboDial, -88, 0, 96, 96);
        var clock = UiKit.Picture(panel, "timerFull", LevelSpriteNames.ComboClock, -88, 0, 96, 96);
        clock.FillMethod = FillMethod.Radial;
        clock.FillAmount = 0f;
        UiKit.Label(panel, "ComboCount", "0", 38, -88, 2, 80, 50, Color.White, outline: true);
        UiKit.Label(panel, "Title", "COMBO", 30, 42, 22, 160, 40, Color.White, outline: true);
        UiKit.Picture(panel, "ComboBarBack", LevelSpriteNames.ComboBarBack, 42, -18, 160, 28);
        var bar = UiKit.Picture(panel, "ComboLoadingBar", LevelSpriteNames.ComboBar, 42, -18, 150, 18);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0f;
        var stars = UiKit.Node(panel, "StarParticles").AddComponent<ParticleEffect>();
        stars.Sprite = "UI/sparkle";
        stars.BurstCount = 24;
        UiKit.Label(panel, "ComboGold", "+6", 52, 0, 96, 160, 70, LevelColors.Gold, outline: true).GameObject.SetActive(false);
        return panel;
    }
}
