/*
 * Asks for a yes or no before a demo product is granted. Open builds the card and remembers it in
 * a static field, so that a later Open can close one still showing. The buttons lead to Confirm or
 * Cancel, and both end in Close, which drops the callback and destroys the object. The callback
 * runs only from Confirm.
 */
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Flow;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Offers.Purchase;

/// <summary>
/// The confirmation of a demo purchase. It lies over everything as a scene root; one card is open at a time,
/// so a second request replaces the first without buying it.
/// </summary>
public sealed class DemoPurchaseCard : Component
{
    public const string RootName = "DemoPurchase";
    public const string ConfirmPath = RootName + "/Panel/Confirm";
    public const string CancelPath = RootName + "/Panel/" + MapBackKey.CancelName;

    private static DemoPurchaseCard? open;
    private Action? purchased;

    public static DemoPurchaseCard Open(Product product, Action purchased)
    {
        if (open.IsAlive()) open!.Close();
        var root = UiKit.Popup(null, RootName, "DEMO PURCHASE", 1000, 640, out var panel);
        var card = root.AddComponent<DemoPurchaseCard>();
        card.purchased = purchased;
        UiKit.Label(panel, "Product", product.Name, 56, 0, 130, 880, 70, FlowUi.Gold, outline: true);
        UiKit.Label(panel, "Contents", product.Contents, 38, 0, 50, 880, 60);
        UiKit.Label(panel, "Notice", "This is a demo: no payment details are asked for and no money is charged.", 28, 0, -35, 820, 80,
            FlowUi.Muted);
        FlowUi.Button(panel, MapBackKey.CancelName, "UI/button_red", "CANCEL", -200, -200, card.Cancel);
        FlowUi.Button(panel, "Confirm", "UI/button_green", "CONFIRM", 200, -200, card.Confirm);
        root.SetParent(null);
        open = card;
        return card;
    }

    public void Confirm()
    {
        // Close clears the field, so the callback is copied first. It runs after the card is gone
        // and can therefore open another card; a second Confirm finds null and grants nothing.
        var grant = purchased;
        Close();
        grant?.Invoke();
    }

    public void Cancel()
    {
        SoundManager.instance.SoundButtonClick();
        Close();
    }

    private void Close()
    {
        purchased = null;
        // A card that has already been replaced must not wipe out the reference to its successor.
        if (open == this) open = null;
        GameObject.SetActive(false);
        GameObject.Destroy(GameObject);
    }
}
