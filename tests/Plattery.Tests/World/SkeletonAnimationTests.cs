/*
 * Checks that SkeletonAnimation plays clips on a track, reports when they end and moves body
 * parts, and that a VIP character at the villa switches between idling and waving. Two tests
 * instantiate a customer template under the world, seat it, activate it and start the wave by
 * hand. The third only watches the clips that the map's own character picks. Poses and events
 * change as the host steps time, so every check follows a step of chosen length.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Animation;
using Plattery.World.Buildings;
using Plattery.World.Growth;
using Plattery.World.Visitors;

namespace Plattery.Tests.World;

public class SkeletonAnimationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClipThatDoesNotLoopReportsItsEndOnceAndOneThatLoopsNever(bool loop)
    {
        var map = new IdleMapFixture();
        var visitor = Resources.Registry.Instantiate(VisitorNames.CustomerTemplate(2), map.Host.Find("World"))!;
        // The flag goes in before activation, so controller code that runs once the visitor is
        // active already finds it seated.
        visitor.GetComponent<CustomersController>()!.isSitting = true;
        visitor.SetActive(true);
        var skeleton = visitor.GetComponent<SkeletonAnimation>()!;
        var ends = new List<(int, string)>();
        skeleton.Complete += (track, name) => ends.Add((track, name));

        skeleton.SetAnimation(0, VisitorNames.Wave, loop);
        // Three and a half durations would give a looping clip three chances to report an end, and
        // a finished one time to report twice. The extra half keeps the check away from a clip
        // boundary.
        map.Host.StepSeconds(VisitorClips.Wave.Duration * 3.5);

        Assert.Equal(loop ? [] : [(0, VisitorNames.Wave)], ends);
        // A clip that has ended stays current on its track; ending does not clear it.
        Assert.Equal(VisitorNames.Wave, skeleton.Current(0));
    }

    [Fact]
    public void ARaisedArmTurnsAboutItsShoulderAndComesBackToRest()
    {
        var map = new IdleMapFixture();
        var visitor = Resources.Registry.Instantiate(VisitorNames.CustomerTemplate(1), map.Host.Find("World"))!;
        visitor.GetComponent<CustomersController>()!.isSitting = true;
        visitor.SetActive(true);
        var skeleton = visitor.GetComponent<SkeletonAnimation>()!;
        var arm = visitor.Find(VisitorNames.ArmRight)!;

        skeleton.SetAnimation(0, VisitorNames.Wave, false);
        map.Host.StepSeconds(0.3);
        // At 0.3 seconds the arm is held near the top of the wave. Its middle starts 12 px below
        // the shoulder, so a turn of 150 to 170 degrees lifts it by 12 - 12 × cos(angle), about 22
        // to 24 px.
        Assert.InRange(arm.AnimRotation, 150, 170);
        // Turned about its shoulder (12 px above its middle) the arm's middle rises above the shoulder.
        Assert.True(arm.AnimOffset.Y > 0.2f);
        // With the 0.3 seconds already played, this step carries the clip past its end. Rotation
        // and offset must both return to zero, to three decimals, or the arm would stay displaced
        // after the wave.
        map.Host.StepSeconds(VisitorClips.Wave.Duration);
        Assert.Equal(0f, arm.AnimRotation, 3);
        Assert.Equal(0f, arm.AnimOffset.Length(), 3);
    }

    [Fact]
    public void AVillaVipIdlesAndNowAndThenWavesThenIdlesAgain()
    {
        var map = new IdleMapFixture(() => Prefs.SetInt(MapConstant.VipLevelKey, 1));
        var vip = map.Under(BuildingNames.Villa, BuildingNames.VipCharacter(1));
        var skeleton = vip.GetComponent<SkeletonAnimation>()!;
        var seen = new HashSet<string?>();

        map.Host.StepSeconds(1.1);
        Assert.Equal(MapCharacterAnimator.Idle, skeleton.Current(0));
        // Samples the current clip every 0.1 seconds for 12 seconds. A wave has to begin within
        // that span and last long enough to be caught by a sample, so a longer pause between waves
        // would need more rounds.
        for (int i = 0; i < 120; i++)
        {
            map.Host.StepSeconds(0.1);
            seen.Add(skeleton.Current(0));
        }

        Assert.Contains(VisitorNames.Wave, seen);
        Assert.Contains(MapCharacterAnimator.Idle, seen);
    }
}
