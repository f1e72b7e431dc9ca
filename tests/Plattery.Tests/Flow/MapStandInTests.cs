/*
 * Stores two won levels, loads the map scene and checks which level buttons are open, how many
 * stars each shows and that tapping an open one starts it.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;

namespace Plattery.Tests.Flow;

public class MapStandInTests
{
    [Fact]
    public void WonLevelsAndTheNextOneAreOpenAndATapPlaysIt()
    {
        Prefs.UseMemory();
        Prefs.SetInt("currentRestaurant", 1);
        // The second number matches the stars expected below, 3 for level 1 and 1 for level 2.
        // Level 3 has no record, so it shows none, but it is open because it follows the last won
        // level.
        IntArrayPrefs.SetIntArray("Restaurant1_level_1", new[] { 1, 3, 90, 40, 1, 5, 6 });
        IntArrayPrefs.SetIntArray("Restaurant1_level_2", new[] { 1, 1, 60, 30, 0, 4, 4 });
        var host = PlatteryGame.CreateHeadless(2);
        host.LoadScene(SceneTravel.MapScene);

        var levels = host.Find("Canvas/Levels")!;
        Assert.Equal(50, levels.ChildCount);
        Assert.Equal(new[] { true, true, true, false, false },
            Enumerable.Range(1, 5).Select(n => levels.Find("Level" + n)!.GetComponent<Button>()!.Interactable));
        Assert.Equal(new[] { 3, 1, 0 }, Enumerable.Range(1, 3).Select(n => levels.Find("Level" + n)!.Children.Count(c => c.Name.StartsWith("Star"))));

        Assert.False(host.Tap("Canvas/Levels/Level5"));
        Assert.Equal(SceneTravel.MapScene, host.ActiveScene);
        Assert.True(host.Tap("Canvas/Levels/Level3"));
        host.StepSeconds(6);

        Assert.Equal(3, Prefs.GetInt("currentRestaurantLevel"));
        Assert.Equal("Restaurant1", host.ActiveScene);
    }
}
