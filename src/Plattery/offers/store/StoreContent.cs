using Plattery.Content.Art;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Offers.Store;

/// <summary>Registers the coins store popup and its pictures.</summary>
public sealed class StoreContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, StoreSprites.Register);
        resources.AddTemplate(GlobalFunctions.CoinsStorePath, CoinsStoreTemplate.Build);
    }
}
