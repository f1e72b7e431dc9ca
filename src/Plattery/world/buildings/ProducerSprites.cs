/*
 * Registers and paints a sprite for each growth stage of the vine and the berth, plus the jetty.
 * Register gives the book one callback per stage, and PaintVine and PaintBoat start with what all
 * stages share, then add more as the stage rises, returning early for the lower ones. A change to
 * the shared first shapes therefore shows in every stage of that producer.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Buildings;

/// <summary>
/// Paints the producers' growth pictures: a vine from a bare trellis to heavy purple bunches, and a berth from
/// an empty jetty post to a boat piled with its catch.
/// </summary>
public static class ProducerSprites
{
    private const float Outline = 4;
    private static readonly Color Wood = Color.FromHex(0xA8693A);
    private static readonly Color Leaf = Color.FromHex(0x4FA83D);
    private static readonly Color Grape = Color.FromHex(0x7B2F8E);
    private static readonly Color GreenGrape = Color.FromHex(0xB6D84A);
    private static readonly Color Hull = Color.FromHex(0xE8483A);
    private static readonly Color Water = Color.FromHex(0x49B6E8);

    public static void Register(SpriteBook book)
    {
        for (int s = 0; s < BuildingNames.VineStages; s++)
        {
            // Copied because the loop's s is shared by all callbacks and would hold its final
            // value once the loop is over.
            int stage = s;
            book.Add(BuildingNames.VineSprite(s), 90, 120, p => PaintVine(p, stage));
        }
        for (int s = 0; s < BuildingNames.BoatStages; s++)
        {
            int stage = s;
            book.Add(BuildingNames.BoatSprite(s), 180, 120, p => PaintBoat(p, stage));
        }
        book.Add(BuildingNames.Jetty, 256, 64, p =>
        {
            p.RoundRect(2, 14, 252, 34, 6, Style.Casual(Wood, Outline));
            // Seven plank seams, from 30 to 246 in steps of 36.
            for (int x = 30; x < 256; x += 36) p.Line(x, 16, x, 46, 3, new Style(Wood.Darker(0.35f)));
        });
    }

    /// <summary>
    /// Stage 0 is a bare twig, 1 has three small leaves, 2 has seven large ones, 3 adds small green
    /// bunches and 4 larger purple ones.
    /// </summary>
    private static void PaintVine(Painter p, int stage)
    {
        p.Ellipse(45, 112, 30, 7, new Style(Color.FromHex(0x8A5A36).WithAlpha(0.6f)));
        p.Rect(41, 20, 8, 92, new Style(Wood, 3));
        p.Line(12, 32, 78, 32, 3, new Style(Wood.Darker(0.3f)));
        p.Line(12, 62, 78, 62, 3, new Style(Wood.Darker(0.3f)));
        if (stage == 0)
        {
            p.Line(45, 96, 30, 66, 4, new Style(Color.FromHex(0x6B4A2A)));
            return;
        }
        // Must not exceed the number of spots below, which are taken in order.
        int leaves = stage == 1 ? 3 : 7;
        Vector2[] spots = [new(34, 58), new(56, 50), new(44, 34), new(22, 36), new(68, 36), new(30, 76), new(62, 70)];
        for (int i = 0; i < leaves; i++) p.Circle(spots[i].X, spots[i].Y, stage == 1 ? 9 : 13, Style.Casual(Leaf.Lighter(i % 2 * 0.12f), 3));
        if (stage < 3) return;
        var berry = stage == 3 ? GreenGrape : Grape;
        float size = stage == 3 ? 4.5f : 6f;
        // Three bunches, each with rows of three, two and one berries. At size 6 the first row
        // lies at -12, 0 and 12 from cx, and rows are 10.2 apart, less than a berry's width, so
        // they overlap.
        foreach (var (cx, cy) in new[] { (28f, 70f), (60f, 66f), (46f, 48f) })
            for (int row = 0; row < 3; row++)
                for (int col = 0; col <= 2 - row; col++)
                    p.Circle(cx - (2 - row) * size + col * size * 2, cy + row * size * 1.7f, size, new Style(Fill.Shaded(berry), 2));
    }

    /// <summary>
    /// Stage 0 is the empty post with its rope, 1 a pale boat with a sail, 2 adds the cabin and a
    /// net, 3 swaps the net for two fish, and 4 adds a crate, two more fish and birds.
    /// </summary>
    private static void PaintBoat(Painter p, int stage)
    {
        p.Ellipse(90, 100, 80, 10, new Style(Water.Lighter(0.35f).WithAlpha(0.8f)));
        p.Rect(150, 30, 12, 80, new Style(Wood, 3));
        p.Circle(156, 30, 7, new Style(Wood.Darker(0.2f), 3));
        if (stage == 0)
        {
            p.Arc(90, 96, 30, 3, 200, 140, Palette.White.WithAlpha(0.7f));
            p.Line(156, 50, 120, 92, 3, new Style(Color.FromHex(0xE6D3A3)));
            return;
        }
        Vector2[] hull = [new(14, 62), new(146, 62), new(128, 100), new(34, 100)];
        // Drawn after the water and post and before the deck parts, so cabin and catch lie on top
        // of the hull.
        p.Polygon(hull, Style.Casual(stage == 1 ? Hull.Lighter(0.2f) : Hull, Outline));
        p.Rect(22, 62, 118, 8, new Style(Palette.White, 2));
        p.Line(76, 14, 76, 62, 5, new Style(Wood.Darker(0.3f)));
        if (stage == 1)
        {
            p.Polygon([new(80, 16), new(120, 54), new(80, 54)], Style.Casual(Palette.White, 3));
            return;
        }
        p.Draw(Shape.RoundRect(30, 44, 40, 18, 4), Style.Casual(Color.FromHex(0x3DA7F5), 3));
        if (stage == 2) { PaintNet(p); return; }
        PaintFish(p, 42, 40, Color.FromHex(0xFF8E5E));
        PaintFish(p, 104, 52, Color.FromHex(0xD8E6EC));
        // Any stage from 4 up gets the full load.
        if (stage < 4) return;
        p.RoundRect(92, 36, 40, 26, 4, Style.Casual(Wood.Lighter(0.2f), 3));
        PaintFish(p, 112, 30, Color.FromHex(0xFFC02E));
        PaintFish(p, 56, 30, Color.FromHex(0xD8E6EC));
        p.Arc(30, 14, 8, 3, 200, 70, Palette.Outline);
        p.Arc(42, 14, 8, 3, 270, 70, Palette.Outline);
    }

    private static void PaintNet(Painter p)
    {
        // Five strands, 9 apart, each leaning 6 to the right on its way down.
        for (int i = 0; i < 5; i++) p.Line(90 + i * 9, 40, 96 + i * 9, 62, 2, new Style(Palette.Outline.WithAlpha(0.6f)));
        p.Line(88, 46, 136, 46, 2, new Style(Palette.Outline.WithAlpha(0.6f)));
    }

    /// <summary>
    /// The fish faces left, with its eye at -8 and its tail reaching 22 to the right of the centre,
    /// so leave more room on that side.
    /// </summary>
    private static void PaintFish(Painter p, float cx, float cy, Color color)
    {
        p.Draw(Shape.Ellipse(cx, cy, 15, 8) | Shape.Polygon([new(cx + 12, cy), new(cx + 22, cy - 8), new(cx + 22, cy + 8)]), Style.Casual(color, 3));
        p.Circle(cx - 8, cy - 2, 2, Palette.Outline);
    }
}
