using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Offers.Store;

/// <summary>
/// The coins-and-gems store: it shows the amounts of its bundles, sells them one at a time through the purchase
/// service and stays open, so several can be bought in a row. Closed on the map, it hands over to the video offer.
/// </summary>
public sealed class CoinsGemsPopup : Component
{
    public Text? coins1Text;
    public Text? coins2Text;
    public Text? coins3Text;
    public Text? gems1Text;
    public Text? gems2Text;
    public Text? gems3Text;
    public Text? kitchenCoinsText;
    public Text? kitchenGemsText;
    public Text? restaurantCoinsText;
    public Text? restaurantGemsText;
    public Text? megachefCoinsText;
    public Text? megachefGemsText;
    public string currentSceneName = "";

    protected override void Awake()
    {
        foreach (var (text, amount) in new[]
                 {
                     (coins1Text, GameConstant.OFFER_COINS1_VALUE), (coins2Text, GameConstant.OFFER_COINS2_VALUE),
                     (coins3Text, GameConstant.OFFER_COINS3_VALUE), (gems1Text, GameConstant.OFFER_GEMS1_VALUE),
                     (gems2Text, GameConstant.OFFER_GEMS2_VALUE), (gems3Text, GameConstant.OFFER_GEMS3_VALUE),
                     (kitchenCoinsText, GameConstant.OFFER_KITCHEN_PACK_COINS_VALUE), (kitchenGemsText, GameConstant.OFFER_KITCHEN_PACK_GEMS_VALUE),
                     (restaurantCoinsText, GameConstant.OFFER_RESTAURANT_PACK_COINS_VALUE), (restaurantGemsText, GameConstant.OFFER_RESTAURANT_PACK_GEMS_VALUE),
                     (megachefCoinsText, GameConstant.OFFER_MEGACHEF_PACK_COINS_VALUE), (megachefGemsText, GameConstant.OFFER_MEGACHEF_PACK_GEMS_VALUE),
                 })
            if (text is not null) text.Value = GlobalFunctions.FormatAmount(amount);
        currentSceneName = Scenes.ActiveScene;
    }

    public void ClosePopup()
    {
        SoundManager.instance.SoundButtonClick();
        if (currentSceneName == SceneTravel.MapScene) UiRoot.Open(OfferPaths.WatchVideo);
        GameObject.Destroy(GameObject);
    }

    /// <summary>A bundle's buy button: the purchase asks for confirmation and grants on success.</summary>
    public void Buy(StoreItem item)
    {
        SoundManager.instance.SoundButtonClick();
        PlatformServices.Purchases.Buy(StoreBundle.Of(item).Product, () => Fulfill(item));
    }

    public void Fulfill(StoreItem item)
    {
        SoundManager.instance.Sound_Offer();
        OfferTaken.Record();
        var contents = StoreBundle.Of(item).Contents;
        contents.Grant();
        contents.LogGrant();
    }
}

/// <summary>Binds one bundle card's buy button to its store, so a copied store's buttons buy from the copy.</summary>
public sealed class StoreBundleButton : Component
{
    public StoreItem item;
    public CoinsGemsPopup? store;

    public void Buy() => store?.Buy(item);
}
