/*
 * Defines the one-off offers as shared fixed values that the popups and their templates both read.
 * TakenKey is the stored flag OfferPopup checks on opening and sets on granting, so renaming one
 * would show that offer again to players who took it.
 */
using Plattery.Core;
using Plattery.Platform;

namespace Plattery.Offers.Promo;

/// <summary>A one-off offer: its name on the ribbon, what it holds and the stored flag that marks it taken for good.</summary>
public sealed record PromoOffer(string Name, OfferBundle Contents, string TakenKey)
{
    public Product Product => new(Name, Contents.Summary);

    public static readonly PromoOffer Starter = new("STARTER PACK",
        new OfferBundle(GameConstant.OFFER_BEGINNER_PACK_COINS_VALUE, GameConstant.OFFER_BEGINNER_PACK_GEMS_VALUE), "MapPromoOffer");

    public static readonly PromoOffer SousChef = new("SOUS-CHEF PACK",
        WithBoosters(GameConstant.OFFER_SOUSCHEF_PACK_COINS_VALUE, GameConstant.OFFER_SOUSCHEF_PACK_GEMS_VALUE, GameConstant.OFFER_SOUSCHEF_PACK_BOOSTERS_VALUE),
        "WinPromoOffer");

    public static readonly PromoOffer Kitchen = new("KITCHEN PACK",
        WithBoosters(GameConstant.OFFER_KITCHEN_PACK_COINS_VALUE, GameConstant.OFFER_KITCHEN_PACK_GEMS_VALUE, GameConstant.OFFER_KITCHEN_PACK_BOOSTERS_VALUE),
        "KitchenPromoOffer");

    public static readonly PromoOffer Weekend = new("WEEKEND DEAL",
        new OfferBundle(GameConstant.OFFER_WEEKEND_PACK_COINS_VALUE, GameConstant.OFFER_WEEKEND_PACK_GEMS_VALUE), "MapPromoWeekendOffer");

    /// <summary>
    /// Gives the same count of each of the three boosters, so a value of 2 grants 6 in all.
    /// </summary>
    private static OfferBundle WithBoosters(int coins, int gems, int each) => new(coins, gems, each, each, each);
}
