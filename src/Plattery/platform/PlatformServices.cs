namespace Plattery.Platform;

/// <summary>The platform services the game reaches; each has a local implementation on the desktop.</summary>
public static class PlatformServices
{
    public static ILivesService? Lives { get; set; }

    public static IRewardedVideoService RewardedVideo { get; set; } = new LocalRewardedVideoService();

    public static IAddressOpener Addresses { get; set; } = new LoggedAddressOpener();
}
