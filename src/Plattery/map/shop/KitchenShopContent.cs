/*
 * Registers the shop's sprites, and the popup's template path with the Build method itself rather
 * than a popup already made.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Shop;

/// <summary>Registers the kitchen shop popup and its pictures.</summary>
public sealed class KitchenShopContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, ShopSprites.Register);
        resources.AddTemplate(KitchenUpgradesNames.TemplatePath, KitchenUpgradesTemplate.Build);
    }
}
