/*
 * Gives the paths that tie a painted picture to the objects that show it: OrderSprites registers
 * its pictures under them, and OrderBanner picks and recognises its bubble by them. Both sides
 * must take a path from here, since a differing string would name another picture.
 */
namespace Plattery.Level;

/// <summary>Resource paths of the level scene's own pictures.</summary>
public static class LevelSpriteNames
{
    private const string Bubble = "Level/order_bubble";

    // Written once: every customer's order sets one.
    private static readonly string[] Bubbles = { Bubble + 1, Bubble + 2, Bubble + 3 };

    /// <summary>The order bubble sized for an order of one to three dishes.</summary>
    public static string BubbleFor(int dishes) => Bubbles[Math.Clamp(dishes, 1, Bubbles.Length) - 1];

    /// <summary>
    /// A prefix test, true for all three bubble sizes and false for null or the side bubble.
    /// OrderBanner.Show resizes a banner only when this holds.
    /// </summary>
    public static bool IsOrderBubble(string? sprite) => sprite?.StartsWith(Bubble, StringComparison.Ordinal) == true;
    public const string SmallBubble = "Level/side_bubble";
    public const string BarBack = "Level/bar_back";
    public const string ReactionBubble = "Level/reaction_bubble";
    public const string TipCoin = "Level/tip_coin";
    public const string ComboRibbon = "Level/combo_ribbon";
    public const string CoinPile = "Level/coin_pile";
    public const string ComboPanel = "Level/combo_panel";
    public const string ComboDial = "Level/combo_dial";
    public const string ComboClock = "Level/combo_clock";
    public const string ComboBarBack = "Level/combo_bar_back";
    public const string ComboBar = "Level/combo_bar";
    public const string NameSign = "Level/name_sign";

    /// <summary>
    /// Looks count from 0 and pictures from 1: look 0 gives "Level/customer1_angry".
    /// </summary>
    public static string AngryFace(int look) => "Level/customer" + (look + 1) + "_angry";

    public static string Wall(int restaurant) => "Level/wall" + restaurant;
    public static string Floor(int restaurant) => "Level/floor" + restaurant;
    public static string Counter(int restaurant) => "Level/counter" + restaurant;
}
