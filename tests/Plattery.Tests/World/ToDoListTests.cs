/*
 * Checks the to-do list of the map: which goals it shows, how its rows are laid out, and what
 * happens when a goal is claimed. A claim closes the list, flies the camera to the item or
 * building concerned and opens a popup there after a delay. Other tests cover the rules around
 * that path: taps during a camera pan, drags that end on an item, opening from a stored request,
 * and the popup that offers ways to get gems. Each test starts from a new IdleMapFixture and
 * reaches the list, camera and popups through their static entry points or canvas paths, so the
 * fixture must exist before any of them is used.
 */
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.View;
using Plattery.World.Growth;
using Plattery.World.Items;
using Plattery.World.ToDo;

namespace Plattery.Tests.World;

public class ToDoListTests
{
    /// <summary>
    /// Opens the list as a player would, through the top menu button, and gives it one frame before
    /// handing back the static instance. The fixture must be built first.
    /// </summary>
    private static ToDoList OpenList(IdleMapFixture map)
    {
        Assert.True(map.Host.Tap("Canvas/TopMenuMap/" + ToDoNames.MapButton));
        map.Host.StepFrames(1);
        return ToDoList.instance!;
    }

    private static string[] Shown(ToDoList list) => list.Scroll!.Content!.Children.Select(c => c.Name).ToArray();

    /// <summary>
    /// Counts instead of finding, so that a popup opened twice is noticed. Hidden and destroyed
    /// objects are left out, which makes a closed popup count as zero however it was closed.
    /// </summary>
    private static int OpenPopupsNamed(IdleMapFixture map, string name) => map.Map.Canvas.Children.Count(c => c.Name == name && c.ActiveSelf && !c.IsDestroyed);

    [Fact]
    public void AClaimFliesTheCameraToTheItemAndOpensItsPopupOnceOnArrival()
    {
        var map = new IdleMapFixture(() => Prefs.SetInt("GlobalGems", 3));
        var list = OpenList(map);
        var camera = MapCamera.instance!;
        var fountain = map.Host.Find("World")!.Find("Districts/District1/Places/Decor9")!;

        Assert.True(map.Host.Tap(IdleMapFixture.PathOf(list.Scroll!.Content!.Find(ToDoNames.Entry(9, 1))!.Find(ToDoNames.Claim)!)));
        map.Host.StepFrames(1);
        // While the flight runs, player panning is off and the tutorial overlay is present, so
        // input cannot pull the camera away from its target.
        Assert.True(camera.CinematicRunning);
        Assert.False(camera.PanInputEnabled);
        Assert.NotNull(GameObject.FindWithTag(UnlockMapItem.TutorialOverlayTag));
        Assert.Equal("9_0", list.currentCameraArrival);

        map.Host.StepSeconds(ToDoBtn.EaseSeconds + 0.1);
        Assert.False(list.GameObject.ActiveSelf);
        Assert.True(camera.PanInputEnabled);
        Assert.False(camera.CinematicRunning);
        // Arrival and popup are separate steps. Control of the camera is already back here, but
        // the popup waits a further PopupDelaySeconds, and the overlay goes only by the time it
        // opens.
        Assert.Equal(0, OpenPopupsNamed(map, UnlockItemNames.LooksPopup));

        map.Host.StepSeconds(UnlockMapItem.PopupDelaySeconds + 0.1);
        Assert.Equal(1, OpenPopupsNamed(map, UnlockItemNames.LooksPopup));
        Assert.Null(GameObject.FindWithTag(UnlockMapItem.TutorialOverlayTag));
        var arrived = MapCamera.instance!.Centre;
        AssertOnScreenNearTheMiddle(fountain);

        // Four more seconds would reveal a second arrival: another popup, or a camera that moves
        // again. The gem balance stays at 3 because claiming leads to the purchase and does not
        // make it.
        map.Host.StepSeconds(4);
        Assert.Equal(1, OpenPopupsNamed(map, UnlockItemNames.LooksPopup));
        Assert.Equal(arrived, MapCamera.instance.Centre);
        Assert.Equal(3, GlobalFunctions.GetGems());
    }

