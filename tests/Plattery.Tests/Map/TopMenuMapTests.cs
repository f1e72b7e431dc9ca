/*
 * Tests what the map shows when it opens and while it stays open: the level badge, random offers,
 * queued popups, lessons, level-up rewards and the wallet readouts. A test usually passes saved
 * values to a MapFixture, which applies them for the map it opens, and then acts on that map and
 * reads popups, preferences or menu texts. Popup order is checked by closing popups one at a time
 * through CloseOneByOne. Random results are fixed by the draws handed to the fixture and by the
 * static CrossPromoBtn.Draw.
 */
using Plattery.Core;
using Plattery.Core.LevelUp;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.Shop;
using Plattery.Map.TopMenu;
using Plattery.Map.View;
using System.Numerics;
using Plattery.Flow.Tutorial;
using Plattery.Offers.Social;

namespace Plattery.Tests.Map;

public class TopMenuMapTests : IDisposable
{
    /// <summary>
    /// Draw is static and would carry a test's fixed value into later tests, so the random source
    /// is put back after each one.
    /// </summary>
    public void Dispose() => CrossPromoBtn.Draw = () => GameRandom.Value;

    /// <summary>
    /// Open popups are listed by the name of their root object, which is read from the template so
    /// that the expectations do not repeat it.
    /// </summary>
    private static string RootOf(string template) => Resources.Load(template)!.Name;

