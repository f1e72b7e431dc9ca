/*
 * Builds the four offer popups from two layouts: coins and gems alone, or with a row of boosters.
 * Both start from Frame, which makes the shared parts and attaches the popup component, then store
 * their amount texts in that component. OfferPopup.ShowContents later writes the offer's amounts
 * through those references.
 */
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow;
using Plattery.Flow.Boosters;
using Plattery.Offers.Store;

namespace Plattery.Offers.Promo;

/// <summary>
/// The one-off offer popups: the contents as big tiles behind a burst of light, the name on the ribbon, a buy button and a close button.
/// </summary>
public static class PromoTemplates
{
    /// <summary>
    /// The last part of each path repeats a node name given in Frame, so rename them together.
    /// </summary>
    public const string Accept = "Panel/Accept";
    public const string Contents = "Panel/Contents";

    private const float Width = 1180;
    private const float Height = 800;

    /// <summary>
    /// The order is fixed: WithBoosters assigns the resulting texts to the popup's fields by index.
    /// </summary>
    private static readonly (string Name, string Picture, string Caption)[] Boosters =
    {
        ("NoBurn", BoosterSprites.NoBurn, "NO BURN"),
        ("Profit", BoosterSprites.Profit, "PROFIT"),
        ("FastCook", BoosterSprites.FastCook, "FAST COOK"),
    };

    public static GameObject Starter() => CoinsAndGems<StarterPack>("StarterPack", PromoOffer.Starter);

    public static GameObject Weekend() => CoinsAndGems<WeekendPromo>("WeekendPromo", PromoOffer.Weekend);

    public static GameObject SousChef() => WithBoosters<SousChefPack>("SousChefPack", PromoOffer.SousChef);

    public static GameObject Kitchen() => WithBoosters<KitchenPack>("KitchenPack", PromoOffer.Kitchen);

    private static GameObject CoinsAndGems<T>(string name, PromoOffer offer) where T : OfferPopup, new()
    {
        var root = Frame<T>(name, offer, out var popup, out var contents);
        popup.PriceCoins = OfferFrame.Item(contents, "Coins", StoreSprites.CoinBundles[2], "COINS", -220, 20, 340);
        popup.PriceGems = OfferFrame.Item(contents, "Gems", StoreSprites.GemBundles[2], "GEMS", 220, 20, 340);
        return root;
    }

    private static GameObject WithBoosters<T>(string name, PromoOffer offer) where T : BoosterOfferPopup, new()
    {
        var root = Frame<T>(name, offer, out var popup, out var contents);
        popup.PriceCoins = OfferFrame.Item(contents, "Coins", StoreSprites.CoinBundles[2], "COINS", -160, 165, 230);
        popup.PriceGems = OfferFrame.Item(contents, "Gems", StoreSprites.GemBundles[2], "GEMS", 160, 165, 230);
        var texts = new Text[Boosters.Length];
        // Spreads the tiles around the centre at x -230, 0 and 230; the formula is centred for
        // three boosters only.
        for (int i = 0; i < Boosters.Length; i++)
            texts[i] = OfferFrame.Item(contents, Boosters[i].Name, Boosters[i].Picture, Boosters[i].Caption, (i - 1) * 230, -55, 190);
        popup.noBurnBoostTxt = texts[0];
        popup.profitBoostTxt = texts[1];
        popup.fastCookBoostTxt = texts[2];
        return root;
    }

    private static GameObject Frame<T>(string name, PromoOffer offer, out T popup, out GameObject contents) where T : OfferPopup, new()
    {
        var root = UiKit.Node(null, name);
        // Must exist before the frame and the accept button are built, as both take its methods as
        // handlers.
        popup = root.AddComponent<T>();
        var panel = OfferFrame.Build(root, offer.Name, Width, Height, popup.ClosePopup);
        // Index 0 moves the burst behind everything OfferFrame.Build has already put in the panel.
        UiKit.Picture(panel, "Burst", OfferSprites.Burst, 0, 20, 760, 760).GameObject.SetSiblingIndex(0);
        contents = UiKit.Node(panel, "Contents", 0, 0);
        FlowUi.Button(panel, "Accept", "UI/button_green", "GET IT!", 0, -235, popup.Accept, 420, 124);
        OfferFrame.DemoNotice(panel, -318);
        return root;
    }
}
