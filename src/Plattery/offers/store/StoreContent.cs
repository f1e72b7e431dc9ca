using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Store;

/// <summary>Registers the coin shop, the gem shop and their pictures.</summary>
public sealed class StoreContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, StoreSprites.Register);
        resources.AddTemplate(OfferPaths.CoinsStore, StoreTemplates.CoinShop);
        resources.AddTemplate(OfferPaths.GemsStore, StoreTemplates.GemShop);
    }
}
