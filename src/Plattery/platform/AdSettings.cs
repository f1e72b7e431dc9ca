namespace Plattery.Platform;

/// <summary>The ad service identifiers of this deployment.</summary>
public static class AdSettings
{
    public static string AppId { get; set; } = "plattery-desktop";
    public static string InterstitialUnitId { get; set; } = "plattery-level-end";
}
