/*
 * Draws 96 by 96 icons from simple shapes, each in its own routine that the book runs once the
 * pixels are needed. Routines paint back to front: later shapes hide the joints and loose ends of
 * earlier ones, so the order of calls is part of the picture. Parts that must share one outline
 * are joined with | and drawn in a single call.
 */
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>Level-type icons (timer, coin goal, no burning, no walk-outs) and the padlock for locked levels.</summary>
internal static class UiIconSprites
{
    private const float Outline = 4;

    public static void Register(SpriteBook book)
    {
        book.Add("UI/icon_timer", 96, 96, PaintStopwatch);
        book.Add("UI/icon_coins", 96, 96, PaintCoinStack);
        book.Add("UI/icon_noburn", 96, 96, PaintNoBurn);
        book.Add("UI/icon_norun", 96, 96, PaintNoRun);
        book.Add("UI/lock", 96, 96, PaintLock);
    }

    private static void PaintStopwatch(Painter p)
    {
        const float cx = 48, cy = 54, radius = 36;
        // Drawn before the case, which covers the knob's inner end: that end reaches to about 34
        // pixels from the centre, inside the radius of 36.
        p.Line(71, 23, 77, 17, 10, new Style(Palette.Ui.Inactive, Outline));
        p.RoundRect(38, 5, 20, 12, 4, new Style(Fill.Shaded(Palette.Ui.ButtonBlue), Outline));
        p.Rect(43, 14, 10, 8, new Style(Palette.Ui.Inactive, Outline));
        p.Circle(cx, cy, radius, Style.Casual(Palette.Ui.ButtonBlue, Outline) with { Shadow = Shadow.Small });
        p.Circle(cx, cy, 27, new Style(Palette.White, 3));
        // The wedge sweeps from 0 to 100 degrees and the hand below points at 100, so the two
        // angles must change together.
        p.Pie(cx, cy, 21, 0, 100, Palette.Ui.Danger.WithAlpha(0.3f));
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var tick = AngleSpan.Direction(quarter * 90);
            p.Line(cx + tick.X * 18, cy + tick.Y * 18, cx + tick.X * 21, cy + tick.Y * 21, 3.5f, Palette.Outline.WithAlpha(0.6f));
        }
        var hand = AngleSpan.Direction(100) * 17;
        p.Line(cx, cy, cx + hand.X, cy + hand.Y, 5, Palette.Ui.Danger);
        p.Circle(cx, cy, 4.5f, Palette.Outline);
    }

    private static void PaintCoinStack(Painter p)
    {
        // The bottom coin goes first, with tops at y 72, 61, 50 and 39, so each coin overlaps the
        // one beneath it.
        for (int level = 0; level < 4; level++) StackedCoin(p, 38, 72 - level * 11);
        UiArt.Coin(p, 66, 62, 22, 3.5f, Shadow.Small);
    }

    /// <summary>One coin of a stack, seen from slightly above: an edge band and an elliptic top.</summary>
    private static void StackedCoin(Painter p, float cx, float top)
    {
        const float rx = 28, ry = 10, edge = 9;
        // The rectangle fills the band between the lower rim and the top's widest line; the top
        // ellipse, painted afterwards, hides its straight upper edge.
        Shape side = Shape.Ellipse(cx, top + edge, rx, ry) | Shape.Rect(cx - rx, top, rx * 2, edge);
        p.Draw(side, new Style(Palette.Ui.CoinDark, 3.5f, Shadow.Small));
        p.Ellipse(cx, top, rx, ry, new Style(Fill.Vertical(Palette.Ui.Coin.Lighter(0.3f), Palette.Ui.Coin), 3.5f));
        p.Ellipse(cx, top, rx * 0.55f, ry * 0.5f, Palette.Ui.CoinDark.WithAlpha(0.5f));
    }

    private static void PaintNoBurn(Painter p)
    {
        p.Line(58, 22, 90, 10, 10, new Style(Palette.CoffeeTruck.Primary, Outline));
        Shape pan = Shape.RoundRect(6, 16, 62, 16, 6) | Shape.Ellipse(37, 30, 31, 10);
        p.Draw(pan, new Style(Fill.Vertical(Color.FromHex(0x6A6474), Color.FromHex(0x3A3442)), Outline, Shadow.Small, Gloss.Soft));
        // The flame follows the pan so that its tip, at y 39, lies over the pan's lower edge; the
        // sign goes last to cross the flame out.
        PaintFlame(p, 48, 85, 32, 46);
        UiArt.NoSign(p, 48, 65, 29, 10, 3);
    }

    /// <summary>A flame from its base point: an orange teardrop with a yellow heart.</summary>
    private static void PaintFlame(Painter p, float cx, float bottom, float width, float height)
    {
        p.Draw(Teardrop(cx, bottom, width, height), new Style(Fill.Vertical(Palette.BurgerTruck.Accent, Palette.Ui.Danger), 3.5f));
        p.Draw(Teardrop(cx, bottom - 4, width * 0.5f, height * 0.55f), Fill.Vertical(Palette.Food.Cheese.Lighter(0.4f), Palette.Food.Cheese));
    }

    private static Shape Teardrop(float cx, float bottom, float width, float height)
    {
        float radius = width / 2;
        Shape bulb = Shape.Circle(cx, bottom - radius, radius);
        // The triangle's base is the circle's horizontal diameter, so the sides start at its
        // widest points. The tip rises above the bulb only when height exceeds width: 32 by 46
        // puts it 14 pixels higher.
        Shape point = Shape.Polygon([new(cx - radius, bottom - radius), new(cx, bottom - height), new(cx + radius, bottom - radius)]);
        return bulb | point;
    }

    private static void PaintNoRun(Painter p)
    {
        // Limbs meet at shared points such as (34, 70), where the round caps fill the bend, and
        // the union keeps outlines out of the joints.
        Shape walker =
            Shape.Circle(54, 19, 11) |
            Shape.Line(51, 37, 45, 55, 16) |
            Shape.Line(50, 38, 35, 49, 10) |
            Shape.Line(50, 38, 63, 51, 10) |
            Shape.Line(45, 57, 34, 70, 11) | Shape.Line(34, 70, 27, 83, 11) |
            Shape.Line(45, 57, 56, 69, 11) | Shape.Line(56, 69, 59, 83, 11);
        p.Draw(walker, Style.Casual(Palette.SeafoodTruck.Primary, 3) with { Shadow = Shadow.Small });
        UiArt.NoSign(p, 48, 50, 44, 10, 3);
    }

    private static void PaintLock(Painter p)
    {
        // The arc runs clockwise from 270 over the top to 90. Its midline radius is 25 - 10 / 2 =
        // 20, so it ends at x 28 and 68, where the straight legs begin; the body drawn next hides
        // their lower ends.
        Shape shackle = Shape.Arc(48, 38, 25, 10, 270, 180) | Shape.Line(28, 38, 28, 52, 10) | Shape.Line(68, 38, 68, 52, 10);
        p.Draw(shackle, new Style(Fill.Vertical(Color.FromHex(0xE4E8EF), Color.FromHex(0xA6AEBD)), Outline, Shadow.Small));
        p.RoundRect(16, 44, 64, 46, 12, Style.Casual(Palette.Ui.Gold, Outline) with { Shadow = Shadow.Small });
        Shape keyhole = Shape.Circle(48, 62, 7) | Shape.Polygon([new(44, 64), new(52, 64), new(54, 78), new(42, 78)]);
        p.Draw(keyhole, Palette.Outline);
    }
}