    /// <summary>
    /// Each earlier truck adds its 50 levels: level 7 on truck 3 is 50 + 50 + 7 = 107. The unlocked
    /// count has no effect, as level 2 on truck 1 shows 2 even with truck 2 open.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 7, "107")]
    [InlineData(1, 1, 7, "7")]
    [InlineData(2, 2, 50, "100")]
    [InlineData(1, 2, 2, "2")]
    [InlineData(2, 2, 1, "51")]
    public void OverallLevelCountsTheLevelsOfTheTrucksBeforeTheCurrentOne(int current, int unlocked, int level, string shown)
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", unlocked);
            Prefs.SetInt("currentRestaurant", current);
            Prefs.SetInt("currentRestaurantLevel", level);
        });

        Assert.Equal(shown, TopMenuMap.instance!.BtnLevelNumber!.Value);
    }

    [Fact]
    public void OverallLevelFollowsTheTruckThePlayerTapsAndStaysWhileALockedTrucksCardIsOpen()
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", 2);
            Prefs.SetInt("currentRestaurant", 2);
            Prefs.SetInt("currentRestaurantLevel", 1);
            // A record on level 1 of truck 1 makes level 2 its next one, so the badge must drop to
            // 2 when that truck is tapped, although the player was on truck 2.
            Prefs.SetInt(LevelsSet.LevelRecordKey(1, 1), 1);
        });
        var badge = TopMenuMap.instance!.BtnLevelNumber!;

        map.OpenPrePlay(1);
        Assert.Equal("2", badge.Value);
        Assert.True(map.Host.Tap("Canvas/PrePlayPopup/BG/Close"));
        map.Host.StepFrames(2);
        // Truck 3 is locked, so opening its card must leave the badge on the truck chosen before.
        map.OpenPrePlay(3);
        Assert.Equal("2", badge.Value);
    }

    /// <summary>
    /// Restaurant, level, day, tutorial, the starter offer already taken, the draws given, and the offer
    /// expected (null for none) with the number of draws made.
    /// </summary>
    public static TheoryData<int, int, bool, bool, bool, double[], string?, int> Offers => new()
    {
        { 1, 5, false, false, false, new[] { 0.1, 0.1, 0.1 }, null, 0 },
        { 1, 6, false, false, false, new[] { 0.1, 0.1 }, MapPaths.StarterPackTemplate, 2 },
        { 1, 6, true, false, false, new[] { 0.1 }, MapPaths.WeekendPromoTemplate, 1 },
        { 1, 6, true, true, false, new[] { 0.1, 0.1, 0.1 }, null, 3 },
        { 1, 6, false, false, true, new[] { 0.9, 0.1, 0.1 }, MapPaths.KitchenPackTemplate, 3 },
        { 1, 6, false, false, false, new[] { 0.9, 0.25, 0.19 }, MapPaths.KitchenPackTemplate, 3 },
        { 2, 1, false, false, false, new[] { 0.9, 0.9, 0.9 }, null, 3 },
        { 2, 1, true, false, false, new[] { 0.2, 0.1 }, MapPaths.StarterPackTemplate, 2 },
    };

    /// <summary>
    /// Draws are used in turn: weekend promo, starter pack, kitchen pack. The weekend draw is spent
    /// on a Wednesday too, which is why the starter pack there needs two draws. Restaurant 1 at
    /// level 5 makes no draw at all, while during a tutorial all three are made and nothing opens.
    /// Checking the count catches a change in order that happens to open the right popup.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offers))]
    public void AtMostOneOfferOpensInItsTurn(int restaurant, int level, bool weekend, bool tutorial, bool starterTaken, double[] draws, string? offer, int drawsMade)
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", restaurant);
            Prefs.SetInt("currentRestaurant", restaurant);
            Prefs.SetInt("currentRestaurantLevel", level);
            if (starterTaken) Prefs.SetInt(MapOfferPicker.StarterOfferTaken, 1);
        }, draws, weekend ? MapFixture.Saturday : MapFixture.Wednesday, tutorial);

        Assert.Equal(offer is null ? Array.Empty<string>() : new[] { RootOf(offer) }, map.OpenPopups());
        Assert.Equal(drawsMade, map.DrawsMade);
    }

    private static void EveryRequest()
    {
        OweLevelUp();
        Prefs.SetInt("UnlockedRestaurant", 2);
        Prefs.SetInt("currentRestaurantLevel", 12);
        Prefs.SetInt("showToDoList", 1);
        Prefs.SetInt("showKitchenUpgrade", 1);
        Prefs.SetInt("NewRestaurantUnlockedPopup", 1);
        // The counter is set to its threshold, so only the draw still decides whether the
        // promotion appears.
        Prefs.SetInt(CrossPromoBtn.ShownKey, CrossPromoBtn.VisitsBeforePromotion);
    }

    /// <summary>A level-up to level 2 reached during a level, not shown yet.</summary>
    private static void OweLevelUp()
    {
        // 150 XP is past the 100 needed to leave level 1. The level is already stored as 2 and the
        // flag marks the popup and its reward as still owed.
        Prefs.SetInt("Current_Player_XP", 150);
        Prefs.SetInt("Current_Player_XP_LEVEL", 2);
        Prefs.SetInt("ShowLevelUp", 1);
    }

    /// <summary>Closes each popup as a player would once it is alone on screen, and names them in the order they came.</summary>
    private static List<string> CloseOneByOne(MapFixture map)
    {
        var seen = new List<string>();
        // An empty round does not end the loop, because a popup may come after a pause. Eight
        // rounds leave room for the longest expected list, six popups, and for an unwanted repeat
        // to show up in the result.
        for (int round = 0; round < 8; round++)
        {
            map.Host.StepSeconds(1);
            var open = map.OpenPopups();
            Assert.True(open.Length <= 1, $"open together: {string.Join(", ", open)}");
            if (open.Length == 0) continue;
            seen.Add(open[0]);
            var popup = map.Canvas.Find(open[0])!;
            // The to-do list is closed by hiding it, the others by destroying them, so the queue
            // must move on after either.
            if (open[0] == "ToDoList") popup.SetActive(false);
            else GameObject.Destroy(popup);
        }
        return seen;
    }

    [Fact]
    public void EveryRequestAtOnceOpensItsPopupsOneAtATimeInOrderEachOnce()
    {
        CrossPromoBtn.Draw = () => 0f;
        // The first draw misses the weekend promo and the second hits the starter pack, which puts
        // one random offer among the stored requests.
        var map = new MapFixture(EveryRequest, new[] { 0.9, 0.1 });

        Assert.Equal(new[] { RootOf(LevelUpReward.PopupPath), "ToDoList", RootOf(MapPaths.KitchenUpgradesTemplate), RootOf(MapPaths.StarterPackTemplate),
            RootOf(MapPaths.UnlockCompleteTemplate), RootOf(SocialNames.PromotionPath) }, CloseOneByOne(map));
        // The requests must be erased once served, or the next visit to the map would open the
        // same popups again.
        Assert.False(Prefs.HasKey("showToDoList"));
        Assert.False(Prefs.HasKey("NewRestaurantUnlockedPopup"));
    }

    [Theory]
    [InlineData(60f, 0f)]
    [InlineData(-40f, 30f)]
    public void ALessonStepWithItsTargetOffScreenFliesThereBeforeItPoints(float x, float y)
    {
        var map = new MapFixture(tutorial: true);
        var lesson = TutorialController.instance!;
        MapCamera.instance!.LookAt(new Vector2(x, y));
        lesson.ActiveTutorial(1, false);
        map.Host.StepFrames(1);

        // One frame after the step starts the camera is still on its way, and a hand shown now
        // would point at the wrong place.
        Assert.False(lesson.Overlay!.Hand!.ActiveSelf);

        map.Host.StepSeconds(2);
        // The truck's world position is converted to canvas units, where the visible area is 1920
        // by 1080.
        var truck = PointerRouter.WorldToCanvas(map.Host.Find(MapFixture.StopPath(1))!.Position);
        Assert.InRange(truck.X, 0, 1920);
        Assert.InRange(truck.Y, 0, 1080);
        Assert.True(lesson.Overlay.Hand.ActiveSelf);
        Assert.False(MapCamera.instance.CinematicRunning);
    }

    [Fact]
    public void TheMapLessonRunsAloneAndThePopupsFollowItOneAtATime()
    {
        CrossPromoBtn.Draw = () => 0f;
        var map = new MapFixture(EveryRequest, tutorial: true);
        map.Host.StepSeconds(2);

        Assert.True(TutorialController.isTutorial);
        Assert.Empty(map.OpenPopups());

        // Ending the lesson releases the waiting popups. The starter pack is missing from the
        // expected list because offers do not open during a tutorial.
        TutorialController.instance!.hideMapTutorial(4);

        Assert.Equal(new[] { RootOf(LevelUpReward.PopupPath), "ToDoList", RootOf(MapPaths.KitchenUpgradesTemplate), RootOf(MapPaths.UnlockCompleteTemplate),
            RootOf(SocialNames.PromotionPath) }, CloseOneByOne(map));
        Assert.Equal(0, Prefs.GetInt("ShowLevelUp"));
    }

    [Fact]
    public void ALevelUpFromTheLevelJustPlayedOpensFirstThenTheOthersOneAtATime()
    {
        // The first three draws refuse every offer on the first visit, so the map starts empty;
        // 0.9 and 0.1 then bring the starter pack on the return from the level.
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("UnlockedRestaurant", 2);
            Prefs.SetInt("currentRestaurant", 2);
            Prefs.SetInt("Current_Player_XP", 90);
        }, new[] { 0.99, 0.99, 0.99, 0.9, 0.1 });
        Assert.Empty(map.OpenPopups());
        int coins = GlobalFunctions.GetCoins();

        // 90 XP plus 40 makes 130, which crosses the 100 needed for level 2.
        map.PlayAndWin(2, 1, () => GameSetting.STAR1, xp: 40);

        Assert.Equal(new[] { RootOf(LevelUpReward.PopupPath), RootOf(MapPaths.KitchenUpgradesTemplate), RootOf(MapPaths.StarterPackTemplate) },
            CloseOneByOne(map));
        Assert.Equal(2, Prefs.GetInt("Current_Player_XP_LEVEL"));
        Assert.Equal(0, Prefs.GetInt("ShowLevelUp"));
        // The win itself pays STAR1, and reaching level 2 pays twice the level bonus, once only.
        Assert.Equal(coins + GameSetting.STAR1 + 2 * GameConstant.XPCoinsLevelBonus, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void ALevelUpEarnedOnTheMapWaitsForThePopupTheMapOpenedAndShowsOnce()
    {
        var map = new MapFixture(() => Prefs.SetInt("showKitchenUpgrade", 1));
        Assert.Equal(new[] { RootOf(MapPaths.KitchenUpgradesTemplate) }, map.OpenPopups());

        GlobalFunctions.AddGameXP(101);
        // The second gain comes after the level has been reached and must not queue another popup.
        GlobalFunctions.AddGameXP(5);
        map.Host.StepSeconds(1);

        Assert.Equal(new[] { RootOf(MapPaths.KitchenUpgradesTemplate) }, map.OpenPopups());
        // Taken after the XP gain and before the shop closes, so the final comparison proves that
        // the reward is paid when the popup shows, not when the level is reached.
        int coins = GlobalFunctions.GetCoins();
        GameObject.Destroy(map.Canvas.Find(RootOf(MapPaths.KitchenUpgradesTemplate))!);

        Assert.Equal(new[] { RootOf(LevelUpReward.PopupPath) }, CloseOneByOne(map));
        Assert.Equal(coins + 2 * GameConstant.XPCoinsLevelBonus, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void ClosingTheShopTheMapOpenedShowsALevelUpBoughtThereThenTheToDoList()
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("showKitchenUpgrade", 1);
            // With 90 XP stored, the XP from a single purchase is enough to cross 100 while the
            // shop is open.
            Prefs.SetInt("Current_Player_XP", 90);
        });
        string shop = "Canvas/" + KitchenUpgradesNames.Root;
        Assert.True(map.Host.Tap($"{shop}/{KitchenUpgradesNames.DetailArea(1)}/CokeMachine/{KitchenUpgradesNames.LevelPanel(2)}/{KitchenUpgradesNames.Button}"));
        map.Host.StepSeconds(1);
        Assert.Equal((2, 1), (Prefs.GetInt("CokeMachineUpgrade"), Prefs.GetInt("ShowLevelUp")));
        Assert.Equal(new[] { RootOf(MapPaths.KitchenUpgradesTemplate) }, map.OpenPopups());

        Assert.True(map.Host.Tap($"{shop}/{KitchenUpgradesNames.Close}"));

        Assert.Equal(new[] { RootOf(LevelUpReward.PopupPath), "ToDoList" }, CloseOneByOne(map));
    }

    [Fact]
    public void ALevelUpStillWaitingWhenTheMapClosesIsOwedUntilTheNextMapPaysIt()
    {
        var map = new MapFixture(() => Prefs.SetInt("showKitchenUpgrade", 1));
        GlobalFunctions.AddGameXP(101);
        int coins = GlobalFunctions.GetCoins();

        map.Host.LoadScene("Restaurant1");
        map.Host.StepFrames(1);
        // Leaving the map must neither drop the debt nor pay it: the flag stays at 1 and the coins
        // are unchanged.
        Assert.Equal((1, coins), (Prefs.GetInt("ShowLevelUp"), GlobalFunctions.GetCoins()));

        // Without this the next map would open the shop as well, and the list would hold more than
        // the level-up.
        Prefs.SetInt("showKitchenUpgrade", 0);
        map.Host.LoadScene(MapPaths.Scene);
        Assert.Equal(new[] { RootOf(LevelUpReward.PopupPath) }, CloseOneByOne(map));
        Assert.Equal((0, coins + 2 * GameConstant.XPCoinsLevelBonus), (Prefs.GetInt("ShowLevelUp"), GlobalFunctions.GetCoins()));
    }

    [Fact]
    public void AnOwedLevelUpIsShownAndPaidWhenTheMapOpens()
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("Current_Player_XP", 150);
            Prefs.SetInt("Current_Player_XP_LEVEL", 2);
            Prefs.SetInt("ShowLevelUp", 1);
            Prefs.SetInt("GlobalCoins", 1000);
        });

        Assert.Equal(RootOf(LevelUpReward.PopupPath), map.OpenPopups()[0]);
        // Level 2 pays 200 coins on top of the stored 1000. The menu must show the paid total as
        // soon as the map is open.
        Assert.Equal(1200, GlobalFunctions.GetCoins());
        Assert.Equal(0, Prefs.GetInt("ShowLevelUp"));
        Assert.Equal("1200", TopMenuMap.instance!.txtCoins!.Value);
    }

    /// <summary>The COLLECT button hung over the panel's bottom edge.</summary>
    [Fact]
    public void TheLevelUpPopupKeepsItsBadgeRewardsAndButtonInsideThePanelsDrawnEdge()
    {
        var map = new MapFixture(OweLevelUp);
        var popup = map.Host.Find("Canvas/" + RootOf(LevelUpReward.PopupPath))!;
        PopupPanelEdge.AssertInside(popup, LevelUpNames.Badge, LevelUpNames.Coins, LevelUpNames.Gems, "Collect");
        var rewards = PopupPanelEdge.BoxOf(popup.Find(LevelUpNames.Coins)!);
        // Y grows upwards, so the rewards clear the button when their bottom is at or above its
        // top.
        Assert.True(rewards.Bottom >= PopupPanelEdge.BoxOf(popup.Find("Collect")!).Top, "the rewards run into the button");
    }

    [Fact]
    public void WalletChangesOnTheMapShowInTheMenu()
    {
        var map = new MapFixture(() => Prefs.SetInt("GlobalGems", 3));

        GlobalFunctions.AddGems(40);
        GlobalFunctions.AddGameXP(30);

        var menu = TopMenuMap.instance!;
        Assert.Equal("43", menu.txtGems!.Value);
        Assert.Equal("30/100", menu.txtXp!.Value);
        Assert.Equal("1", menu.txtLvl!.Value);
        // Wallet changes reach the screen through this reference, so it must be the menu of the
        // open map.
        Assert.Same(menu, GlobalFunctions.MapTopMenu);
    }

    [Theory]
    [InlineData(TopMenuBuilder.CoinsStoreButton, MapPaths.CoinsStoreTemplate)]
    [InlineData(TopMenuBuilder.GemsStoreButton, MapPaths.GemsStoreTemplate)]
    public void ThePlusButtonsOpenTheStores(string button, string store)
    {
        var map = new MapFixture();

        Assert.True(map.Host.Tap($"Canvas/{MapPaths.TopMenu}/{button}"));
        map.Host.StepFrames(1);

        Assert.Equal(new[] { RootOf(store) }, map.OpenPopups());
    }
}
