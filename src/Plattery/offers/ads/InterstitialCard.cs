using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Offers.Ads;

/// <summary>The desktop's own interstitial: a short full-screen card with a close button, over everything in any scene.</summary>
public static class InterstitialCard
{
    public const string Name = "InterstitialAd";

    public static void Open()
    {
        var card = UiKit.Popup(null, Name, "Plattery");
        var panel = card.Find("Panel")!;
        UiKit.Picture(panel, "Art", AdSprites.Interstitial, 0, 10, 760, 380);
        UiKit.Button(panel, "Close", "UI/close", "", 400, 270, 84, 84, () => GameObject.Destroy(card));
        card.SetParent(null, worldPositionStays: false);
    }
}
