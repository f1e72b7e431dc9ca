/*
 * Checks that a single SoundManager survives scene changes and that its effects share one audio
 * source, where a new effect replaces the one before and the bin sound starts late.
 */
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Tests.Flow;

public sealed class SoundManagerTests
{
    [Fact]
    public void The_sound_manager_made_on_first_use_outlives_scene_changes_and_stays_the_only_one()
    {
        Prefs.UseMemory();
        var host = PlatteryGame.CreateHeadless(1);
        host.LoadScene("Restaurant1");
        host.StepFrames(2);
        var first = SoundManager.instance;

        host.LoadScene("Map");
        host.StepFrames(2);
        // A second manager is added by hand to provoke the duplicate case: the newcomer has to be
        // destroyed and the first must stay the instance.
        var copy = new GameObject("SoundManager");
        copy.AddComponent<SoundManager>();
        copy.SetParent(null);
        host.StepFrames(2);

        Assert.Same(first, SoundManager.instance);
        Assert.True(first.IsAlive());
        Assert.False(copy.IsAlive());
    }
}

public sealed class SoundEffectTests
{
    [Fact]
    public void ASecondEffectReplacesTheFirstOnTheSharedSource()
    {
        var level = new FlowFixture(new TestLevel());
        var manager = SoundManager.instance;
        manager.Sound_cash();
        level.Host.StepFrames(2);
        manager.SoundButtonClick();

        Assert.Equal(SoundManager.sound_button_click, manager.audio!.Clip!.Path);
        Assert.True(manager.audio.IsPlaying);
        // A playback time of 0 shows that the click starts from its beginning and does not inherit
        // the position the cash sound had reached.
        Assert.Equal(0f, manager.audio.PlaybackTime);
    }

    [Theory]
    [InlineData(0.7, false)]
    [InlineData(0.85, true)]
    public void TheBinSoundStartsEightTenthsOfASecondAfterTheCall(double after, bool started)
    {
        var level = new FlowFixture(new TestLevel());
        var manager = SoundManager.instance;
        manager.PlaySoundRecycleBin();
        level.Host.StepSeconds(after);

        // The clip is compared as well as the playing state, because the shared source could be
        // playing some other effect or have no clip yet.
        Assert.Equal(started, manager.audio!.Clip?.Path == SoundManager.sound_RecycleBin && manager.audio.IsPlaying);
    }
}
