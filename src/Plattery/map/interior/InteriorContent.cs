using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Interior;

/// <summary>Registers the interior scene, the item popup and the decor pictures.</summary>
public sealed class InteriorContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, InteriorSprites.Register);
        resources.AddTemplate(InteriorNames.PopupTemplate, InteriorPopupTemplate.Build);
        scenes.Register(InteriorNames.Scene, InteriorScene.Build);
    }
}
