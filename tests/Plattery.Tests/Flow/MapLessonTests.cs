using System.Numerics;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Map;

namespace Plattery.Tests.Flow;

/// <summary>The map's lesson across visits of the map, and what its dim lets a tap reach.</summary>
public sealed class MapLessonTests
{
    private const string Truck = "World/Districts/District1/Restaurant1";
    private const string Column = "Canvas/PrePlayPopup/BG/TruckColumn/";

    /// <summary>
    /// A game closed during the map's lesson comes back to the step it showed. A step inside the truck's card,
    /// which a new visit has closed, is reached again through the truck; a damaged step number is kept within the list.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 1, 4)]
    [InlineData(-3, 0, 1)]
    [InlineData(40, 1, 4)]
    public void AMapLessonLeftUnfinishedComesBackToItsStep(int stored, int shownFirst, int shownNext)
    {
        var host = LessonRunner.FreshMap(new Dictionary<string, int> { [TutorialController.MapStepFlag] = stored });
        Assert.True(TutorialController.isTutorial);
        Assert.Equal(shownFirst, TutorialController.CurrentStep);
        new LessonRunner(host, MapPaths.Scene) { Where = $"map from step {stored}" }.Play(until: shownNext);
        Assert.Equal(shownNext, TutorialController.CurrentStep);
        Assert.False(Prefs.HasKey(TutorialController.MapFlag));
    }

    /// <summary>A save whose map lesson is marked done, with whatever step an older game stored there, keeps it done.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    public void AMapLessonMarkedDoneStaysDone(int stored)
    {
        var host = LessonRunner.FreshMap(new Dictionary<string, int> { [TutorialController.MapFlag] = stored });
        Assert.False(TutorialController.isTutorial);
        Assert.True(host.Tap(Truck));
        host.StepFrames(2);
        Assert.True(host.Find(Column + "PlayBtn")!.ActiveInHierarchy);
        Assert.Equal(stored, Prefs.GetInt(TutorialController.MapFlag));
    }

    /// <summary>
    /// The lesson steps aside while the kitchen shop is open; from the first frame after the shop closes, every
    /// point of the screen takes a tap only on the decorate step's target or on the dim.
    /// </summary>
    [Fact]
    public void OnceTheKitchenShopClosesNoTapReachesWhatTheDimCoversInAnyFrame()
    {
        var host = LessonRunner.FreshMap();
        new LessonRunner(host, MapPaths.Scene) { Where = "map" }.Play(until: 3);
        host.StepSeconds(1);
        Assert.True(host.Tap("Canvas/KitchenUpgrades/Close"));
        var allowed = host.Find(Column + "upgradeInteriorBtn")!;
        for (int frame = 1; frame <= 4; frame++)
        {
            host.StepFrames(1);
            Assert.Null(host.Find("Canvas/KitchenUpgrades"));
            Assert.Equal(3, TutorialController.CurrentStep);
            Assert.Equal("", ReachableBesides(host, allowed));
        }
    }

    /// <summary>The buttons and sliders a tap could reach anywhere on the screen, other than the given one, by path.</summary>
    private static string ReachableBesides(HeadlessHost host, GameObject allowed)
    {
        const float Grid = 20;
        var reached = new SortedSet<string>();
        for (float x = Grid / 2; x < 1920; x += Grid)
            for (float y = Grid / 2; y < 1080; y += Grid)
                if (host.Runtime.Pointer.TargetAt(new Vector2(x, y)) is (Button or Slider) and var target && target.GameObject != allowed)
                    reached.Add(LessonRunner.PathOf(target.GameObject));
        return string.Join(", ", reached);
    }
}
