using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Tests.Flow;

public class MapStandInTests
{
    [Fact]
    public void WonLevelsAndTheNextOneAreOpenAndATapPlaysIt()
    {
        Prefs.UseMemory();
        Prefs.SetInt("currentRestaurant", 1);
        Prefs.SetString("Restaurant1_level_1", "won");
        Prefs.SetString("Restaurant1_level_2", "won");
        var host = PlatteryGame.CreateHeadless(2);
        if (!host.Runtime.Scenes.IsRegistered("Restaurant1"))
            host.Runtime.Scenes.Register("Restaurant1", scene => scene.Add(new GameObject("Canvas") { Tag = "Canvas" }));
        host.LoadScene(SceneTravel.MapScene);

        var levels = host.Find("Canvas/Levels")!;
        Assert.Equal(50, levels.ChildCount);
        Assert.Equal(new[] { true, true, true, false, false },
            Enumerable.Range(1, 5).Select(n => levels.Find("Level" + n)!.GetComponent<Button>()!.Interactable));
        Assert.NotNull(levels.Find("Level2/Won"));
        Assert.Null(levels.Find("Level3/Won"));

        Assert.False(host.Tap("Canvas/Levels/Level5"));
        Assert.Equal(SceneTravel.MapScene, host.ActiveScene);
        Assert.True(host.Tap("Canvas/Levels/Level3"));
        host.StepSeconds(6);

        Assert.Equal(3, Prefs.GetInt("currentRestaurantLevel"));
        Assert.Equal("Restaurant1", host.ActiveScene);
    }
}
