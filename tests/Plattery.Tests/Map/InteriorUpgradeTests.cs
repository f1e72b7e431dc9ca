/*
 * Drives the interior upgrade popup from stored levels through taps and clicks to the resulting
 * preferences, wallet, room and panels. An item runs from level 0 to 3, and the panel of the owned
 * level sells the next one, priced by that next level's record. A purchase raises the item's level
 * key and the restaurant's upgrade count, takes the coins and grants the xp. Each test builds its
 * own fixture, which stores the starting values anew, so the tests need no order among themselves.
 */
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Interior;

namespace Plattery.Tests.Map;

public sealed class InteriorUpgradeTests
{
    [Fact]
    public void A_new_player_sees_every_item_at_level_0_and_the_popup_offers_level_1_at_its_price()
    {
        var room = new InteriorFixture(1, coins: 1000);
        foreach (var item in Enum.GetValues<InteriorType>())
        {
            Assert.Equal(new[] { true, false, false, false }, Enumerable.Range(0, 4).Select(i => room.Find($"{room.Item(item)}/level{i}").ActiveSelf));
            // Bullets are numbered from 1 because level 0 has none: an item at level 2 would fill
            // bullets 1 and 2.
            Assert.All(Enumerable.Range(1, 3), i => Assert.False(room.Find($"{room.Item(item)}/LevelBullets/Bullet{i}/full").ActiveSelf));
        }
        room.Open(InteriorType.Aquarium);
        var first = InteriorFixture.Record(1, InteriorType.Aquarium, 1);
        // The panel carries the owned level, 0, while its texts come from the level 1 record.
        var panel = room.Panel(InteriorType.Aquarium, 0);
        Assert.True(room.Find(panel).ActiveInHierarchy);
        Assert.Equal(first.coins.ToString(), room.FirstChildText(panel + "/Price/CoinsText"));
        Assert.Equal("+" + first.xp, room.Find(panel + "/Price/Xp/XpText").GetComponent<Text>()!.Value);
        Assert.Equal("+" + first.extracoins, room.FirstChildText(panel + "/CoinsExtra"));
        // The aquarium's bonus is extra coins, so the rows for the other two kinds of bonus stay
        // hidden.
        Assert.False(room.Find(panel + "/CookingTimeExtra").ActiveSelf);
        Assert.False(room.Find(panel + "/TipsExtra").ActiveSelf);
    }

    [Fact]
    public void Buying_tables_level_1_in_restaurant_2_charges_grants_counts_and_redraws_the_room()
    {
        var room = new InteriorFixture(2, coins: 1000);
        var record = InteriorFixture.Record(2, InteriorType.Tables, 1);
        room.Buy(InteriorType.Tables, 0);
        Assert.Equal(1, Prefs.GetInt("Tables_2"));
        Assert.Equal(1, Prefs.GetInt("RESTAURANT_2_MAX_INTERIOR_UPGRADES"));
        Assert.Equal(1000 - record.coins, GlobalFunctions.GetCoins());
        Assert.Equal(record.xp, GlobalFunctions.GetGameXP());
        Assert.True(room.Find(room.Item(InteriorType.Tables) + "/level1").ActiveSelf);
        Assert.False(room.Find(room.Item(InteriorType.Tables) + "/level0").ActiveSelf);
        Assert.True(room.Find(room.Item(InteriorType.Tables) + "/LevelBullets/Bullet1/full").ActiveSelf);
        Assert.False(room.Find(room.Item(InteriorType.Tables) + "/LevelBullets/Bullet2/full").ActiveSelf);
        Assert.True(room.Find(room.Item(InteriorType.Tables) + "/InteriorParticles").GetComponent<ParticleEffect>()!.IsPlaying);
        // A purchase closes the popup by itself, which is why the test opens it again below. The
        // lookup goes through the UI root because the fixture's Find throws on a missing object.
        Assert.Null(UiRoot.Find()!.Find(InteriorNames.Popup));
        Assert.Equal(((1000 - record.coins)).ToString(), room.Find("Balance/Amount").GetComponent<Text>()!.Value);

        room.Open(InteriorType.Aquarium);
        var popup = InteriorUpgradesPopup.instance!;
        // One upgrade out of twelve is 8.33 percent, shown as 8%.
        Assert.Equal("8%", popup.UpgradesLoaderPercentage!.Value);
        Assert.Equal(1f / 3f, popup.CookingTimePercentage, 3);
        Assert.Equal(0f, popup.DishPricePercentage);
        // The bars are read after two seconds, so their fill has had time to arrive. The ranges
        // let a bar end a little above its share (0.333 up to 0.36, 0.083 up to 0.1) but not below
        // it.
        room.Host.StepSeconds(2);
        Assert.InRange(popup.BoostCookingTimeSlider!.FillImage!.FillAmount, 1f / 3f, 0.36f);
        Assert.InRange(popup.UpgradesLoaderTimer!.FillAmount, 1f / 12f, 0.1f);
    }

