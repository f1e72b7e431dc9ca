/*
 * Registers one sprite for each pairing of a decoration family with a look. Register walks the
 * Families table and wraps the family's painter in a callback that lays a ground shadow first and
 * then paints the object in the look's colour. The painters share a canvas of Size by Size units
 * with y growing downwards, and later shapes cover earlier ones, so the order of calls inside a
 * painter is part of the picture.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Items;

/// <summary>
/// Paints the map's decorations in their looks: each family keeps its shape and each look changes its colours
/// (and on later looks adds a little extra: flowers, a flag, lights), so the looks are told apart at map size.
/// </summary>
public static class DecorationSprites
{
    public const int Size = 160;
    private const float Outline = 4;

    /// <summary>
    /// Looks are numbered from 1, so look 1 takes entry 0. A colour added here gives every family
    /// another look.
    /// </summary>
    private static readonly Color[] Looks =
    [
        Color.FromHex(0x3DA7F5), Color.FromHex(0xE8483A), Color.FromHex(0x66CF42), Color.FromHex(0xA45BF2),
    ];

    /// <summary>
    /// The key becomes part of the sprite name and is matched with case, so renaming one changes
    /// the names that Sprite has to be asked for.
    /// </summary>
    private static readonly Dictionary<string, Action<Painter, Color, int>> Families = new(StringComparer.Ordinal)
    {
        ["fountain"] = Fountain, ["bench"] = Bench, ["icecream"] = IceCream, ["bandstand"] = Bandstand,
        ["signpost"] = Signpost, ["flowers"] = Flowers, ["well"] = Well, ["lighthouse"] = Lighthouse,
        ["windmill"] = Windmill, ["lamps"] = Lamps, ["statue"] = Statue, ["pergola"] = Pergola,
        ["hedge"] = Hedge, ["picnic"] = Picnic,
    };

    /// <summary>
    /// Gives "Decor/bench_2" for the second bench. Register covers looks 1 to 4, and a number
    /// outside that yields a name it has not added.
    /// </summary>
    public static string Sprite(string family, int look) => $"Decor/{family}_{look}";

    public static void Register(SpriteBook book)
    {
        // 14 families in 4 looks make 56 sprites.
        foreach (var (family, paint) in Families)
            for (int look = 1; look <= Looks.Length; look++)
            {
                var color = Looks[look - 1];
                // The callback needs its own copy: a for loop has a single look variable, so a
                // callback run after the loop would see 5.
                int v = look;
                book.Add(Sprite(family, look), Size, Size, p =>
                {
                    // Painted first so that the object stands on its shadow; it spans y 142 to
                    // 158, just inside the canvas.
                    p.Ellipse(80, 150, 64, 8, Palette.Shadow.WithAlpha(0.3f));
                    paint(p, color, v);
                });
            }
    }

    private static readonly Color Stone = Color.FromHex(0xC9C3BA);
    private static readonly Color Wood = Color.FromHex(0xB9773F);
    private static readonly Color Leaf = Color.FromHex(0x4FA83D);
    private static readonly Color Water = Color.FromHex(0x49B6E8);

    private static void Fountain(Painter p, Color c, int v)
    {
        p.Ellipse(80, 122, 66, 24, Style.Casual(Stone, Outline));
        // Smaller than the basin below it, which leaves a stone rim showing. The column comes next
        // and so rises out of the water.
        p.Ellipse(80, 118, 54, 16, new Style(Fill.Vertical(Water.Lighter(0.3f), Water)));
        p.Rect(72, 62, 16, 56, Style.Casual(c, Outline));
        p.Ellipse(80, 62, 30, 10, Style.Casual(Stone, Outline));
        for (int i = -1; i <= 1; i++) p.Arc(80 + i * 24, 70, 22, 4, 200, 140, Water.Lighter(0.2f));
        if (v >= 3) p.Circle(80, 40, 9, Style.Casual(Palette.Ui.Gold, 3));
    }

    private static void Bench(Painter p, Color c, int v)
    {
        // Two benches, spanning x 10 to 78 and 82 to 150. The bush for looks 2 and up sits at x
        // 80, over the gap between them.
        foreach (float x in new[] { 44f, 116f })
        {
            p.RoundRect(x - 34, 70, 68, 14, 4, Style.Casual(c, 3));
            p.RoundRect(x - 34, 94, 68, 12, 4, Style.Casual(c.Darker(0.1f), 3));
            p.Rect(x - 28, 104, 6, 34, new Style(Palette.Outline.Lighter(0.2f)));
            p.Rect(x + 22, 104, 6, 34, new Style(Palette.Outline.Lighter(0.2f)));
        }
        if (v >= 2) p.Circle(80, 124, 12, Style.Casual(Leaf, 3));
    }

    private static void IceCream(Painter p, Color c, int v)
    {
        p.RoundRect(22, 70, 116, 56, 10, Style.Casual(Palette.White, Outline));
        p.Rect(22, 86, 116, 12, new Style(c));
        p.Circle(46, 134, 12, Style.Casual(Palette.Outline.Lighter(0.3f), 3));
        p.Circle(114, 134, 12, Style.Casual(Palette.Outline.Lighter(0.3f), 3));
        p.Line(80, 70, 80, 30, 4, new Style(Palette.Ui.Inactive));
        p.Draw(Shape.Pie(80, 34, 40, 270, 180), Style.Casual(c.Lighter(0.2f), 3));
        p.Polygon([new(70, 66), new(90, 66), new(80, 50)], new Style(Palette.Food.Waffle, 2));
        // Even looks get strawberry and odd ones milk, so neighbouring looks differ in more than
        // the main colour.
        p.Circle(80, 48, 9, new Style(v % 2 == 0 ? Palette.Food.Strawberry : Palette.Food.Milk, 2));
    }

    private static void Bandstand(Painter p, Color c, int v)
    {
        p.Ellipse(80, 128, 66, 16, Style.Casual(Wood, Outline));
        // Five posts, at x 28, 54, 80, 106 and 132. They start at y 62, and the roof painted
        // afterwards reaches down to 66 and hides their tops.
        for (int x = 28; x <= 132; x += 26) p.Rect(x - 3, 62, 6, 64, new Style(Palette.White, 2));
        p.Polygon([new(10, 66), new(80, 18), new(150, 66)], Style.Casual(c, Outline));
        if (v >= 2) p.Star(80, 14, 9, 4, 5, new Style(Palette.Ui.Gold, 2));
    }

    private static void Signpost(Painter p, Color c, int v)
    {
        p.Rect(74, 30, 12, 110, Style.Casual(Wood, 3));
        p.Polygon([new(30, 40), new(118, 40), new(134, 56), new(118, 72), new(30, 72)], Style.Casual(c, Outline));
        // The upper board mirrored about x 80 (each x becomes 160 - x) and moved 40 down, so the
        // two point opposite ways.
        p.Polygon([new(130, 80), new(42, 80), new(26, 96), new(42, 112), new(130, 112)], Style.Casual(c.Lighter(0.25f), Outline));
        if (v >= 2) p.Circle(80, 26, 8, Style.Casual(Palette.Ui.Gold, 3));
    }

    /// <summary>
    /// The looks differ by colour alone here; v is in the signature because Families holds painters
    /// of this shape.
    /// </summary>
    private static void Flowers(Painter p, Color c, int v)
    {
        p.RoundRect(14, 100, 132, 40, 14, Style.Casual(Color.FromHex(0x8A5A36), Outline));
        for (int i = 0; i < 6; i++)
        {
            // The remainder is taken before the multiplication, so heights alternate between 92
            // and 82 while x runs from 28 to 133.
            float x = 28 + i * 21, y = 92 - i % 2 * 10;
            p.Line(x, y, x, 104, 3, new Style(Leaf));
            p.Circle(x, y, 10, Style.Casual(i % 2 == 0 ? c : c.Lighter(0.4f), 3));
            p.Circle(x, y, 3.5f, Palette.Ui.Gold);
        }
    }

    private static void Well(Painter p, Color c, int v)
    {
        p.RoundRect(36, 88, 88, 48, 10, Style.Casual(Stone, Outline));
        p.Rect(40, 40, 8, 52, new Style(Wood, 3));
        p.Rect(112, 40, 8, 52, new Style(Wood, 3));
        p.Polygon([new(26, 44), new(80, 12), new(134, 44)], Style.Casual(c, Outline));
        // The bar between the posts sits at y 62 and the bucket starts at 64, so the bucket seems
        // to hang from it above the wall.
        p.Line(48, 62, 112, 62, 4, new Style(Wood.Darker(0.3f)));
        p.RoundRect(70, 64, 20, 20, 4, Style.Casual(Wood.Lighter(0.2f), 3));
    }

    private static void Lighthouse(Painter p, Color c, int v)
    {
        p.Polygon([new(56, 140), new(104, 140), new(94, 44), new(66, 44)], Style.Casual(Palette.White, Outline));
        // Intersecting full-width bands with the tower's outline trims the stripes to its taper.
        // The polygon must stay equal to the one above, or stripes would stick out or fall short.
        for (int i = 0; i < 3; i++) p.Draw(Shape.Polygon([new(56, 140), new(104, 140), new(94, 44), new(66, 44)]) & Shape.Rect(0, 60 + i * 28, 160, 12), new Style(c));
        p.RoundRect(62, 24, 36, 22, 4, Style.Casual(Palette.Ui.Gold.Lighter(0.3f), 3));
        p.Polygon([new(58, 26), new(80, 8), new(102, 26)], Style.Casual(c.Darker(0.2f), 3));
        if (v >= 2) p.Glow(80, 34, 36, Palette.Ui.Gold.WithAlpha(0.5f));
    }

    private static void Windmill(Painter p, Color c, int v)
    {
        p.Polygon([new(56, 140), new(104, 140), new(94, 56), new(66, 56)], Style.Casual(c.Lighter(0.35f), Outline));
        p.RoundRect(72, 112, 16, 28, 6, new Style(Wood.Darker(0.2f), 3));
        for (int i = 0; i < 4; i++)
        {
            // The sails stand at 45, 135, 225 and 315 degrees, a diagonal cross. The first tip
            // lies near (120, 96), since 56 times cos 45 is about 40.
            float a = (45 + i * 90) * MathF.PI / 180f;
            var tip = new Vector2(80 + MathF.Cos(a) * 56, 56 + MathF.Sin(a) * 56);
            p.Line(80, 56, tip.X, tip.Y, 12, Style.Casual(Palette.White, 3));
        }
        // Comes after the sails to cover the point where they meet.
        p.Circle(80, 56, 8, Style.Casual(c, 3));
    }

    private static void Lamps(Painter p, Color c, int v)
    {
        foreach (float x in new[] { 44f, 116f })
        {
            p.Rect(x - 4, 40, 8, 98, new Style(Palette.Outline.Lighter(0.25f), 2));
            // Reaches from y 22 to 48 and so covers the top of the post, which begins at 40.
            p.RoundRect(x - 14, 22, 28, 26, 6, Style.Casual(c, 3));
            p.Circle(x, 36, 7, new Style(Palette.Ui.Gold.Lighter(0.4f)));
            if (v >= 2) p.Glow(x, 36, 30, Palette.Ui.Gold.WithAlpha(0.45f));
        }
    }

    private static void Statue(Painter p, Color c, int v)
    {
        p.RoundRect(44, 108, 72, 32, 4, Style.Casual(Stone, Outline));
        p.RoundRect(62, 58, 36, 52, 12, Style.Casual(c.Lighter(0.3f), Outline));
        p.Circle(80, 44, 16, Style.Casual(c.Lighter(0.3f), Outline));
        p.Line(96, 70, 118, 40, 8, Style.Casual(c.Lighter(0.3f), 3));
        // Centred about 8 units from the end of the raised arm, so with its radius of 10 the star
        // looks held.
        if (v >= 2) p.Star(120, 32, 10, 4, 5, new Style(Palette.Ui.Gold, 2));
    }

    private static void Pergola(Painter p, Color c, int v)
    {
        p.Rect(28, 46, 10, 94, new Style(Palette.White, 3));
        p.Rect(122, 46, 10, 94, new Style(Palette.White, 3));
        p.RoundRect(16, 36, 128, 16, 4, Style.Casual(Palette.White, 3));
        // Leaves fall at x 24, 68 and 112, blossoms in the look's colour at 46, 90 and 134.
        for (int i = 0; i < 6; i++) p.Circle(24 + i * 22, 38, 12, Style.Casual(i % 2 == 0 ? Leaf : c, 3));
    }

    private static void Hedge(Painter p, Color c, int v)
    {
        p.RoundRect(10, 70, 140, 66, 24, Style.Casual(Leaf, Outline));
        // The three rectangles share the centre (80, 103), so each smaller one leaves a ring of
        // the one before it visible.
        p.RoundRect(30, 84, 100, 38, 16, new Style(Leaf.Darker(0.25f)));
        p.RoundRect(52, 96, 56, 14, 6, new Style(Color.FromHex(0xF3DDA6)));
        for (int i = 0; i < 4; i++) p.Circle(24 + i * 38, 72, 6, new Style(c, 2));
    }

    private static void Picnic(Painter p, Color c, int v)
    {
        p.Polygon([new(20, 100), new(110, 84), new(142, 128), new(44, 146)], Style.Casual(Palette.White, 3));
        // Each stripe starts 30 further right and 5 higher, close to the slope of the cloth's
        // upper edge, which climbs 16 over 90.
        for (int i = 0; i < 3; i++) p.Line(40 + i * 30, 96 - i * 5, 64 + i * 30, 140 - i * 5, 8, new Style(c.WithAlpha(0.8f)));
        p.RoundRect(66, 74, 36, 26, 6, Style.Casual(Wood, 3));
        p.Line(70, 74, 98, 74, 4, new Style(Wood.Darker(0.3f)));
        if (v >= 2) p.Circle(118, 116, 7, new Style(Palette.Food.Strawberry, 2));
    }
}
