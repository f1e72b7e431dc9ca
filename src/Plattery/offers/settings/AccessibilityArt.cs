/*
 * Paints the accessibility icon on a 96 by 96 canvas and adds it to the resources under the name
 * the settings button asks for.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Settings;

/// <summary>The accessibility button's icon: a figure with open arms in a ring.</summary>
public sealed class AccessibilityArt : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        book.Add(SettingsNames.AccessIcon, 96, 96, p =>
        {
            var ink = new Style(Palette.White, 3);
            p.Ring(48, 48, 42, 7, ink);
            p.Circle(48, 24, 8, ink);
            // Arms, trunk and both legs are joined into one shape, so the ink goes round the whole
            // figure once instead of limb by limb.
            var figure = Shape.Line(24, 38, 72, 38, 7) | Shape.Line(48, 38, 48, 58, 8)
                         | Shape.Line(48, 58, 36, 76, 7) | Shape.Line(48, 58, 60, 76, 7);
            p.Draw(figure, ink);
        });
        foreach (var sprite in book.All) resources.AddSprite(sprite);
    }
}
