using Plattery.Content.Art;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Offers.Ads;

/// <summary>Registers the ad cards' picture and lends the cards to the local ad services.</summary>
public sealed class AdsContent : IGameContent, IAdScreens
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, AdSprites.Register);
        PlatformServices.AdScreens = this;
    }

    public void ShowSponsorCard(Action<ShowResult> report) => SponsorCard.Open(report);

    public void ShowInterstitialCard() => InterstitialCard.Open();
}
