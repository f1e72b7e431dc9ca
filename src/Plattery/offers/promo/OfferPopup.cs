using System.Globalization;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Offers.Promo;

/// <summary>
/// A one-off offer popup: it shows its contents, buys them through the purchase service and grants them once.
/// An offer already taken closes as it opens, whoever opens it.
/// </summary>
public abstract class OfferPopup : Component
{
    public Text? PriceCoins;
    public Text? PriceGems;

    public abstract PromoOffer Offer { get; }

    protected override void Awake()
    {
        if (Prefs.HasKey(Offer.TakenKey))
        {
            GameObject.SetActive(false);
            GameObject.Destroy(GameObject);
            return;
        }
        ShowContents();
    }

    protected virtual void ShowContents()
    {
        SetAmount(PriceCoins, Offer.Contents.Coins);
        SetAmount(PriceGems, Offer.Contents.Gems);
    }

    protected static void SetAmount(Text? text, int amount)
    {
        if (text is not null) text.Value = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void ClosePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }

    /// <summary>The accept button: the purchase asks for confirmation and grants on success.</summary>
    public void Accept()
    {
        SoundManager.instance.SoundButtonClick();
        PlatformServices.Purchases.Buy(Offer.Product, Fulfill);
    }

    public void Fulfill()
    {
        SoundManager.instance.Sound_Offer();
        OfferTaken.Record();
        Offer.Contents.Grant();
        Offer.Contents.LogGrant();
        Prefs.SetInt(Offer.TakenKey, 1);
        Prefs.Save();
        GameObject.Destroy(GameObject);
    }
}

/// <summary>An offer that also holds boosters, shown as "X" and the count under each booster.</summary>
public abstract class BoosterOfferPopup : OfferPopup
{
    public Text? noBurnBoostTxt;
    public Text? profitBoostTxt;
    public Text? fastCookBoostTxt;

    protected override void ShowContents()
    {
        base.ShowContents();
        var contents = Offer.Contents;
        SetBoosters(noBurnBoostTxt, contents.NoBurn);
        SetBoosters(profitBoostTxt, contents.Profit);
        SetBoosters(fastCookBoostTxt, contents.FastCook);
    }

    private static void SetBoosters(Text? text, int count)
    {
        if (text is not null) text.Value = "X" + count.ToString(CultureInfo.InvariantCulture);
    }
}

public sealed class StarterPack : OfferPopup
{
    public override PromoOffer Offer => PromoOffer.Starter;
}

public sealed class SousChefPack : BoosterOfferPopup
{
    public override PromoOffer Offer => PromoOffer.SousChef;
}

public sealed class KitchenPack : BoosterOfferPopup
{
    public override PromoOffer Offer => PromoOffer.Kitchen;
}

/// <summary>The weekend deal; it closes like the others, so a player is never held by an offer they do not want.</summary>
public sealed class WeekendPromo : OfferPopup
{
    public override PromoOffer Offer => PromoOffer.Weekend;
}
