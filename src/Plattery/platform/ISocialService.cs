namespace Plattery.Platform;

/// <summary>A logged-in user as the social network reports it.</summary>
public sealed record SocialAccessToken(string UserId, IReadOnlyList<string> Permissions);

/// <summary>A link to share, with its title and description.</summary>
public sealed record SocialShare(string ContentAddress, string Title, string Description);

/// <summary>How a share ended: cancelled, failed with an error text, or posted (with the post's identifier when the network gives one).</summary>
public sealed record SocialShareResult(bool Cancelled, string Error, string PostId);

/// <summary>The social-network SDK: start-up, log-in, sharing a link and app invitations. Callbacks come on the main thread.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Initialises the SDK; <paramref name="onInitialized"/> runs when done, <paramref name="onHideGame"/> when the SDK hides or shows the game.</summary>
    void Init(Action onInitialized, Action<bool> onHideGame);

    /// <summary>Reports that the app was activated.</summary>
    void ActivateApp();

    bool IsLoggedIn { get; }

    /// <summary>The logged-in user, or null.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    /// <summary>Asks the player to log in with read permissions; the callback runs when the attempt ends, logged in or not.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action callback);

    void LogOut();

    void ShareLink(SocialShare share, Action<SocialShareResult> callback);

    /// <summary>Sends an app invitation; the callback gets the network's raw answer, empty when nothing was sent.</summary>
    void AppRequest(string message, Action<string> callback);
}

/// <summary>The question the local social service puts up in place of a network's own screens; the game's social feature draws it.</summary>
public interface ISocialScreens
{
    /// <summary>Asks the player; the answer comes once, true for the confirming button.</summary>
    void Ask(string title, string message, string confirmLabel, Action<bool> answer);
}
