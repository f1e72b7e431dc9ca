/*
 * Draws the rounded panel into a sprite book and registers it under HoverTips.BackSprite, the same
 * name HoverTips gives the tip's Image.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>The tip's dark rounded back.</summary>
public sealed class HoverTipsContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        book.Add(HoverTips.BackSprite, 120, 52, p => p.RoundRect(2, 2, 116, 48, 14, new Style(Palette.Ui.PanelDark.WithAlpha(0.92f), 2)));
        foreach (var sprite in book.All) resources.AddSprite(sprite);
    }
}
