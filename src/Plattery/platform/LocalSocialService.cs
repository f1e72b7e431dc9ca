using System.Globalization;
using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// The social network of a desktop without one: the player signs in to a local profile, and shares and
/// invitations are confirmed on a card of the game's own. The sign-in is kept in the stored settings, as a
/// network keeps its session. Without the card nothing can be confirmed, and every attempt ends unanswered.
/// </summary>
public sealed class LocalSocialService : ISocialService
{
    public const string LoggedInKey = "LocalSocial_LoggedIn";
    public const string InvitationsKey = "LocalSocial_Invitations";
    public const string LocalUserId = "local-chef";

    private IReadOnlyList<string> granted = Array.Empty<string>();

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    public void Init(Action onInitialized, Action<bool> onHideGame)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp()
    {
        Activations++;
        Log.Info("Social: app activated.");
    }

    public bool IsLoggedIn => Prefs.GetInt(LoggedInKey) == 1;

    public SocialAccessToken? CurrentAccessToken => IsLoggedIn ? new SocialAccessToken(LocalUserId, granted) : null;

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action callback) =>
        Ask("SIGN IN", "Sign in to the Plattery chefs' club on this computer?", "SIGN IN", yes =>
        {
            if (yes)
            {
                granted = permissions.ToArray();
                Prefs.SetInt(LoggedInKey, 1);
            }
            callback();
        });

    public void LogOut()
    {
        Prefs.DeleteKey(LoggedInKey);
        granted = Array.Empty<string>();
    }

    public void ShareLink(SocialShare share, Action<SocialShareResult> callback) =>
        Ask(share.Title, share.Description, "SHARE", yes => callback(new SocialShareResult(!yes, "", "")));

    public void AppRequest(string message, Action<string> callback) =>
        Ask("INVITE FRIENDS", message, "SEND", yes =>
        {
            if (!yes)
            {
                callback("");
                return;
            }
            int number = Prefs.GetInt(InvitationsKey) + 1;
            Prefs.SetInt(InvitationsKey, number);
            callback("{\"request\":\"local-" + number.ToString(CultureInfo.InvariantCulture) + "\",\"to\":[]}");
        });

    private static void Ask(string title, string message, string confirmLabel, Action<bool> answer)
    {
        if (PlatformServices.SocialScreens is { } screens) screens.Ask(title, message, confirmLabel, answer);
        else answer(false);
    }
}
