/*
 * Checks two ways from the intro scene to the map: the play button, tapped and given simulated
 * time, and a scene button whose handler is called directly.
 */
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.Intro;

namespace Plattery.Tests.Map;

public class IntroTests
{
    [Fact]
    public void ThePlayButtonLeadsToTheMap()
    {
        Prefs.UseMemory();
        var host = PlatteryGame.CreateHeadless(1);
        host.LoadScene(IntroSceneContent.Scene);

        Assert.True(host.Tap(IntroSceneContent.PlayButton));
        host.StepSeconds(6);

        Assert.Equal(MapPaths.Scene, host.ActiveScene);
    }

    [Fact]
    public void AGotoSceneButtonOpensItsSceneAtOnce()
    {
        Prefs.UseMemory();
        var host = PlatteryGame.CreateHeadless(1);
        host.LoadScene(IntroSceneContent.Scene);
        var button = host.Find(IntroSceneContent.PlayButton)!.AddComponent<GotoSceneButtonController>();
        button.GotoSceneName = MapPaths.Scene;

        // No frame is stepped before the check, so the scene must change within this call.
        button.OnButtonPressed();

        Assert.Equal(MapPaths.Scene, host.ActiveScene);
    }
}
