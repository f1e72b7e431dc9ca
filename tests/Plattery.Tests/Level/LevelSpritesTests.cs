using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;
using Plattery.Level;
using Plattery.Level.Autoplay;

namespace Plattery.Tests.Level;

/// <summary>The sprites a level names as it starts, against what it really shows while it is played.</summary>
public class LevelSpritesTests
{
    /// <summary>
    /// Played by the autoplay player to its end, a level shows in play (no popup up) only sprites it named or
    /// showed already before play began, so none has to be made ready in the middle of play. The one exception
    /// is a dish stage with more pictures than the level names, which is left out whole.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(1, 50)]
    [InlineData(2, 30)]
    [InlineData(2, 50)]
    [InlineData(3, 50)]
    [InlineData(4, 20)]
    [InlineData(4, 50)]
    public void EverySpriteShownInPlayWasNamedAsTheLevelStarted(int restaurant, int level)
    {
        var host = LevelStart.Restaurant(restaurant, level, seed: 11, beforeScene: () =>
        {
            GameSetting._gameState = GameSetting.GameState.isPlaying;
            GameRandom.Seed(level);
        });
        var player = AutoplayPlayer.Start(level);
        var shownBefore = new HashSet<string>(StringComparer.Ordinal);
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        int framesInPlay = 0;

        int frames = (int)(HeadlessLevelRun.LongestLevelSeconds / host.FrameTime);
        for (int i = 0; i < frames && !HeadlessLevelRun.HasEnded; i++)
        {
            host.StepFrames(1);
            bool inPlay = InPlay(RestaurantManager.instance!);
            if (inPlay) framesInPlay++;
            else if (framesInPlay > 0) continue;
            foreach (var root in host.Runtime.Roots) Collect(root, host.Runtime, inPlay ? missing : shownBefore);
        }
        missing.ExceptWith(shownBefore);
        missing.RemoveWhere(sprite => InStageLeftOut(sprite, host.Runtime.Scenes.Sprites));

        Assert.True(HeadlessLevelRun.HasEnded, "the level did not end");
        Assert.True(framesInPlay > 1000, $"only {framesInPlay} frames in play");
        Assert.True(missing.Count == 0, "shown in play but not named: " + string.Join(", ", missing));
        GameObject.Destroy(player.GameObject);
    }

    private static bool InPlay(RestaurantManager driver) =>
        GameSetting._gameState == GameSetting.GameState.isPlaying && !driver.MissionPopup.IsAlive()
        && !Showing(driver._gameWin) && !Showing(driver._gameLose) && !Showing(driver._CusBuyTime) && !Showing(driver.popupPause);

    private static bool Showing(GameObject? popup) => popup is { ActiveSelf: true, IsDestroyed: false };

    /// <summary>Whether the sprite is a dish picture of a stage that, with every stage above it, the level named no picture of.</summary>
    private static bool InStageLeftOut(string sprite, SceneSprites named)
    {
        foreach (var dish in FoodStages.instance!.CurrentSection()!.dish)
        {
            int stage = Array.FindIndex(dish.LevelsNumber, s => s.FoodStages.Any(picture => picture.stageImage == sprite));
            if (stage >= 0) return dish.LevelsNumber.Skip(stage).All(s => !s.FoodStages.Any(picture => named.Contains(picture.stageImage)));
        }
        return false;
    }

    /// <summary>Every sprite the renderer would draw in this tree (active objects, enabled pictures and particles) that the scene did not name.</summary>
    private static void Collect(GameObject node, EngineRuntime runtime, ISet<string> unnamed)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        foreach (var component in node.Components)
        {
            string? sprite = component switch
            {
                Image { Enabled: true } image => image.Sprite,
                ParticleEffect { Enabled: true } effect => effect.Sprite,
                _ => null,
            };
            if (!string.IsNullOrEmpty(sprite) && runtime.Resources.HasSprite(sprite) && !runtime.Scenes.Sprites.Contains(sprite)) unnamed.Add(sprite);
        }
        foreach (var child in node.Children) Collect(child, runtime, unnamed);
    }
}
