using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Shop;

/// <summary>Registers the kitchen shop popup and its pictures.</summary>
public sealed class KitchenShopContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        ShopSprites.Register(book);
        foreach (var sprite in book.All) resources.AddSprite(sprite);
        resources.AddTemplate(KitchenUpgradesNames.TemplatePath, KitchenUpgradesTemplate.Build);
    }
}
