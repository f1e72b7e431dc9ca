namespace Plattery.Platform;

/// <summary>
/// The platform services the game reaches; the local implementations serve the desktop. A null service is
/// one the platform does not have, and the game goes on without it.
/// </summary>
public static class PlatformServices
{
    public static ILivesService? Lives { get; set; } = new LocalLivesService();
    public static INotificationService? Notifications { get; set; } = new LocalNotificationService();
    public static ISocialService? Social { get; set; } = new LocalSocialService();
    public static IInterstitialAdService? Interstitial { get; set; } = new LocalInterstitialAdService();
    public static IRewardedVideoService RewardedVideo { get; set; } = new LocalRewardedVideoService();
    public static IAddressOpener Addresses { get; set; } = new LoggedAddressOpener();
    public static IPurchaseService Purchases { get; set; } = new LocalPurchaseService();

    /// <summary>The cards the local ad services show; without them a video fails and an interstitial is skipped.</summary>
    public static IAdScreens? AdScreens { get; set; }

    /// <summary>The questions the local social service asks; without them nothing social can be confirmed.</summary>
    public static ISocialScreens? SocialScreens { get; set; }

    /// <summary>The confirmation the local purchase service shows; without it nothing can be bought.</summary>
    public static IPurchaseScreens? PurchaseScreens { get; set; }

    /// <summary>Puts fresh local services in place, as a new process has them.</summary>
    public static void UseLocal()
    {
        Lives = new LocalLivesService();
        Notifications = new LocalNotificationService();
        Social = new LocalSocialService();
        Interstitial = new LocalInterstitialAdService();
        RewardedVideo = new LocalRewardedVideoService();
        Addresses = new LoggedAddressOpener();
        Purchases = new LocalPurchaseService();
    }
}
