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
        var copy = new GameObject("SoundManager");
        copy.AddComponent<SoundManager>();
        copy.SetParent(null);
        host.StepFrames(2);

        Assert.Same(first, SoundManager.instance);
        Assert.True(first.IsAlive());
        Assert.False(copy.IsAlive());
    }
}
