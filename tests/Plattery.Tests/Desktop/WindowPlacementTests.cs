using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

public class WindowPlacementTests
{
    private static readonly ScreenRect Left = new(0, 0, 1920, 1080);
    private static readonly ScreenRect Right = new(1920, 0, 2560, 1440);

    public static TheoryData<WindowPlacement, ScreenRect[], WindowPlacement> Placements => new()
    {
        // on its monitor: kept
        { new(100, 80, 1280, 720, false), new[] { Left }, new(100, 80, 1280, 720, false) },
        // on the second monitor while it is there
        { new(2200, 100, 1600, 900, true), new[] { Left, Right }, new(2200, 100, 1600, 900, true) },
        // its monitor is gone: centred on the first, still fullscreen
        { new(2200, 100, 1600, 900, true), new[] { Left }, new(160, 90, 1600, 900, true) },
        // larger than the monitor it is on: shrunk to it
        { new(0, 0, 3000, 2000, false), new[] { Left }, new(0, 0, 1920, 1080, false) },
        // title bar above every monitor: brought back
        { new(100, -500, 1280, 720, false), new[] { Left }, new(320, 180, 1280, 720, false) },
        // only a corner reaches the monitor, the title bar does not
        { new(-1250, 10, 1280, 720, false), new[] { Left }, new(320, 180, 1280, 720, false) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AStoredPlacementIsPutWhereThePlayerCanReachIt(WindowPlacement stored, ScreenRect[] monitors, WindowPlacement expected)
    {
        Assert.Equal(expected, stored.OnScreen(monitors));
    }

    [Fact]
    public void APlacementIsStoredAndReadBack()
    {
        Prefs.UseMemory();
        var placement = new WindowPlacement(-40, 30, 1600, 900, true);

        WindowPlacementStore.Save(placement);

        Assert.Equal(placement, WindowPlacementStore.Load());
    }

    [Theory]
    [InlineData(0, 720)]
    [InlineData(1280, -5)]
    [InlineData(100, 100)]
    public void AStoredSizeNoWindowCanHaveIsIgnored(int width, int height)
    {
        Prefs.UseMemory();
        Prefs.SetInt(WindowPlacementStore.WidthKey, width);
        Prefs.SetInt(WindowPlacementStore.HeightKey, height);

        Assert.Null(WindowPlacementStore.Load());
    }

    [Theory]
    [InlineData("Restaurant2", 2, 3, "Plattery - Pizza truck, level 3")]
    [InlineData("Map", 4, 3, "Plattery - Coffee truck")]
    [InlineData("Map", 0, 0, "Plattery")]
    [InlineData("Map", 9, 1, "Plattery")]
    public void TheTitleNamesTheTruckAndTheLevel(string scene, int restaurant, int level, string title)
    {
        Assert.Equal(title, WindowTitle.For(scene, restaurant, level));
    }
}
