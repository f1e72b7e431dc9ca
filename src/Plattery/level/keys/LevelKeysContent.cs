using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Level.Keys;

/// <summary>Registers the key cap picture: a light keyboard key with a darker lower edge.</summary>
public sealed class LevelKeysContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, book => book.Add(KeyCaps.CapSprite, 48, 48, p =>
        {
            p.RoundRect(3, 6, 42, 39, 9, new Style(Palette.Ui.CreamDark.Darker(0.2f), 3));
            p.RoundRect(3, 3, 42, 36, 9, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 3));
        }));
    }
}
