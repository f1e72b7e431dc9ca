/*
 * Builds the two popups around opening a truck: the panel that sells it and the one that announces
 * it. Each Build lays out the nodes and hands the changing ones to a component, whose Awake fills
 * in the picture and the price or name. Both components pick from the same Trucks array.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Map.Art;

namespace Plattery.Map.Unlock;

/// <summary>Builds the pay-to-unlock panel (kept inside the pre-play popup) and the new-restaurant popup.</summary>
public static class UnlockPanelTemplate
{
    public const string Name = "UnlockRestaurant";
    public const string PayButton = "PayBtn";

    /// <summary>The pictures of the trucks that can be opened, restaurants 2 to 4.</summary>
    public static readonly string[] Trucks = { MapArt.Truck(2), MapArt.Truck(3), MapArt.Truck(4) };

    /// <summary>The panel under the popup's root, hidden until the Unlock button shows it; <paramref name="unlocked"/> runs after a purchase.</summary>
    public static GameObject Build(GameObject popupRoot, Action unlocked)
    {
        var root = UiKit.PopInPopup(popupRoot, Name, "OPEN THIS TRUCK", 980, 660, out var panel);
        // Awake skips fields that are still null, so the labels and picture must be assigned
        // before it runs, or the prices stay at "0".
        var unlock = root.AddComponent<UnlockRestaurant>();
        unlock.RestaurantImages = Trucks;
        unlock.Unlocked = unlocked;
        unlock.RestaurantImage = UiKit.Picture(panel, "RestaurantImage", MapArt.Truck(2), -210, 30, 400, 250);
        // The wheels are siblings of the truck picture, not its children: -300 and -100 lie 90
        // left and 110 right of its centre at -210, so moving the truck means moving them too.
        UiKit.Picture(panel, "WheelBack", MapArt.Wheel, -300, -65, 78, 78);
        UiKit.Picture(panel, "WheelFront", MapArt.Wheel, -100, -65, 78, 78);
        var price = UiKit.Node(panel, "Price", 250, 40);
        UiKit.Picture(price, "CoinIcon", "UI/coin", -110, 60, 80, 80);
        unlock.coinsCost = UiKit.Label(price, "coinsCost", "0", 60, 50, 62, 230, 80, outline: false);
        UiKit.Picture(price, "GemIcon", "UI/gem", -110, -50, 80, 80);
        unlock.gemsCost = UiKit.Label(price, "gemsCost", "0", 60, 50, -48, 230, 80, outline: false);
        // Stays empty until a payment falls short; ShortageNote then keeps its text current.
        unlock.Shortage = UiKit.Label(panel, UnlockRestaurant.ShortageName, "", 30, 0, -128, 900, 44, Palette.Ui.ButtonRed);
        UiKit.Button(panel, PayButton, "UI/button_green", "PAY & OPEN", 0, -220, 420, 124, unlock.unlockRestaurants);
        // Close only hides the panel, so it can be shown again, while a successful payment
        // destroys it.
        UiKit.CornerClose(panel, 980, 660, 96, unlock.Close);
        root.SetActive(false);
        return root;
    }
}

/// <summary>The new-restaurant popup template, "Game/UnlockRestaurantComplete".</summary>
public static class UnlockCompleteTemplate
{
    public const string Name = "UnlockRestaurantComplete";

    public static GameObject Build()
    {
        var root = UiKit.PopInPopup(null, Name, "NEW TRUCK OPEN!", 1000, 700, out var panel);
        var popup = root.AddComponent<UnlockRestaurantComplete>();
        popup.RestaurantImages = UnlockPanelTemplate.Trucks;
        UiKit.Picture(panel, "Glow", "UI/particle", 0, 40, 620, 420, new Color(255, 236, 150, 200));
        popup.RestaurantImage = UiKit.Picture(panel, "RestaurantImage", MapArt.Truck(2), 0, 50, 440, 275);
        UiKit.Picture(panel, "WheelBack", MapArt.Wheel, -100, -55, 84, 84);
        UiKit.Picture(panel, "WheelFront", MapArt.Wheel, 120, -55, 84, 84);
        popup.RestaurantName = UiKit.Label(panel, "RestaurantName", "", 50, 0, -130, 800, 70);
        // Both buttons share one spot because Awake activates just one: AWESOME!, which only
        // closes, after a purchase, otherwise OPEN IT, which leads to the pre-play popup.
        popup.btnOpenRestaurant = UiKit.Button(panel, "btnOpenRestaurant", "UI/button_green", "OPEN IT", 0, -250, 400, 124, popup.OpenRestaurant).GameObject;
        popup.btnAwesome = UiKit.Button(panel, "btnAwesome", "UI/button_orange", "AWESOME!", 0, -250, 400, 124, popup.Close).GameObject;
        return root;
    }
}
