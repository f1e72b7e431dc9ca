using Plattery.Engine;

namespace Plattery.Offers.Store;

/// <summary>Registers the coin shop and the gem shop.</summary>
public sealed class StoreContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        resources.AddTemplate(OfferPaths.CoinsStore, StoreTemplates.CoinShop);
        resources.AddTemplate(OfferPaths.GemsStore, StoreTemplates.GemShop);
    }
}
