/*
 * Queues pointer and key events on a headless game's input, steps frames and checks what the game
 * made of them. Level supplies the starting point for the game tests, with the mission popup open,
 * and PointOf turns an object's place into the canvas coordinates that the input takes. Events
 * queued before a step are handled in that step, so several between two steps stand for one
 * frame's worth. The remaining tests need no game and check the mapping from desktop keys to game
 * keys and characters.
 */
using System.Numerics;
using Plattery.Core;
using Plattery.Desktop;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Tests.Desktop;

/// <summary>The window's input events of a frame reach the game in order, however quick they were.</summary>
public class FrameInputTests
{
    /// <summary>
    /// The two frames stepped after entering the scene come before any lookup: the tests find the
    /// mission popup's children right after this returns.
    /// </summary>
    private static HeadlessHost Level()
    {
        var host = PlatteryGame.CreateHeadless(seed: 4);
        PlatteryGame.EnterScene(host.Runtime, "Restaurant1");
        host.StepFrames(2);
        return host;
    }

    /// <summary>
    /// The path must name an object that exists at that moment; a missing one fails here with a
    /// null reference.
    /// </summary>
    private static Vector2 PointOf(HeadlessHost host, string path) => PointerRouter.WorldToCanvas(host.Find(path)!.Position);

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(100)]
    public void ClicksWithinOneFrameAllCount(int clicks)
    {
        var host = Level();
        // The offset moves the point away from the dimmer's centre, so that the dimmer itself
        // takes the taps and not something lying over its middle.
        var dimmer = PointOf(host, "Canvas/MissionPopup/Dimmer") - new Vector2(800, 400);
        var tapped = new List<string>();
        host.Runtime.Pointer.Tapped += target => tapped.Add(target.GameObject.Name);

        for (int i = 0; i < clicks; i++)
        {
            host.Runtime.Input.Press(dimmer);
            host.Runtime.Input.Release(dimmer);
        }
        // A single step has to deal with the whole batch, up to 200 events, and leave the queue
        // empty.
        host.StepFrames(1);

        Assert.Equal(Enumerable.Repeat("Dimmer", clicks), tapped);
        Assert.Equal(0, host.Runtime.Input.Count);
    }

    [Fact]
    public void AQuickClickOnStartStartsTheLevel()
    {
        var host = Level();
        var start = PointOf(host, "Canvas/MissionPopup/Start");

        host.Runtime.Input.Move(start);
        host.Runtime.Input.Press(start);
        host.Runtime.Input.Release(start);
        host.StepSeconds(1);

        // Both are checked because the popup has to be gone and the game running; the second is
        // static state, not part of this host.
        Assert.Null(host.Find("Canvas/MissionPopup"));
        Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
    }

    [Fact]
    public void APressAndAReleaseFarApartInOneFrameAreADragNotATap()
    {
        var host = Level();
        var start = PointOf(host, "Canvas/MissionPopup/Start");
        int taps = 0;
        host.Runtime.Pointer.Tapped += _ => taps++;

        // The release is back at the pressed point, so comparing only press and release would see
        // no distance at all. The move of 60 in between is what must turn this into a drag.
        host.Runtime.Input.Press(start);
        host.Runtime.Input.Move(start + new Vector2(0, 60));
        host.Runtime.Input.Release(start);
        host.StepFrames(1);

        Assert.Equal(0, taps);
        Assert.NotNull(host.Find("Canvas/MissionPopup"));
    }

    /// <summary>
    /// Each tap toggles the pause, so an odd number ends paused and an even number ends playing.
    /// Merging the taps of a frame into one would fail the case of two.
    /// </summary>
    [Theory]
    [InlineData(1, GameSetting.GameState.isPause)]
    [InlineData(2, GameSetting.GameState.isPlaying)]
    [InlineData(3, GameSetting.GameState.isPause)]
    public void BackKeyTapsWithinOneFrameEachAct(int taps, GameSetting.GameState state)
    {
        var host = Level();
        // The level has to be running first, with the mission popup dismissed; the second of play
        // lets that finish before the back key is pressed.
        Assert.True(host.Tap("Canvas/MissionPopup/Start"));
        host.StepSeconds(1);

        for (int i = 0; i < taps; i++) host.Runtime.Input.Key(GameKey.Back);
        host.StepFrames(1);

        Assert.Equal(state, GameSetting._gameState);
        Assert.Equal(state == GameSetting.GameState.isPause, host.Find("Canvas/PauseGame") is not null);
    }

    [Theory]
    [InlineData(KeyboardKey.Escape, true, GameKey.Back)]
    [InlineData(KeyboardKey.Equal, true, GameKey.ZoomIn)]
    [InlineData(KeyboardKey.KpAdd, true, GameKey.ZoomIn)]
    [InlineData(KeyboardKey.Minus, true, GameKey.ZoomOut)]
    [InlineData(KeyboardKey.KpSubtract, true, GameKey.ZoomOut)]
    [InlineData(KeyboardKey.M, true, GameKey.MusicToggle)]
    [InlineData(KeyboardKey.S, true, GameKey.SoundToggle)]
    [InlineData(KeyboardKey.F11, false, default(GameKey))] // the window's own keys stay with the window
    [InlineData(KeyboardKey.F12, false, default(GameKey))]
    [InlineData(KeyboardKey.Tab, false, default(GameKey))]
    [InlineData(KeyboardKey.Space, true, GameKey.CollectCoins)]
    [InlineData(KeyboardKey.Enter, true, GameKey.Confirm)]
    [InlineData(KeyboardKey.KpEnter, true, GameKey.Confirm)]
    [InlineData(KeyboardKey.Left, true, GameKey.PanLeft)]
    [InlineData(KeyboardKey.Down, true, GameKey.PanDown)]
    [InlineData(KeyboardKey.Q, true, GameKey.Character)]
    [InlineData(KeyboardKey.Zero, true, GameKey.Character)]
    public void DesktopKeysMapOntoTheGamesKeys(KeyboardKey key, bool mapped, GameKey expected)
    {
        Assert.Equal(mapped, GameKeys.TryMap(key, out var gameKey));
        // For an unmapped key the expected value in the data is only a filler, so it is not
        // compared.
        if (mapped) Assert.Equal(expected, gameKey);
    }

    [Theory]
    [InlineData(KeyboardKey.A, 'A')]
    [InlineData(KeyboardKey.Z, 'Z')]
    [InlineData(KeyboardKey.One, '1')]
    [InlineData(KeyboardKey.Zero, '0')]
    [InlineData(KeyboardKey.M, '\0')] // M and S keep their sound toggles
    [InlineData(KeyboardKey.S, '\0')]
    [InlineData(KeyboardKey.Enter, '\0')]
    public void LettersAndDigitsCarryTheirCharacter(KeyboardKey key, char expected)
    {
        // The result is ignored on purpose: M, S and Enter do map to a game key and still carry no
        // character, which shows as '\0'.
        GameKeys.TryMap(key, out _, out char character);
        Assert.Equal(expected, character);
    }
}