    [Fact]
    public void AGoalOnAStoredLevelFliesToTheBuildingThatSellsItAndOpensItsPopup()
    {
        // Item 7 is stored as unlocked, so what remains of this goal is a level sold elsewhere.
        // The claim must therefore end at the SupermarketPopup and not at the looks popup, which
        // an item such as the fountain opens.
        var map = new IdleMapFixture(() => Prefs.SetInt(MapItemKeys.Unlocked(7), 1));
        var list = OpenList(map);
        var seat = list.Scroll!.Content!.Find(ToDoNames.Entry(7, 3))!;

        Assert.True(map.Host.Tap(IdleMapFixture.PathOf(seat.Find(ToDoNames.Claim)!)));
        map.Host.StepSeconds(ToDoBtn.EaseSeconds + UnlockMapItem.PopupDelaySeconds + 0.2);

        Assert.Equal(1, OpenPopupsNamed(map, "SupermarketPopup"));
        Assert.Equal(0, OpenPopupsNamed(map, UnlockItemNames.LooksPopup));
    }

    /// <summary>A title wraps within its box, so a box that reaches the price lets a long title run into the gem.</summary>
    [Fact]
    public void EveryTitleHasItsRoomBetweenThePictureAndThePrice()
    {
        var list = OpenList(new IdleMapFixture());
        Assert.All(list.ToDoArray, row =>
        {
            var title = Box(row.Find(ToDoNames.Title)!);
            Assert.True(title.Left >= Box(row.Find(ToDoNames.Picture)!).Right, row.Name);
            Assert.True(title.Right <= Box(row.Find(ToDoNames.GemIcon)!).Left, row.Name);
            Assert.True(title.Half <= Box(row).Half, row.Name);
        });
    }

    /// <summary>
    /// Takes Position as the centre and scales the size to world units. An object at X 100, 40 wide
    /// and 20 high at scale 1, gives Left 80, Right 120 and Half 10. Half is half the height and
    /// says nothing about vertical position.
    /// </summary>
    private static (float Left, float Right, float Half) Box(GameObject obj)
    {
        var size = obj.Size * new Vector2(obj.WorldScale.X, obj.WorldScale.Y);
        return (obj.Position.X - size.X / 2, obj.Position.X + size.X / 2, size.Y / 2);
    }

    /// <summary>The camera stops at the world's edge, so an item near it shows off the middle but well inside the view.</summary>
    private static void AssertOnScreenNearTheMiddle(GameObject item)
    {
        var canvas = PointerRouter.WorldToCanvas(item.Position);
        // X may lie 100 to either side of 960. The Y band is wider, 440 to 760, which leaves room
        // for a camera held back at the edge.
        Assert.InRange(canvas.X, 860, 1060);
        Assert.InRange(canvas.Y, 440, 760);
    }

    [Fact]
    public void ATapOnAnItemDuringAPanIsIgnored()
    {
        var map = new IdleMapFixture(() => Prefs.SetInt("GlobalGems", 3));
        var fountain = map.Host.Find("World")!.Find("Districts/District1/Places/Decor9")!.GetComponent<UnlockMapItem>()!;
        MapCamera.instance!.FlyTo(new Vector2(0, -5), 2f, 1f);
        map.Host.StepFrames(2);
        Assert.True(MapCamera.instance.PanInProgress);

        fountain.ShowUpgradePopup();

        Assert.Equal(0, OpenPopupsNamed(map, UnlockItemNames.LooksPopup));
        // No frame passes between the two calls, so the pan is still running and only the flag
        // lets the popup open. The flag serves one call: it is back to false afterwards, and the
        // next tap during a pan would be ignored again.
        fountain.disablePanning = true;
        fountain.ShowUpgradePopup();
        Assert.Equal(1, OpenPopupsNamed(map, UnlockItemNames.LooksPopup));
        Assert.False(fountain.disablePanning);
    }

