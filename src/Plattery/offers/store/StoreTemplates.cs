/*
 * Builds the coin shop and the gem shop from one layout, which differs only in title, currency
 * icon, single bundles and heap pictures. Build puts a CoinsGemsPopup on the root, frames the
 * panel, adds the wallet and then lays out a row of three singles above a row of four packs. Card
 * gives each bundle a StoreBundleButton that passes its item to the store, and BindSingle and
 * BindPack hand the amount texts to the store's fields. The names given to nodes matter, since
 * paths such as Bundles are built from them.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Offers.Store;

/// <summary>
/// The two faces of the store: the coin shop and the gem shop. Each shows its three single-currency bundles
/// above the four packs, every card with its amounts and a buy button.
/// </summary>
public static class StoreTemplates
{
    public const string Bundles = "Panel/Bundles";
    public const string WalletName = "Wallet";

    private const float Width = 1720;
    private const float Height = 940;

    /// <summary>
    /// The position in this array also picks the gift box picture in Build, so reordering it
    /// changes which box a pack gets.
    /// </summary>
    private static readonly StoreItem[] Packs = { StoreItem.BeginnerPack, StoreItem.KitchenPack, StoreItem.RestaurantPack, StoreItem.MegachefPack };

    public static GameObject CoinShop() => Build("CoinsStore", "COIN SHOP", [StoreItem.Coins1, StoreItem.Coins2, StoreItem.Coins3], "UI/coin", StoreSprites.CoinBundles);

    public static GameObject GemShop() => Build("GemsStore", "GEM SHOP", [StoreItem.Gems1, StoreItem.Gems2, StoreItem.Gems3], "UI/gem", StoreSprites.GemBundles);

    /// <summary>The card name of a bundle: "Coins1", "Gems2", "KitchenPack" and so on.</summary>
    public static string CardName(StoreItem item) => item.ToString();

    /// <summary>
    /// Here singles and piles run in parallel: piles needs a picture for every entry of singles.
    /// The store is added before the frame because the frame's close button takes its ClosePopup.
    /// </summary>
    private static GameObject Build(string name, string title, StoreItem[] singles, string icon, string[] piles)
    {
        var root = UiKit.Node(null, name);
        var store = root.AddComponent<CoinsGemsPopup>();
        var panel = OfferFrame.Build(root, title, Width, Height, store.ClosePopup);
        // The close button sits on the root, where the wallet's shortage paths have always found it.
        panel.Find("Close")!.SetParent(root, worldPositionStays: true);
        Wallet(panel, icon);
        var bundles = UiKit.Node(panel, "Bundles", 0, -20);
        for (int i = 0; i < singles.Length; i++)
        {
            // Centres fall at -420, 0 and 420, so three cards 320 wide stand 100 apart; the factor
            // i - 1 centres the row for exactly three singles.
            var card = Card(bundles, store, singles[i], (i - 1) * 420, 195, 320, 300);
            UiKit.Picture(card, "Picture", piles[i], 0, 50, 190, 158);
            var amount = Amount(card, "Amount", icon, 0, -50, 56);
            // The amount is left at "0" here, as the store's Awake writes the real figure into
            // whichever of its text fields are bound when it runs.
            BindSingle(store, singles[i], amount);
        }
        for (int i = 0; i < Packs.Length; i++)
        {
            var bundle = StoreBundle.Of(Packs[i]);
            // Four packs centre around 1.5, giving x = -600, -200, 200 and 600, with 40 between
            // cards 360 wide.
            var card = Card(bundles, store, Packs[i], (i - 1.5f) * 400, -165, 360, 330);
            UiKit.Label(card, "Name", bundle.Name, 30, 0, 127, 330, 40, UiKit.Ink);
            UiKit.Picture(card, "Picture", OfferSprites.GiftBoxes[i], 0, 40, 140, 140);
            var coins = Amount(card, "Coins", "UI/coin", -90, -55, 40);
            var gems = Amount(card, "Gems", "UI/gem", 70, -55, 40);
            // Packs get their amounts here from the bundle itself, because BeginnerPack has no
            // text fields in the store and would otherwise keep showing "0".
            coins.Value = GlobalFunctions.FormatAmount(bundle.Contents.Coins);
            gems.Value = GlobalFunctions.FormatAmount(bundle.Contents.Gems);
            BindPack(store, Packs[i], coins, gems);
        }
        OfferFrame.DemoNotice(panel, -Height / 2 + 85);
        return root;
    }

    /// <summary>What the player holds of the shop's currency, left of the ribbon.</summary>
    private static void Wallet(GameObject panel, string icon)
    {
        var pill = UiKit.Picture(panel, WalletName, "UI/panel_dark", -620, Height / 2 - 90, 280, 70).GameObject;
        UiKit.Picture(pill, "Icon", icon, -100, 0, 58, 58);
        var wallet = pill.AddComponent<StoreWallet>();
        // The icon path doubles as the currency choice: exactly "UI/gem" shows gems and anything
        // else shows coins.
        wallet.Gems = icon == "UI/gem";
        wallet.Amount = UiKit.Label(pill, "Value", "", 40, 30, 2, 200, 60, Color.White, outline: true);
    }

    private static GameObject Card(GameObject parent, CoinsGemsPopup store, StoreItem item, float x, float y, float w, float h)
    {
        var card = UiKit.Picture(parent, CardName(item), StoreSprites.StoreCard, x, y, w, h).GameObject;
        var binder = card.AddComponent<StoreBundleButton>();
        // The handler reads item and store from the binder when tapped, so the button follows
        // whatever those fields hold at that moment.
        binder.item = item;
        binder.store = store;
        // The button's centre is 20 above the card's lower edge and it is 96 high, so it hangs 28
        // below the card. For the singles that ends at y = 17, just above the packs' top edge at
        // 0.
        FlowUi.Button(card, "Buy", "UI/button_green", "BUY", 0, -h / 2 + 20, binder.Buy, w * 0.72f, 96);
        return card;
    }

    /// <summary>An icon and a big number on one row; returns the number.</summary>
    private static Text Amount(GameObject card, string name, string icon, float x, float y, float size)
    {
        // Every measure scales with size: at 40 the row is 160 by 52, with a 44-wide icon centred
        // at -44 and a 104-wide number at 36.
        var row = UiKit.Node(card, name, x, y, size * 4, size * 1.3f);
        UiKit.Picture(row, "Icon", icon, -size * 1.1f, 0, size * 1.1f, size * 1.1f);
        return UiKit.Label(row, "Value", "0", size, size * 0.9f, 0, size * 2.6f, size * 1.2f, FlowUi.Gold, TextAlign.Center, outline: true);
    }

    /// <summary>
    /// Connects a single bundle's text to its matching store field; an item without a case is
    /// ignored, so a new single needs a case here and an entry in the store's Awake.
    /// </summary>
    private static void BindSingle(CoinsGemsPopup store, StoreItem item, Text amount)
    {
        switch (item)
        {
            case StoreItem.Coins1: store.coins1Text = amount; break;
            case StoreItem.Coins2: store.coins2Text = amount; break;
            case StoreItem.Coins3: store.coins3Text = amount; break;
            case StoreItem.Gems1: store.gems1Text = amount; break;
            case StoreItem.Gems2: store.gems2Text = amount; break;
            case StoreItem.Gems3: store.gems3Text = amount; break;
        }
    }

    /// <summary>
    /// BeginnerPack falls through without binding, which is harmless to its card because Build has
    /// already written both amounts.
    /// </summary>
    private static void BindPack(CoinsGemsPopup store, StoreItem item, Text coins, Text gems)
    {
        switch (item)
        {
            case StoreItem.KitchenPack: (store.kitchenCoinsText, store.kitchenGemsText) = (coins, gems); break;
            case StoreItem.RestaurantPack: (store.restaurantCoinsText, store.restaurantGemsText) = (coins, gems); break;
            case StoreItem.MegachefPack: (store.megachefCoinsText, store.megachefGemsText) = (coins, gems); break;
        }
    }
}
