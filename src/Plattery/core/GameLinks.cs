namespace Plattery.Core;

/// <summary>
/// The addresses the game opens: support mail, the store page for rating, and the social pages for the like
/// and share actions. Each is a deployment setting: an environment variable overrides its default.
/// </summary>
public static class GameLinks
{
    public static string EMAIL_LINK { get; set; } = Setting("PLATTERY_EMAIL_LINK", "mailto:support@plattery.example");
    public static string RATING_LINK { get; set; } = Setting("PLATTERY_RATING_LINK", "https://plattery.example/rate");
    public static string FB_LINK { get; set; } = Setting("PLATTERY_FB_LINK", "https://plattery.example/community");
    public static string FB_GAME_SHARE_LINK { get; set; } = Setting("PLATTERY_FB_GAME_SHARE_LINK", "https://plattery.example/play");

    private static string Setting(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : fallback;
}
