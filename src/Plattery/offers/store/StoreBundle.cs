/*
 * Lists what the store sells and what each purchase credits. A StoreItem is the key that buttons
 * carry, and Of turns it into its StoreBundle by using the enum value as an index into All. The
 * bundle then supplies the Product for the purchase service and the Contents to grant.
 */
using Plattery.Core;
using Plattery.Platform;

namespace Plattery.Offers.Store;

/// <summary>The ten bundles of the coins-and-gems store.</summary>
public enum StoreItem
{
    /// <summary>
    /// The order of these members is the order of All; inserting or moving one without the other
    /// makes buttons sell a different bundle.
    /// </summary>
    Gems1,
    Gems2,
    Gems3,
    Coins1,
    Coins2,
    Coins3,
    BeginnerPack,
    KitchenPack,
    RestaurantPack,
    MegachefPack,
}

/// <summary>A store bundle: its name on the card and the purchase confirmation, and what it credits.</summary>
public sealed record StoreBundle(StoreItem Item, string Name, OfferBundle Contents)
{
    /// <summary>
    /// Computed on each read from the name and the contents' summary, so it cannot drift from what
    /// is granted.
    /// </summary>
    public Product Product => new(Name, Contents.Summary);

    public static readonly IReadOnlyList<StoreBundle> All =
    [
        new(StoreItem.Gems1, "HANDFUL OF GEMS", new OfferBundle(0, GameConstant.OFFER_GEMS1_VALUE)),
        new(StoreItem.Gems2, "POUCH OF GEMS", new OfferBundle(0, GameConstant.OFFER_GEMS2_VALUE)),
        new(StoreItem.Gems3, "CHEST OF GEMS", new OfferBundle(0, GameConstant.OFFER_GEMS3_VALUE)),
        new(StoreItem.Coins1, "HANDFUL OF COINS", new OfferBundle(GameConstant.OFFER_COINS1_VALUE, 0)),
        new(StoreItem.Coins2, "BAG OF COINS", new OfferBundle(GameConstant.OFFER_COINS2_VALUE, 0)),
        new(StoreItem.Coins3, "SACK OF COINS", new OfferBundle(GameConstant.OFFER_COINS3_VALUE, 0)),
        new(StoreItem.BeginnerPack, "BEGINNER PACK", new OfferBundle(GameConstant.OFFER_BEGINNER_PACK_COINS_VALUE, GameConstant.OFFER_BEGINNER_PACK_GEMS_VALUE)),
        new(StoreItem.KitchenPack, "KITCHEN PACK", new OfferBundle(GameConstant.OFFER_KITCHEN_PACK_COINS_VALUE, GameConstant.OFFER_KITCHEN_PACK_GEMS_VALUE)),
        new(StoreItem.RestaurantPack, "RESTAURANT PACK", new OfferBundle(GameConstant.OFFER_RESTAURANT_PACK_COINS_VALUE, GameConstant.OFFER_RESTAURANT_PACK_GEMS_VALUE)),
        new(StoreItem.MegachefPack, "MEGACHEF PACK", new OfferBundle(GameConstant.OFFER_MEGACHEF_PACK_COINS_VALUE, GameConstant.OFFER_MEGACHEF_PACK_GEMS_VALUE)),
    ];

    /// <summary>
    /// Coins1 has the value 3 and so picks the fourth entry, "HANDFUL OF COINS"; a value outside
    /// the enum's range throws.
    /// </summary>
    public static StoreBundle Of(StoreItem item) => All[(int)item];
}
