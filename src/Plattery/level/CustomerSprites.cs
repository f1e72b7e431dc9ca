/*
 * Paints each entry of CustomerLook.All as a body picture and a separate angry overlay, and adds
 * both to the sprite book. Coordinates grow downwards from the top left, and the face, hair and
 * hats are placed relative to the shared head centre. Parts are painted from back to front, so the
 * order of the calls decides what hides what. The overlay has its own smaller canvas and must stay
 * lined up with the body's head.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>The six customer looks (200 by 300, head and shoulders above the counter) and their angry faces.</summary>
public static class CustomerSprites
{
    private const float Outline = 4;
    private const float HeadX = 100;
    private const float HeadY = 96;
    /// <summary>
    /// With the centre at 96 the head spans 40 to 152 in height; hair and hats use slightly larger
    /// radii so that they cover its edge.
    /// </summary>
    private const float HeadRadius = 56;

    public static void Register(SpriteBook book)
    {
        for (int i = 0; i < CustomerLook.All.Length; i++)
        {
            // A fresh local for each pass, so each paint callback keeps its own look; capturing i
            // instead would share one variable that ends at All.Length.
            var look = CustomerLook.All[i];
            book.Add(CustomerLook.SpritePath(i), 200, 300, p => PaintCustomer(p, look));
            book.Add(LevelSpriteNames.AngryFace(i), 200, 120, p => PaintAngryFace(p, look));
        }
    }

    private static void PaintCustomer(Painter p, CustomerLook look)
    {
        PaintTorso(p, look);
        // Long hair is painted in two parts: these locks go down before the head so they hang
        // behind it, and PaintHair adds the top after the face.
        if (look.HairStyle == HairStyle.Long)
        {
            var locks = Shape.Circle(HeadX, HeadY, HeadRadius + 6) | Shape.RoundRect(36, 80, 40, 104, 20) | Shape.RoundRect(124, 80, 40, 104, 20);
            p.Draw(locks, new Style(Fill.Shaded(look.Hair), Outline));
        }
        // Painted over the collar and under the head, which hides the neck's upper end.
        p.Rect(86, 140, 28, 30, new Style(look.Skin.Darker(0.12f), Outline));
        // The ears are centred on the head's edge, 56 from its middle, so the head painted next
        // covers their inner halves.
        p.Circle(HeadX - 56, HeadY + 6, 13, new Style(look.Skin.Darker(0.05f), Outline));
        p.Circle(HeadX + 56, HeadY + 6, 13, new Style(look.Skin.Darker(0.05f), Outline));
        p.Circle(HeadX, HeadY, HeadRadius, Style.Casual(look.Skin, Outline) with { Shadow = Shadow.Small, Gloss = new Gloss(0.18f) });
        PaintFace(p);
        PaintHair(p, look);
        PaintHat(p, look);
    }

    private static void PaintTorso(Painter p, CustomerLook look)
    {
        // Runs to 160 + 170 = 330 on a picture 300 high, so the shirt continues past the lower
        // edge instead of ending in a visible hem.
        var torso = Shape.RoundRect(28, 160, 144, 170, 56);
        p.Draw(torso, Style.Casual(look.Shirt, Outline) with { Shadow = Shadow.Soft });
        Span<Vector2> collar = [new(72, 162), new(128, 162), new(100, 200)];
        p.Polygon(collar, new Style(Fill.Shaded(look.Collar, 0.1f), Outline));
        p.Line(60, 215, 60, 290, 5, look.Shirt.Darker(0.25f));
        p.Line(140, 215, 140, 290, 5, look.Shirt.Darker(0.25f));
    }

    private static void PaintFace(Painter p)
    {
        foreach (float x in new[] { HeadX - 20, HeadX + 20 })
        {
            p.Ellipse(x, HeadY + 2, 10, 12, new Style(Palette.White, 3));
            // Pupil and highlight shift to the right in both eyes rather than being mirrored, so
            // the eyes look the same way.
            p.Circle(x + 1.5f, HeadY + 4, 5.5f, Palette.Outline);
            p.Circle(x + 3.5f, HeadY + 1, 2, Palette.White);
        }
        p.Ellipse(HeadX - 36, HeadY + 24, 9, 6, Palette.Ui.Danger.WithAlpha(0.28f));
        p.Ellipse(HeadX + 36, HeadY + 24, 9, 6, Palette.Ui.Danger.WithAlpha(0.28f));
        // Starting at 115 and sweeping 130, the arc has its middle at 180, the bottom of the
        // circle, which makes a smile.
        p.Arc(HeadX, HeadY + 18, 18, 5, 115, 130, Palette.Outline);
    }

    private static void PaintHair(Painter p, CustomerLook look)
    {
        var style = new Style(Fill.Shaded(look.Hair), Outline);
        // A circle a little larger than the head, cut off at y = 74; the eyes begin at 86, so the
        // fringe stays clear of them.
        var cap = Shape.Circle(HeadX, HeadY - 4, HeadRadius + 4) & Shape.Rect(0, 0, 200, HeadY - 22);
        switch (look.HairStyle)
        {
            case HairStyle.Short:
                p.Draw(cap | Shape.Circle(HeadX - 30, HeadY - 26, 18) | Shape.Circle(HeadX + 8, HeadY - 30, 20), style);
                break;
            case HairStyle.Long:
                p.Draw(cap | Shape.Circle(HeadX + 26, HeadY - 28, 22), style);
                break;
            case HairStyle.Bun:
                // Painted before the cap of hair, which then overlaps the bun's lower part.
                p.Circle(HeadX, HeadY - 66, 24, style);
                p.Draw(cap, style);
                break;
            case HairStyle.Bald:
                p.Ellipse(HeadX - 22, HeadY - 36, 12, 6, Palette.White.WithAlpha(0.35f));
                // Subtraction binds tighter than &, so the middle of the circle is removed first
                // and the rest is then limited to y 66 to 106. That leaves a narrow strip of hair
                // by each ear.
                p.Draw(Shape.Circle(HeadX, HeadY, HeadRadius + 1) - Shape.Rect(HeadX - 44, 0, 88, 200) & Shape.Rect(0, HeadY - 30, 200, 40), style);
                break;
        }
    }

    private static void PaintHat(Painter p, CustomerLook look)
    {
        var style = Style.Casual(look.HatColor, Outline) with { Shadow = Shadow.Small };
        // HatStyle.None has no case, so nothing is painted for it.
        switch (look.Hat)
        {
            case HatStyle.Cap:
                // The peak reaches from x = 90 to 186, off centre to the right; the crown painted
                // next covers its inner end.
                p.RoundRect(HeadX - 10, HeadY - 50, 96, 18, 9, style);
                p.Draw(Shape.Circle(HeadX, HeadY - 36, HeadRadius + 2) & Shape.Rect(0, 0, 200, HeadY - 40), style);
                p.Circle(HeadX, HeadY - 92, 6, new Style(look.HatColor.Darker(0.2f), 3));
                break;
            case HatStyle.Beanie:
                p.Circle(HeadX, HeadY - 96, 15, Style.Casual(Palette.White, Outline));
                p.Draw(Shape.Circle(HeadX, HeadY - 26, HeadRadius + 4) & Shape.Rect(0, 0, 200, HeadY - 36), style);
                // The band spans y 46 to 72 and so hides the crown's straight cut at 60.
                p.RoundRect(HeadX - 60, HeadY - 50, 120, 26, 12, new Style(Fill.Shaded(look.HatColor.Darker(0.15f)), Outline));
                break;
            case HatStyle.Bowler:
                p.Ellipse(HeadX, HeadY - 44, 74, 13, style);
                // The crown is cut at y = 52, the brim's middle line, so it appears to sit in the
                // brim painted before it.
                p.Draw(Shape.Circle(HeadX, HeadY - 50, 42) & Shape.Rect(0, 0, 200, HeadY - 44), style);
                p.Rect(HeadX - 40, HeadY - 62, 80, 10, new Style(Palette.Ui.Danger, 3));
                break;
        }
    }

    /// <summary>Over the face: a flushed patch, a frown over the smile, angry brows and a steam puff.</summary>
    private static void PaintAngryFace(Painter p, CustomerLook look)
    {
        const float overlayTop = 50;
        // Converts head positions to the overlay's canvas: 96 - 50 = 46. The 50 must agree with
        // where CustomerBuilder places this picture on the body.
        float y = HeadY - overlayTop;
        // The skin-coloured patch hides the calm mouth: on the body it covers y 114 to 138, and
        // the smile's arc reaches down to 132. It has to come before the frown.
        p.Ellipse(HeadX, y + 30, 26, 12, look.Skin);
        // The smile's start angle turned by 180 degrees, so the arc bends over the top.
        p.Arc(HeadX, y + 44, 14, 5, 295, 130, Palette.Outline);
        // The inner ends lie ten lower than the outer ones, which gives the angry slant.
        p.Line(HeadX - 34, y - 22, HeadX - 10, y - 12, 7, Palette.Outline);
        p.Line(HeadX + 34, y - 22, HeadX + 10, y - 12, 7, Palette.Outline);
        p.Ellipse(HeadX - 36, y + 24, 11, 7, Palette.Ui.Danger.WithAlpha(0.5f));
        p.Ellipse(HeadX + 36, y + 24, 11, 7, Palette.Ui.Danger.WithAlpha(0.5f));
        // Four quarter arcs around (174, 34), to the right of the head, are joined into one shape
        // so that a single style outlines them together.
        var vein = Shape.Arc(164, 24, 12, 6, 180, 90) | Shape.Arc(184, 24, 12, 6, 90, 90)
                   | Shape.Arc(164, 44, 12, 6, 270, 90) | Shape.Arc(184, 44, 12, 6, 0, 90);
        p.Draw(vein, new Style(Palette.Ui.Danger, 2.5f));
    }
}
