/*
 * Follows one scene change on a stepped clock: the overlay with its tip and slider comes first,
 * then the new scene turns active and the overlay goes.
 */
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Core;

public class SceneLoadingTests
{
    public SceneLoadingTests() => CoreFixture.Reset();

    [Fact]
    public void TheLoadingOverlayShowsATipForThreeSecondsBeforeTheSceneTurnsActive()
    {
        var host = CoreFixture.HostWithCanvas("Next");
        CoreFixture.Launch(host);
        var services = GlobalFunctions.instance!;

        services.StartRoutine(services.LoadNewScene("Next"));
        // Stops just short of the three seconds, so the old scene must still be active.
        host.StepSeconds(2.9);

        var overlay = host.Find("Canvas/Loading");
        Assert.NotNull(overlay);
        Assert.Contains(overlay!.Find("LoadingText")!.GetComponent<Text>()!.Value, GameConstant.LoadingDescriptions);
        Assert.Equal(0.3f, overlay.Find("Slider")!.GetComponent<Slider>()!.Value);
        Assert.Equal("Test", host.ActiveScene);

        host.StepSeconds(1.5);

        Assert.Equal("Next", host.ActiveScene);
        Assert.Null(host.Find("Canvas/Loading"));
        // The object that runs the loading routine has to outlive the scene it replaces.
        Assert.True(services.IsAlive());
    }
}
