/*
 * Draws each visitor from a VisitorLook as separate pictures that the animation tracks can move on
 * their own. Register walks the everyday and VIP looks and ties each sprite name to a paint method
 * with its canvas size; PaintHead calls PaintMark for the headgear, while PaintBody picks the
 * matching clothes itself. The paint methods share no state and rely on drawing order, since later
 * shapes cover earlier ones.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Visitors;

/// <summary>
/// Paints the parts of every visitor: head (front and back), body (front and back), an arm and the legs, so
/// the animation can move them apart. VIPs wear a crown, a top hat or a tiara and dress to match.
/// </summary>
public static class VisitorSprites
{
    /// <summary>
    /// The paint methods use coordinates chosen for these canvases, nearly all as plain numbers, so
    /// changing a size here does not scale the drawing.
    /// </summary>
    public const int HeadWidth = 64, HeadHeight = 72;
    public const int BodyWidth = 56, BodyHeight = 56;
    public const int ArmWidth = 18, ArmHeight = 40;
    public const int LegsWidth = 44, LegsHeight = 36;
    private const float Outline = 3;

    public static void Register(SpriteBook book)
    {
        foreach (var look in VisitorLooks.Customer.Concat(VisitorLooks.Vip))
        {
            // Each pass of the loop has its own look variable, so every lambda keeps the visitor
            // it was made for. Head and body get a back view; the arm and the legs have one
            // picture each, whichever way the visitor faces.
            book.Add(VisitorNames.HeadSprite(look.Id), HeadWidth, HeadHeight, p => PaintHead(p, look, front: true));
            book.Add(VisitorNames.HeadBackSprite(look.Id), HeadWidth, HeadHeight, p => PaintHead(p, look, front: false));
            book.Add(VisitorNames.BodySprite(look.Id), BodyWidth, BodyHeight, p => PaintBody(p, look, front: true));
            book.Add(VisitorNames.BodyBackSprite(look.Id), BodyWidth, BodyHeight, p => PaintBody(p, look, front: false));
            book.Add(VisitorNames.ArmSprite(look.Id), ArmWidth, ArmHeight, p => PaintArm(p, look));
            book.Add(VisitorNames.LegsSprite(look.Id), LegsWidth, LegsHeight, p => PaintLegs(p, look));
        }
        // The ellipse stops 4 pixels short of the top and bottom edges, leaving room for its soft
        // rim; the glow below leaves 14 in the same way.
        book.Add(VisitorNames.ShadowSprite, 64, 20, p => p.SoftFill(Shape.Ellipse(32, 10, 24, 6), Palette.Shadow, 4));
        book.Add(VisitorNames.VipGlowSprite, 120, 140, p =>
        {
            p.SoftFill(Shape.Ellipse(60, 70, 42, 56), Palette.Ui.Gold.WithAlpha(0.55f), 14);
            p.Star(22, 30, 9, 3.5f, 4, new Style(Palette.White));
            p.Star(100, 48, 7, 2.5f, 4, new Style(Palette.Ui.Coin));
            p.Star(96, 112, 8, 3f, 4, new Style(Palette.White));
        });
    }

    private static void PaintHead(Painter p, VisitorLook look, bool front)
    {
        // The head circle spans x 12 to 52 and y 26 to 66, which leaves the space above it for a
        // bun or headgear.
        const float cx = 32, cy = 46, r = 20;
        var hair = Style.Casual(look.Hair, Outline);
        // Long hair goes down before the skin, so only its rim shows around the face. It reaches y
        // 72, the canvas's bottom edge. The bun of cut 2 is likewise partly covered by the head.
        if (!front || look.HairCut == 1) p.Ellipse(cx, cy + 4, r + 3, r + 2, hair);
        if (look.HairCut == 2) p.Circle(cx, cy - r - 2, 9, hair);
        p.Circle(cx, cy, r, Style.Casual(look.Skin, Outline));
        if (front)
        {
            // The fringe is a pie one pixel larger than the head, so it covers the skin's edge.
            // The ellipse cut from it sits 4 pixels right of centre, which makes the hairline
            // lopsided. It has no shadow, so none falls on the face.
            p.Draw(Shape.Pie(cx, cy - 2, r + 1, 270, 180) - Shape.Ellipse(cx + 4, cy + 2, r - 3, 9), hair with { Shadow = Shadow.None });
            p.Circle(cx - 7, cy + 2, 2.6f, Palette.Outline);
            p.Circle(cx + 7, cy + 2, 2.6f, Palette.Outline);
            p.Arc(cx, cy + 6, 7, 2.4f, 20, 140, Palette.Outline);
            p.Circle(cx - 12, cy + 8, 3.5f, Palette.Ui.Danger.WithAlpha(0.35f));
            p.Circle(cx + 12, cy + 8, 3.5f, Palette.Ui.Danger.WithAlpha(0.35f));
        }
        else p.Draw(Shape.Circle(cx, cy, r + 1) - Shape.Rect(0, cy + 12, HeadWidth, 20), hair with { Shadow = Shadow.None });
        PaintMark(p, look.Mark, cx, cy - r);
    }

    private static void PaintMark(Painter p, VipMark mark, float cx, float top)
    {
        // With PaintHead's top of 26, the crown's middle point reaches y 6 and the top hat y 2, so
        // there is little room to move the head up. VipMark.None matches no case and draws
        // nothing.
        switch (mark)
        {
            case VipMark.Crown:
                Vector2[] crown = [new(cx - 18, top + 6), new(cx - 20, top - 16), new(cx - 9, top - 6), new(cx, top - 20), new(cx + 9, top - 6), new(cx + 20, top - 16), new(cx + 18, top + 6)];
                p.Polygon(crown, Style.Casual(Palette.Ui.Gold, Outline));
                p.Circle(cx, top - 2, 3.5f, new Style(Palette.Ui.Danger));
                break;
            case VipMark.TopHat:
                p.RoundRect(cx - 24, top - 2, 48, 8, 3, Style.Casual(Color.FromHex(0x1E1E26), Outline));
                p.RoundRect(cx - 14, top - 24, 28, 24, 3, Style.Casual(Color.FromHex(0x1E1E26), Outline));
                p.Rect(cx - 14, top - 8, 28, 5, new Style(Palette.Ui.Danger));
                break;
            case VipMark.Tiara:
                p.Arc(cx, top + 10, 16, 4, 200, 140, new Style(Color.FromHex(0xE6EEF6), 2));
                p.Star(cx, top - 6, 7, 3, 5, Style.Casual(Palette.Ui.Gem, 2));
                break;
        }
    }

    private static void PaintBody(Painter p, VisitorLook look, bool front)
    {
        var shirt = Style.Casual(look.Shirt, Outline);
        p.RoundRect(8, 6, 40, 48, 14, shirt);
        switch (look.Mark)
        {
            case VipMark.Crown:
                p.RoundRect(8, 4, 40, 12, 6, Style.Casual(Palette.White, Outline));
                // Four spots 9.5 apart, at x 14, 23.5, 33 and 42.5, stay within the collar's 8 to
                // 48.
                for (int i = 0; i < 4; i++) p.Circle(14 + i * 9.5f, 10, 1.8f, Palette.Outline);
                p.Rect(26, 16, 4, 38, new Style(Palette.Ui.Gold));
                break;
            // The guard sends the top hat's back view to the default case, which draws only on the
            // front, so the back stays plain.
            case VipMark.TopHat when front:
                Vector2[] vee = [new(20, 6), new(36, 6), new(28, 30)];
                p.Polygon(vee, new Style(Palette.White));
                // The two triangles meet at (28, 14) and are joined into one shape before drawing,
                // so the bow is styled as a whole.
                p.Draw(Shape.Polygon([new(20, 10), new(28, 14), new(20, 18)]) | Shape.Polygon([new(36, 10), new(28, 14), new(36, 18)]), new Style(Palette.Ui.Danger, 1.5f));
                break;
            case VipMark.Tiara:
                p.Line(12, 10, 44, 44, 7, new Style(Palette.Ui.ButtonBlue));
                if (front) p.Star(30, 26, 6, 2.5f, 5, new Style(Palette.Ui.Gold));
                break;
            default:
                if (front) p.RoundRect(18, 20, 20, 12, 4, new Style(look.Shirt.Lighter(0.35f)));
                break;
        }
    }

    private static void PaintArm(Painter p, VisitorLook look)
    {
        p.RoundRect(2, 1, 14, 28, 7, Style.Casual(look.Shirt, Outline));
        // The hand overlaps the sleeve's last 4.5 pixels and is painted second, so no gap shows at
        // the cuff.
        p.Circle(9, 31, 6.5f, Style.Casual(look.Skin, Outline));
    }

    /// <summary>
    /// Both legs share one picture, so the Legs track tilts them together. The shoes sit one pixel
    /// outward of each leg's centre, at x 12 and 32 against 13 and 31.
    /// </summary>
    private static void PaintLegs(Painter p, VisitorLook look)
    {
        var trousers = Style.Casual(look.Trousers, Outline);
        p.RoundRect(6, 1, 14, 28, 5, trousers);
        p.RoundRect(24, 1, 14, 28, 5, trousers);
        p.Ellipse(12, 30, 9, 5, new Style(Palette.Outline.Lighter(0.2f)));
        p.Ellipse(32, 30, 9, 5, new Style(Palette.Outline.Lighter(0.2f)));
    }
}
