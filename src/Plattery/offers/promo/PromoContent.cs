/*
 * Registers the offer pictures and one builder per popup under its OfferPaths name; the builders
 * are passed as methods, so registering calls none of them here.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Promo;

/// <summary>Registers the four one-off offers and the pictures every offer popup shares.</summary>
public sealed class PromoContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, OfferSprites.Register);
        resources.AddTemplate(OfferPaths.StarterPack, PromoTemplates.Starter);
        resources.AddTemplate(OfferPaths.SousChefPack, PromoTemplates.SousChef);
        resources.AddTemplate(OfferPaths.KitchenPack, PromoTemplates.Kitchen);
        resources.AddTemplate(OfferPaths.WeekendPromo, PromoTemplates.Weekend);
    }
}
