/*
 * Drives the kitchen upgrade shop through its panels and checks the stored levels, wallet, xp,
 * purchase count and what the shop displays. Appliances run from level 1 to 3; panel 2 sells the
 * step from 1 to 2 and panel 3 the step from 2 to 3, so a panel is priced by the record one level
 * below its number. Each test builds a shop, optionally seeding preferences through a callback,
 * then buys by tapping or calls the popup directly when no button is left.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Shop;

namespace Plattery.Tests.Map;

public sealed class KitchenUpgradesTests
{
    [Theory]
    [InlineData(1, "CokeMachine")]
    [InlineData(2, "CoffeeMachine")]
    [InlineData(3, "Tea")]
    [InlineData(4, "ShakesMachine")]
    public void A_new_player_sees_the_first_appliance_on_its_level_2_panel_priced_from_the_level_1_record(int restaurant, string first)
    {
        var shop = new ShopFixture(restaurant, coins: 1000, () => Prefs.SetInt("showKitchenUpgrade", 1));
        // The callback stored 1, so reading 0 here shows that the request to open the shop is
        // cleared once it has been served.
        Assert.Equal(0, Prefs.GetInt("showKitchenUpgrade"));
        Assert.True(shop.Find(shop.Panel(first, 2)).ActiveInHierarchy);
        Assert.False(shop.Find(shop.Panel(first, 3)).ActiveSelf);
        Assert.Equal(ShopFixture.Price(restaurant, 1, first).coins.ToString(), shop.Text(shop.Panel(first, 2) + "/mainItems/Coins/CoinsText"));
        Assert.Equal("+" + ShopFixture.Price(restaurant, 1, first).xp, shop.Text(shop.Panel(first, 2) + "/mainItems/XpBadge/XpVal"));
        // One mark per owned level, and level 1 is owned from the start.
        Assert.All(KitchenAppliances.Of(restaurant), a => Assert.Equal(1, shop.Marks(a.Name)));
        for (int r = 1; r <= 4; r++) Assert.Equal(r == restaurant, shop.Find($"{ShopFixture.Shop}/BG/UpgradeList/Restaurant{r}").ActiveSelf);
    }

    [Theory]
    [InlineData(1, "Fry")]
    [InlineData(2, "SalmonPan")]
    [InlineData(3, "ShrimpsPan")]
    [InlineData(4, "RoundWaffleDish")]
    public void Buying_raises_the_key_and_the_count_charges_the_listed_price_and_grants_its_xp(int restaurant, string appliance)
    {
        var shop = new ShopFixture(restaurant, coins: 5000);
        var price = ShopFixture.Price(restaurant, 1, appliance);
        shop.Buy(appliance, 2);
        Assert.Equal(2, Prefs.GetInt(appliance + "Upgrade"));
        Assert.Equal(5000 - price.coins, GlobalFunctions.GetCoins());
        Assert.Equal(price.xp, GlobalFunctions.GetGameXP());
        Assert.Equal(1, Prefs.GetInt($"RESTAURANT_{restaurant}_MAX_KITCHEN_UPGRADES"));
        Assert.False(shop.Find(shop.Panel(appliance, 2)).ActiveSelf);
        Assert.True(shop.Find(shop.Panel(appliance, 3)).ActiveSelf);
        // After the purchase the next panel takes its price from record 2, again one below the
        // panel number.
        Assert.Equal(ShopFixture.Price(restaurant, 2, appliance).coins.ToString(), shop.Text(shop.Panel(appliance, 3) + "/mainItems/Coins/CoinsText"));
        Assert.Equal(2, shop.Marks(appliance));
        // Each appliance has its own stored level, so the others must still stand at 1.
        Assert.All(KitchenAppliances.Of(restaurant).Where(a => a.Name != appliance), a => Assert.Equal(1, Prefs.GetInt(a.Key)));
    }

    [Fact]
    public void A_purchase_on_a_count_already_at_the_top_of_the_int_range_leaves_it_there()
    {
        // Adding one to 2147483647 would wrap round to a negative number, so the count has to stay
        // put while the appliance still gains its level.
        var shop = new ShopFixture(1, coins: 5000, () => Prefs.SetInt("RESTAURANT_1_MAX_KITCHEN_UPGRADES", int.MaxValue));
        shop.Buy("Fry", 2);
        Assert.Equal(2, Prefs.GetInt("FryUpgrade"));
        Assert.Equal(int.MaxValue, Prefs.GetInt("RESTAURANT_1_MAX_KITCHEN_UPGRADES"));
    }

    [Fact]
    public void The_last_level_leaves_a_fully_upgraded_panel_and_a_maxed_row_that_sells_nothing_more()
    {
        var shop = new ShopFixture(1, coins: 5000, () => Prefs.SetInt("FryUpgrade", 2));
        shop.Buy("Fry", 3);
        int coins = GlobalFunctions.GetCoins();
        Assert.Equal(5000 - ShopFixture.Price(1, 2, "Fry").coins, coins);
        var last = shop.Find(shop.Panel("Fry", 3));
        Assert.True(last.Find("FullText")!.ActiveSelf);
        Assert.False(last.Find("mainItems/Button")!.ActiveSelf);
        Assert.False(last.Find("mainItems/Coins")!.ActiveSelf);
        Assert.True(shop.Find(shop.Entry("Fry") + "/Maxed").ActiveSelf);
        Assert.False(shop.Find(shop.Entry("Fry") + "/Price").ActiveSelf);

        // The button is hidden by now, so the popup is called with the panel itself to show that
        // level 3 is the limit even without the button.
        shop.Popup.Upgrade(last);
        Assert.Equal(3, Prefs.GetInt("FryUpgrade"));
        Assert.Equal(coins, GlobalFunctions.GetCoins());
        // The count is 1 and not 2 because level 2 was stored directly in the setup; just the
        // purchase made here is counted.
        Assert.Equal(1, Prefs.GetInt("RESTAURANT_1_MAX_KITCHEN_UPGRADES"));
    }

    [Fact]
    public void With_one_coin_short_the_coins_store_opens_and_nothing_changes()
    {
        int price = ShopFixture.Price(1, 1, "BurgerPan").coins;
        var shop = new ShopFixture(1, coins: price - 1);
        // The helper returns normally although the purchase is refused, so the checks below decide
        // the outcome.
        shop.Buy("BurgerPan", 2);
        Assert.NotNull(shop.Host.Find("Canvas/CoinsStore"));
        Assert.Equal(price - 1, GlobalFunctions.GetCoins());
        Assert.Equal(1, Prefs.GetInt("BurgerPanUpgrade"));
        Assert.Equal(0, Prefs.GetInt("RESTAURANT_1_MAX_KITCHEN_UPGRADES"));
        Assert.True(shop.Find(shop.Panel("BurgerPan", 2)).ActiveSelf);
    }

    [Fact]
    public void A_double_click_on_buy_buys_one_level_and_charges_it_once()
    {
        var shop = new ShopFixture(1, coins: 5000);
        Assert.True(shop.Host.Tap(shop.Entry("HotdogPan")));
        shop.Host.StepFrames(1);
        var button = shop.Panel("HotdogPan", 2) + "/mainItems/Button";
        var buy = shop.Find(button).GetComponent<Button>()!;
        // Two clicks without a frame between them must take the level from 1 to 2, not to 3.
        buy.Click();
        buy.Click();
        shop.Host.StepFrames(6);
        // Six frames later the panel 3 button does take a tap, yet the level, coins and count
        // below show one purchase: the shop ignores buying for a short while after a sale.
        Assert.True(shop.Host.Tap(shop.Panel("HotdogPan", 3) + "/mainItems/Button"));
        Assert.Equal(2, Prefs.GetInt("HotdogPanUpgrade"));
        Assert.Equal(5000 - ShopFixture.Price(1, 1, "HotdogPan").coins, GlobalFunctions.GetCoins());
        Assert.Equal(1, Prefs.GetInt("RESTAURANT_1_MAX_KITCHEN_UPGRADES"));

        // One second later the same tap is honoured, which takes the level to 3 and the count to
        // 2. This shows that the earlier refusal was temporary.
        shop.Host.StepSeconds(1);
        Assert.True(shop.Host.Tap(shop.Panel("HotdogPan", 3) + "/mainItems/Button"));
        Assert.Equal(3, Prefs.GetInt("HotdogPanUpgrade"));
        Assert.Equal(2, Prefs.GetInt("RESTAURANT_1_MAX_KITCHEN_UPGRADES"));
    }

    /// <summary>
    /// A level is held between 1 and 3, and the open panel is the level plus one, at most 3: 0
    /// gives one mark and panel 2, while 9 gives three marks and panel 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(-4, 1, 2)]
    [InlineData(9, 3, 3)]
    public void A_stored_level_out_of_range_reads_clamped_and_never_reaches_past_a_price_list(int stored, int marks, int panel)
    {
        var shop = new ShopFixture(1, coins: 5000, () => Prefs.SetInt("CokeMachineUpgrade", stored));
        Assert.Equal(marks, shop.Marks("CokeMachine"));
        Assert.True(shop.Find(shop.Panel("CokeMachine", panel)).ActiveSelf);
        Assert.Equal(marks == 3, shop.Find(shop.Entry("CokeMachine") + "/Maxed").ActiveSelf);
    }

    [Theory]
    [InlineData(9, 4, "ShakesMachine")]
    [InlineData(-2, 1, "CokeMachine")]
    public void A_stored_restaurant_out_of_range_opens_the_nearest_restaurant(int stored, int shown, string first)
    {
        // The fixture is built for the restaurant expected to open, and the callback stores the
        // out-of-range number: 9 must open 4, and -2 must open 1.
        var shop = new ShopFixture(shown, coins: 0, () => Prefs.SetInt("currentRestaurant", stored));
        Assert.Equal(shown, shop.Popup.CurrentRestaurant);
        Assert.True(shop.Find(shop.Panel(first, 2)).ActiveInHierarchy);
    }

    [Fact]
    public void The_close_button_removes_the_popup()
    {
        var shop = new ShopFixture(2, coins: 0);
        Assert.True(shop.Host.Tap(ShopFixture.Shop + "/Close"));
        shop.Host.StepFrames(1);
        Assert.Null(shop.Host.Find(ShopFixture.Shop));
    }
}
