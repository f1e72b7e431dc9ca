/*
 * Checks the rewards of the social popup: log in, like, share and invite pay 100, 200, 300 and 400
 * coins, each a single time. The constructor resets the game and opens the popup, Press taps an
 * action and answers its card, and TakeRewardPopup reads and closes the reward. What was paid is
 * remembered in Prefs keys, so the tests repeat actions or reopen the popup and compare the wallet
 * with its starting value.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Offers.Social;
using Plattery.Platform;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public sealed class SocialPopupTests
{
    private const string Popup = "Canvas/FBFree/";

    private readonly HeadlessHost host;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts from a reset game with
    /// the popup open.
    /// </summary>
    public SocialPopupTests()
    {
        CoreFixture.Reset();
        host = CoreFixture.HostWithCanvas();
        Open();
    }

    private void Open()
    {
        UiRoot.Open(SocialNames.PopupPath);
        host.StepSeconds(0.5);
    }

    /// <summary>
    /// Looked up on each use, because tests close the popup and open another.
    /// </summary>
    private FBFree Social => host.Find("Canvas/FBFree")!.GetComponent<FBFree>()!;

    private static IReadOnlyList<string> Opened => ((LoggedAddressOpener)PlatformServices.Addresses).Opened;

    private string Label(string button) => host.Find(Popup + button + "/Label")!.GetComponent<Text>()!.Value;

    /// <summary>Presses an action and answers the social card when one comes up.</summary>
    private void Press(string button, bool confirm = true)
    {
        Assert.True(host.Tap(Popup + button));
        host.StepFrames(1);
        // Not each press brings up a card, so its absence is accepted and the press simply ends;
        // confirm matters only when there is one.
        if (host.Find(SocialNames.CardRoot) is not null)
            Assert.True(host.Tap(SocialNames.CardRoot + "/" + (confirm ? SocialNames.CardConfirm : SocialNames.CardCancel)));
        host.StepFrames(1);
    }

    /// <summary>Reads the reward popup's coins, then closes it; null when none opened.</summary>
    private string? TakeRewardPopup()
    {
        var popup = host.Find("Canvas/" + SocialNames.RewardRoot);
        // Null lets a caller assert that nothing was paid, without a lookup that fails.
        if (popup is null) return null;
        string coins = popup.Find(SocialNames.CoinsValue)!.GetComponent<Text>()!.Value;
        Assert.True(host.Tap("Canvas/" + SocialNames.RewardRoot + "/" + SocialNames.RewardOk));
        host.StepFrames(1);
        return coins;
    }

    [Theory]
    [InlineData(SocialNames.LoginButton, SocialNames.LoggedInKey, 100)]
    [InlineData(SocialNames.LikeButton, SocialNames.LikedKey, 200)]
    [InlineData(SocialNames.ShareButton, SocialNames.SharedKey, 300)]
    [InlineData(SocialNames.InviteButton, SocialNames.InvitedKey, 400)]
    public void EachSocialActionPaysItsCoinsOnce(string button, string paidKey, int coins)
    {
        int wallet = GlobalFunctions.GetCoins();

        Press(button);
        Assert.Equal(coins.ToString(), TakeRewardPopup());
        Assert.Equal(wallet + coins, GlobalFunctions.GetCoins());
        Assert.Equal(1, Prefs.GetInt(paidKey));

        // The second press on the log in button logs out, so one more is needed to log in again.
        // The other actions repeat with a single press.
        if (button == SocialNames.LoginButton) Press(button);
        Press(button);
        Assert.Null(TakeRewardPopup());
        Assert.Equal(wallet + coins, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void ThePopupShowsEachRewardAndTheButtonsFollowTheLogInAndTheLike()
    {
        string Coins(string row) => host.Find(Popup + "Panel/" + row + "/Coins")!.GetComponent<Text>()!.Value;
        Assert.Equal(new[] { "100", "200", "300", "400" }, new[] { Coins("Login"), Coins("Like"), Coins("Share"), Coins("Invite") });
        Assert.Equal((FBFree.LogInLabel, FBFree.LikeLabel), (Label(SocialNames.LoginButton), Label(SocialNames.LikeButton)));

        Press(SocialNames.LoginButton);
        TakeRewardPopup();
        Press(SocialNames.LikeButton);
        TakeRewardPopup();
        // Closing and opening again makes the popup build its labels from the kept state instead
        // of from the presses before.
        Assert.True(host.Tap(Popup + SocialNames.Close));
        host.StepFrames(1);
        Open();

        Assert.Equal((FBFree.LogOutLabel, FBFree.LikedLabel), (Label(SocialNames.LoginButton), Label(SocialNames.LikeButton)));
        // Already logged in, so this press logs out and the label goes back.
        Press(SocialNames.LoginButton);
        Assert.False(PlatformServices.Social!.IsLoggedIn);
        Assert.Equal(FBFree.LogInLabel, Label(SocialNames.LoginButton));
    }

    [Theory]
    [InlineData(SocialNames.LikeButton, FBFree.LikedLabel)]
    [InlineData(SocialNames.ShareButton, FBFree.SharedLabel)]
    [InlineData(SocialNames.InviteButton, FBFree.InvitedLabel)]
    public void ARowThatHasPaidSaysSoAlsoAfterReopening(string button, string done)
    {
        Press(button);
        TakeRewardPopup();
        // Checked once right after paying and once on a new popup, since the label has to be set
        // both by the action and on opening.
        Assert.Equal(done, Label(button));

        Assert.True(host.Tap(Popup + SocialNames.Close));
        host.StepFrames(1);
        Open();
        Assert.Equal(done, Label(button));
    }

    [Fact]
    public void TheLikeOpensTheSocialPageOnlyTheFirstTime()
    {
        Press(SocialNames.LikeButton);
        TakeRewardPopup();
        Press(SocialNames.LikeButton);

        // Two presses but one entry: the second finds the like already stored and opens no page.
        Assert.Equal(new[] { GameLinks.FB_LINK }, Opened);
    }

    [Fact]
    public void ACancelledLogInPaysNothingAndIsLogged()
    {
        int wallet = GlobalFunctions.GetCoins();
        var log = CoreFixture.LogDuring(() => Press(SocialNames.LoginButton, confirm: false));

        Assert.Contains("User cancelled login", log);
        Assert.Null(TakeRewardPopup());
        Assert.Equal(wallet, GlobalFunctions.GetCoins());
        Assert.False(Prefs.HasKey(SocialNames.LoggedInKey));
    }

    /// <summary>
    /// Only the cancelled flag and the error text decide. An empty post id still pays, as the last
    /// row shows.
    /// </summary>
    [Theory]
    [InlineData(true, "", "", 0)]
    [InlineData(false, "network down", "", 0)]
    [InlineData(false, "", "post-17", 300)]
    [InlineData(false, "", "", 300)]
    public void AShareThatIsCancelledOrFailsPaysNothingAndOneThatWentThroughPaysOnce(bool cancelled, string error, string postId, int paid)
    {
        int wallet = GlobalFunctions.GetCoins();
        // The same result is delivered twice, so a share that went through must end at 300 coins
        // and not 600.
        for (int i = 0; i < 2; i++)
        {
            // The callback is called directly, which lets the test hand in outcomes such as an
            // error without going through the card.
            Social.ShareCallback(new SocialShareResult(cancelled, error, postId));
            host.StepFrames(1);
            TakeRewardPopup();
        }

        Assert.Equal(wallet + paid, GlobalFunctions.GetCoins());
        Assert.Equal(paid > 0, Prefs.HasKey(SocialNames.SharedKey));
    }

    [Fact]
    public void AnInvitationSentToNobodyKeepsItsRewardForTheFirstOneSent()
    {
        int wallet = GlobalFunctions.GetCoins();
        // Cancelling the card stands for an invitation without recipients. It must leave the key
        // unset and the label unchanged, or the real invitation below would no longer earn its
        // 400.
        Press(SocialNames.InviteButton, confirm: false);
        Assert.Null(TakeRewardPopup());
        Assert.False(Prefs.HasKey(SocialNames.InvitedKey));
        Assert.Equal(FBFree.InviteLabel, Label(SocialNames.InviteButton));

        Press(SocialNames.InviteButton);
        Assert.Equal("400", TakeRewardPopup());
        Assert.Equal(wallet + 400, GlobalFunctions.GetCoins());
    }
}
