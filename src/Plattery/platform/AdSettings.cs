namespace Plattery.Platform;

/// <summary>The ad service identifiers of this deployment: an environment variable overrides each default.</summary>
public static class AdSettings
{
    public static string AppId { get; set; } = Setting("PLATTERY_AD_APP_ID", "plattery-desktop");
    public static string InterstitialUnitId { get; set; } = Setting("PLATTERY_AD_INTERSTITIAL_UNIT", "plattery-level-end");

    private static string Setting(string variable, string fallback) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? value : fallback;
}
