/*
 * Drives the coin and gem store popups headlessly, from the tap on a card to the balances that
 * result. OfferFixture sets the starting balances and scene, opens a popup and walks through the
 * purchase confirmation, while CardPath addresses one bundle's card. Balances and stored keys are
 * read through static classes, so each test builds its own fixture before touching anything else.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Offers;
using Plattery.Offers.Store;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public class StoreTests
{
    /// <summary>
    /// Columns are the popup, the item, the coins and the gems credited. A 0 means that currency is
    /// neither credited nor shown on the card.
    /// </summary>
    public static TheoryData<string, StoreItem, int, int> Bundles => new()
    {
        { "GemsStore", StoreItem.Gems1, 0, 5 },
        { "GemsStore", StoreItem.Gems2, 0, 10 },
        { "GemsStore", StoreItem.Gems3, 0, 15 },
        { "CoinsStore", StoreItem.Coins1, 2000, 0 },
        { "CoinsStore", StoreItem.Coins2, 4000, 0 },
        { "CoinsStore", StoreItem.Coins3, 6000, 0 },
        { "CoinsStore", StoreItem.BeginnerPack, 4000, 15 },
        { "GemsStore", StoreItem.KitchenPack, 13000, 50 },
        { "CoinsStore", StoreItem.RestaurantPack, 20000, 70 },
        { "GemsStore", StoreItem.MegachefPack, 30000, 100 },
    };

    private static string CardPath(string store, StoreItem item) => $"Canvas/{store}/{StoreTemplates.Bundles}/{StoreTemplates.CardName(item)}";

    [Theory]
    [MemberData(nameof(Bundles))]
    public void EveryBundleCreditsWhatItsCardShowsAndTheStoreStaysOpen(string store, StoreItem item, int coins, int gems)
    {
        var game = new OfferFixture(coins: 100, gems: 5, boosters: 2);
        game.Open("Game/" + store);
        var card = game.Host.Find(CardPath(store, item))!;
        // The order matters: a card with both currencies must show coins before gems, as credited
        // lists them. Zero amounts are dropped there, so BeginnerPack gives two captions and Gems1
        // only one.
        var shown = card.GetComponentsInChildren<Text>().Where(t => t.Name == "Value").Select(t => t.Value).ToArray();
        var credited = new[] { coins, gems }.Where(n => n > 0).Select(GlobalFunctions.FormatAmount).ToArray();
        Assert.Equal(credited, shown);

        game.BuyAndConfirm(CardPath(store, item) + "/Buy");

        Assert.Equal(100 + coins, GlobalFunctions.GetCoins());
        Assert.Equal(5 + gems, GlobalFunctions.GetGems());
        Assert.Equal(new[] { 2, 2, 2 }, game.Boosters);
        Assert.Equal(1, Prefs.GetInt(OfferTaken.Key));
        Assert.NotNull(game.Host.Find("Canvas/" + store));
        game.Host.StepFrames(1);
        // Each store's wallet shows its own currency: after Coins1 the coin store reads 100 + 2000
        // = 2100, after Gems1 the gem store reads 5 + 5 = 10.
        int held = store == "CoinsStore" ? 100 + coins : 5 + gems;
        Assert.Equal(GlobalFunctions.FormatAmount(held), game.Host.Find($"Canvas/{store}/Panel/{StoreTemplates.WalletName}/Value")!.GetComponent<Text>()!.Value);
        Assert.DoesNotContain(new[] { "MapPromoOffer", "WinPromoOffer", "KitchenPromoOffer", "MapPromoWeekendOffer" }, Prefs.HasKey);
    }

    [Fact]
    public void BundlesCanBeBoughtOneAfterAnotherAndACancelledOneCostsNothing()
    {
        // Starting from nothing makes the final balance the sum of the purchases, 2 × 2000 coins.
        // The cancelled pack would have added 30000 coins and 100 gems.
        var game = new OfferFixture(coins: 0, gems: 0);
        game.Open(OfferPaths.CoinsStore);
        game.BuyAndConfirm(CardPath("CoinsStore", StoreItem.Coins1) + "/Buy");
        game.BuyAndConfirm(CardPath("CoinsStore", StoreItem.Coins1) + "/Buy");
        Assert.True(game.Host.Tap(CardPath("CoinsStore", StoreItem.MegachefPack) + "/Buy"));
        game.Host.StepFrames(1);
        Assert.True(game.Host.Tap(OfferFixture.Cancel));
        game.Host.StepFrames(1);

        Assert.Equal(4000, GlobalFunctions.GetCoins());
        Assert.Equal(0, GlobalFunctions.GetGems());
    }

    [Theory]
    [InlineData("Map", true)]
    [InlineData("Restaurant1", false)]
    public void ClosingTheStoreOnTheMapOffersAVideoAndElsewhereDoesNot(string scene, bool video)
    {
        var game = new OfferFixture(scene);
        // A bare node is enough, because the test asks only whether the video popup was opened.
        game.Host.Runtime.Resources.AddTemplate(OfferPaths.WatchVideo, () => UiKit.Node(null, "WatchVideo"));
        game.Open(OfferPaths.GemsStore);
        Assert.True(game.Host.Tap("Canvas/GemsStore/Close"));
        game.Host.StepFrames(1);

        Assert.Null(game.Host.Find("Canvas/GemsStore"));
        Assert.Equal(video, game.Host.Find("Canvas/WatchVideo") is not null);
    }

    [Fact]
    public void AStoreWithoutOneOfItsAmountsStillFillsTheOthers()
    {
        var game = new OfferFixture();
        // The template is edited before Open, since the popup is made from it. Only the reference
        // is cleared; the text object stays on the card, and its "?" survives only if filling
        // leaves it alone.
        var template = game.Host.Runtime.Resources.Template(OfferPaths.CoinsStore)!;
        var store = template.GetComponent<CoinsGemsPopup>()!;
        var missing = store.coins2Text!;
        store.coins2Text = null;
        missing.Value = "?";

        var copy = game.Open(OfferPaths.CoinsStore).GetComponent<CoinsGemsPopup>()!;

        Assert.Equal(new[] { "2000", "6000", "13K", "20K", "30K" },
            new[] { copy.coins1Text, copy.coins3Text, copy.kitchenCoinsText, copy.restaurantCoinsText, copy.megachefCoinsText }.Select(t => t!.Value));
        Assert.Equal("?", game.Host.Find(CardPath("CoinsStore", StoreItem.Coins2) + "/Amount/Value")!.GetComponent<Text>()!.Value);
    }
}
