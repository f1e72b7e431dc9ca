/*
 * Draws the kitchen shop's pictures from shapes and enters them in a sprite book under string
 * keys. Register gives the book a key, a pixel size and a painting callback for each picture, and
 * the open and maxed rows share PaintRow, differing only in colours. Coordinates in a callback are
 * fitted to the size beside it, so the two must change together.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Shop;

/// <summary>The kitchen shop's own pictures: list rows (open, maxed, chosen), level pips and the display stand.</summary>
public static class ShopSprites
{
    public const string Row = "Shop/row";
    public const string RowMaxed = "Shop/row_maxed";
    public const string RowSelected = "Shop/row_selected";
    public const string PipOn = "Shop/pip_on";
    public const string PipOff = "Shop/pip_off";
    public const string Stand = "Shop/stand";
    public const string DetailBack = "Shop/detail_back";
    public const string Ghost = "Shop/ghost_unit";

    public static void Register(SpriteBook book)
    {
        book.Add(Row, 620, 100, p => PaintRow(p, Palette.Ui.Cream.Lighter(0.5f), Palette.Ui.CreamDark));
        book.Add(RowMaxed, 620, 100, p => PaintRow(p, Palette.Ui.Inactive.Lighter(0.55f), Palette.Ui.Inactive));
        // Only an outline with no fill, so it can lie over either row without hiding it; the 3
        // pixel margin is half the outline's width of 6.
        book.Add(RowSelected, 620, 100, p =>
            p.RoundRect(3, 3, 614, 94, 24, new Style(Fill.None, 6, OutlineColor: Palette.Ui.ButtonOrange)));
        book.Add(PipOff, 40, 40, p => p.Circle(20, 20, 15, new Style(Palette.Ui.Inactive.Lighter(0.3f), 3)));
        // Same size, centre and radius as PipOff, so swapping one for the other doesn't shift the
        // pip.
        book.Add(PipOn, 40, 40, p =>
        {
            p.Circle(20, 20, 15, new Style(Fill.Shaded(Palette.Ui.Ok, 0.2f), 3, Gloss: Gloss.Soft));
            p.Circle(15, 14, 4, Palette.White.WithAlpha(0.7f));
        });
        book.Add(Stand, 560, 90, p =>
        {
            p.Ellipse(280, 52, 262, 30, new Style(Fill.Shaded(Palette.Ui.CreamDark, 0.15f), 4, Shadow.Soft));
            p.Ellipse(280, 44, 240, 20, Palette.Ui.Cream.Lighter(0.3f));
        });
        book.Add(DetailBack, 820, 680, p =>
        {
            p.RoundRect(6, 6, 808, 664, 36, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 5, Shadow.Soft));
            p.RoundRect(18, 18, 784, 300, 26, Fill.Vertical(Color.FromHex(0xCFEFFF), Color.FromHex(0xF4FBFF)));
        });
        book.Add(Ghost, 120, 100, p =>
            p.RoundRect(10, 10, 100, 80, 20, new Style(Palette.Ui.Inactive.WithAlpha(0.35f), 3, OutlineColor: Palette.Ui.Inactive)));
    }

    private static void PaintRow(Painter p, Color face, Color edge)
    {
        // The face spans 6 to 90 of the 100 pixel height, leaving 10 below against 6 above; the
        // edge line goes on second, or the face would cover it.
        p.RoundRect(6, 6, 608, 84, 22, new Style(Fill.Vertical(face, face.Darker(0.05f)), 4, Shadow.Small));
        p.RoundRect(14, 12, 592, 70, 16, new Style(Fill.None, 2, OutlineColor: edge));
    }
}
