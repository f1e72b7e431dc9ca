using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Offers.Ads;

/// <summary>
/// The desktop's own break card between levels, over everything in any scene: a look at the next truck while
/// one is still closed, otherwise a chef's tip. It advertises nothing.
/// </summary>
public static class InterstitialCard
{
    public const string Name = "InterstitialAd";

    public static void Open()
    {
        var card = UiKit.Popup(null, Name, "CHEF'S BREAK");
        var panel = card.Find("Panel")!;
        var (title, text) = Content(GlobalFunctions.getUnlockedRestaurant(), GameRandom.Range(0, 2 * ChefTips.Tips.Length));
        UiKit.Picture(panel, "Art", AdSprites.ChefBreak, -250, -10, 300, 300);
        UiKit.Label(panel, "Heading", title, 40, 150, 90, 500, 56, Palette.Ui.ButtonOrange, outline: true);
        UiKit.Label(panel, "Text", text, 32, 150, -30, 500, 180);
        UiKit.Button(panel, "Close", "UI/close", "", 400, 270, 84, 84, () => GameObject.Destroy(card));
        card.SetParent(null, worldPositionStays: false);
    }

    /// <summary>Half the breaks show the next truck while one is closed; the others, and all once every truck is open, a tip.</summary>
    public static (string Title, string Text) Content(int unlockedTrucks, int pick)
    {
        if (pick % 2 == 0 && ChefTips.NextTruck(unlockedTrucks) is { } next) return ChefTips.TruckLook(next);
        return ("CHEF'S TIP", ChefTips.Tip(pick / 2));
    }
}
