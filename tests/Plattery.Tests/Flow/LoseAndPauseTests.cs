/*
 * Covers the lose screen, the pause popup and the life refill that both can open, with what each
 * costs in lives and coins. Tests show a popup through the FlowFixture, set lives or coins, tap a
 * button and step the host long enough for a scene change to finish. A replay reloads the level,
 * leaving goes to the map, and having no lives opens the refill instead. Several tests stop the
 * time scale first, so the popups have to work while game time stands still.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Platform;

namespace Plattery.Tests.Flow;

public class LoseAndPauseTests
{
    [Fact]
    public void TheLoseScreenTakesOneLifeAndShowsNoGems()
    {
        var level = new FlowFixture(new TestLevel(Gems: 3));
        // The total starts below zero to show the floor: -4 coins end as 0, while the 20 XP reach
        // the screen unchanged.
        GameSetting.Current_Coins = -4;
        GameSetting.Current_XP = 20;
        level.Show(level.Popups.Lose);
        level.Host.StepSeconds(2);

        var lost = level.Popups.Lose.GetComponent<GameLost>()!;
        Assert.Same(lost, GameLost.instance);
        Assert.Equal(4, level.Lives.CurrentLives);
        Assert.Equal(GameSetting.GameState.isGameover, GameSetting._gameState);
        Assert.Equal(0, GameSetting.Current_Coins);
        // The level is set up with three gems, yet a loss displays 0.
        Assert.Equal("0", lost.Results.txtGems!.Value);
        Assert.Equal("20", lost.Results.txtXP!.Value);
    }

    [Theory]
    [InlineData("Canvas/GameLost/Panel/Replay", 1, true)]
    [InlineData("Canvas/GameLost/Panel/Replay", 0, false)]
    [InlineData("Canvas/PauseGame/Panel/Replay", 1, true)]
    [InlineData("Canvas/PauseGame/Panel/Replay", 0, false)]
    public void AReplayNeedsALifeOrOpensTheRefill(string button, int lives, bool replays)
    {
        var level = new FlowFixture(new TestLevel());
        var popup = button.Contains("GameLost") ? level.Popups.Lose : level.Popups.Pause;
        level.Show(popup);
        // Lives are set after the popup is shown, so a life taken by the lose screen cannot
        // disturb the count the test starts from.
        level.SetLives(lives);
        Time.TimeScale = 0f;

        Assert.True(level.Host.Tap(button));
        level.Host.StepSeconds(6);

        // The popup was fetched before the tap and goes away with the old scene, so its
        // destruction tells a replay from a refused one.
        Assert.Equal(replays, popup.IsDestroyed);
        Assert.Equal(!replays, level.Host.Find("Canvas/LifeInGame") is not null);
        bool fromPause = popup.Name == "PauseGame";
        // Replaying from pause costs a life here, 1 - 1 = 0. From the lose screen the count stays
        // at 1, and a refused replay leaves it at 0.
        Assert.Equal(replays && fromPause ? lives - 1 : lives, level.Lives.CurrentLives);
    }

    [Fact]
    public void BuyingLivesInTheRefillReloadsTheLevelWithFullLives()
    {
        var level = new FlowFixture(new TestLevel());
        Prefs.SetInt("GlobalCoins", 1500);
        level.Show(level.Popups.Lose);
        level.SetLives(0);
        Assert.True(level.Host.Tap("Canvas/GameLost/Panel/Replay"));
        level.Host.StepFrames(1);
        Assert.Equal("1000", level.Host.Find("Canvas/LifeInGame/Panel/Price/Coins")!.GetComponent<Text>()!.Value);
        // The old popup is kept because the scene's name is the same before and after the reload;
        // only the destroyed object proves that a reload took place.
        var lost = level.Popups.Lose;

        Assert.True(level.Host.Tap("Canvas/LifeInGame/Panel/RefillAndPlay"));
        level.Host.StepSeconds(6);

        // The price shown above is 1000, so 1500 - 1000 leaves 500.
        Assert.Equal(500, GlobalFunctions.GetCoins());
        Assert.Equal(LocalLivesService.MaxLives, level.Lives.CurrentLives);
        Assert.True(lost.IsDestroyed);
        Assert.Equal(FlowFixture.Scene, level.Host.ActiveScene);
    }

    /// <summary>
    /// With a price of 1000, a wallet of 1500 pays and gets five lives. One of 999 is a coin short,
    /// so nothing changes and the popup stays open. Close spends nothing and leaves the lives at 0.
    /// </summary>
    [Theory]
    [InlineData("Refill", 1500, 500, 5, false)]
    [InlineData("Refill", 999, 999, 0, true)]
    [InlineData("Close", 1500, 1500, 0, false)]
    public void TheRefillPopupBuysOrCloses(string button, int wallet, int walletAfter, int livesAfter, bool stays)
    {
        var level = new FlowFixture(new TestLevel());
        level.SetLives(0);
        Prefs.SetInt("GlobalCoins", wallet);
        UiRoot.Open(GameLost.LifeRefillPath);
        level.Host.StepFrames(1);

        Assert.True(level.Host.Tap("Canvas/LifeInGame/Panel/" + button));
        level.Host.StepFrames(1);

        Assert.Equal(walletAfter, GlobalFunctions.GetCoins());
        Assert.Equal(livesAfter, level.Lives.CurrentLives);
        Assert.Equal(stays, level.Host.Find("Canvas/LifeInGame") is not null);
    }

    [Fact]
    public void ThePausePopupAnimatesOnRealTimeHoldsTheMusicAndCanBeShownAgain()
    {
        var level = new FlowFixture(new TestLevel());
        var music = level.Canvas.AddComponent<AudioSource>();
        music.IsMusic = true;
        music.SetClip("Sound/gameplay_music_1");
        music.Play();
        var panel = level.Popups.Pause.Find("Panel")!;

        // The second round shows the same popup object after Continue has hidden it, which fails
        // if the first round leaves its animation or the music in the wrong state.
        for (int round = 0; round < 2; round++)
        {
            GameSetting._gameState = GameSetting.GameState.isPause;
            Time.TimeScale = 0f;
            level.Show(level.Popups.Pause);
            Assert.False(music.IsPlaying);
            // The time scale is 0, so the panel can reach full size within these 0.3 seconds only
            // if its animation runs on unscaled time.
            level.Host.StepSeconds(0.3);
            Assert.Equal(1f, panel.LocalScale.X, 3);

            Assert.True(level.Host.Tap("Canvas/PauseGame/Panel/Continue"));
            Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
            Assert.Equal(1f, Time.TimeScale);
            Assert.False(level.Popups.Pause.ActiveSelf);
            Assert.True(music.IsPlaying);
        }
    }

    [Fact]
    public void TheBackKeyPausesARunningLevelAndGoesOnFromThePause()
    {
        var level = new FlowFixture(new TestLevel());
        KeyEvents.RaiseBack();
        Assert.Equal(GameSetting.GameState.isPause, GameSetting._gameState);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(level.Popups.Pause.ActiveSelf);

        level.Host.StepSeconds(0.3);
        KeyEvents.RaiseBack();
        Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(level.Popups.Pause.ActiveSelf);
    }

    [Theory]
    [InlineData("Leave", true)]
    [InlineData("Stay", false)]
    public void LeavingFromPauseAsksFirstAndCostsALife(string answer, bool leaves)
    {
        var level = new FlowFixture(new TestLevel());
        Time.TimeScale = 0f;
        level.Show(level.Popups.Pause);

        Assert.True(level.Host.Tap("Canvas/PauseGame/Panel/Map"));
        level.Host.StepFrames(1);
        Assert.True(level.Host.Tap("Canvas/LoseLifeMessage/Panel/" + answer));
        level.Host.StepSeconds(6);

        Assert.Equal(leaves ? SceneTravel.MapScene : FlowFixture.Scene, level.Host.ActiveScene);
        Assert.Equal(leaves ? 4 : 5, level.Lives.CurrentLives);
        // The time scale was set to 0 above. Leaving has to restore it to 1, while staying must
        // keep the level held behind the popup.
        Assert.Equal(leaves, Time.TimeScale == 1f);
    }
}
