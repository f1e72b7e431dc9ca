/*
 * Builds a display-only popup of six cards, three for coins and three for gems, with a picture and
 * an amount on each and no buy button. Build walks both currencies in one loop and calls Bundle
 * for each card, while a ClosablePopup on the root handles the close button.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Offers.Store;

/// <summary>The coins store popup: the coin and gem bundles side by side and a close button.</summary>
public static class CoinsStoreTemplate
{
    private const float Width = 1500;
    private const float Height = 600;

    /// <summary>
    /// Index i here must match index i of the StoreSprites picture arrays, smallest bundle first,
    /// or a card shows the wrong heap.
    /// </summary>
    private static readonly int[] Coins = { GameConstant.OFFER_COINS1_VALUE, GameConstant.OFFER_COINS2_VALUE, GameConstant.OFFER_COINS3_VALUE };
    private static readonly int[] Gems = { GameConstant.OFFER_GEMS1_VALUE, GameConstant.OFFER_GEMS2_VALUE, GameConstant.OFFER_GEMS3_VALUE };

    public static GameObject Build()
    {
        var root = UiKit.Popup(null, "CoinsStore", "COINS & GEMS", Width, Height);
        var closer = root.AddComponent<ClosablePopup>();
        var bundles = UiKit.Node(root, "Bundles", 0, -50);
        for (int i = 0; i < 3; i++)
        {
            // Coins land at x = -600, -360 and -120, gems at 120, 360 and 600; with cards 220 wide
            // that leaves an even gap of 20 across all six.
            Bundle(bundles, "CoinBundle" + (i + 1), -600 + i * 240, StoreSprites.CoinBundles[i], Coins[i], "UI/coin");
            Bundle(bundles, "GemBundle" + (i + 1), 120 + i * 240, StoreSprites.GemBundles[i], Gems[i], "UI/gem");
        }
        UiKit.Button(root, "Close", "UI/close", "", Width / 2 - 40, Height / 2 - 40, 96, 96, closer.Close);
        return root;
    }

    private static void Bundle(GameObject parent, string name, float x, string picture, int amount, string icon)
    {
        var card = UiKit.Picture(parent, name, StoreSprites.StoreCard, x, 0, 220, 275).GameObject;
        UiKit.Picture(card, "Picture", picture, 0, 45, 176, 147);
        UiKit.Picture(card, "Icon", icon, -62, -80, 48, 48);
        UiKit.Label(card, "Amount", GlobalFunctions.FormatAmount(amount), 44, 24, -80, 140, 56, outline: false);
    }
}
