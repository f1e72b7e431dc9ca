/*
 * Paints the calendar's pictures in code. Register gives the sprite book a name, a pixel size and
 * a paint callback for each, and the three card looks share Card with different colours.
 * Coordinates are fixed pixels from the top left with y growing downwards, so a new size means new
 * coordinates. Later shapes cover earlier ones, which makes the drawing order part of each
 * picture.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Daily;

/// <summary>The calendar's pictures: a card look per state, the claimed tick and the day-7 hamper.</summary>
public static class DailySprites
{
    public static void Register(SpriteBook book)
    {
        book.Add(DailyNames.CardToday, 220, 470, p => Card(p, Palette.Ui.Gold, Palette.Ui.Cream.Lighter(0.5f), glow: true));
        book.Add(DailyNames.CardLocked, 220, 470, p => Card(p, Palette.Ui.ButtonBlue, Palette.Ui.Cream, glow: false));
        book.Add(DailyNames.CardClaimed, 220, 470, p => Card(p, Palette.Ui.Inactive, Palette.Ui.CreamDark.Darker(0.05f), glow: false));
        book.Add(DailyNames.Check, 128, 128, PaintCheck);
        book.Add(DailyNames.Hamper, 192, 160, PaintHamper);
        book.Add(DailyNames.CalendarIcon, 96, 96, PaintCalendar);
        book.Add(DailyNames.SignIcon, 64, 64, p =>
        {
            p.Circle(32, 32, 27, Style.Casual(Palette.Ui.Danger, 4) with { Shadow = Shadow.Small });
            // Bar and dot are joined into one shape before drawing; the bar ends at 38 and the dot
            // starts at 42, which keeps them visibly apart.
            p.Draw(Shape.RoundRect(28, 14, 8, 24, 4) | Shape.Circle(32, 47, 5), new Style(Palette.White));
        });
    }

    /// <summary>A card: a coloured header band for the day over a light body; the day to claim glows gold.</summary>
    private static void Card(Painter p, Color header, Color body, bool glow)
    {
        // Drawn before the card and 4 pixels larger on each side, so only a soft rim shows around
        // it.
        if (glow) p.SoftFill(Shape.RoundRect(6, 6, 208, 458, 28), Palette.Ui.Gold.WithAlpha(0.7f), 10);
        p.RoundRect(10, 10, 200, 450, 24, new Style(Fill.Vertical(body.Lighter(0.3f), body), 4, Shadow.Small));
        // The rectangle fills the band's lower 24 pixels, where the rounded corners would curve
        // in, so only the top corners stay round.
        p.Draw(Shape.RoundRect(10, 10, 200, 64, 24) | Shape.Rect(10, 50, 200, 24), new Style(Fill.Shaded(header), 4));
        p.Line(24, 80, 196, 80, 2, header.WithAlpha(0.4f));
    }

    private static void PaintCheck(Painter p)
    {
        p.Circle(64, 62, 54, Style.Casual(Palette.Ui.Ok, 5) with { Shadow = Shadow.Soft });
        // The two strokes share the point (56, 84), which forms the tick's corner.
        p.Line(36, 64, 56, 84, 14, new Style(Palette.White, 3.5f));
        p.Line(56, 84, 94, 42, 14, new Style(Palette.White, 3.5f));
    }

    /// <summary>A desk calendar leaf with its rings and a gift on today's square.</summary>
    private static void PaintCalendar(Painter p)
    {
        p.RoundRect(10, 16, 76, 70, 10, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 4, Shadow.Small));
        p.Draw(Shape.RoundRect(10, 16, 76, 22, 10) | Shape.Rect(10, 28, 76, 10), new Style(Fill.Shaded(Palette.Ui.Danger), 4));
        // The rings stand at x 28 and 60 and run from y 8 to 26, across the leaf's top edge at 16.
        for (int ring = 0; ring < 2; ring++) p.RoundRect(28 + ring * 32, 8, 8, 18, 4, new Style(Palette.Ui.Inactive, 3));
        for (int row = 0; row < 2; row++)
            for (int column = 0; column < 3; column++)
                p.Rect(20 + column * 20, 46 + row * 18, 14, 12, Palette.Ui.CreamDark);
        // Covers the last of the six squares (60, 64, 14 by 12) with 2 pixels to spare on each
        // side; move it along with the grid.
        p.Rect(58, 62, 18, 16, new Style(Fill.Shaded(Palette.Ui.Gold), 2.5f));
        p.Line(67, 62, 67, 78, 3, Palette.Ui.Danger);
    }

    /// <summary>A wicker hamper with a red bow, coins and a gem peeking over its rim.</summary>
    private static void PaintHamper(Painter p)
    {
        // Handle, coins and gem come before the basket, whose rim at y 80 then hides their lower
        // parts.
        p.Arc(96, 76, 58, 9, 180, 180, new Style(Palette.Food.Crust, 3.5f));
        UiArt.Coin(p, 66, 70, 22, 3.5f, Shadow.Small);
        UiArt.Coin(p, 120, 66, 22, 3.5f, Shadow.Small);
        Vector2[] gem = [new(92, 48), new(108, 60), new(100, 82), new(84, 82), new(76, 60)];
        p.Polygon(gem, Style.Casual(Palette.Ui.Gem, 3.5f));
        Vector2[] basket = [new(22, 80), new(170, 80), new(152, 150), new(40, 150)];
        p.Polygon(basket, new Style(Fill.Vertical(Palette.Food.Waffle, Palette.Food.Crust), 4, Shadow.Small));
        // Each band is 4 pixels shorter at both ends than the one above, following the basket's
        // taper: 30 to 162 at the top, 38 to 154 at the bottom.
        for (int band = 0; band < 3; band++) p.Line(30 + band * 4, 100 + band * 18, 162 - band * 4, 100 + band * 18, 3, Palette.Food.Syrup.WithAlpha(0.6f));
        p.Rect(86, 80, 20, 70, new Style(Palette.Ui.Danger, 3));
        p.Ellipse(80, 84, 16, 10, Style.Casual(Palette.Ui.Danger, 3));
        p.Ellipse(112, 84, 16, 10, Style.Casual(Palette.Ui.Danger, 3));
        // Last, so the knot covers the inner ends of both bow loops.
        p.Circle(96, 84, 8, Style.Casual(Palette.Ui.Danger, 3));
    }
}
