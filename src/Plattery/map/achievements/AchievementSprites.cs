/*
 * Draws the achievement pictures from shapes in code instead of loading image files. Register ties
 * each sprite name to a pixel size and a painting routine, a lambda for the simple ones and a
 * Paint method for the rest. Coordinates are pixels within that size, with y growing downwards.
 * Later shapes cover earlier ones, so the order of the calls inside a routine is part of the
 * picture.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>The achievement list's pictures: a row card, its glow, one icon per family, the map button's trophy and its warning sign.</summary>
public static class AchievementSprites
{
    public const string RowCard = "Achievements/row";
    public const string RowGlow = "Achievements/glow";
    public const string RowShade = "Achievements/shade";
    public const string Trophy = "Achievements/trophy";
    public const string WarningSign = "Achievements/warning";
    public const string Tick = "Achievements/tick";
    public const string NotYet = "Achievements/not_yet";

    private const float Outline = 4;

    /// <summary>
    /// The family "coins" gives "Achievements/icon_coins"; Register builds its names through the
    /// same method, so the two cannot drift apart.
    /// </summary>
    public static string FamilyIcon(string family) => "Achievements/icon_" + family;

    public static void Register(SpriteBook book)
    {
        // The card is inset by 3 on each side (3 + 634 + 3 = 640, 3 + 54 + 3 = 60), which leaves
        // room for its outline.
        book.Add(RowCard, 640, 60, p => p.RoundRect(3, 3, 634, 54, 22, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 3, OutlineColor: Palette.Ui.CreamDark)));
        // The picture is 20 taller than the card, and margins of 24 and 18 around the shape give
        // the soft edge space to fade out.
        book.Add(RowGlow, 640, 80, p => p.SoftFill(Shape.RoundRect(24, 18, 592, 44, 22), Palette.Ui.Gold.WithAlpha(0.85f), 16));
        // Same rectangle and corner radius as the card, so the shade covers it exactly; the
        // partial alpha keeps the row readable beneath.
        book.Add(RowShade, 640, 60, p => p.RoundRect(3, 3, 634, 54, 22, Palette.Ui.Cream.WithAlpha(0.55f)));
        book.Add(Tick, 96, 96, PaintTick);
        book.Add(NotYet, 320, 110, p => UiArt.RaisedButton(p, new RectF(6, 4, 308, 94), Palette.Ui.Inactive, 5, UiArt.Pill));
        book.Add(WarningSign, 64, 64, p =>
        {
            p.Circle(32, 32, 27, Style.Casual(Palette.Ui.Danger, 4) with { Shadow = Shadow.Small });
            // Bar and dot form one exclamation mark, both centred on x 32: the bar starts at 28
            // and is 8 wide.
            p.Draw(Shape.RoundRect(28, 14, 8, 24, 4) | Shape.Circle(32, 47, 5), new Style(Palette.White));
        });
        book.Add(Trophy, 96, 96, PaintTrophy);
        book.Add(FamilyIcon("levels"), 96, 96, PaintFlag);
        book.Add(FamilyIcon("customers"), 96, 96, PaintFace);
        book.Add(FamilyIcon("dishes"), 96, 96, PaintCloche);
        book.Add(FamilyIcon("restaurants"), 96, 96, PaintTruck);
        book.Add(FamilyIcon("coins"), 96, 96, p => { UiArt.Coin(p, 40, 56, 26, Outline, Shadow.Small); UiArt.Coin(p, 58, 40, 26, Outline, Shadow.Small); });
        book.Add(FamilyIcon("gems"), 96, 96, PaintGem);
        book.Add(FamilyIcon("interior"), 96, 96, PaintPlant);
        book.Add(FamilyIcon("kitchen"), 96, 96, PaintPan);
        book.Add(FamilyIcon("offers"), 96, 96, PaintGift);
    }

    private static void PaintTick(Painter p)
    {
        p.Circle(48, 48, 40, Style.Casual(Palette.Ui.Ok, Outline) with { Shadow = Shadow.Small });
        Vector2[] tick = [new(28, 50), new(42, 64), new(70, 34)];
        // Both strokes meet at (42, 64) and are joined into one shape, so the tick is painted as a
        // whole with no seam at the corner.
        p.Draw(Shape.Line(tick[0].X, tick[0].Y, tick[1].X, tick[1].Y, 11) | Shape.Line(tick[1].X, tick[1].Y, tick[2].X, tick[2].Y, 11), new Style(Palette.White, 3));
    }

    private static void PaintTrophy(Painter p)
    {
        var gold = Style.Casual(Palette.Ui.Gold, Outline);
        // The handles come before the cup, which then hides their inner halves.
        p.Ring(22, 36, 14, 7, new Style(Palette.Ui.CoinDark, 3));
        p.Ring(74, 36, 14, 7, new Style(Palette.Ui.CoinDark, 3));
        p.RoundRect(30, 72, 36, 14, 4, new Style(Fill.Shaded(Palette.Food.Chocolate), Outline));
        p.Rect(42, 58, 12, 16, new Style(Palette.Ui.CoinDark, 3));
        // Angles start at the top and run clockwise: from 90 over 180 degrees gives the lower half
        // disc, the bowl. The rim spans x 18 to 78, the disc's full width of 48 plus or minus 30.
        p.Draw(Shape.Pie(48, 22, 30, 90, 180) | Shape.Rect(18, 14, 60, 8), gold with { Shadow = Shadow.Small });
        p.Star(48, 32, 10, 4.5f, 5, new Style(Palette.White));
    }

    private static void PaintFlag(Painter p)
    {
        p.Line(26, 14, 26, 84, 7, new Style(Palette.Ui.Inactive, 3));
        // The cloth starts at x 29, just inside the pole's right edge at 29.5, so no gap shows.
        Vector2[] cloth = [new(29, 16), new(78, 26), new(29, 50)];
        p.Polygon(cloth, Style.Casual(Palette.Ui.Danger, Outline));
        p.Ellipse(30, 84, 20, 6, new Style(Palette.Ui.Ok, 3));
    }

    private static void PaintFace(Painter p)
    {
        p.Circle(48, 48, 38, Style.Casual(Palette.Ui.Coin, Outline) with { Shadow = Shadow.Small });
        p.Circle(35, 40, 5, Palette.Outline);
        p.Circle(61, 40, 5, Palette.Outline);
        // The arc runs from 115 to 245 degrees, centred on 180, which points straight down, so the
        // mouth smiles.
        p.Arc(48, 52, 20, 6, 115, 130, Palette.Outline);
    }

    private static void PaintCloche(Painter p)
    {
        p.Ellipse(48, 74, 40, 9, new Style(Fill.Shaded(Palette.White), Outline));
        // Starting at 270 instead of 90 gives the upper half disc, the dome; its flat base at y 70
        // rests within the plate, which spans y 65 to 83.
        p.Draw(Shape.Pie(48, 70, 32, 270, 180), Style.Casual(Palette.Ui.Inactive.Lighter(0.3f), Outline));
        p.Circle(48, 34, 6, new Style(Palette.Ui.Inactive, 3));
    }

    private static void PaintTruck(Painter p)
    {
        p.RoundRect(8, 26, 56, 42, 8, Style.Casual(Palette.Ui.ButtonOrange, Outline));
        // The cab starts at x 62 while the box ends at 64; the overlap of 2 closes the joint.
        p.RoundRect(62, 40, 26, 28, 6, Style.Casual(Palette.Ui.ButtonBlue, Outline));
        p.Rect(16, 34, 36, 14, new Style(Palette.Ui.Cream, 3));
        p.Circle(26, 72, 10, new Style(Palette.Outline));
        p.Circle(72, 72, 10, new Style(Palette.Outline));
    }

    private static void PaintGem(Painter p)
    {
        Vector2[] gem = [new(28, 22), new(68, 22), new(86, 42), new(48, 84), new(10, 42)];
        p.Polygon(gem, Style.Casual(Palette.Ui.Gem, Outline) with { Shadow = Shadow.Small });
        // The pale facet ends at y 42, level with the gem's widest points.
        Vector2[] table = [new(34, 28), new(62, 28), new(70, 42), new(26, 42)];
        p.Polygon(table, new Style(Palette.White.WithAlpha(0.6f)));
    }

    private static void PaintPlant(Painter p)
    {
        p.Ellipse(34, 36, 12, 24, Style.Casual(Palette.Food.Basil, Outline));
        p.Ellipse(62, 36, 12, 24, Style.Casual(Palette.Food.Lettuce, Outline));
        p.Ellipse(48, 28, 12, 26, Style.Casual(Palette.Food.Basil.Lighter(0.2f), Outline));
        Vector2[] pot = [new(24, 56), new(72, 56), new(64, 88), new(32, 88)];
        // The pot is painted last to cover the feet of the side leaves, which reach y 60 while its
        // rim is at 56.
        p.Polygon(pot, Style.Casual(Palette.Food.Crust, Outline));
    }

    private static void PaintPan(Painter p)
    {
        // The handle begins inside the pan's ellipse and is painted first, so the pan hides that
        // end.
        p.Line(62, 52, 90, 34, 10, new Style(Palette.Food.Chocolate, 3));
        p.Ellipse(38, 56, 32, 22, Style.Casual(Palette.Outline.Lighter(0.35f), Outline));
        p.Ellipse(38, 54, 22, 14, new Style(Palette.Food.Cheese));
        p.Circle(38, 54, 7, new Style(Palette.Ui.Gold.Lighter(0.3f)));
    }

    private static void PaintGift(Painter p)
    {
        p.RoundRect(14, 40, 68, 46, 6, Style.Casual(Palette.Ui.Xp, Outline));
        p.RoundRect(10, 28, 76, 16, 5, Style.Casual(Palette.Ui.Xp.Lighter(0.15f), Outline));
        // The ribbon runs from the lid's top at y 28 to the box's bottom at 86, so it must follow
        // both.
        p.Rect(42, 28, 12, 58, new Style(Palette.Ui.Gold, 3));
        // The two loops mirror each other around x 48 and touch the lid at y 28.
        p.Ellipse(36, 20, 12, 8, new Style(Palette.Ui.Gold, 3));
        p.Ellipse(60, 20, 12, 8, new Style(Palette.Ui.Gold, 3));
    }
}
