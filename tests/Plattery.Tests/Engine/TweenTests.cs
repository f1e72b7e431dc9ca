/*
 * Pins down the easing curves by value and the tweens by playing them. A tween test builds an
 * EngineFixture, spawns an object, starts a tween with chained settings, steps the host by some
 * seconds and reads the object back. Step lengths run a little past the computed end, so that
 * frame rounding cannot decide the result. Time.TimeScale is static state, which two tests change
 * and set back to 1 before they end.
 */
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// The midpoints follow from the formulas: InQuad gives 0.5² = 0.25, OutCubic 1 − 0.5³ = 0.875
    /// and InQuart 0.5⁴ = 0.0625, compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.InElastic, 0f, 0f)]
    public void CurvesPassThroughKnownPoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);

    [Fact]
    public void BackCurvesOvershootAndEveryCurveEndsOnItsTarget()
    {
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.8f) > 1f);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        }
    }

    [Fact]
    public void MoveReachesItsEndAfterDelayAndDurationThenCompletes()
    {
        var world = new EngineFixture();
        var plate = world.Spawn("Plate");
        bool done = false;
        plate.MoveTo(new Vector3(4, 2, 0), 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnComplete(() => done = true);

        // Half of this second is delay, so the linear move is 0.5 s into its 1 s and X is near 2
        // of 4; the range leaves room for frame steps.
        world.Host.StepSeconds(1.0);
        Assert.False(done);
        Assert.InRange(plate.Position.X, 1.9f, 2.1f);
        world.Host.StepSeconds(0.6);
        Assert.True(done);
        Assert.Equal(new Vector3(4, 2, 0), plate.Position);
    }

    [Fact]
    public void UnscaledTweensRunWhileTimeIsStoppedAndKillStopsThem()
    {
        var world = new EngineFixture();
        var popup = world.Spawn("Popup");
        popup.LocalScale = Vector3.Zero;
        Time.TimeScale = 0f;
        popup.ScaleTo(1f, 0.2f).SetUnscaled().SetEase(Ease.OutBack);
        var bar = popup.AddComponent<Image>();
        // This fill stays on scaled time, so it stands still at time scale 0 while the unscaled
        // popup beside it finishes.
        bar.FillTo(0f, 1f);
        world.Host.StepSeconds(0.3);
        Assert.Equal(Vector3.One, popup.LocalScale);
        Assert.Equal(1f, bar.FillAmount);

        // With time running again a living fill tween would move, so an unchanged FillAmount after
        // another second shows that the kill worked.
        Time.TimeScale = 1f;
        Assert.Equal(1, Tweens.Kill(bar));
        world.Host.StepSeconds(1);
        Assert.Equal(1f, bar.FillAmount);
    }

    /// <summary>A finished tween is reused for the next one: nothing of its settings, target or completion may carry over.</summary>
    [Fact]
    public void ATweenStartedAfterAnotherFinishedHasNoneOfItsSettings()
    {
        var world = new EngineFixture();
        var first = world.Spawn("First");
        int firstDone = 0;
        // Takes 0.3 s delay plus three passes of 0.2 s, 0.9 s in total. Three yoyo passes go 0, 1,
        // 0, 1, which is why the object must rest at 1 below.
        first.MoveLocalXBy(1f, 0.2f).SetDelay(0.3f).SetLoops(3, LoopType.Yoyo).SetUnscaled().SetEase(Ease.OutBounce).OnComplete(() => firstDone++);
        world.Host.StepSeconds(1.2);
        Assert.Equal(1, firstDone);

        var second = world.Spawn("Second");
        var tween = second.MoveLocalXBy(2f, 1f).SetEase(Ease.Linear);
        Assert.Equal((0f, 1, LoopType.Restart, false), (tween.DelaySeconds, tween.LoopCount, tween.Looping, tween.UsesUnscaledTime));
        // At half speed one second advances the tween by 0.5 s, to X = 1; a leftover unscaled flag
        // would already have brought it to 2.
        Time.TimeScale = 0.5f;
        world.Host.StepSeconds(1.0);
        Assert.Equal(1f, second.LocalPosition.X, 1);
        Time.TimeScale = 1f;
        world.Host.StepSeconds(0.6);
        Assert.Equal(2f, second.LocalPosition.X, 3);
        Assert.Equal(1f, first.LocalPosition.X, 3);
        Assert.Equal(1, firstDone);
    }

    [Fact]
    public void ATweenOfAComponentEndsWithItsObject()
    {
        var world = new EngineFixture();
        var bubble = world.Spawn("Bubble");
        var picture = bubble.AddComponent<Image>();
        float last = -1f;
        Tweens.Value(picture, 1f, t => last = t);
        world.Host.StepSeconds(0.25);
        GameObject.Destroy(bubble);
        // The value is read after the frame that follows the destroy, so an update within that
        // frame does not count as running on.
        world.Host.StepFrames(1);
        float atDestroy = last;
        world.Host.StepSeconds(0.5);
        Assert.Equal(atDestroy, last);
        Assert.True(atDestroy < 1f);
    }

    [Fact]
    public void YoyoLoopsComeBackToTheStart()
    {
        var world = new EngineFixture();
        var sign = world.Spawn("Sign");
        // Two passes of 0.5 s end at 1.0 s, the second one leading back to 0.
        sign.MoveLocalXBy(1f, 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        world.Host.StepSeconds(1.1);
        Assert.Equal(0f, sign.LocalPosition.X, 3);
    }
}
