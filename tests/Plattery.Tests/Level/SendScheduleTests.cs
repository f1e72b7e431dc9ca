/*
 * Steps a headless level frame by frame and checks when customers are sent, where they come from
 * and which look they get. Tests build a LevelScene from a level entry, start it, and then watch
 * the driver's CountCus, which goes up by one per customer sent. Long waiting times keep the four
 * places occupied where a test needs nobody to leave. The popup test is the exception to the start
 * call: it leaves the mission popup up and presses Start itself.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Level;

namespace Plattery.Tests.Level;

public class SendScheduleTests
{
    /// <summary>Seconds between the sending of the first four customers (the four places fill, nobody leaves).</summary>
    private static List<double> FirstGaps(LevelScene scene)
    {
        var sentAt = new List<double>();
        int seen = 0;
        // The bound of 2400 frames ends the loop if sending stalls, so the count assertion fails
        // instead of the test hanging.
        for (int frame = 0; frame < 60 * 40 && sentAt.Count < 4; frame++)
        {
            scene.Host.StepFrames(1);
            if (scene.Driver.CountCus == seen) continue;
            seen = scene.Driver.CountCus;
            // The frame index counts from zero before the step, which shifts all times equally and
            // so cancels out in the gaps.
            sentAt.Add(frame * scene.Host.FrameTime);
        }
        Assert.Equal(4, sentAt.Count);
        // Pairing the list with itself moved on by one turns four times into three gaps. Rounding
        // to tenths absorbs the frame grid, so 6.02 seconds still matches an allowed 6.0.
        return sentAt.Zip(sentAt.Skip(1), (a, b) => Math.Round(b - a, 1)).ToList();
    }

    /// <summary>
    /// A gap may take either of the allowed values. In restaurant 1 the change falls between levels
    /// 15 and 16, hence the rows on both sides of it, and a level with a time limit has a single
    /// fixed gap.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, new[] { 6.0, 7.0 })]
    [InlineData(1, 15, 0, new[] { 6.0, 7.0 })]
    [InlineData(1, 16, 0, new[] { 4.0, 5.0 })]
    [InlineData(2, 3, 0, new[] { 4.0, 5.0 })]
    [InlineData(4, 40, 0, new[] { 4.0, 5.0 })]
    [InlineData(1, 3, 90, new[] { 8.0 })]
    [InlineData(1, 16, 90, new[] { 6.0 })]
    [InlineData(3, 2, 90, new[] { 6.0 })]
    public void CustomersComeAtTheGapsOfTheirRestaurantAndLevel(int restaurant, int level, int time, double[] allowed)
    {
        var scene = new LevelScene(LevelScene.Level(level, customers: 20, waitingTime: 1000, time: time), restaurant);
        scene.Start();
        Assert.All(FirstGaps(scene), gap => Assert.Contains(gap, allowed));
    }

    [Fact]
    public void TheMissionPopupHoldsTheLevelUntilStartedAndTheFirstCustomerComesWithinASecond()
    {
        var scene = new LevelScene(LevelScene.Level(3, star1: 55));
        // Ten seconds is longer than any gap listed above, so a zero count shows that the popup is
        // holding the level back.
        scene.Host.StepSeconds(10);
        Assert.Equal(0, scene.Driver.CountCus);
        Assert.Equal(GameSetting.GameState.isPause, GameSetting._gameState);
        var popup = scene.Host.Find("Canvas/MissionPopup/Panel")!;
        Assert.Equal("Level 3", popup.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.Equal("55", popup.Find("CoinsGoal/Value")!.GetComponent<Text>()!.Value);
        Assert.True(popup.Find("LevelTypeContainer/coinsIcon")!.ActiveSelf);

        // Time is stopped by hand so that the scale of 1 after the tap can only come from the
        // Start button.
        Time.TimeScale = 0f;
        Assert.True(scene.Host.Tap("Canvas/MissionPopup/Start"));
        Assert.Equal(1f, Time.TimeScale);
        // The extra 0.05 seconds leaves room for frame rounding around the one-second mark.
        scene.Host.StepSeconds(1.05);
        Assert.Null(scene.Host.Find("Canvas/MissionPopup"));
        Assert.Equal(1, scene.Driver.CountCus);
        Assert.Equal(GameSetting.GameState.isPlaying, GameSetting._gameState);
    }

    [Fact]
    public void WithAllFourPlacesTakenAttemptsRetryEverySecondAndTheNextCustomerTakesTheFreedPlace()
    {
        var scene = new LevelScene(LevelScene.Level(3, customers: 20, waitingTime: 1000));
        scene.Start();
        scene.StepUntil(() => scene.Driver.CountCus == 4);
        // Eight seconds outlasts a normal gap, so by now the driver is repeating attempts that
        // find no free place.
        scene.Host.StepSeconds(8);
        Assert.Equal(4, scene.Driver.CountCus);
        Assert.All(scene.Driver.OrderPlace, p => Assert.True(p.customerInPlace));

        int look = scene.Driver.randomCustomerNbr;
        scene.Host.StepSeconds(3);
        Assert.Equal(4, scene.Driver.CountCus);
        // The look number advances on failed attempts too, once a second, and wraps at the number
        // of looks. With eight looks, 6 would become (6 + 3) % 8 = 1.
        Assert.Equal((look + 3) % scene.Driver.Customers.Length, scene.Driver.randomCustomerNbr);

        // Clearing the flag is enough to free the place; the customer standing there is not
        // removed.
        scene.Driver.OrderPlace[2].customerInPlace = false;
        scene.Host.StepSeconds(1.05);
        Assert.Equal(5, scene.Driver.CountCus);
        var newest = scene.Customers.First();
        Assert.Same(scene.Driver.OrderPlace[2], newest._target);
        Assert.True(scene.Driver.OrderPlace[2].customerInPlace);
    }

    [Fact]
    public void CustomersComeFromTheSideOfTheirPlaceAndEachLookFollowsTheLast()
    {
        var scene = new LevelScene(LevelScene.Level(3, customers: 20, waitingTime: 1000));
        scene.Start();
        var starts = new List<float>();
        var places = new List<OrderPlace>();
        var looks = new List<string>();
        int seen = 0;
        // The condition also does the recording: it notes a customer's position when the count
        // rises, before the walk has carried it far from its start.
        scene.StepUntil(() =>
        {
            if (scene.Driver.CountCus > seen)
            {
                seen = scene.Driver.CountCus;
                var newest = scene.Customers.First();
                starts.Add(newest.GameObject.LocalPosition.X);
                places.Add(newest._target!);
                looks.Add(newest.GameObject.Name);
            }
            return seen == 4;
        });
        Assert.Equal(scene.Driver.OrderPlace, places);
        float left = scene.Driver.Spawnpoints[0].X, right = scene.Driver.Spawnpoints[1].X;
        // Places 0 and 1 are reached from the left spawn point, places 2 and 3 from the right one.
        // Only the starts are rounded, so the spawn points have to lie on tenths.
        Assert.Equal(new[] { left, left, right, right }, starts.Select(x => MathF.Round(x, 1)));
        Assert.Equal(4, looks.Distinct().Count());
    }

    [Fact]
    public void ACustomerCountLevelSendsExactlyItsCustomers()
    {
        var scene = new LevelScene(LevelScene.Level(20, customers: 5, waitingTime: 2));
        scene.Start();
        // With a patience of 2 seconds, two minutes is ample for all five to arrive and walk out
        // unserved.
        scene.Host.StepSeconds(120);
        Assert.Equal(5, scene.Driver.CountCus);
        Assert.Equal(5, scene.Driver.CustomersLeftTableNbr);
        Assert.Equal(5, GameSetting.customersLeftUnserved);
        Assert.Equal(0, scene.TopBar.countCustomer);
    }
}
