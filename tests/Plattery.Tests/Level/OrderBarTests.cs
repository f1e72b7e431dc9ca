/*
 * Runs the patience bar on a bare banner, without a level, and checks the done mark of the order
 * list. Bar sets the static game state and tutorial flag that the timer obeys, builds the host and
 * wires a CountTimeOrder with a wait of 20 seconds. The tests then step the host and read the
 * timer and its picture.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Level;

namespace Plattery.Tests.Level;

public class OrderBarTests
{
    private sealed class Bar
    {
        public Bar()
        {
            Prefs.UseMemory();
            Host = new HeadlessHost(seed: 1);
            GameSetting._gameState = GameSetting.GameState.isPlaying;
            TutorialController.isTutorial = false;
            var banner = new GameObject("Banner");
            var picture = new GameObject("Bar", banner).AddComponent<Image>();
            Timer = banner.AddComponent<CountTimeOrder>();
            // The picture and the waiting time are set before the host steps a frame, so the
            // timer's first frame already finds both.
            Timer.img = picture;
            Timer._TimeWait = 20;
            banner.SetParent(null);
        }

        public HeadlessHost Host { get; }
        public CountTimeOrder Timer { get; }
        public string? Sprite => Timer.img!.Sprite;
    }

    /// <summary>
    /// The marks fall at 10 and 15 of the 20 seconds. At 9.9 the fill is 0.505 and no mark is set,
    /// at 10.2 it is 0.49, at 14.9 it is 0.255, and at 15.2 it is 0.24 with both marks set.
    /// </summary>
    [Theory]
    [InlineData(9.9, null, false, false)]
    [InlineData(10.2, CountTimeOrder.HalfSprite, true, false)]
    [InlineData(14.9, CountTimeOrder.HalfSprite, true, false)]
    [InlineData(15.2, CountTimeOrder.DangerSprite, true, true)]
    public void TheBarShowsItsHalfAndDangerMarks(double seconds, string? sprite, bool half, bool danger)
    {
        var bar = new Bar();
        bar.Host.StepSeconds(seconds);
        Assert.Equal(sprite, bar.Sprite);
        Assert.Equal(half, bar.Timer.state50);
        Assert.Equal(danger, bar.Timer.state25);
        Assert.Equal(1f - (float)seconds / 20f, bar.Timer.imageFillAmount, 0.01f);
    }

    [Fact]
    public void TheBarEmptiesAtItsWaitingTimeAndARefillClearsTheMarksOnTheNextFrame()
    {
        var bar = new Bar();
        bar.Host.StepSeconds(20.05);
        Assert.Equal(0f, bar.Timer.imageFillAmount);

        // Setting the flag only asks for a refill: the old marks stand until the timer's next
        // frame, which also clears the flag.
        bar.Timer.ResetTime = true;
        Assert.True(bar.Timer.state50);
        bar.Host.StepFrames(1);
        Assert.Equal(CountTimeOrder.FullSprite, bar.Sprite);
        Assert.False(bar.Timer.state50 || bar.Timer.state25 || bar.Timer.ResetTime);
        Assert.True(bar.Timer.img!.FillAmount > 0.99f);
    }

    [Theory]
    [InlineData(true, GameSetting.GameState.isPlaying)]
    [InlineData(false, GameSetting.GameState.isPause)]
    [InlineData(false, GameSetting.GameState.isGameover)]
    public void TheBarHoldsStillDuringATutorialStepAPauseAndAfterTheLoss(bool tutorial, GameSetting.GameState state)
    {
        var bar = new Bar();
        bar.Host.StepSeconds(4);
        // About 0.8 of the bar is left after 4 of 20 seconds.
        float held = bar.Timer.imageFillAmount;
        TutorialController.isTutorial = tutorial;
        GameSetting._gameState = state;
        bar.Host.StepSeconds(10);
        Assert.Equal(held, bar.Timer.imageFillAmount);
        Assert.Equal(held, bar.Timer.img!.FillAmount);
        // These flags are static and outlive the test, so they go back to normal play.
        TutorialController.isTutorial = false;
        GameSetting._gameState = GameSetting.GameState.isPlaying;
    }

    [Fact]
    public void ADoneOrderListItemShowsTheDoneMarkSwellsAndShrinksAway()
    {
        var bar = new Bar();
        var list = new GameObject("OrderList");
        var items = Enumerable.Range(0, 3).Select(i => new GameObject("Item" + i, list).AddComponent<Image>()).ToArray();
        var popup = list.AddComponent<OrderPopup>();
        popup.listFood = items;
        list.SetParent(null);

        popup.SetDone(1);
        Assert.Equal("Images/done_order", items[1].Sprite);
        // The item is at its largest 0.45 seconds after SetDone and has shrunk to nothing by 2.05.
        bar.Host.StepSeconds(0.45);
        Assert.Equal(1.2f, items[1].GameObject.LocalScale.X, 0.01f);
        bar.Host.StepSeconds(1.6);
        Assert.Equal(0f, items[1].GameObject.LocalScale.X, 0.01f);
        Assert.Null(items[0].Sprite);
    }
}
