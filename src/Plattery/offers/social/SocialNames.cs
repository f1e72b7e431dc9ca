/*
 * Holds the strings on which the social popups' builders, their lookups and the stored rewards
 * have to agree. Template paths name what can be opened, "Panel/" paths lead to children, and the
 * keys belong to Prefs.
 */
namespace Plattery.Offers.Social;

/// <summary>The social popups' template paths, the children looked up by path, the stored keys and the pictures.</summary>
public static class SocialNames
{
    public const string PopupPath = "Game/FBFree";
    public const string RewardPopupPath = "Game/RewardPopup";
    public const string Root = "FBFree";
    public const string RewardRoot = "RewardPopup";
    public const string CardRoot = "SocialCard";
    public const string MapButton = "SocialButton";
    public const string PromotionPath = "Game/CrossPromo";
    public const string PromotionRoot = "CrossPromo";
    public const string PromotionButton = "MoreGamesButton";
    public const string PromotionPicture = "Social/promotion";

    public const string LoginButton = "Panel/Login/Button";
    public const string LikeButton = "Panel/Like/Button";
    public const string ShareButton = "Panel/Share/Button";
    public const string InviteButton = "Panel/Invite/Button";
    public const string Close = "Panel/Close";
    /// <summary>
    /// FBFree looks these two up from the opened reward popup itself, so they carry no "Panel/" in
    /// front. It also finds the "Gems" node by its own literal, which must stay equal to the first
    /// part of GemsValue.
    /// </summary>
    public const string CoinsValue = "Coins/CoinsValue";
    public const string GemsValue = "Gems/GemsValue";
    public const string RewardOk = "Panel/Ok";
    public const string CardConfirm = "Panel/Confirm";
    public const string CardCancel = "Panel/" + Map.MapBackKey.CancelName;

    /// <summary>
    /// FBFree stores 1 under each key once its action has succeeded. Changing a key's text would
    /// forget that and let an existing player earn the reward again.
    /// </summary>
    public const string LoggedInKey = "FB_ALREADY_LOGGED_IN";
    public const string LikedKey = "FB_ALREADY_LIKED";
    public const string SharedKey = "FB_ALREADY_SHARED";
    public const string InvitedKey = "FB_ALREADY_APP_REQUESTED";

    public const string LoginIcon = "Social/login";
    public const string LikeIcon = "Social/like";
    public const string ShareIcon = "Social/share";
    public const string InviteIcon = "Social/invite";
}
