using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Map;
using Plattery.Map.Interior;
using Plattery.Map.PrePlay;

namespace Plattery.Tests.Flow;

/// <summary>Every lesson of every restaurant can be followed from its first step to its end by tapping what it points at.</summary>
public sealed class LessonPlaythroughTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryLessonOfTheRestaurantPlaysFromItsFirstStepToItsEnd(int restaurant)
    {
        foreach (int level in TutorialStart.Levels(restaurant))
        {
            var host = LessonRunner.FreshLevel(restaurant, level);
            LessonRunner.StartLevel(host, restaurant, level);
            string where = $"restaurant {restaurant} level {level}";
            Assert.Equal(TutorialStart.FirstStep(restaurant, level), TutorialController.CurrentStep);
            new LessonRunner(host, "Restaurant" + restaurant, restaurant) { Where = where }.Play();
            Assert.False(TutorialController.isTutorial, where);
            Assert.True(Prefs.HasKey(TutorialStart.FinishedKey(restaurant, level)), where);
        }
    }

    [Fact]
    public void TheMapLessonLeadsFromTheRoadThroughTheTruckToPlayAndIsNotShownAgain()
    {
        var host = LessonRunner.FreshMap();
        var runner = new LessonRunner(host, "Map") { Where = "map" };
        runner.Play(until: 3);

        // The kitchen step's tap opens the shop, and the lesson waits, undimmed, until the player closes it.
        Assert.True(host.Find("Canvas/KitchenUpgrades")!.ActiveInHierarchy);
        host.StepSeconds(5);
        Assert.Equal(3, TutorialController.CurrentStep);
        Assert.False(TutorialController.instance!.Overlay!.GameObject.ActiveSelf);
        Assert.True(host.Tap("Canvas/KitchenUpgrades/Close"));
        host.StepFrames(2);
        Assert.True(TutorialController.instance!.Overlay!.GameObject.ActiveSelf);

        runner.Play();
        Assert.Equal(4, Prefs.GetInt(TutorialController.MapFlag));
        Assert.False(Prefs.HasKey(TutorialController.MapStepFlag));

        host.LoadScene(MapPaths.Scene);
        host.StepFrames(2);
        Assert.False(TutorialController.isTutorial);
        Assert.True(host.Tap("World/Districts/District1/Restaurant1"));
    }

    /// <summary>The truck popup's steps put their sentence under the popup, where it hides none of what the popup says.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheTruckPopupsStepsLeaveThePopupClear(int step)
    {
        var host = LessonRunner.FreshMap();
        new LessonRunner(host, "Map") { Where = "map" }.Play(until: Math.Min(step, 3));
        if (step >= 3)
        {
            // The kitchen step's tap opened the shop; the decorate step shows once it is closed, and PLAY after it.
            Assert.True(host.Tap("Canvas/KitchenUpgrades/Close"));
            host.StepFrames(2);
            if (step == 4) host.StepSeconds(TutorialController.AutoHideSeconds + 0.5);
        }
        // Past the popup's opening bounce, and still within a read-only step's time on screen.
        host.StepSeconds(1);
        Assert.Equal(step, TutorialController.CurrentStep);
        PopupPanelEdge.AssertTheSentenceCoversNone(host.Find("Canvas/PrePlayPopup/BG")!, "TruckColumn/Truck", "TruckColumn/PlayBtn",
            "TruckColumn/upgradeKitchenBtn", "TruckColumn/upgradeInteriorBtn", "Progress/KitchenUpgrades/Caption",
            "Progress/InteriorUpgrades/Caption", "Progress/ClientsWaitingTimeSlider/Caption", "Progress/ClientsWaitingTimeSlider/Back");
    }

    /// <summary>
    /// The decorate step lights INTERIOR; a newcomer's tap on it opens the interior shop rather than being eaten.
    /// Back on the map the lesson leads to the truck again and then to PLAY, the step the trip left unseen, and
    /// only then counts as done.
    /// </summary>
    [Fact]
    public void TheDecorateStepLetsATapThroughToTheInteriorShopAndTheWayBackShowsPlay()
    {
        const string column = "Canvas/PrePlayPopup/BG/TruckColumn/";
        var host = LessonRunner.FreshMap();
        new LessonRunner(host, "Map") { Where = "map" }.Play(until: 3);
        Assert.True(host.Tap("Canvas/KitchenUpgrades/Close"));
        host.StepSeconds(0.5);
        Assert.True(host.Tap(column + "upgradeInteriorBtn"));
        host.StepSeconds(6);
        Assert.Equal(MapPaths.InteriorScene, host.ActiveScene);
        Assert.False(Prefs.HasKey(TutorialController.MapFlag));

        new LessonRunner(host, MapPaths.InteriorScene) { Where = "interior" }.Play();
        Assert.True(host.Tap("Canvas/" + InteriorNames.BackButton));
        host.StepSeconds(6);
        Assert.Equal(MapPaths.Scene, host.ActiveScene);
        Assert.True(TutorialController.isTutorial);
        Assert.Equal(1, TutorialController.CurrentStep);

        new LessonRunner(host, MapPaths.Scene) { Where = "map again" }.Play(until: 4);
        Assert.True(host.Find(column + "PlayBtn")!.ActiveInHierarchy);
        Assert.False(Prefs.HasKey(TutorialController.MapFlag));
        Assert.True(host.Tap(column + "PlayBtn"));
        host.StepFrames(2);
        Assert.False(TutorialController.isTutorial);
        Assert.Equal(4, Prefs.GetInt(TutorialController.MapFlag));
    }

    [Fact]
    public void TheInteriorLessonBuysAnItemAndShowsItsBonus()
    {
        var host = LevelStart.NewGame(3, new Dictionary<string, int> { ["infiniteLivesGiven"] = 1 }, lessons: true);
        host.LoadScene("InteriorUpgrade");
        host.StepFrames(2);
        new LessonRunner(host, "InteriorUpgrade") { Where = "interior" }.Play();
        Assert.True(Prefs.HasKey(TutorialController.InteriorFlag));
        Assert.Equal(1, Prefs.GetInt("Aquarium_1"));
    }

    /// <summary>The sentence of the buy step lay over the aquarium's name and level.</summary>
    [Fact]
    public void TheInteriorBuyStepsSentenceCoversNeitherTheItemsHeadingNorItsPrice()
    {
        var host = LevelStart.NewGame(3, new Dictionary<string, int> { ["infiniteLivesGiven"] = 1 }, lessons: true);
        host.LoadScene("InteriorUpgrade");
        host.StepFrames(2);
        var runner = new LessonRunner(host, "InteriorUpgrade") { Where = "interior" };
        runner.Play(until: 1);
        host.StepFrames(2);

        var buy = runner.Target(LessonFile.Lessons["InteriorUpgrade"].Step(1)!)!;
        var item = buy.Parent!.Parent!;
        PopupPanelEdge.AssertTheSentenceCoversNone(item, "Title", "LevelName", "Price/CoinsText/Amount", "Price/CoinsText/Coin", "Price/Xp/XpText", "Price/" + buy.Name);
    }
}
