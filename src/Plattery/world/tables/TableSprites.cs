/*
 * Registers the pictures of the map tables in a SpriteBook, under the TableNames names that
 * TableSetBuilder asks for. Register walks through the cloth colours, the dishes and the bubble
 * stages, and hands the book a size and a paint callback for each. The private Paint methods do
 * the drawing from back to front, in fixed coordinates that suit the registered size, so a size
 * can't be changed without redoing the coordinates in its method.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Tables;

/// <summary>
/// Paints the map tables: each table set's looks (cloth and chair colours, a parasol on the finest), the three
/// dishes the academy teaches, and the four pictures of a table's bubble from an empty plate to a served meal.
/// </summary>
public static class TableSprites
{
    /// <summary>
    /// The builder shows the table picture at the same 170 by 120.
    /// </summary>
    public const int TableWidth = 170, TableHeight = 120;
    private const float Outline = 4;
    private static readonly Color Wood = Color.FromHex(0xB9773F);

    /// <summary>Cloth and chair colours of each set's looks; a set has as many looks as its catalogue entry says.</summary>
    public static readonly Color[][] Cloths =
    [
        [Palette.White, Color.FromHex(0xE8483A), Color.FromHex(0x3DA7F5), Color.FromHex(0xFFC02E)],
        [Color.FromHex(0xF7E8C6), Color.FromHex(0x66CF42), Color.FromHex(0xF07AB0), Color.FromHex(0x7B5BD6)],
        [Color.FromHex(0xDFF4FF), Color.FromHex(0x2E8FA8), Color.FromHex(0xFF9A2A), Color.FromHex(0xE8483A)],
        [Color.FromHex(0xFFF3D9), Color.FromHex(0x7B2FBE), Color.FromHex(0x24242E), Color.FromHex(0x3EB8D8)],
    ];

    public static void Register(SpriteBook book)
    {
        // Sets count from 0 and looks from 1, as in the builder, hence the v - 1. Adding a colour
        // to a row adds a table and a chair picture under the next look number.
        for (int set = 0; set < Cloths.Length; set++)
            for (int v = 1; v <= Cloths[set].Length; v++)
            {
                var cloth = Cloths[set][v - 1];
                // The last look of a set gets the parasol: look 4 of 4 here. Adding a colour to a
                // row moves it to the new last look.
                bool parasol = v == Cloths[set].Length;
                book.Add(TableNames.TableSprite(set, v), TableWidth, TableHeight, p => PaintTable(p, cloth, v % 2 == 0, parasol));
                book.Add(TableNames.ChairSprite(set, v), 56, 56, p => PaintChair(p, v == 1 ? Wood : cloth.Darker(0.15f)));
            }
        // The three numbers match the dish pictures that the builder puts on each food spot.
        book.Add(TableNames.DishSprite(1), 48, 34, p => PaintDish(p, 1));
        book.Add(TableNames.DishSprite(2), 48, 34, p => PaintDish(p, 2));
        book.Add(TableNames.DishSprite(3), 48, 34, p => PaintDish(p, 3));
        for (int s = 0; s < TableNames.Stages; s++)
        {
            // Gives each callback its own number. The loop variable is shared by the callbacks and
            // would read 4 in one that ran after the loop.
            int stage = s;
            book.Add(TableNames.StageSprite(s), 80, 64, p => PaintStage(p, stage));
        }
    }

    private static void PaintTable(Painter p, Color cloth, bool checks, bool parasol)
    {
        // The legs come first so that the cloth hides their upper part; they stand out below its
        // edge, down to y 114 of 120.
        p.Rect(40, 70, 10, 44, new Style(Wood.Darker(0.2f), 3));
        p.Rect(120, 70, 10, 44, new Style(Wood.Darker(0.2f), 3));
        p.Ellipse(85, 62, 78, 40, Style.Casual(cloth, Outline));
        // The checks are five upright stripes, 12 wide and 28 apart, from x 24 to x 148. Each is
        // cut to an ellipse 4 smaller than the cloth's each way, which keeps the stripes off the
        // outline.
        if (checks)
            for (int i = 0; i < 5; i++) p.Draw(Shape.Ellipse(85, 62, 74, 36) & Shape.Rect(24 + i * 28, 22, 12, 80), new Style(Palette.White.WithAlpha(0.45f)));
        p.Ellipse(85, 56, 54, 24, new Style(Palette.White.WithAlpha(0.25f)));
        if (parasol)
        {
            // The pole goes before the canopy, so the canopy covers it where they meet. The canopy
            // takes the casual style with its shadow switched off.
            p.Line(85, 8, 85, 54, 5, new Style(Wood.Darker(0.3f)));
            p.Draw(Shape.Pie(85, 26, 60, 270, 180), Style.Casual(cloth.Lighter(0.25f), 3) with { Shadow = Shadow.None });
        }
    }

    private static void PaintChair(Painter p, Color color)
    {
        // The parts overlap so that no gap shows: the back ends at y 34 and the seat starts at 30,
        // the seat ends at 44 and the legs start at 42.
        var style = Style.Casual(color, 3);
        p.RoundRect(10, 4, 36, 30, 8, style);
        p.RoundRect(6, 30, 44, 14, 6, style);
        p.Rect(10, 42, 6, 12, new Style(color.Darker(0.3f), 2));
        p.Rect(40, 42, 6, 12, new Style(color.Darker(0.3f), 2));
    }

    /// <summary>Soup and bread, then pasta, then a steak dinner: the better the dish, the fuller and brighter the plate.</summary>
    private static void PaintDish(Painter p, int dish)
    {
        p.Ellipse(24, 20, 22, 12, new Style(Fill.Shaded(Palette.White), 3));
        // Any number other than 1 or 2 gets the steak dinner, so a fourth dish would need its own
        // case.
        switch (dish)
        {
            case 1:
                p.Ellipse(20, 18, 12, 7, new Style(Palette.Food.Tomato, 2));
                p.Ellipse(36, 16, 7, 5, new Style(Palette.Food.Bread, 2));
                break;
            case 2:
                p.Ellipse(24, 18, 15, 8, new Style(Palette.Food.Pasta, 2));
                p.Circle(20, 16, 3, Palette.Food.Sauce);
                p.Circle(28, 19, 3, Palette.Food.Sauce);
                p.Circle(24, 14, 2, Palette.Food.Basil);
                break;
            default:
                p.Ellipse(20, 18, 12, 7, new Style(Palette.Food.Patty, 2));
                p.Circle(34, 16, 5, new Style(Palette.Food.Lettuce, 2));
                p.Circle(34, 22, 4, new Style(Palette.Food.Tomato, 2));
                p.Star(18, 12, 4, 1.6f, 5, new Style(Palette.Ui.Gold));
                break;
        }
    }

    /// <summary>Empty plate, plate with cutlery, a half meal, a served meal with steam: the bubble over a table.</summary>
    private static void PaintStage(Painter p, int stage)
    {
        // Stages add up: each condition holds for the later stages too, so stage 2 has the cutlery
        // of stage 1 plus the pasta. A stage above 3 would look just like 3 until it gets a step
        // of its own.
        p.RoundRect(2, 2, 76, 58, 18, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 3, Shadow.Small));
        p.Ellipse(40, 38, 24, 13, new Style(Fill.Shaded(Palette.White), 3));
        if (stage >= 1)
        {
            p.Line(10, 28, 10, 50, 3, new Style(Palette.Ui.Inactive.Darker(0.2f)));
            p.Line(70, 28, 70, 50, 3, new Style(Palette.Ui.Inactive.Darker(0.2f)));
        }
        if (stage >= 2) p.Ellipse(36, 36, 11, 7, new Style(Palette.Food.Pasta, 2));
        if (stage >= 3)
        {
            p.Ellipse(46, 34, 9, 6, new Style(Palette.Food.Patty, 2));
            p.Circle(32, 30, 4, new Style(Palette.Food.Lettuce, 2));
            // Three wisps of steam, at x 28, 40 and 52, set the served meal apart.
            for (int i = 0; i < 3; i++) p.Arc(28 + i * 12, 16, 5, 2.2f, 200, 140, Palette.Ui.Inactive.WithAlpha(0.8f));
        }
    }
}
