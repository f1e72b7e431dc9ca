/*
 * Runs the four rows of the social popup. Log-in, share and invite go to the social service, and
 * their callbacks decide whether to pay; a like has no callback and pays as its page is opened.
 * Each reward takes the same path: the stored flag is checked, Pay credits the amounts and opens
 * the reward popup, the flag is set to 1, and ShowButtons rewrites the labels. The flags are kept
 * in Prefs, so reopening the popup does not bring a reward back.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Offers.Social;

/// <summary>
/// The social popup: logging in, liking the game's page, sharing a link and inviting friends each pay their
/// coins once per installation, through the social network's SDK.
/// </summary>
public sealed class FBFree : Component
{
    public const string LogInLabel = "Log In";
    public const string LogOutLabel = "Log Out";
    public const string LikeLabel = "Like";
    public const string LikedLabel = "Liked";
    public const string ShareLabel = "Share";
    public const string SharedLabel = "Shared";
    public const string InviteLabel = "Invite";
    public const string InvitedLabel = "Invited";
    // The player reads these on the sharing card: they speak of this game and the computer it runs on.
    public const string ShareTitle = "A new chef in town!";
    public const string ShareDescription = "I run the food trucks of Plattery. Can you serve the hungry town faster than me?";
    public const string InviteMessage = "Come and cook with me in Plattery: four food trucks, one hungry town!";

    public static readonly string[] ReadPermissions = { "public_profile", "email" };

    public string PopupToShow = SocialNames.RewardPopupPath;
    public Text? coinsLike, coinsShare, coinsLogin, coinsInvite;
    public Text? gemsLike, gemsShare, gemsLogin, gemsInvite;
    public GameObject? LikeBtn;
    public GameObject? LoginBtn;
    public GameObject? ShareBtn;
    public GameObject? InviteBtn;

    /// <summary>
    /// Read anew at each use. When it is null, the log-in, share and invite buttons only play their
    /// click.
    /// </summary>
    private static ISocialService? Sdk => PlatformServices.Social;

    protected override void Awake()
    {
        // Write skips a text that is not assigned, so a layout may leave out any of these amounts.
        Write(coinsLike, GameConstant.FB_LIKE_COINS);
        Write(coinsShare, GameConstant.FB_SHARE_COINS);
        Write(coinsLogin, GameConstant.FB_CONNECT_COINS);
        Write(coinsInvite, GameConstant.FB_INVITE_COINS);
        Write(gemsLike, GameConstant.FB_LIKE_GEMS);
        Write(gemsShare, GameConstant.FB_SHARE_GEMS);
        Write(gemsLogin, GameConstant.FB_CONNECT_GEMS);
        Write(gemsInvite, GameConstant.FB_INVITE_GEMS);
        ShowButtons();
    }

    public void fbLogin()
    {
        SoundManager.instance.SoundButtonClick();
        if (Sdk is not { } sdk) return;
        // One button serves both directions. Logging out needs no callback and leaves the stored
        // flag alone, so logging in again later is not paid a second time.
        if (sdk.IsLoggedIn)
        {
            sdk.LogOut();
            ShowButtons();
            return;
        }
        sdk.LogInWithReadPermissions(ReadPermissions, AuthCallback);
    }

    public void AuthCallback()
    {
        // Success takes a service, a logged-in state and an access token together. Anything less
        // counts as cancelled: nothing is paid and the flag stays as it was, so a later log-in can
        // still earn the reward.
        if (Sdk is not { IsLoggedIn: true, CurrentAccessToken: { } token })
        {
            Log.Info("User cancelled login");
            return;
        }
        Log.Info(token.UserId);
        foreach (string permission in token.Permissions) Log.Info(permission);
        if (Prefs.GetInt(SocialNames.LoggedInKey) != 1) Pay(GameConstant.FB_CONNECT_COINS, GameConstant.FB_CONNECT_GEMS);
        Prefs.SetInt(SocialNames.LoggedInKey, 1);
        ShowButtons();
    }

    public void fbLike()
    {
        SoundManager.instance.SoundButtonClick();
        // Opening the page and paying belong together: once the flag is 1, a press does neither
        // and only clicks and refreshes the labels.
        if (Prefs.GetInt(SocialNames.LikedKey) != 1)
        {
            AddressGate.Open(GameLinks.FB_LINK);
            Pay(GameConstant.FB_LIKE_COINS, GameConstant.FB_LIKE_GEMS);
        }
        Prefs.SetInt(SocialNames.LikedKey, 1);
        ShowButtons();
    }

    public void fbShare()
    {
        SoundManager.instance.SoundButtonClick();
        Sdk?.ShareLink(new SocialShare(GameLinks.FB_GAME_SHARE_LINK, ShareTitle, ShareDescription), ShareCallback);
    }

    public void ShareCallback(SocialShareResult result)
    {
        // Either a cancellation or an error text ends the matter before the flag is touched, so
        // the player can share again and still be paid.
        if (result.Cancelled || result.Error.Length > 0)
        {
            Log.Info("ShareLink Error: " + (result.Cancelled ? "cancelled" : result.Error));
            return;
        }
        // A post id is only the network's receipt for the share: it is paid as one without it.
        if (Prefs.GetInt(SocialNames.SharedKey) != 1) Pay(GameConstant.FB_SHARE_COINS, GameConstant.FB_SHARE_GEMS);
        Prefs.SetInt(SocialNames.SharedKey, 1);
        ShowButtons();
    }

    public void FbAppRequest()
    {
        SoundManager.instance.SoundButtonClick();
        Sdk?.AppRequest(InviteMessage, AppRequestCallback);
    }

    public void AppRequestCallback(string rawResult)
    {
        // Nothing was sent: the reward waits for an invitation that is.
        if (rawResult.Length == 0) return;
        // Any result that is not empty counts as sent, and its text is not examined. Later
        // invitations still go out, but only the first one pays.
        if (Prefs.GetInt(SocialNames.InvitedKey) != 1) Pay(GameConstant.FB_INVITE_COINS, GameConstant.FB_INVITE_GEMS);
        Prefs.SetInt(SocialNames.InvitedKey, 1);
        ShowButtons();
    }

    /// <summary>
    /// Only displays the amounts; Pay has credited them before calling this. If the popup cannot be
    /// opened, the player still keeps the coins and gems.
    /// </summary>
    public void openRewardModal(int coins, int gems)
    {
        SoundManager.instance.SoundButtonClick();
        var popup = UiRoot.Open(PopupToShow);
        if (popup is null) return;
        Write(popup.Find(SocialNames.CoinsValue)?.GetComponent<Text>(), coins);
        Write(popup.Find(SocialNames.GemsValue)?.GetComponent<Text>(), gems);
        // The gems part is hidden for a reward without gems: 50 coins and 0 gems would show the
        // coins alone.
        popup.Find("Gems")?.SetActive(gems > 0);
        popup.SetActive(true);
    }

    public void closeFbFree()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }

    private void Pay(int coins, int gems)
    {
        GlobalFunctions.AddCoins(coins);
        GlobalFunctions.AddGems(gems);
        openRewardModal(coins, gems);
    }

    private void ShowButtons()
    {
        // A callback from the service can arrive after the popup was closed. By then the reward is
        // paid and the flag is set, so only the relabelling is skipped.
        if (!this.IsAlive()) return;
        SetLabel(LoginBtn, Sdk is { IsLoggedIn: true } ? LogOutLabel : LogInLabel);
        SetLabel(LikeBtn, Prefs.GetInt(SocialNames.LikedKey) == 1 ? LikedLabel : LikeLabel);
        // "Each one pays once": a row that has paid says so, though its button still shares or invites.
        SetLabel(ShareBtn, Prefs.GetInt(SocialNames.SharedKey) == 1 ? SharedLabel : ShareLabel);
        SetLabel(InviteBtn, Prefs.GetInt(SocialNames.InvitedKey) == 1 ? InvitedLabel : InviteLabel);
    }

    private static void SetLabel(GameObject? button, string label)
    {
        // A missing button, label or text is passed over silently.
        if (button?.Find("Label")?.GetComponent<Text>() is { } text) text.Value = label;
    }

    private static void Write(Text? text, int amount)
    {
        if (text is not null) text.Value = amount.ToString();
    }
}
