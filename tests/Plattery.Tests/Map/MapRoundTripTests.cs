using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Level;
using Plattery.Map;
using Plattery.Map.Levels;

namespace Plattery.Tests.Map;

public class MapRoundTripTests
{
    /// <summary>From the map into a level by its button, a win with the given coins, and back through the win screen's next button.</summary>
    private static void PlayAndWin(MapFixture map, int level, Func<int> coins)
    {
        CloseOpenPopups(map);
        Assert.True(map.Host.Tap(MapFixture.LevelPath(1, level)));
        map.Host.StepSeconds(6);
        Assert.Equal("Restaurant1", map.Host.ActiveScene);
        Assert.True(map.Host.Tap("Canvas/MissionPopup/Start"));
        map.Host.StepFrames(1);
        GameSetting.Current_Coins = coins();
        var win = RestaurantManager.instance!._gameWin!;
        win.SetActive(true);
        map.Host.StepSeconds(2);
        win.GetComponent<GameWin>()!.GoNext();
        map.Host.StepSeconds(6);
        Assert.Equal(MapPaths.Scene, map.Host.ActiveScene);
    }

    /// <summary>
    /// Closes what the map opened on its own (the kitchen shop after an even level, then the to-do list its
    /// closing opens), as a player does.
    /// </summary>
    private static void CloseOpenPopups(MapFixture map)
    {
        for (int round = 0; round < 3 && map.OpenPopups().Length > 0; round++)
        {
            foreach (var name in map.OpenPopups())
            {
                var close = map.Canvas.Find(name)!.GetComponentsInChildren<Button>().First(b => b.Name.Contains("Close", StringComparison.OrdinalIgnoreCase));
                Assert.True(map.Host.Tap(PathOf(close.GameObject)));
                map.Host.StepFrames(1);
            }
        }
    }

    private static string PathOf(GameObject node) => node.Parent is null ? node.Name : PathOf(node.Parent) + "/" + node.Name;

    [Fact]
    public void WinningFromTheMapShowsTheStarsAndOpensTheNextLevel()
    {
        var map = new MapFixture();

        PlayAndWin(map, 1, () => GameSetting.STAR3);
        PlayAndWin(map, 2, () => GameSetting.STAR1);

        Assert.Equal(new[] { 3, 1, 0 }, Enumerable.Range(1, 3).Select(n => map.StarsShown(1, n)));
        Assert.False(map.IsLocked(1, 3));
        Assert.True(map.IsLocked(1, 4));
        Assert.NotNull(map.Level(1, 3).Find(LevelPathBuilder.CurrentMarker));
    }
}