    [Fact]
    public void ADragThatEndsOnAnItemPansAndOpensNothing()
    {
        var map = new IdleMapFixture();
        var fountain = map.Host.Find("World")!.Find("Districts/District1/Places/Decor9")!;
        map.LookAt(fountain);
        var pointer = map.Host.Runtime.Pointer;
        var at = PointerRouter.WorldToCanvas(fountain.Position);

        // The press lands 200 to the right of the item and the release on it, with a frame in
        // between for each event to be handled. Judging by the release point alone would take this
        // for a tap and open the popup.
        pointer.Press(at + new Vector2(200, 0));
        map.Host.StepFrames(1);
        pointer.Move(at);
        map.Host.StepFrames(1);
        pointer.Release(at);
        map.Host.StepFrames(2);

        Assert.Equal(0, OpenPopupsNamed(map, UnlockItemNames.LooksPopup));
    }

    public static TheoryData<string, int, bool> Goals => new()
    {
        // stored key, value, whether entry "ToDo9_1" (open the fountain) or "ToDo7_3" (seats 2 at the terrace) still shows
        { "ToDo_9", 1, false },
        { "Table_0_SEATS_Level", 2, false },
        { "Table_0_SEATS_Level", 1, true },
    };

    [Theory]
    [MemberData(nameof(Goals))]
    public void AGoalReachedDropsOutOfTheList(string key, int value, bool shown)
    {
        var map = new IdleMapFixture(() => Prefs.SetInt(key, value));
        var list = OpenList(map);
        string entry = key == "ToDo_9" ? ToDoNames.Entry(9, 1) : ToDoNames.Entry(7, 3);

        Assert.Equal(shown, Shown(list).Contains(entry));
        Assert.Equal(ToDoNames.Entry(0, 0), Shown(list)[0]);
        Assert.Equal("-", list.ToDoArray.Single(e => e.Name == ToDoNames.Entry(7, 3)).Find(ToDoNames.GemsText)!.GetComponent<Text>()!.Value);
        Assert.Equal("1", list.ToDoArray[0].Find(ToDoNames.GemsText)!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void AtMostTwentyGoalsShowAndTheListOpensFromItsStoredRequestOnce()
    {
        // No button is tapped in this test. The stored key alone opens the list, and it is deleted
        // in doing so, so the next start of the map does not open it again.
        var map = new IdleMapFixture(() => Prefs.SetInt(MapItemKeys.ShowToDoList, 1));
        var list = ToDoList.instance!;

        Assert.True(list.GameObject.ActiveSelf);
        Assert.False(Prefs.HasKey(MapItemKeys.ShowToDoList));
        Assert.True(MapItemsCatalogue.Game.todo.Length > ToDoNames.MaxShown);
        Assert.Equal(ToDoNames.MaxShown, Shown(list).Length);
        Assert.Equal(list.ToDoArray.Take(ToDoNames.MaxShown).Select(e => e.Name), Shown(list));
    }

    [Fact]
    public void TheWaysToGetGemsOpenTheGemStoreTheDailyGiftOrAVideoAndClose()
    {
        // Each choice closes the options popup and opens its own, so every round needs a fresh map
        // to keep the counts apart. Button and popup names are listed separately because they can
        // differ, as with DailyReward and DailyRewards.
        foreach (var (button, opens) in new[] { ("GemsStore", "GemsStore"), ("DailyReward", "DailyRewards"), ("WatchVideo", "WatchVideo") })
        {
            var map = new IdleMapFixture();
            UiRoot.Open(ToDoNames.OptionsPath);
            map.Host.StepFrames(1);
            Assert.True(map.Host.Tap($"Canvas/ToDoOptions/Panel/{button}/Button"));
            map.Host.StepFrames(1);
            Assert.Equal(0, OpenPopupsNamed(map, "ToDoOptions"));
            Assert.Equal(1, OpenPopupsNamed(map, opens));
        }
        var last = new IdleMapFixture();
        UiRoot.Open(ToDoNames.OptionsPath);
        last.Host.StepFrames(1);
        Assert.True(last.Host.Tap("Canvas/ToDoOptions/Panel/Close"));
        last.Host.StepFrames(1);
        Assert.Equal(0, OpenPopupsNamed(last, "ToDoOptions"));
    }
}
