/*
 * Tests the map scene: which levels are open, where the camera starts, how trucks and popups
 * respond, and how odd stored values are read. A test passes a callback that stores progress, the
 * fixture then builds the map from it, and taps or key events follow with frames or seconds
 * stepped in between. The preferences link both ends: they decide what the map shows, and taps on
 * levels and trucks write the current restaurant and level back to them.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.Levels;
using Plattery.Map.PrePlay;
using Plattery.Map.View;
using Plattery.Tests.Core;

namespace Plattery.Tests.Map;

public class LevelMapTests
{
    [Fact]
    public void FreshPlayerHasLevelOneOpenAndLevelTwoLocked()
    {
        var map = new MapFixture();

        Assert.False(map.IsLocked(1, 1));
        Assert.True(map.IsLocked(1, 2));
        Assert.False(map.Level(1, 2).Find(LevelSelect.LevelText)!.ActiveSelf);
        Assert.NotNull(map.Level(1, 1).Find(LevelPathBuilder.CurrentMarker));
    }

    [Fact]
    public void WonLevelsShowTheirStarsAndOpenOnlyTheNextLevel()
    {
        var map = new MapFixture(() =>
        {
            MapFixture.WinLevel(1, 1, 3);
            MapFixture.WinLevel(1, 2, 1);
            Prefs.SetInt("currentRestaurantLevel", 3);
        });

        Assert.Equal(new[] { 3, 1, 0, 0 }, Enumerable.Range(1, 4).Select(n => map.StarsShown(1, n)));
        // Winning levels 1 and 2 opens level 3, which has no stars yet, and leaves level 4 locked.
        Assert.Equal(new[] { false, false, false, true }, Enumerable.Range(1, 4).Select(n => map.IsLocked(1, n)));
        // Children without a LevelSelect are left out, so the path's other objects do not disturb
        // the count of 50.
        Assert.Equal(50, map.Host.Find($"World/Districts/District1/{LevelPathBuilder.Name}")!.Children.Count(c => c.GetComponent<LevelSelect>() is not null));
    }

    [Fact]
    public void TapOnALockedLevelIsIgnoredAndOnAnOpenOnePlaysIt()
    {
        var map = new MapFixture(() => MapFixture.WinLevel(1, 1, 2));

        map.Host.Tap(MapFixture.LevelPath(1, 5));
        // Waits as long as the open level below gets to enter its scene, so still being on the map
        // means the tap did nothing.
        map.Host.StepSeconds(6);
        Assert.Equal(MapPaths.Scene, map.Host.ActiveScene);

        Assert.True(map.Host.Tap(MapFixture.LevelPath(1, 2)));
        map.Host.StepSeconds(6);
        Assert.Equal(2, Prefs.GetInt("currentRestaurantLevel"));
        Assert.Equal("Restaurant1", map.Host.ActiveScene);
    }

    [Fact]
    public void TheCameraStartsOnTheCurrentLevel()
    {
        var map = new MapFixture(() =>
        {
            // Levels 1 to 24 are won, which leaves 25 as the open, current one.
            for (int n = 1; n <= 24; n++) MapFixture.WinLevel(1, n, 2);
            Prefs.SetInt("currentRestaurantLevel", 25);
        });

        var onCanvas = PointerRouter.WorldToCanvas(map.Level(1, 25).Position);
        // The level need not be exactly centred: the two ranges surround the point (960, 540) and
        // leave a margin towards the edges.
        Assert.InRange(onCanvas.X, 300, 1620);
        Assert.InRange(onCanvas.Y, 200, 880);
        Assert.NotNull(map.Level(1, 25).Find(LevelPathBuilder.CurrentMarker));
    }

    /// <summary>Stored restaurant, level and highest unlocked restaurant; the district and level the map shows.</summary>
    public static TheoryData<int, int, int, int, int> OutOfRange => new()
    {
        { 0, 1, 1, 1, 1 },
        { 9, 3, 4, 4, 3 },
        { -1, 0, 1, 1, 1 },
        { 1, 51, 1, 1, 50 },
        { 2, 5, 7, 2, 5 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void StoredValuesOutOfRangeAreReadWithinRangeLoggedOnceAndKept(int restaurant, int level, int unlocked, int shownRestaurant, int shownLevel)
    {
        MapFixture? map = null;
        // The map is built inside the log capture because the messages are written while it reads
        // the stored values.
        var lines = CoreFixture.LogDuring(() => map = new MapFixture(() =>
        {
            Prefs.SetInt("currentRestaurant", restaurant);
            Prefs.SetInt("currentRestaurantLevel", level);
            Prefs.SetInt("UnlockedRestaurant", unlocked);
        }));

        Assert.NotNull(map!.Level(shownRestaurant, shownLevel).Find(LevelPathBuilder.CurrentMarker));
        // The quotes are part of the search: without them "currentRestaurant" would also match
        // lines about "currentRestaurantLevel". A stored 0 reads as 1 without a log line, whereas
        // -1 and 9 are logged once.
        Assert.Equal(restaurant is < 0 or > 4 ? 1 : 0, lines.Count(l => l.Contains("\"currentRestaurant\"")));
        Assert.Equal(level is < 0 or > 50 ? 1 : 0, lines.Count(l => l.Contains("\"currentRestaurantLevel\"")));
        Assert.Equal(unlocked > 4 ? 1 : 0, lines.Count(l => l.Contains("\"UnlockedRestaurant\"")));
        // Clamping affects just what is read: a stored 9 shows restaurant 4 but stays 9 in the
        // preferences.
        Assert.Equal((restaurant, level, unlocked),
            (Prefs.GetInt("currentRestaurant"), Prefs.GetInt("currentRestaurantLevel"), Prefs.GetInt("UnlockedRestaurant")));
    }

    [Fact]
    public void AStoredRestaurantPastTheLastPlaysTheLastWhenALevelIsTapped()
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("currentRestaurant", 9);
            Prefs.SetInt("UnlockedRestaurant", 4);
        });

        Assert.True(map.Host.Tap(MapFixture.LevelPath(4, 1)));
        map.Host.StepSeconds(6);

        // Merely showing the map keeps the stored 9, but tapping a level writes the restaurant
        // actually played, 4.
        Assert.Equal(4, Prefs.GetInt("currentRestaurant"));
        Assert.Equal("Restaurant4", map.Host.ActiveScene);
    }

    [Fact]
    public void TappingAnOpenTruckMakesItCurrentMovesThePathAndOpensItsPrePlay()
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", 2);
            MapFixture.WinLevel(2, 1, 3);
        });

        var popup = map.OpenPrePlay(2);

        Assert.Equal(2, Prefs.GetInt("currentRestaurant"));
        // Level 1 of restaurant 2 is won, so tapping its truck makes level 2 the current one.
        Assert.Equal(2, Prefs.GetInt("currentRestaurantLevel"));
        Assert.Equal(2, popup.CurrentRestaurant);
        // The level path has moved to district 2, so the levels of district 1 are gone from the
        // scene and not just hidden.
        Assert.Null(map.Host.Find(MapFixture.LevelPath(1, 1)));
        Assert.False(map.IsLocked(2, 2));
        Assert.True(popup.PlayBtn!.ActiveSelf);
    }

    [Fact]
    public void ALockedTruckOpensItsPrePlayLockedAndShowsNoLevelsToPlay()
    {
        var map = new MapFixture();

        var popup = map.OpenPrePlay(2);

        Assert.True(popup.UnlockBtn!.ActiveSelf);
        Assert.False(popup.PlayBtn!.ActiveSelf);
        Assert.NotNull(map.Host.Find("World/Districts/District2/Status/Padlock"));
        Assert.Null(map.Host.Find(MapFixture.LevelPath(2, 1)));
        // Opening a locked district takes away the path of district 1 without building one in
        // district 2, so neither has a level to tap.
        Assert.Null(map.Host.Find(MapFixture.LevelPath(1, 1)));
    }

    [Fact]
    public void ATapOnALevelWhileTheCameraFliesIsIgnored()
    {
        var map = new MapFixture();
        MapCamera.instance!.FlyTo(new System.Numerics.Vector2(5, 0), 2f, 1f);
        // One frame gets the flight under way before the tap is made.
        map.Host.StepFrames(1);

        map.Host.Tap(MapFixture.LevelPath(1, 1));
        map.Host.StepSeconds(1);

        Assert.Equal(MapPaths.Scene, map.Host.ActiveScene);
    }

    [Fact]
    public void EveryReservedPlaceOfTheIdleMapStandsInTheWorld()
    {
        var map = new MapFixture();
        var world = map.Host.Find(MapPaths.World)!;

        foreach (string name in new[] { "Dock", "Winery", "Villa", "Supermarket", "Academy", "TableSet1", "TableSet2", "TableSet3", "TableSet4" })
        {
            var place = Plattery.Map.Districts.MapLayout.Game.Place(name);
            Assert.NotNull(place);
            // The path to a place depends on the restaurant it belongs to, so the layout entry is
            // looked up first.
            Assert.NotNull(world.Find(MapPaths.PlacePath(place!.Restaurant, name)));
        }
    }

    [Fact]
    public void ThePrePlayPopupIsTheNewestOneOpened()
    {
        var map = new MapFixture();
        var first = map.OpenPrePlay(1);
        first.ClosePreplay();
        map.Host.StepFrames(1);

        var second = map.OpenPrePlay(1);

        Assert.NotSame(first, second);
        // The shared instance must follow the second popup; if it still held the closed one,
        // callers would act on a removed object.
        Assert.Same(second, PrePlayPopup.instance);
    }

    [Fact]
    public void TheBackKeyClosesThePopupOnTopFirst()
    {
        // With restaurant 1 as the highest unlocked, truck 2 opens a popup with an unlock button,
        // and that button opens a second popup inside the first.
        var map = new MapFixture(() => Prefs.SetInt("UnlockedRestaurant", 1));
        map.OpenPrePlay(2);
        map.Host.Tap("Canvas/PrePlayPopup/BG/TruckColumn/UnlockBtn");
        map.Host.StepFrames(1);

        KeyEvents.RaiseBack();
        map.Host.StepFrames(1);
        Assert.Null(map.Host.Find("Canvas/PrePlayPopup/UnlockRestaurant"));
        // The inner popup is a child of this one, so its absence alone would also fit both having
        // closed.
        Assert.NotNull(map.Host.Find("Canvas/PrePlayPopup"));

        KeyEvents.RaiseBack();
        map.Host.StepFrames(1);
        Assert.Empty(map.OpenPopups());

        KeyEvents.RaiseBack();
        map.Host.StepFrames(1);
        // With no popup left, a third press must leave the player on the map.
        Assert.Equal(MapPaths.Scene, map.Host.ActiveScene);
    }
}
