using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Items;

/// <summary>Registers the table unlock popup and the decorations' pictures.</summary>
public sealed class ItemsContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, DecorationSprites.Register);
        resources.AddTemplate(UnlockMapItem.UnlockItemPopupPath, ItemPopupTemplates.UnlockItemPopup);
    }
}
