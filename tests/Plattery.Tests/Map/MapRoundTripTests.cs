/*
 * Wins the first truck's levels 1 and 2 through the real scenes and checks the stars, locks and
 * current marker the map then shows.
 */
using Plattery.Core;
using Plattery.Map.Levels;

namespace Plattery.Tests.Map;

public class MapRoundTripTests
{
    [Fact]
    public void WinningFromTheMapShowsTheStarsAndOpensTheNextLevel()
    {
        var map = new MapFixture();

        // The coins are passed as functions because PlayAndWin reads them only once the level has
        // started.
        map.PlayAndWin(1, 1, () => GameSetting.STAR3);
        map.PlayAndWin(1, 2, () => GameSetting.STAR1);

        Assert.Equal(new[] { 3, 1, 0 }, Enumerable.Range(1, 3).Select(n => map.StarsShown(1, n)));
        Assert.False(map.IsLocked(1, 3));
        Assert.True(map.IsLocked(1, 4));
        Assert.NotNull(map.Level(1, 3).Find(LevelPathBuilder.CurrentMarker));
    }
}
