namespace Plattery.Platform;

/// <summary>The platform services the game reaches; each has a local implementation on the desktop.</summary>
public static class PlatformServices
{
    public static ILivesService? Lives { get; set; }

    public static IInterstitialAdService Interstitial { get; set; } = new LocalInterstitialAdService();
}
