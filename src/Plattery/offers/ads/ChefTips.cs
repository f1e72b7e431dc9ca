using Plattery.Core;

namespace Plattery.Offers.Ads;

/// <summary>
/// What the game's own break cards say: a chef's tip about something the game really has, or a look at the
/// next truck with the dishes it serves.
/// </summary>
public static class ChefTips
{
    public static readonly string[] Tips =
    {
        "Take food off when its clock is full, before the red clock burns it.",
        "Double-tap a plate to throw away what is on it.",
        "Serve orders quickly one after another to build a combo.",
        "Tap the coins a customer leaves to collect them sooner.",
        "Kitchen upgrades add pans and plates, so you cook more at once.",
        "Interior upgrades bring tips, patience and faster cooking.",
        "Burnt food costs 2 coins to throw away.",
    };

    /// <summary>What each truck serves, in the order the trucks open.</summary>
    public static readonly string[] TruckMenus =
    {
        "burgers, hot dogs, fries and cola",
        "pasta, salmon, soup and coffee",
        "spring rolls, wings, shrimps, soup and tea",
        "square and round waffles, milkshakes and cookies",
    };

    public static string Tip(int pick) => Tips[Math.Abs(pick % Tips.Length)];

    /// <summary>The first truck still closed, or none when every truck is open.</summary>
    public static int? NextTruck(int unlocked) =>
        unlocked >= 1 && unlocked < GameConstant.RESTAURANT_NAME.Length ? unlocked : null;

    /// <summary>A look at a truck: "NEXT UP: PIZZA TRUCK" and what it serves.</summary>
    public static (string Title, string Menu) TruckLook(int index) =>
        ("NEXT UP: " + GameConstant.RESTAURANT_NAME[index], "Serves " + TruckMenus[index] + ".");
}
