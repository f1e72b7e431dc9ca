/*
 * Paints the hand picture and adds it to the sprite book under the name the overlay's hand uses.
 * The finger must point up, since the overlay turns the hand from that pose towards its target.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>The lesson's pointing hand: a cartoon hand in a sleeve cuff, its index finger pointing up.</summary>
internal static class TutorialSprites
{
    private const float Outline = 5;
    private static readonly Color Skin = Color.FromHex(0xFFD2A8);
    private static readonly Color Sleeve = Color.FromHex(0x3F8FE0);

    public static void Register(SpriteBook book) => book.Add(TutorialNames.HandSprite, 160, 160, PaintHand);

    private static void PaintHand(Painter p)
    {
        var skin = new Style(Fill.Vertical(Skin.Lighter(0.15f), Skin.Darker(0.08f)), Outline, Shadow.Soft, Gloss.Soft);
        p.RoundRect(70, 8, 28, 84, 14, skin);
        // Joined into one shape before drawing, so a single outline runs round fist and thumb; it
        // covers the finger's lower end.
        Shape fist = Shape.RoundRect(46, 62, 76, 62, 24) | Shape.RoundRect(38, 70, 30, 34, 14);
        p.Draw(fist, skin);
        for (int knuckle = 0; knuckle < 3; knuckle++)
            p.Line(100, 78 + knuckle * 14, 116, 78 + knuckle * 14, 3, Skin.Darker(0.3f));
        p.Ellipse(84, 24, 7, 9, Palette.White.WithAlpha(0.55f));
        // Drawn last, so the cuff overlaps the fist's bottom edge, 118 against 124.
        p.RoundRect(52, 118, 66, 30, 8, new Style(Fill.Shaded(Sleeve), Outline, Shadow.Small, Gloss.Soft));
    }
}
