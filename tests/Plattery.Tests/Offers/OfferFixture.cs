using Plattery.Core;
using Plattery.Engine;
using Plattery.Offers;
using Plattery.Offers.Purchase;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

/// <summary>A game on a bare scene with only the UI root, a known wallet and booster stock, and the demo purchase card.</summary>
public sealed class OfferFixture
{
    public const string Confirm = DemoPurchaseCard.ConfirmPath;
    public const string Cancel = DemoPurchaseCard.CancelPath;

    public OfferFixture(string scene = "Test", int coins = 100, int gems = 5, int boosters = 2)
    {
        CoreFixture.Reset();
        Host = CoreFixture.HostWithCanvas(scene == "Test" ? [] : [scene]);
        if (scene != "Test") Host.LoadScene(scene);
        Prefs.SetInt("GlobalCoins", coins);
        Prefs.SetInt("GlobalGems", gems);
        foreach (var key in BoosterKeys) Prefs.SetInt(key, boosters);
    }

    public static readonly string[] BoosterKeys = { BoosterStock.NoBurn, BoosterStock.Profit, BoosterStock.FastCook };

    public HeadlessHost Host { get; }

    public int[] Boosters => BoosterKeys.Select(key => Prefs.GetInt(key)).ToArray();

    public GameObject Open(string template)
    {
        var popup = UiRoot.Open(template)!;
        Host.StepFrames(1);
        return popup;
    }

    public string TextAt(string path) => Host.Find(path)!.GetComponent<Text>()!.Value;

    /// <summary>Taps a buy button and confirms the demo purchase it asks for.</summary>
    public void BuyAndConfirm(string buyButton)
    {
        Assert.True(Host.Tap(buyButton));
        Host.StepFrames(1);
        Assert.True(Host.Tap(Confirm));
        Host.StepFrames(1);
    }
}
