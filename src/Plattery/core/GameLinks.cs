namespace Plattery.Core;

/// <summary>
/// The addresses the game opens: the support mail address, the store page for rating, the social pages for
/// the like and share actions, and the two policy pages. Each is a deployment setting: an environment
/// variable overrides its default. They are opened only through the address gate, which refuses a bad one.
/// </summary>
public static class GameLinks
{
    /// <summary>The support mail address alone; the settings popup builds the "mailto:" address around it.</summary>
    public static string EMAIL_LINK { get; set; } = Setting("PLATTERY_EMAIL_LINK", "support@plattery.example");
    public static string RATING_LINK { get; set; } = Setting("PLATTERY_RATING_LINK", "https://plattery.example/rate");
    public static string FB_LINK { get; set; } = Setting("PLATTERY_FB_LINK", "https://plattery.example/community");
    public static string FB_GAME_SHARE_LINK { get; set; } = Setting("PLATTERY_FB_GAME_SHARE_LINK", "https://plattery.example/play");
    public static string PRIVACY_LINK { get; set; } = Setting("PLATTERY_PRIVACY_LINK", "https://plattery.example/privacy");
    public static string ADS_PRIVACY_LINK { get; set; } = Setting("PLATTERY_ADS_PRIVACY_LINK", "https://plattery.example/ad-partner-terms");

    private static string Setting(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : fallback;
}
