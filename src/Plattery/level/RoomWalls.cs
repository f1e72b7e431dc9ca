/*
 * Paints the wall picture of one restaurant, from back to front. Paint lays an opaque gradient,
 * then picks one of four room methods by restaurant number; each adds a faint pattern, then two
 * windows at WindowX and a decoration at each SideX position. The four window methods draw their
 * own frame and hand the glass to View, so the outdoor scene is shared while bars, curtains and
 * sills go over it afterwards. RoomSprites.PaintWall calls Paint first and then covers the bottom
 * 22 units with a skirting strip and the top with the awning, so whatever lies there is hidden.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// Each truck's own wall, in its palette: the sandwich diner's stripes, square windows and menu boards; the
/// pizza trattoria's bricks, arched windows and pizza peels; the seafood shack's boards, portholes, a life
/// ring and a fish; the coffee truck's diamond wallpaper, curtained windows and shelves of cups.
/// </summary>
internal static class RoomWalls
{
    private const float Outline = 5;
    private const int Width = 1920;
    /// <summary>
    /// Keeps the windows clear of the awning, whose deepest edge in RoomSprites is 130 + 40 = 170;
    /// the arched window starts 20 higher, at 198, and still clears it.
    /// </summary>
    private const float WindowTop = 218;
    /// <summary>
    /// Window centres, each 440 from the middle of the wall at 960, so the room stays symmetrical.
    /// </summary>
    private static readonly float[] WindowX = { 520f, 1400f };
    /// <summary>
    /// Decoration centres, 80 in from each end. The widest piece, the cup shelf, reaches 70 either
    /// way, which leaves 10 before the edge of the picture.
    /// </summary>
    private static readonly float[] SideX = { 80f, 1840f };
    private static readonly Color Sky = Color.FromHex(0x8ED8FF);
    private static readonly Color SkyLow = Color.FromHex(0xD9F4FF);
    private static readonly Color Grass = Color.FromHex(0x8FD16A);
    private static readonly Color Wood = Color.FromHex(0xC98A4B);

    /// <summary>
    /// Only the background and patterns follow the height. Windows and decorations sit at fixed
    /// positions, the lowest fill being the pizza peel's at 230 + 130 + 62 = 422, just above the
    /// skirting that starts at 438 on a 460 wall.
    /// </summary>
    public static void Paint(Painter p, RestaurantPalette c, int restaurant, int height)
    {
        // Must come first, since the patterns drawn over it are mostly translucent and take their
        // look from this colour.
        p.Rect(0, 0, Width, height, Fill.Vertical(c.Light, c.Light.Darker(0.08f)));
        switch (restaurant)
        {
            case 1: Diner(p, c, height); break;
            case 2: Trattoria(p, c, height); break;
            case 3: Shack(p, c, height); break;
            // Any number other than 1 to 3 gets this wall, so a further restaurant would be drawn
            // as a café until it has its own case.
            default: Cafe(p, c, height); break;
        }
    }

    private static void Diner(Painter p, RestaurantPalette c, int height)
    {
        for (int x = 0; x < Width; x += 120) p.Rect(x, 0, 60, height, c.Primary.WithAlpha(0.07f));
        foreach (float cx in WindowX) SquareWindow(p, cx, c);
        foreach (float cx in SideX) MenuBoard(p, cx, 248, c);
    }

    private static void Trattoria(Painter p, RestaurantPalette c, int height)
    {
        const float course = 36, brick = 96;
        var mortar = c.Light.Darker(0.14f);
        for (int row = 0; row * course < height; row++)
        {
            float y = row * course;
            p.Line(0, y, Width, y, 3, mortar);
            // Odd courses start half a brick in, at 48 instead of 0, so the upright joints are
            // staggered from row to row. At height 460 the thirteenth course starts at 432 and its
            // joints run on to 468.
            for (float x = row % 2 == 0 ? 0 : brick / 2; x < Width; x += brick) p.Line(x, y, x, y + course, 3, mortar);
        }
        foreach (float cx in WindowX) ArchedWindow(p, cx, c);
        foreach (float cx in SideX) PizzaPeel(p, cx, 230, c);
    }

    private static void Shack(Painter p, RestaurantPalette c, int height)
    {
        const float board = 34;
        for (int row = 0; row * board < height; row++)
        {
            float y = row * board;
            if (row % 2 == 1) p.Rect(0, y, Width, board, c.Primary.WithAlpha(0.06f));
            p.Line(0, y + board - 2, Width, y + board - 2, 3, c.Light.Darker(0.16f));
        }
        foreach (float cx in WindowX) Porthole(p, cx, c);
        LifeRing(p, SideX[0], 320, c);
        Fish(p, SideX[1], 320, c);
    }

    private static void Cafe(Painter p, RestaurantPalette c, int height)
    {
        var motif = c.Primary.WithAlpha(0.12f);
        // Rows are 60 apart and diamonds 90 apart; starting at 45 on even rows and 90 on odd ones
        // puts each diamond midway between those above.
        for (int row = 0; row * 60 < height; row++)
            for (float x = row % 2 == 0 ? 45 : 90; x < Width; x += 90)
            {
                float y = row * 60 + 30;
                p.Polygon(new Vector2[] { new(x, y - 12), new(x + 9, y), new(x, y + 12), new(x - 9, y) }, motif);
            }
        foreach (float cx in WindowX) CurtainedWindow(p, cx, c);
        foreach (float cx in SideX) CupShelf(p, cx, 300, c);
    }

    /// <summary>The glass of a window: sky, two clouds and a strip of grass, cut to the given shape.</summary>
    private static void View(Painter p, Shape glass, RectF box)
    {
        // The box only places the scenery, while the glass shape does the cutting, so callers pass
        // the box that bounds their glass; otherwise the clouds and grass shift or fall outside
        // it.
        p.Draw(glass, Fill.Vertical(Sky, SkyLow));
        p.Draw(glass & Shape.Ellipse(box.X + box.Width * 0.35f, box.Y + box.Height * 0.35f, 44, 18), Palette.White.WithAlpha(0.9f));
        p.Draw(glass & Shape.Ellipse(box.X + box.Width * 0.65f, box.Y + box.Height * 0.5f, 36, 14), Palette.White.WithAlpha(0.8f));
        p.Draw(glass & Shape.Rect(box.X, box.Y + box.Height - 46, box.Width, 46), Grass);
    }

    private static void SquareWindow(Painter p, float cx, RestaurantPalette c)
    {
        const float w = 240, h = 190;
        float x = cx - w / 2;
        p.RoundRect(x, WindowTop, w, h, 18, new Style(Fill.Shaded(c.Dark, 0.1f), Outline, Shadow.Small));
        View(p, Shape.RoundRect(x + 14, WindowTop + 14, w - 28, h - 28, 10), new RectF(x + 14, WindowTop + 14, w - 28, h - 28));
        p.Line(cx, WindowTop + 14, cx, WindowTop + h - 14, 10, c.Dark);
        p.Line(x + 14, WindowTop + h / 2, x + w - 14, WindowTop + h / 2, 10, c.Dark);
    }

    private static void ArchedWindow(Painter p, float cx, RestaurantPalette c)
    {
        const float w = 200, h = 210;
        float x = cx - w / 2, top = WindowTop - 20;
        // The arch is a box joined to a circle centred on the box's top edge. The inset shrinks
        // both evenly: Arch(0) is the 200 by 210 frame, and Arch(14) spans 172 by 182, exactly the
        // box given to View.
        Shape Arch(float inset) => Shape.RoundRect(x + inset, top + w / 2, w - 2 * inset, h - w / 2 - inset, 6)
            | Shape.Circle(cx, top + w / 2, w / 2 - inset);
        p.Draw(Arch(0), new Style(Fill.Shaded(c.Dark, 0.1f), Outline, Shadow.Small));
        View(p, Arch(14), new RectF(x + 14, top + 14, w - 28, h - 28));
        p.Line(cx, top + 14, cx, top + h - 14, 8, c.Dark);
        p.RoundRect(x - 16, top + h - 6, w + 32, 18, 6, new Style(Fill.Shaded(Wood, 0.1f), 3));
        // The green balls rest on the sill: centre at h - 20 plus radius 14 gives h - 6, where the
        // sill begins.
        foreach (float dx in new[] { -60f, 0f, 60f }) p.Circle(cx + dx, top + h - 20, 14, Style.Casual(Color.FromHex(0x4DB548), 3));
    }

    private static void Porthole(Painter p, float cx, RestaurantPalette c)
    {
        const float r = 92;
        float cy = WindowTop + 92;
        p.Circle(cx, cy, r, new Style(Fill.Shaded(Color.FromHex(0xE0B054), 0.15f), Outline, Shadow.Small));
        View(p, Shape.Circle(cx, cy, r - 18), new RectF(cx - r + 18, cy - r + 18, 2 * r - 36, 2 * r - 36));
        for (int i = 0; i < 8; i++)
        {
            // Bolts sit 45 degrees apart on the middle of the rim: it runs from radius 74, where
            // the glass ends, to 92, so r - 9 = 83.
            var at = new Vector2(cx, cy) + AngleSpan.Direction(i * 45) * (r - 9);
            p.Circle(at.X, at.Y, 4, c.Dark);
        }
    }

    private static void CurtainedWindow(Painter p, float cx, RestaurantPalette c)
    {
        const float w = 220, h = 200;
        float x = cx - w / 2;
        p.RoundRect(x, WindowTop, w, h, 10, new Style(Fill.Shaded(Palette.White, 0.05f), Outline, Shadow.Small));
        View(p, Shape.Rect(x + 12, WindowTop + 12, w - 24, h - 24), new RectF(x + 12, WindowTop + 12, w - 24, h - 24));
        Shape curtain = Shape.Rect(x + 12, WindowTop + h / 2, w - 24, h / 2 - 12);
        // Adds a scalloped top edge: nine circles of radius 11 set 22 apart, so neighbours just
        // touch. Joining them into one shape lets the outline follow the whole curtain instead of
        // crossing it at each circle.
        for (float sx = x + 12 + 11; sx < x + w - 12; sx += 22) curtain |= Shape.Circle(sx, WindowTop + h / 2, 11);
        p.Draw(curtain, new Style(Fill.Shaded(c.Secondary, 0.1f), 3));
        // Drawn last so that the rod crosses the tops of the scallops, which rise 11 above the
        // curtain's edge.
        p.Line(x + 6, WindowTop + h / 2 - 10, x + w - 6, WindowTop + h / 2 - 10, 6, c.Dark);
    }

    /// <summary>A chalk menu board: lines of dishes with their prices as coins.</summary>
    private static void MenuBoard(Painter p, float cx, float top, RestaurantPalette c)
    {
        const float w = 130, h = 150;
        float x = cx - w / 2;
        p.RoundRect(x, top, w, h, 14, new Style(Fill.Shaded(c.Secondary.Darker(0.2f), 0.1f), Outline, Shadow.Small));
        p.RoundRect(x + 12, top + 12, w - 24, h - 24, 8, Color.FromHex(0x2F3B36));
        for (int row = 0; row < 3; row++)
        {
            float y = top + 38 + row * 36;
            p.Line(x + 26, y, x + 76, y, 5, Palette.White.WithAlpha(0.7f));
            p.Circle(x + 98, y, 9, new Style(Palette.Ui.Coin, 2.5f));
        }
    }

    /// <summary>A wooden pizza peel hanging on a nail, a pizza on it.</summary>
    private static void PizzaPeel(Painter p, float cx, float top, RestaurantPalette c)
    {
        p.RoundRect(cx - 10, top, 20, 70, 8, Style.Casual(Wood, 4));
        // The blade's top, at 130 - 62 = 68, overlaps the handle's end at 70, so no gap shows. The
        // circles that follow shrink from 62 to 38, and each must be painted after the larger one.
        p.Circle(cx, top + 130, 62, Style.Casual(Wood.Lighter(0.1f), 4));
        p.Circle(cx, top + 130, 48, new Style(Fill.Shaded(Palette.Food.Dough, 0.1f), 3));
        p.Circle(cx, top + 130, 38, Palette.Food.Sauce);
        // The farthest topping is about 25 from the centre, so with its radius of 7 it stays
        // within the sauce's 38.
        foreach (var (dx, dy) in new[] { (-14f, -12f), (16f, -6f), (-4f, 14f), (18f, 18f), (-20f, 10f) })
            p.Circle(cx + dx, top + 130 + dy, 7, c.Primary.Lighter(0.2f));
    }

    private static void LifeRing(Painter p, float cx, float cy, RestaurantPalette c)
    {
        p.Ring(cx, cy, 58, 26, new Style(Palette.White, Outline, Shadow.Small));
        // Four coloured bands of 45 degrees, starting at 20, 110, 200 and 290, leave equal white
        // gaps. The pie's radius of 70 exceeds the ring's, so only its angle cuts the band.
        for (int i = 0; i < 4; i++) p.Draw(Shape.Ring(cx, cy, 56, 22) & Shape.Pie(cx, cy, 70, i * 90 + 20, 45), c.Secondary);
        p.Ring(cx, cy, 46, 3, Palette.Outline.WithAlpha(0.35f));
    }

    private static void Fish(Painter p, float cx, float cy, RestaurantPalette c)
    {
        // The tail goes first: its tip at cx + 30 is hidden under the body, which reaches cx + 42.
        p.Polygon(new Vector2[] { new(cx + 30, cy), new(cx + 62, cy - 28), new(cx + 62, cy + 28) }, Style.Casual(c.Accent, 4));
        p.Ellipse(cx - 6, cy, 48, 30, Style.Casual(c.Secondary, 4));
        p.Circle(cx - 30, cy - 6, 6, Palette.Outline);
        p.Arc(cx + 2, cy, 16, 4, 200, 140, c.Secondary.Darker(0.25f));
    }

    /// <summary>A shelf on two brackets with three cups of the truck's colours.</summary>
    private static void CupShelf(Painter p, float cx, float y, RestaurantPalette c)
    {
        p.RoundRect(cx - 70, y, 140, 14, 5, new Style(Fill.Shaded(Wood, 0.1f), 3));
        p.Line(cx - 50, y + 12, cx - 40, y + 40, 6, Wood.Darker(0.25f));
        p.Line(cx + 50, y + 12, cx + 40, y + 40, 6, Wood.Darker(0.25f));
        var colours = new[] { c.Primary, c.Secondary, c.Accent };
        // The count must match the colours array. Cups stand 44 apart and are 28 wide, leaving 16
        // between them for the handle.
        for (int i = 0; i < 3; i++)
        {
            float x = cx - 44 + i * 44;
            // The handle is centred on the cup's right side and drawn before it, so the cup hides
            // the inner half.
            p.Ring(x + 14, y - 22, 8, 4, new Style(colours[i], 2));
            p.RoundRect(x - 14, y - 40, 28, 38, 8, Style.Casual(colours[i], 3));
        }
    }
}
