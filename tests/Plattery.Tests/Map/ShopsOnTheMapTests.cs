/*
 * Drives the real map scene headless through two shopping trips that start at the truck's pre-play
 * popup. The constructor writes a returning player's saved values, creates the game and loads the
 * map; each test then opens the popup, taps its way through a shop and compares balances and
 * progress shares. The kitchen shop opens over the map, so the same popup object is checked before
 * and after the purchase. The dining room is a scene of its own, so that test goes there and back
 * and opens the popup afresh.
 */
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Interior;
using Plattery.Map.PrePlay;
using Plattery.Map.Shop;
using Plattery.Map.TopMenu;
using Plattery.Map;
using Plattery.Tests.Core;

namespace Plattery.Tests.Map;

/// <summary>A returning player on the map who opens the truck's pre-play popup and goes shopping from it.</summary>
public sealed class ShopsOnTheMapTests
{
    private const string PrePlay = "Canvas/" + PrePlayTemplate.Root;
    private const string TruckColumn = PrePlay + "/BG/TruckColumn/";
    private const int Coins = 5000;

    private readonly HeadlessHost host;

    public ShopsOnTheMapTests()
    {
        CoreFixture.Reset();
        // A draw of 0.99 keeps the random offers closed, so no offer popup lies over the buttons
        // the tests tap.
        TopMenuMap.OfferDraw = () => 0.99;
        foreach (var (key, value) in new[] { ("setInitialCoinsGems", 1), ("UnlockedRestaurant", 1), ("currentRestaurant", 1), ("currentRestaurantLevel", 3), ("Aquarium_1", 0) })
            Prefs.SetInt(key, value);
        foreach (var key in FirstRunDefaults.ApplianceKeys) Prefs.SetInt(key, 1);
        Prefs.SetInt("GlobalCoins", Coins);
        LevelStart.MarkLessonsDone();
        host = PlatteryGame.CreateHeadless(seed: 8);
        host.LoadScene(MapPaths.Scene);
        host.StepFrames(2);
    }

    private PrePlayPopup OpenPrePlay()
    {
        UiRoot.Open(MapPaths.PrePlayTemplate);
        host.StepFrames(1);
        return PrePlayPopup.instance!;
    }

    /// <summary>
    /// Looked up through the instance at each read, so after the map is loaded again the value
    /// comes from the menu then current.
    /// </summary>
    private string MenuCoins => TopMenuMap.instance!.txtCoins!.Value;

    [Fact]
    public void The_kitchen_button_opens_the_shop_whose_purchase_shows_in_the_menu_and_the_pre_play_bar()
    {
        var before = OpenPrePlay();
        Assert.Equal(0f, before.kitchenUpgradePercentage);
        Assert.True(host.Tap(TruckColumn + "upgradeKitchenBtn"));
        host.StepFrames(1);
        Assert.NotNull(host.Find("Canvas/" + KitchenUpgradesNames.Root + "/BG/UpgradeList/Restaurant1"));
        Assert.True(host.Tap($"Canvas/{KitchenUpgradesNames.Root}/BG/UpgradeArea/Restaurant1/CokeMachine/level2/mainItems/Button"));
        host.StepFrames(1);
        // A level record holds the price of leaving that level: the level2 panel just tapped sells
        // at the price in record 1.
        int price = ShopFixture.Price(1, 1, "CokeMachine").coins;
        Assert.Equal((Coins - price).ToString(), MenuCoins);

        // One step bought out of twelve is 0.0833, shown as 8%. The popup was opened before the
        // purchase, so it must refresh while the shop lies over it.
        Assert.Equal(1f / 12f, before.kitchenUpgradePercentage, 4);
        Assert.Equal("8%", before.KitchenUpgradesLoaderPercentage!.Value);
        Assert.True(host.Tap($"Canvas/{KitchenUpgradesNames.Root}/Close"));
        host.StepSeconds(1);
        Assert.Null(host.Find("Canvas/" + KitchenUpgradesNames.Root));
        Assert.InRange(before.KitchenUpgradesLoaderTimer!.FillAmount, 1f / 12f, 0.1f);
    }

    [Fact]
    public void The_interior_button_leads_to_the_dining_room_and_back_to_the_map_with_the_new_balance_and_bars()
    {
        OpenPrePlay();
        Assert.True(host.Tap(TruckColumn + "upgradeInteriorBtn"));
        host.StepSeconds(6);
        Assert.Equal(InteriorNames.Scene, host.ActiveScene);
        Assert.True(host.Tap("Canvas/Room/Restaurant1/Aquarium"));
        host.StepFrames(1);
        Assert.True(host.Tap($"Canvas/{InteriorNames.Popup}/{InteriorNames.UpgradeArea}/Restaurant1/Aquarium/level0/Price/Buy"));
        host.StepFrames(1);
        Assert.True(host.Tap("Canvas/" + InteriorNames.BackButton));
        host.StepSeconds(6);
        Assert.Equal(MapPaths.Scene, host.ActiveScene);
        // The panel numbering is one behind here: the level0 panel sells level 1, so the level 1
        // record gives the price.
        Assert.Equal((Coins - InteriorFixture.Record(1, InteriorType.Aquarium, 1).coins).ToString(), MenuCoins);

        var bars = OpenPrePlay();
        Assert.Equal(1f / 12f, bars.interiorUpgradePercentage, 4);
        Assert.Equal(1f / 3f, bars.DishPricePercentage, 4);
        Assert.Equal(0f, bars.CookingTimePercentage);
    }
}
