/*
 * Names rows and their children for lookup; Achievements and AchievementRowLook skip a path that
 * finds nothing.
 */
namespace Plattery.Map.Achievements;

/// <summary>The template path and the child paths the achievement list's builder and behaviour share.</summary>
public static class AchievementNames
{
    public const string PopupPath = "Game/Achievements";
    public const string MapButton = "AchievementsBtn";
    public const string Sign = "WarningSign";

    public const string CoinsText = "Coins/CoinsTxt";
    public const string GemsText = "Gems/GemsTxt";
    public const string XpText = "badgeXp/Value";
    public const string Claim = "btn-claim";
    public const string ClaimOff = "btn-claim-off";
    public const string Done = "btn-ok";
    public const string Glow = "Glow";
    public const string Shade = "Shade";

    /// <summary>
    /// Row 7 is "Achievement_7", the same text as its stored key; the list reads the id back from
    /// the first number in that name.
    /// </summary>
    public static string Row(int id) => AchievementState.Key(id);
}
