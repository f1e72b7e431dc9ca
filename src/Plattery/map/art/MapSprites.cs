/*
 * Describes the map's pictures as drawing steps and adds each to a sprite book under its MapArt
 * path, with a pixel size and a paint routine. Register is the way in: it calls the group methods
 * and, for each restaurant, adds the pictures that vary with its palette. Coordinates are picture
 * pixels with y growing downwards, and later shapes cover earlier ones, so the order of calls
 * within a routine is part of the picture. DistrictBuilder gives its own display sizes, so the
 * size here sets a picture's detail, not its size on the map.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Art;

/// <summary>Paints the map's pictures: ground, road and trail, scenery, the four trucks, the level buttons and the signs.</summary>
public static class MapSprites
{
    /// <summary>
    /// These colours reach beyond this class: TrailPicture paints the level road with Sand and
    /// DistrictBuilder tints the ground with Meadow, so a change here recolours those too.
    /// </summary>
    public static readonly Color Meadow = Color.FromHex(0x8CCB5E);
    public static readonly Color Leaf = Color.FromHex(0x4FA83D);
    public static readonly Color Bark = Color.FromHex(0x8A5A36);
    public static readonly Color Asphalt = Color.FromHex(0x5E5A66);
    public static readonly Color Sand = Color.FromHex(0xF3DDA6);
    public static readonly Color Water = Color.FromHex(0x49B6E8);
    public static readonly Color Glass = Color.FromHex(0xBDEBFF);

    public static void Register(SpriteBook book)
    {
        RegisterGround(book);
        RegisterScenery(book);
        for (int r = 1; r <= 4; r++)
        {
            var palette = Palette.ForRestaurant(r);
            // A for loop has a single r for all its rounds, so a paint routine run after the loop
            // would see 5. The copy gives each truck its own number; palette, declared inside the
            // loop, is already separate.
            int restaurant = r;
            book.Add(MapArt.Truck(r), 400, 250, p => PaintTruck(p, palette, restaurant));
            book.Add(MapArt.House(r), 220, 200, p => PaintHouse(p, palette));
            book.Add(MapArt.LevelButton(r), 128, 128, p => UiArt.RaisedButton(p, new RectF(8, 6, 112, 112), palette.Primary, 5, UiArt.Oval));
            // Moves the palette's light colour 45% of the way to the meadow green, so the plaza
            // blends into the ground but keeps its district's tint.
            book.Add(MapArt.Plaza(r), 256, 256, p => p.RoundRect(6, 6, 244, 244, 90, new Style(Color.Lerp(palette.Light, Meadow, 0.45f))));
        }
        RegisterSigns(book);
        RegisterMenuPieces(book);
    }

    private static void RegisterGround(SpriteBook book)
    {
        // Tiles stand side by side, so the bands run the full 256 width with no edge at the ends.
        // The dashes cover 16 to 112 and 144 to 240: the gap between them is 32, and 16 + 16 at a
        // join makes 32 again, which keeps the centre line even.
        book.Add(MapArt.Road, 256, 170, p =>
        {
            p.Rect(0, 0, 256, 170, Fill.Vertical(Color.FromHex(0xD9CFC0), Color.FromHex(0xC4B8A6)));
            p.Rect(0, 18, 256, 134, Fill.Vertical(Asphalt.Lighter(0.08f), Asphalt));
            p.Rect(0, 18, 256, 5, Palette.Outline.WithAlpha(0.5f));
            p.Rect(0, 147, 256, 5, Palette.Outline.WithAlpha(0.5f));
            p.RoundRect(16, 80, 96, 10, 5, Palette.White.WithAlpha(0.9f));
            p.RoundRect(144, 80, 96, 10, 5, Palette.White.WithAlpha(0.9f));
        });
        // The size is taken from TrailPicture so that the canvas follows its scale: 1600 by 1200
        // district pixels at half size give 800 by 600.
        book.Add(MapArt.Trail, TrailPicture.Width, TrailPicture.Height, TrailPicture.Paint);
        book.Add(MapArt.Lot, 256, 192, PaintLot);
        book.Add(MapArt.Pond, 512, 320, p =>
        {
            // The bank is wider than the water painted over it, leaving a rim of sand: 248 - 232 =
            // 16 at the sides, but 12 at the bottom, as the water sits 2 lower.
            p.Ellipse(256, 160, 248, 150, new Style(Sand.Darker(0.1f), 0));
            p.Ellipse(256, 162, 232, 136, new Style(Fill.Vertical(Water.Lighter(0.25f), Water.Darker(0.15f)), 5, OutlineColor: Water.Darker(0.5f)));
            p.Ellipse(180, 120, 60, 12, Palette.White.WithAlpha(0.55f));
            p.Ellipse(320, 200, 80, 12, Palette.White.WithAlpha(0.4f));
        });
        // The colour changes only from top to bottom, so a strip 16 wide can be stretched sideways
        // without visible loss.
        book.Add(MapArt.Sky, 16, 256, p => p.Rect(0, 0, 16, 256, Fill.Vertical(Color.FromHex(0x6CC6F5), Color.FromHex(0xCDEFFF))));
        // Centred on the bottom edge, y 200, the ellipse shows just its upper half, from y 10
        // down.
        book.Add(MapArt.Hill, 512, 200, p => p.Ellipse(256, 200, 250, 190, new Style(Fill.Vertical(Meadow.Lighter(0.1f), Leaf), 5)));
        book.Add(MapArt.Cloud, 256, 128, p =>
        {
            // Joined into one shape, the puffs share a single gradient and shadow, and their
            // overlaps do not show.
            Shape cloud = Shape.Circle(80, 78, 40) | Shape.Circle(128, 60, 52) | Shape.Circle(180, 80, 38) | Shape.RoundRect(50, 76, 160, 42, 21);
            p.Draw(cloud, new Style(Fill.Vertical(Palette.White, Color.FromHex(0xE3F1FA)), 0, Shadow.Small));
        });
    }

    private static void PaintLot(Painter p)
    {
        var dirt = Color.FromHex(0xE6CF9C);
        p.RoundRect(6, 6, 244, 180, 26, new Style(Fill.Vertical(dirt.Lighter(0.15f), dirt), 0));
        // Dashes start every 28 from x 26, so there are eight, the last from 222 to 234. The loop
        // for the sides gives five, from y 32 to 156.
        for (float x = 26; x < 230; x += 28)
        {
            p.Line(x, 14, x + 12, 14, 4, dirt.Darker(0.35f));
            p.Line(x, 178, x + 12, 178, 4, dirt.Darker(0.35f));
        }
        for (float y = 32; y < 164; y += 28)
        {
            p.Line(14, y, 14, y + 12, 4, dirt.Darker(0.35f));
            p.Line(242, y, 242, y + 12, 4, dirt.Darker(0.35f));
        }
        // The pegs mark the corners where the dashed lines would meet, which both loops leave
        // open.
        foreach (var (x, y) in new[] { (14f, 14f), (242f, 14f), (14f, 178f), (242f, 178f) })
            p.Circle(x, y, 8, new Style(Bark, 3));
    }

    private static void RegisterScenery(SpriteBook book)
    {
        book.Add(MapArt.TreeRound, 160, 190, p =>
        {
            p.Ellipse(80, 176, 52, 12, Palette.Shadow);
            p.RoundRect(68, 110, 24, 68, 8, new Style(Fill.Shaded(Bark), 4));
            // The union gets one outline around the whole crown, where three separate circles
            // would show their edges inside it. Painted after the trunk, it hides the trunk's top.
            Shape crown = Shape.Circle(80, 62, 52) | Shape.Circle(44, 92, 36) | Shape.Circle(116, 92, 36);
            p.Draw(crown, new Style(Fill.Vertical(Leaf.Lighter(0.25f), Leaf.Darker(0.1f)), 4, Gloss: Gloss.Soft));
            p.Circle(62, 52, 9, Palette.White.WithAlpha(0.25f));
        });
        book.Add(MapArt.TreePine, 130, 200, p =>
        {
            p.Ellipse(65, 188, 40, 10, Palette.Shadow);
            p.RoundRect(56, 150, 18, 40, 6, new Style(Fill.Shaded(Bark), 4));
            var pine = Color.FromHex(0x2F8B4A);
            // Each tier is wider than the one above and starts before that one ends, at 44 against
            // 80 and 84 against 120, so no gap opens. The lowest ends at 160 and covers the first
            // 10 pixels of trunk.
            Shape tree = Tri(65, 8, 36, 80) | Tri(65, 44, 48, 120) | Tri(65, 84, 60, 160);
            p.Draw(tree, new Style(Fill.Vertical(pine.Lighter(0.2f), pine.Darker(0.1f)), 4));
        });
        book.Add(MapArt.Bush, 130, 86, p =>
        {
            Shape bush = Shape.Circle(36, 52, 30) | Shape.Circle(66, 40, 36) | Shape.Circle(98, 54, 28);
            p.Draw(bush, new Style(Fill.Vertical(Leaf.Lighter(0.3f), Leaf), 4, Shadow.Small));
        });
        book.Add(MapArt.Flowers, 110, 70, p =>
        {
            p.Ellipse(55, 52, 50, 14, Leaf.Darker(0.1f));
            Color[] petals = { Palette.Ui.Danger, Palette.Ui.Gold, Color.FromHex(0xFF8FD0), Palette.White };
            for (int i = 0; i < 5; i++)
            {
                // Stems stand at x 18, 36, 54, 72 and 90 with heads alternating between y 30 and
                // 42. There are four petal colours, so the fifth flower wraps round to the first:
                // 4 % 4 = 0.
                float x = 18 + i * 18, y = 30 + (i % 2) * 12;
                p.Line(x, y, x, 54, 3, Leaf.Darker(0.3f));
                p.Circle(x, y, 9, new Style(petals[i % petals.Length], 2.5f));
                p.Circle(x, y, 3, Palette.Ui.Gold.Darker(0.2f));
            }
        });
        book.Add(MapArt.Wheel, 80, 80, p =>
        {
            p.Circle(40, 40, 36, new Style(Fill.Shaded(Color.FromHex(0x302A34)), 4));
            p.Circle(40, 40, 17, new Style(Fill.Vertical(Color.FromHex(0xE2E0E6), Color.FromHex(0xA9A4B0)), 3));
            // Each line runs through the centre, so four of them, 45 degrees apart, make eight
            // spokes; further turns would only retrace these.
            for (int i = 0; i < 4; i++)
            {
                var d = AngleSpan.Direction(i * 45) * 14;
                p.Line(40 - d.X, 40 - d.Y, 40 + d.X, 40 + d.Y, 3, Color.FromHex(0x6E6876));
            }
        });
    }

    /// <summary>
    /// A triangle standing on a level base, with its apex over the middle: Tri(65, 8, 36, 80) has
    /// corners (65, 8), (101, 80) and (29, 80), then grows by 2 pixels all round.
    /// </summary>
    private static Shape Tri(float cx, float top, float halfWidth, float bottom) =>
        Shape.Polygon([new Vector2(cx, top), new Vector2(cx + halfWidth, bottom), new Vector2(cx - halfWidth, bottom)]).Grown(2);

    /// <summary>A food truck seen from its serving side, without its wheels (they turn on their own).</summary>
    private static void PaintTruck(Painter p, RestaurantPalette c, int restaurant)
    {
        p.Ellipse(200, 222, 180, 16, Palette.Shadow);
        // The body reaches x 316 and the cab starts at 292, so the two overlap by 24 and read as
        // one vehicle. The dark band further down, 16 to 388, runs across both.
        p.RoundRect(16, 52, 300, 160, 24, Style.Casual(c.Primary, 5));
        p.RoundRect(292, 92, 96, 120, 22, Style.Casual(c.Primary.Darker(0.08f), 5));
        p.RoundRect(312, 104, 62, 46, 12, new Style(Fill.Vertical(Glass, Glass.Darker(0.15f)), 4));
        p.RoundRect(16, 176, 372, 22, 10, new Style(c.Dark, 4));
        p.RoundRect(52, 98, 210, 70, 10, new Style(Fill.Vertical(c.Dark.Darker(0.2f), c.Dark), 4));
        p.RoundRect(44, 160, 226, 16, 6, new Style(Fill.Shaded(c.Light), 3));
        // The awning: stripes of the two truck colours with a scalloped hem.
        for (int i = 0; i < 8; i++)
        {
            // Eight stripes of 28 fill x 46 to 270. Each circle is centred on its stripe's lower
            // edge, 72 + 26 = 98, with a radius of half the stripe, so its lower half forms one
            // scallop. The rail painted next covers the stripes' top edge.
            float x = 46 + i * 28;
            var colour = i % 2 == 0 ? c.Secondary : c.Light;
            p.Rect(x, 72, 28, 26, colour);
            p.Circle(x + 14, 98, 14, colour);
        }
        p.RoundRect(44, 64, 226, 12, 6, new Style(c.Dark, 3));
        p.RoundRect(100, 10, 130, 50, 18, Style.Casual(c.Secondary, 4));
        // The point is the middle of the roof sign, 100 + 130 / 2 = 165 and 10 + 50 / 2 = 35, so
        // it has to move with the sign.
        PaintFoodGlyph(p, new Vector2(165, 35), restaurant);
        p.Circle(362, 186, 8, Palette.Ui.Gold);
    }

    /// <summary>The truck's food on its roof sign: sandwich, pizza slice, fish or coffee cup.</summary>
    private static void PaintFoodGlyph(Painter p, Vector2 at, int restaurant)
    {
        switch (restaurant)
        {
            case 1:
                // The rectangle ends at the ellipse's own centre line, at.Y - 4, so the
                // intersection keeps the upper half: a dome with a flat base for the bun's top.
                p.Draw(Shape.Ellipse(at.X, at.Y - 4, 26, 12) & Shape.Rect(at.X - 30, at.Y - 20, 60, 16), new Style(Palette.Food.Bun, 3));
                p.RoundRect(at.X - 26, at.Y - 2, 52, 7, 3, new Style(Palette.Food.Lettuce, 2));
                p.RoundRect(at.X - 24, at.Y + 4, 48, 8, 4, new Style(Palette.Food.Patty, 2));
                p.RoundRect(at.X - 26, at.Y + 11, 52, 8, 4, new Style(Palette.Food.Bun, 3));
                break;
            case 2:
                p.Polygon([new Vector2(at.X - 24, at.Y - 16), new Vector2(at.X + 24, at.Y - 16), new Vector2(at.X, at.Y + 20)], new Style(Palette.Food.Cheese, 3));
                p.RoundRect(at.X - 26, at.Y - 20, 52, 9, 4, new Style(Palette.Food.Crust, 3));
                p.Circle(at.X - 8, at.Y - 4, 5, Palette.Food.Sauce);
                p.Circle(at.X + 8, at.Y - 2, 5, Palette.Food.Sauce);
                break;
            case 3:
                p.Draw(Shape.Ellipse(at.X - 4, at.Y, 22, 13) | Shape.Polygon([new Vector2(at.X + 14, at.Y), new Vector2(at.X + 30, at.Y - 13), new Vector2(at.X + 30, at.Y + 13)]),
                    new Style(Palette.Food.Salmon, 3));
                p.Circle(at.X - 14, at.Y - 3, 3, Palette.Outline);
                break;
            // Restaurant 4 lands here, and so would any number without a case of its own.
            default:
                p.RoundRect(at.X - 18, at.Y - 12, 30, 30, 7, new Style(Palette.White, 3));
                p.Ring(at.X + 16, at.Y + 2, 10, 5, new Style(Palette.White, 0));
                p.Rect(at.X - 14, at.Y - 8, 22, 6, Palette.Food.Coffee);
                break;
        }
    }

    private static void PaintHouse(Painter p, RestaurantPalette c)
    {
        p.Ellipse(110, 192, 92, 8, Palette.Shadow);
        // Painted before the roof, whose slope then hides the chimney's foot. The walls likewise
        // start at y 86, 10 pixels above the eaves, so no gap shows beneath the roof.
        p.Rect(150, 24, 22, 50, new Style(Fill.Shaded(Color.FromHex(0xB0603E)), 4));
        p.Rect(30, 86, 160, 104, new Style(Fill.Vertical(c.Light, c.Light.Darker(0.1f)), 5));
        p.Polygon([new Vector2(8, 96), new Vector2(110, 12), new Vector2(212, 96)], Style.Casual(c.Primary, 5) with { Shadow = Shadow.Small });
        p.RoundRect(94, 128, 34, 62, 6, new Style(Fill.Shaded(c.Dark), 4));
        p.RoundRect(44, 110, 38, 32, 5, new Style(Fill.Vertical(Glass, Glass.Darker(0.1f)), 4));
        p.RoundRect(140, 110, 38, 32, 5, new Style(Fill.Vertical(Glass, Glass.Darker(0.1f)), 4));
    }

    private static void RegisterSigns(SpriteBook book)
    {
        book.Add(MapArt.StopPost, 90, 220, p =>
        {
            p.Ellipse(45, 212, 24, 6, Palette.Shadow);
            p.RoundRect(40, 60, 10, 150, 4, new Style(Fill.Shaded(Color.FromHex(0xB8B4BE)), 3));
            p.Circle(45, 44, 38, Style.Casual(Palette.White, 5));
            p.Ring(45, 44, 32, 8, Palette.Ui.ButtonOrange);
            p.Line(34, 30, 34, 60, 5, Palette.Outline);
            p.Line(56, 30, 56, 60, 5, Palette.Outline);
            p.Line(30, 30, 38, 30, 4, Palette.Outline);
        });
        book.Add(MapArt.Padlock, 192, 224, p =>
        {
            // The shackle comes first so that the body, which starts at y 88, covers its open
            // ends.
            p.Arc(96, 92, 62, 22, 270, 180, new Style(Fill.Shaded(Color.FromHex(0xC9C6D0)), 5));
            p.RoundRect(22, 88, 148, 124, 26, Style.Casual(Palette.Ui.Gold, 6));
            p.Circle(96, 138, 16, Palette.Outline);
            p.RoundRect(90, 140, 12, 40, 5, Palette.Outline);
        });
        book.Add(MapArt.Sign, 520, 210, p =>
        {
            var wood = Color.FromHex(0xC98A4E);
            // The posts start at y 120 and the board, painted over them, reaches 158, so they seem
            // to stand behind it.
            p.RoundRect(80, 120, 22, 86, 6, new Style(Fill.Shaded(wood.Darker(0.2f)), 4));
            p.RoundRect(418, 120, 22, 86, 6, new Style(Fill.Shaded(wood.Darker(0.2f)), 4));
            p.RoundRect(8, 8, 504, 150, 26, Style.Casual(wood, 6));
            // An empty fill draws the outline alone, so the wood shows through inside the frame.
            p.RoundRect(24, 22, 472, 122, 18, new Style(Fill.None, 3, OutlineColor: wood.Lighter(0.3f)));
        });
        book.Add(MapArt.LevelLocked, 128, 128, p =>
        {
            // Uses the same canvas, rectangle and button settings as the coloured level buttons,
            // so a level can change between the two pictures without shifting or changing size.
            UiArt.RaisedButton(p, new RectF(8, 6, 112, 112), Palette.Ui.Inactive, 5, UiArt.Oval);
            Shape shackle = Shape.Arc(64, 50, 17, 7, 270, 180) | Shape.Line(50, 50, 50, 60, 7) | Shape.Line(78, 50, 78, 60, 7);
            p.Draw(shackle, new Style(Fill.Vertical(Color.FromHex(0xE4E8EF), Color.FromHex(0xA6AEBD)), 3));
            p.RoundRect(42, 56, 44, 32, 8, Style.Casual(Palette.Ui.Gold, 3) with { Shadow = Shadow.Small });
            p.Circle(64, 69, 5, Palette.Outline);
            p.RoundRect(62, 70, 4, 10, 2, Palette.Outline);
        });
        book.Add(MapArt.Marker, 96, 124, p =>
        {
            // The triangle's upper corners lie inside the circle, about 36 from its centre against
            // a radius of 38, so the joined outline has no notches. The tip is at (48, 118), on
            // the picture's middle line.
            Shape pin = Shape.Circle(48, 44, 38) | Shape.Polygon([new Vector2(18, 64), new Vector2(78, 64), new Vector2(48, 118)]);
            p.Draw(pin, Style.Casual(Palette.Ui.Danger, 5));
            p.Circle(48, 44, 16, Palette.White);
        });
    }

    private static void RegisterMenuPieces(SpriteBook book)
    {
        book.Add(MapArt.CounterPill, 360, 92, p => UiArt.CounterPanel(p, new RectF(4, 3, 352, 82), 41));
        book.Add(MapArt.Plus, 76, 76, p =>
        {
            RectF face = UiArt.RaisedButton(p, new RectF(4, 2, 68, 68), Palette.Ui.ButtonGreen, 4, UiArt.Oval);
            // The cross is centred on the face that RaisedButton returns, not on the rectangle
            // passed in, so it follows the face if the button's shape changes.
            float cx = face.X + face.Width / 2, cy = face.Y + face.Height / 2;
            p.Draw(Shape.Line(cx - 14, cy, cx + 14, cy, 10) | Shape.Line(cx, cy - 14, cx, cy + 14, 10), new Style(Palette.White, 3));
        });
        // The item name becomes part of the path, here "Map/bonus_aquarium", so these four names
        // must match what callers pass to BonusIcon.
        book.Add(MapArt.BonusIcon("aquarium"), 72, 72, p =>
        {
            p.Circle(36, 38, 30, new Style(Fill.Vertical(Water.Lighter(0.3f), Water), 4));
            p.Draw(Shape.Ellipse(32, 40, 12, 7) | Shape.Polygon([new Vector2(42, 40), new Vector2(52, 32), new Vector2(52, 48)]), new Style(Palette.Ui.ButtonOrange, 2.5f));
        });
        book.Add(MapArt.BonusIcon("tv"), 72, 72, p =>
        {
            p.RoundRect(6, 14, 60, 44, 8, new Style(Fill.Shaded(Color.FromHex(0x3B3446)), 4));
            p.RoundRect(13, 20, 46, 32, 5, new Style(Fill.Vertical(Glass, Water), 0));
            p.Line(24, 64, 48, 64, 5, Palette.Outline);
        });
        book.Add(MapArt.BonusIcon("tables"), 72, 72, p =>
        {
            p.Ellipse(36, 28, 30, 10, new Style(Fill.Shaded(Color.FromHex(0xC98A4E)), 4));
            p.Line(20, 34, 16, 64, 5, Palette.Outline);
            p.Line(52, 34, 56, 64, 5, Palette.Outline);
        });
        book.Add(MapArt.BonusIcon("plants"), 72, 72, p =>
        {
            p.Draw(Shape.Ellipse(24, 26, 10, 18).Rotated(-30) | Shape.Ellipse(48, 26, 10, 18).Rotated(30) | Shape.Ellipse(36, 20, 10, 18), new Style(Leaf, 3));
            // Painted after the leaves so that the pot stands in front of them; it narrows from 36
            // wide at the rim to 24 at the foot.
            p.Polygon([new Vector2(18, 42), new Vector2(54, 42), new Vector2(48, 66), new Vector2(24, 66)], new Style(Fill.Shaded(Color.FromHex(0xD7774A)), 4));
        });
    }
}
