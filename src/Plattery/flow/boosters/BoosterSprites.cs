using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Flow.Boosters;

/// <summary>
/// The three boosters as pictures, for every screen that hands them out or shows them: the no-burn pan, the
/// profit coin with its rising arrow and the fast-cook stopwatch with a lightning bolt.
/// </summary>
public static class BoosterSprites
{
    public const string NoBurn = "UI/icon_noburn";
    public const string Profit = "Boosters/profit";
    public const string FastCook = "Boosters/fast_cook";

    private const float Outline = 4;

    public static void Register(SpriteBook book)
    {
        book.Add(Profit, 96, 96, PaintProfit);
        book.Add(FastCook, 96, 96, PaintFastCook);
    }

    /// <summary>A big coin with a green arrow climbing past it: more coins per order.</summary>
    private static void PaintProfit(Painter p)
    {
        UiArt.Coin(p, 42, 54, 34, Outline, Shadow.Small);
        Shape arrow = Shape.Line(58, 70, 80, 34, 13) | Shape.Polygon([new(66, 24), new(92, 18), new(88, 44)]);
        p.Draw(arrow, Style.Casual(Palette.Ui.Ok, 3.5f) with { Shadow = Shadow.Small });
    }

    /// <summary>A stopwatch with a lightning bolt across its face: stations cook faster.</summary>
    private static void PaintFastCook(Painter p)
    {
        const float cx = 46, cy = 54, radius = 36;
        p.RoundRect(36, 5, 20, 12, 4, new Style(Fill.Shaded(Palette.Ui.ButtonOrange), Outline));
        p.Rect(41, 14, 10, 8, new Style(Palette.Ui.Inactive, Outline));
        p.Circle(cx, cy, radius, Style.Casual(Palette.Ui.ButtonOrange, Outline) with { Shadow = Shadow.Small });
        p.Circle(cx, cy, 27, new Style(Palette.White, 3));
        Vector2[] bolt = [new(52, 28), new(34, 58), new(46, 58), new(40, 82), new(60, 50), new(48, 50), new(56, 28)];
        p.Polygon(bolt, new Style(Fill.Vertical(Palette.Food.Cheese.Lighter(0.3f), Palette.Ui.Gold), 3));
        for (int line = 0; line < 3; line++)
            p.Line(78, 40 + line * 14, 92, 40 + line * 14, 5, Palette.Ui.ButtonOrange.Darker(0.1f));
    }
}
