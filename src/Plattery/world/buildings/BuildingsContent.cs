/*
 * Hooks the buildings into the game by adding their sprites to one book and pairing each popup
 * name with its builder.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Buildings;

/// <summary>Registers the buildings' and producers' pictures and the five building popups.</summary>
public sealed class BuildingsContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, book =>
        {
            BuildingSprites.Register(book);
            ProducerSprites.Register(book);
        });
        // The builders are passed as methods, not called, so registering creates no popup; the
        // registry can run them when a popup is wanted.
        resources.AddTemplate(BuildingNames.DockPopup, BuildingPopupTemplates.Dock);
        resources.AddTemplate(BuildingNames.WineryPopup, BuildingPopupTemplates.Winery);
        resources.AddTemplate(BuildingNames.VillaPopup, BuildingPopupTemplates.Villa);
        resources.AddTemplate(BuildingNames.SupermarketPopup, BuildingPopupTemplates.Supermarket);
        resources.AddTemplate(BuildingNames.AcademyPopup, BuildingPopupTemplates.Academy);
    }
}
