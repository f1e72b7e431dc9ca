namespace Plattery.Platform;

/// <summary>The screens the local ad services put up in place of an ad network's; the game's ads feature draws them.</summary>
public interface IAdScreens
{
    /// <summary>A sponsor card that reports once how it ended.</summary>
    void ShowSponsorCard(Action<ShowResult> report);

    void ShowInterstitialCard();
}