    [Fact]
    public void With_too_few_coins_the_coins_store_opens_and_nothing_changes()
    {
        // The price has to be known before the fixture is built, because the wallet is set to one
        // coin less.
        int price = InteriorFixture.Record(1, InteriorType.Plants, 1).coins;
        var room = new InteriorFixture(1, coins: price - 1);
        room.Buy(InteriorType.Plants, 0);
        Assert.NotNull(UiRoot.Find()!.Find("CoinsStore"));
        Assert.Equal(price - 1, GlobalFunctions.GetCoins());
        Assert.Equal(0, Prefs.GetInt("Plants_1"));
        Assert.Equal(0, Prefs.GetInt("RESTAURANT_1_MAX_INTERIOR_UPGRADES"));
        // The popup stays open on the level 0 panel, so the player can still buy from it.
        Assert.True(room.Find(room.Panel(InteriorType.Plants, 0)).ActiveInHierarchy);
    }

    [Fact]
    public void A_double_click_on_buy_buys_one_level_once()
    {
        var room = new InteriorFixture(3, coins: 5000);
        room.Open(InteriorType.TV);
        var buy = room.Find(room.Panel(InteriorType.TV, 0) + "/Price/Buy").GetComponent<Button>()!;
        // Both clicks land on the same button object with no frame between them, so the second
        // arrives before any stepped frame could redraw or remove the panel.
        buy.Click();
        buy.Click();
        room.Host.StepFrames(2);
        Assert.Equal(1, Prefs.GetInt("TV_3"));
        Assert.Equal(1, Prefs.GetInt("RESTAURANT_3_MAX_INTERIOR_UPGRADES"));
        Assert.Equal(5000 - InteriorFixture.Record(3, InteriorType.TV, 1).coins, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void An_item_at_level_3_shows_its_last_bonus_and_sells_nothing()
    {
        var room = new InteriorFixture(4, coins: 9000, () => Prefs.SetInt("Tables_4", 3));
        room.Open(InteriorType.Tables);
        var panel = room.Panel(InteriorType.Tables, 3);
        Assert.True(room.Find(panel).ActiveInHierarchy);
        // The fixture's Find throws if Price itself is missing, so the null result can only mean
        // that the Buy child is absent.
        Assert.Null(room.Find(panel + "/Price").Find("Buy"));
        Assert.False(room.Find(panel + "/Price/CoinsText").ActiveSelf);
        // Formatting with the invariant culture keeps the decimal point on every machine: 1.5
        // gives "1.5s".
        float last = InteriorFixture.Record(4, InteriorType.Tables, 3).extratime;
        Assert.Equal(last.ToString(System.Globalization.CultureInfo.InvariantCulture) + "s", room.FirstChildText(panel + "/CookingTimeExtra"));
        // There is no button left to tap, so the upgrade is called directly to show that it
        // refuses by itself at level 3.
        room.Find(panel).GetComponent<InteriorUpgradesPopupItem>()!.Upgrade();
        Assert.Equal(3, Prefs.GetInt("Tables_4"));
        Assert.Equal(9000, GlobalFunctions.GetCoins());
        Assert.All(Enumerable.Range(1, 3), i => Assert.True(room.Find($"{room.Item(InteriorType.Tables)}/LevelBullets/Bullet{i}/full").ActiveSelf));
    }

    /// <summary>
    /// Level 7 reads as 3 and -2 as 0. A count of 40 out of twelve would be 333 percent and is held
    /// at 100%, while -5 is held at 0%.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 40, "100%")]
    [InlineData(-2, 0, -5, "0%")]
    public void Stored_levels_and_counts_out_of_range_read_clamped(int stored, int shown, int count, string percent)
    {
        var room = new InteriorFixture(1, coins: 0, () =>
        {
            Prefs.SetInt("Aquarium_1", stored);
            Prefs.SetInt("RESTAURANT_1_MAX_INTERIOR_UPGRADES", count);
        });
        Assert.True(room.Find($"{room.Item(InteriorType.Aquarium)}/level{shown}").ActiveSelf);
        Assert.Equal(percent, room.Find("Progress/Holder/Bar/Percentage").GetComponent<Text>()!.Value);
        room.Open(InteriorType.Aquarium);
        Assert.True(room.Find(room.Panel(InteriorType.Aquarium, shown)).ActiveInHierarchy);
    }

    [Fact]
    public void The_popup_closes_with_its_close_button()
    {
        var room = new InteriorFixture(1, coins: 0);
        room.Open(InteriorType.Plants);
        Assert.True(room.Host.Tap($"Canvas/{InteriorNames.Popup}/{InteriorNames.Close}"));
        room.Host.StepFrames(1);
        Assert.Null(UiRoot.Find()!.Find(InteriorNames.Popup));
    }
}
