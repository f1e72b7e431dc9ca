/*
 * Builds three popups in code: the social actions, the promotion card and the reward. Each builder
 * opens a pop-in frame without a parent, adds the component that runs the popup to the root, fills
 * the panel and returns the root. The component is added before the buttons because their press
 * handlers are methods of that instance. Texts whose content is decided at run time are created
 * blank or as "0", and most are handed to the component's fields.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Offers.Social;

/// <summary>The social popup with its four actions, and the reward popup that tells what one paid.</summary>
public static class SocialTemplates
{
    private const float Width = 1100;
    private const float Height = 800;

    public static GameObject SocialPopup()
    {
        var root = UiKit.PopInPopup(null, SocialNames.Root, "CHEFS' CLUB", Width, Height, out var panel);
        var popup = root.AddComponent<FBFree>();
        UiKit.Label(panel, "Subtitle", "Each one pays once!", 32, 0, Height / 2 - 135, 900, 44, FlowUi.Muted);
        // Rows are 130 apart (150, 20, -110, -240) and 116 high, so 14 units stay free between
        // them. Each call stores both the coins text and the button, giving the component a handle
        // on every row.
        popup.coinsLogin = Action(panel, "Login", SocialNames.LoginIcon, "Sign in", FBFree.LogInLabel, 150, popup.fbLogin, out popup.LoginBtn);
        popup.coinsLike = Action(panel, "Like", SocialNames.LikeIcon, "Like our page", FBFree.LikeLabel, 20, popup.fbLike, out popup.LikeBtn);
        popup.coinsShare = Action(panel, "Share", SocialNames.ShareIcon, "Share the game", FBFree.ShareLabel, -110, popup.fbShare, out popup.ShareBtn);
        popup.coinsInvite = Action(panel, "Invite", SocialNames.InviteIcon, "Invite friends", FBFree.InviteLabel, -240, popup.FbAppRequest, out popup.InviteBtn);
        UiKit.CornerClose(panel, Width, Height, 90, popup.closeFbFree);
        return root;
    }

    /// <summary>A row: the action's icon and caption, the coins it pays and its button; returns the coins text.</summary>
    private static Text Action(GameObject panel, string name, string icon, string caption, string label, float y, Action press, out GameObject button)
    {
        // The row is 960 wide and its children are placed from its centre, so the icon at -400
        // covers -448 to -352, just inside the left edge at -480.
        var row = UiKit.Picture(panel, name, "UI/white", 0, y, Width - 140, 116, Palette.Ui.CreamDark.WithAlpha(0.5f)).GameObject;
        UiKit.Picture(row, "Icon", icon, -400, 0, 96, 96);
        UiKit.Label(row, "Caption", caption, 38, -180, 0, 300, 60, UiKit.Ink, TextAlign.Left);
        UiKit.Picture(row, "Coin", "UI/coin", 60, 0, 60, 60);
        // Starts blank and is returned instead of being filled, as this class does not know what
        // an action pays.
        var coins = UiKit.Label(row, "Coins", "", 44, 170, 0, 160, 60, FlowUi.Gold, TextAlign.Left, outline: true);
        button = FlowUi.Button(row, "Button", "UI/button_blue", label, 340, 0, press, 220, 90);
        return coins;
    }

    /// <summary>The card of a coming game from our kitchen.</summary>
    public static GameObject Promotion()
    {
        var root = UiKit.PopInPopup(null, SocialNames.PromotionRoot, "MORE GAMES", 980, 600, out var panel);
        var promotion = root.AddComponent<CrossPromotion>();
        UiKit.Picture(panel, "Picture", SocialNames.PromotionPicture, 0, 90, 260, 170);
        // Name and pitch stay empty here; they are reached through the component's fields, so the
        // card's layout does not depend on which game it shows.
        promotion.title = UiKit.Label(panel, "Name", "", 50, 0, -40, 880, 64);
        promotion.pitch = UiKit.Label(panel, "Pitch", "", 32, 0, -110, 880, 50, FlowUi.Muted);
        UiKit.Label(panel, "Soon", "Coming soon from the Plattery kitchen", 28, 0, -200, 880, 40, FlowUi.Muted);
        UiKit.CornerClose(panel, 980, 600, 90, promotion.closePopup);
        return root;
    }

    public static GameObject RewardPopup()
    {
        var root = UiKit.PopInPopup(null, SocialNames.RewardRoot, "THANK YOU!", 760, 560, out var panel);
        // The type argument names the component class, not this method of the same name, because
        // C# ignores methods when it looks up a type.
        var popup = root.AddComponent<RewardPopup>();
        UiKit.Label(panel, "Got", "You earned", 36, 0, 120, 600, 50, FlowUi.Muted);
        // The amount rows hang on the root, not on the panel like the other children, so their
        // paths from the root are "Coins/CoinsValue" and "Gems/GemsValue". Moving them into the
        // panel would change those paths.
        Amount(root, "Coins", "CoinsValue", "UI/coin", 20);
        Amount(root, "Gems", "GemsValue", "UI/gem", -70);
        FlowUi.Button(panel, "Ok", "UI/button_green", "GREAT!", 0, -190, popup.closePopup, 320, 100);
        return root;
    }

    private static void Amount(GameObject root, string name, string value, string icon, float y)
    {
        var row = UiKit.Node(root, name, 0, y, 400, 90);
        UiKit.Picture(row, "Icon", icon, -90, 0, 80, 80);
        UiKit.Label(row, value, "0", 64, 60, 0, 220, 80, FlowUi.Gold, TextAlign.Left, outline: true);
    }
}
