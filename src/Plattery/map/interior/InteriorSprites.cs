/*
 * Registers and paints the dining-room pictures: four items at each level for every restaurant, a
 * floor per restaurant, and the shared bullets and name tag. Register binds each sprite name to a
 * paint callback, and Decor and Floor build those names for registration and for the scenes alike,
 * so the two sides cannot drift apart. Paint sends an item to its own painter, which switches on
 * the level and calls small helpers such as Fish, Chair or Candle. Coordinates are picture pixels
 * with y growing downward, and later shapes cover earlier ones, so the order of the calls matters.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Interior;

/// <summary>
/// The dining-room decor of every truck at each interior level, in the truck's own colours. Level 0 is what a
/// truck starts with (a bare crate, an empty pot), and each level after it is plainly bigger, brighter and busier.
/// </summary>
public static class InteriorSprites
{
    /// <summary>
    /// Outline width of the large shapes; smaller details use 2 to 3 so that their outlines don't
    /// swamp them.
    /// </summary>
    private const float Line = 4;
    private static readonly Color Wood = Color.FromHex(0xB9773F);
    private static readonly Color WoodDark = Color.FromHex(0x8A5128);
    private static readonly Color Glass = Color.FromHex(0xBFEFFF);
    private static readonly Color Water = Color.FromHex(0x3FB4E8);
    private static readonly Color Leaf = Color.FromHex(0x52B848);
    private static readonly Color Clay = Color.FromHex(0xD0764A);
    private static readonly Color Screen = Color.FromHex(0x24303F);

    public const string Bullet = "Interior/bullet";
    public const string BulletFull = "Interior/bullet_full";
    public const string NameTag = "Interior/name_tag";

    /// <summary>
    /// Restaurant 2's TV at level 1 is "Interior/2/TV1". The enum member's name is part of the key,
    /// so renaming it renames the sprite.
    /// </summary>
    public static string Decor(int restaurant, InteriorType item, int level) => $"Interior/{restaurant}/{item}{level}";

    /// <summary>The dining room's plank floor, painted at half size and shown at full.</summary>
    public static string Floor(int restaurant) => $"Interior/{restaurant}/floor";

    /// <summary>The size each item's pictures are painted at; the scene places them at this size.</summary>
    public static Vector2 Size(InteriorType item) => item switch
    {
        InteriorType.Aquarium => new(400, 340),
        InteriorType.TV => new(380, 270),
        InteriorType.Tables => new(560, 320),
        _ => new(260, 400),
    };

    /// <summary>
    /// Sprite sizes come from Size, and the painters below use fixed coordinates inside those
    /// sizes, so changing a size means redrawing that item.
    /// </summary>
    public static void Register(SpriteBook book)
    {
        for (int r = 1; r <= GameConstant.RestaurantsNumber; r++)
        {
            var colours = Palette.ForRestaurant(r);
            // The top level registered here must be no lower than InteriorLevels.MaxLevel, which
            // the scenes count to; otherwise they would ask for pictures that were not registered.
            foreach (var item in Enum.GetValues<InteriorType>())
                for (int level = 0; level <= GameConstant.maxInteriorUpgradeLevelPerItem; level++)
                {
                    var size = Size(item);
                    // A for loop has one variable for all its turns, so a callback that ran after
                    // the loop would see the value that ended it. The copy gives each callback its
                    // own level; item needs none, as foreach makes a new variable each turn.
                    int l = level;
                    book.Add(Decor(r, item, level), (int)size.X, (int)size.Y, p => Paint(p, item, l, colours));
                }
        }
        for (int r = 1; r <= GameConstant.RestaurantsNumber; r++)
        {
            var colours = Palette.ForRestaurant(r);
            // Half of the 1920 by 620 that InteriorScene shows it at, so each painted pixel covers
            // two in each direction.
            book.Add(Floor(r), 960, 310, p => PaintFloor(p, colours));
        }
        book.Add(Bullet, 40, 40, p => p.Circle(20, 20, 14, new Style(Palette.Ui.Inactive.Lighter(0.3f), 3)));
        book.Add(BulletFull, 40, 40, p =>
        {
            p.Star(20, 21, 17, 8, 5, Style.Casual(Palette.Ui.Gold, 3) with { Shadow = Shadow.None }, rounding: 2);
        });
        book.Add(NameTag, 260, 56, p => p.RoundRect(4, 4, 252, 48, 24, Style.Casual(Palette.Ui.PanelDark.WithAlpha(1f), 3) with { Shadow = Shadow.Small }));
    }

    private static void PaintFloor(Painter p, RestaurantPalette colours)
    {
        // Mixing about a third of the truck's light colour into the wood gives each restaurant its
        // own floor tone.
        var plank = Color.Lerp(Wood, colours.Light, 0.35f);
        p.Rect(0, 0, 960, 310, Fill.Vertical(plank.Darker(0.12f), plank));
        // Eight rows of 40 make 320, just enough to cover the 310-high picture; the last row runs
        // 10 past the edge.
        for (int row = 0; row < 8; row++)
        {
            float y = row * 40;
            p.Rect(0, y, 960, 3, WoodDark.WithAlpha(0.35f));
            // Odd rows start their joints 90 further along, half a plank: row 0 has them at 0,
            // 180, 360 and row 1 at 90, 270, 450, so joints don't line up between neighbouring
            // rows.
            for (float x = row % 2 * 90; x < 960; x += 180) p.Rect(x, y, 3, 40, WoodDark.WithAlpha(0.3f));
        }
        p.Ellipse(480, 190, 360, 90, colours.Primary.WithAlpha(0.22f));
        // Darkens the top edge, where the floor meets the wall in the scene.
        p.Rect(0, 0, 960, 10, colours.Dark.WithAlpha(0.5f));
    }

    private static void Paint(Painter p, InteriorType item, int level, RestaurantPalette colours)
    {
        // Plants fall to the default here, as they do in Size; a new item type would be painted as
        // a plant until both switches name it.
        switch (item)
        {
            case InteriorType.Aquarium: Aquarium(p, level, colours); break;
            case InteriorType.TV: Television(p, level, colours); break;
            case InteriorType.Tables: Table(p, level, colours); break;
            default: Plant(p, level, colours); break;
        }
    }

    // Aquarium: a cabinet with a dusty bowl, then a bowl with a fish, a tank, and a lit reef tank.

    private static void Aquarium(Painter p, int level, RestaurantPalette colours)
    {
        // The cabinet's top is at y 250 and the bowls and tanks stand on that line: the level 1
        // bowl ends at 190 + 62 = 252, and the tanks start at 250 minus their height.
        var cabinet = level == 3 ? colours.Primary : Wood;
        p.RoundRect(60, 250, 280, 80, 10, Style.Casual(cabinet, Line));
        p.RoundRect(80, 266, 110, 50, 6, new Style(cabinet.Darker(0.15f), 3));
        p.RoundRect(210, 266, 110, 50, 6, new Style(cabinet.Darker(0.15f), 3));
        switch (level)
        {
            case 0:
                p.Circle(200, 205, 46, new Style(Glass.WithAlpha(0.35f), Line));
                p.Ellipse(200, 162, 30, 8, new Style(Fill.None, 3));
                break;
            case 1:
                p.Circle(200, 190, 62, new Style(Glass.WithAlpha(0.5f), Line));
                // Intersecting the circle with a rectangle that starts at y 160 gives water with a
                // flat surface. The circle's top is at 132, so 28 pixels above the water stay
                // empty, and its radius of 58 keeps the water inside the glass of 62.
                p.Draw(Shape.Circle(200, 190, 58) & Shape.Rect(130, 160, 140, 100), Fill.Vertical(Water.Lighter(0.3f), Water));
                Fish(p, 200, 200, 16, Palette.Ui.ButtonOrange, flip: false);
                p.Ellipse(200, 130, 40, 10, new Style(Fill.None, 3));
                break;
            default:
                // Level 2 gives a tank 250 by 150 at (75, 100), level 3 one of 320 by 200 at (40,
                // 50). What lives in it is placed by fractions of w and h, so it moves with the
                // tank's size.
                float w = level == 2 ? 250 : 320, h = level == 2 ? 150 : 200;
                float x = 200 - w / 2, y = 250 - h;
                p.RoundRect(x, y, w, h, 10, new Style(Fill.Vertical(Water.Lighter(0.35f), Water.Darker(0.1f)), Line, Shadow.Soft));
                p.Rect(x + 6, y + h - 22, w - 12, 16, Color.FromHex(0xF2D79A));
                Weed(p, x + 30, y + h - 10, h * 0.6f);
                Weed(p, x + w - 40, y + h - 10, h * 0.5f);
                Fish(p, x + w * 0.35f, y + h * 0.4f, 15, Palette.Ui.ButtonOrange, flip: false);
                Fish(p, x + w * 0.65f, y + h * 0.6f, 13, colours.Secondary, flip: true);
                Fish(p, x + w * 0.5f, y + h * 0.25f, 11, Palette.Ui.Gold, flip: true);
                if (level == 3)
                {
                    Fish(p, x + w * 0.2f, y + h * 0.7f, 12, Palette.Ui.Gem, flip: false);
                    Fish(p, x + w * 0.8f, y + h * 0.3f, 14, colours.Accent, flip: false);
                    Castle(p, x + w * 0.55f, y + h - 12);
                    foreach (var (bx, by, br) in new[] { (0.3f, 0.2f, 5f), (0.33f, 0.1f, 4f), (0.75f, 0.45f, 5f), (0.78f, 0.32f, 3.5f) })
                        p.Ring(x + w * bx, y + h * by, br, 2, Palette.White.WithAlpha(0.85f));
                    // Painted after the tank so that the lid hides its upper edge; it overhangs by
                    // 6 on each side.
                    p.RoundRect(x - 6, y - 18, w + 12, 22, 8, Style.Casual(colours.Dark, 3));
                    p.Glow(200, y + 6, 60, Palette.White.WithAlpha(0.5f));
                }
                // The glare comes last because it lies on the glass, in front of the fish and
                // weeds.
                p.Rect(x + 10, y + 10, 14, h - 40, Palette.White.WithAlpha(0.3f));
                break;
        }
    }

    /// <summary>
    /// The direction mirrors the fish about cx. With cx 200, size 16 and no flip, the tail runs
    /// from 187.2 back to 174.4 and the eye is at 207.2. The tail is painted first so that the
    /// body, which reaches back to 184, covers its tip.
    /// </summary>
    private static void Fish(Painter p, float cx, float cy, float size, Color colour, bool flip)
    {
        float dir = flip ? -1 : 1;
        Span<Vector2> tail = [new(cx - dir * size * 0.8f, cy), new(cx - dir * size * 1.6f, cy - size * 0.7f), new(cx - dir * size * 1.6f, cy + size * 0.7f)];
        p.Polygon(tail, new Style(colour.Darker(0.1f), 2.5f));
        p.Ellipse(cx, cy, size, size * 0.65f, new Style(Fill.Shaded(colour, 0.15f), 2.5f));
        p.Circle(cx + dir * size * 0.45f, cy - size * 0.15f, size * 0.16f, Palette.Outline);
    }

    /// <summary>
    /// Each blade's centre drops by 6 as its half-height shrinks by 6, so all three end at the
    /// bottom while their tops step down by 12. A height of 90 gives half-heights 45, 39 and 33;
    /// the height must stay above 24 or the last one is no longer positive.
    /// </summary>
    private static void Weed(Painter p, float x, float bottom, float height)
    {
        for (int i = 0; i < 3; i++)
            p.Ellipse(x + (i - 1) * 8, bottom - height / 2 + i * 6, 6, height / 2 - i * 6, new Style(Leaf.Darker(i * 0.1f), 2));
    }

    /// <summary>
    /// The towers are 60 high against the wall's 44 and are painted after it, covering its sides.
    /// The caller's bottom, 12 above the tank's lower edge, sets the castle into the sand.
    /// </summary>
    private static void Castle(Painter p, float cx, float bottom)
    {
        var stone = Color.FromHex(0xC9B8A8);
        p.Rect(cx - 24, bottom - 44, 48, 44, new Style(stone, 3));
        p.Rect(cx - 34, bottom - 60, 18, 60, new Style(stone, 3));
        p.Rect(cx + 16, bottom - 60, 18, 60, new Style(stone, 3));
        p.RoundRect(cx - 9, bottom - 24, 18, 24, 9, Palette.Outline);
    }

    // TV: a tiny portable set with a dull screen on a bracket, then a small box set, a flat screen, and a wide screen with speakers.

    private static void Television(Painter p, int level, RestaurantPalette colours)
    {
        // At levels 0 and 1 the set rests on its shelf: 126 + 74 = 200 and 90 + 142 = 232 are the
        // shelf tops, so moving one means moving the other.
        switch (level)
        {
            case 0:
                p.Rect(120, 200, 140, 16, Style.Casual(Wood, 3));
                p.RoundRect(140, 126, 100, 74, 10, Style.Casual(Color.FromHex(0x9C8F86), Line));
                p.RoundRect(150, 136, 58, 54, 10, new Style(Fill.Vertical(Color.FromHex(0x8E9A8C), Color.FromHex(0x5F6B5E)), 3));
                p.Circle(224, 150, 6, new Style(Color.FromHex(0x5E544E), 2));
                p.Circle(224, 174, 6, new Style(Color.FromHex(0x5E544E), 2));
                p.Line(175, 126, 158, 96, 3, Palette.Outline);
                p.Line(200, 126, 217, 96, 3, Palette.Outline);
                break;
            case 1:
                p.Rect(100, 232, 180, 16, Style.Casual(Wood, 3));
                p.RoundRect(110, 90, 160, 142, 16, Style.Casual(Color.FromHex(0x8C8C96), Line));
                p.RoundRect(128, 108, 124, 100, 18, new Style(Fill.Vertical(Color.FromHex(0x8FB7C9), Color.FromHex(0x5D8598)), 3));
                for (int i = 0; i < 5; i++) p.Rect(134, 118 + i * 18, 112, 4, Palette.White.WithAlpha(0.25f));
                p.Line(160, 90, 140, 50, 3, Palette.Outline);
                p.Line(220, 90, 240, 50, 3, Palette.Outline);
                break;
            default:
                bool wide = level == 3;
                // Both sizes are centred on x 190, half the picture's width, so the stand further
                // down can use fixed x values.
                float w = wide ? 340 : 250, h = wide ? 200 : 150;
                float x = 190 - w / 2, y = wide ? 30 : 60;
                if (wide)
                {
                    // Speakers and glow go behind the set: the left speaker ends at x + 2, so the
                    // set's edge, painted later, covers the seam.
                    p.RoundRect(x - 24, y + 30, 26, 130, 8, Style.Casual(colours.Dark, 3));
                    p.RoundRect(x + w - 2, y + 30, 26, 130, 8, Style.Casual(colours.Dark, 3));
                    p.Glow(190, y + h / 2, w * 0.7f, colours.Accent.WithAlpha(0.45f));
                }
                p.RoundRect(x, y, w, h, 12, Style.Casual(Screen, Line));
                ScreenPicture(p, x + 12, y + 12, w - 24, h - 24, wide, colours);
                // The neck is 24 long and the foot starts 20 below the set, so they overlap by 4
                // and leave no gap. On the wide set the foot ends at 264, inside the picture's
                // 270.
                p.Rect(185, y + h, 10, 24, Palette.Outline);
                p.RoundRect(150, y + h + 20, 80, 14, 6, Style.Casual(Screen, 3));
                break;
        }
    }

    /// <summary>A match on the screen: a pitch and a ball, with a crowd and a bright sky on the wide set.</summary>
    private static void ScreenPicture(Painter p, float x, float y, float w, float h, bool wide, RestaurantPalette colours)
    {
        // Sky and pitch split the height at 45 percent, and the two shares must add up to one to
        // fill the screen.
        p.Rect(x, y, w, h * 0.45f, Fill.Vertical(Color.FromHex(0x7FD3FF), Color.FromHex(0xC9F0FF)));
        p.Rect(x, y + h * 0.45f, w, h * 0.55f, Fill.Vertical(Color.FromHex(0x5FCB3F), Color.FromHex(0x3E9E2A)));
        p.Line(x + w / 2, y + h * 0.45f, x + w / 2, y + h, 3, Palette.White.WithAlpha(0.8f));
        p.Circle(x + w * 0.62f, y + h * 0.72f, h * 0.09f, new Style(Palette.White, 2.5f));
        if (!wide) return;
        // Twelve heads have eleven gaps, hence the division by 11: the first stands at x + 14 and
        // the last at x + w - 14. At 0.4 of the height their lower edges nearly touch the horizon
        // on the wide set.
        for (int i = 0; i < 12; i++)
            p.Circle(x + 14 + i * (w - 28) / 11f, y + h * 0.4f, 8, i % 2 == 0 ? colours.Primary : colours.Secondary);
        p.Circle(x + w - 30, y + 24, 14, Palette.Ui.Gold);
    }

    // Tables: crates, then a plain table, a laid table with a cloth, and a candle-lit table with padded chairs.

    private static void Table(Painter p, int level, RestaurantPalette colours)
    {
        switch (level)
        {
            case 0:
                Crate(p, 200, 150, 160, 110);
                Crate(p, 80, 200, 80, 70);
                Crate(p, 400, 200, 80, 70);
                break;
            case 1:
                // The stools come before the table top so that it covers their inner edges, which
                // reach x 154 while the top starts at 150.
                Stool(p, 110, 180, Wood);
                Stool(p, 450, 180, Wood);
                p.Rect(150, 150, 260, 24, Style.Casual(Wood, Line));
                p.Rect(170, 172, 18, 110, new Style(WoodDark, 3));
                p.Rect(372, 172, 18, 110, new Style(WoodDark, 3));
                break;
            default:
                bool fancy = level == 3;
                // Chairs are painted before the cloth, which starts at x 110 and so hides the
                // inner part of a chair back reaching 140; that sets them behind the table.
                Chair(p, 100, 130, fancy ? colours.Secondary : Wood, padded: fancy);
                Chair(p, 460, 130, fancy ? colours.Secondary : Wood, padded: fancy);
                p.Rect(262, 170, 36, 120, new Style(WoodDark, 3));
                p.Ellipse(280, 292, 70, 14, new Style(WoodDark, 3));
                p.Ellipse(280, 150, 170, 38, Style.Casual(fancy ? Palette.White : colours.Primary, Line));
                // Joining the round top and the hanging part into one shape gives a single outline
                // round both, with no line where they meet.
                var drape = Shape.Ellipse(280, 150, 170, 38) | Shape.RoundRect(110, 150, 340, 60, 20);
                p.Draw(drape, new Style(Fill.Shaded(fancy ? Palette.White : colours.Primary, 0.1f), Line));
                if (fancy)
                    for (int i = 0; i < 6; i++) p.Rect(122 + i * 56, 168, 28, 40, colours.Primary.WithAlpha(0.85f));
                // The lighter table top also covers the upper ends of the stripes, which start at
                // 168 while this ellipse reaches down to 172.
                p.Ellipse(280, 146, 150, 26, (fancy ? Palette.White : colours.Primary).Lighter(0.25f));
                if (fancy) Candle(p, 280, 140, colours);
                else Vase(p, 280, 140);
                p.Ellipse(200, 148, 28, 10, new Style(Palette.White, 2.5f));
                p.Ellipse(360, 148, 28, 10, new Style(Palette.White, 2.5f));
                break;
        }
    }

    /// <summary>
    /// The centre is horizontal only; top is the crate's upper edge. The brace stops 6 short of
    /// each corner to stay inside the outline.
    /// </summary>
    private static void Crate(Painter p, float cx, float top, float w, float h)
    {
        p.Rect(cx - w / 2, top, w, h, Style.Casual(Wood, Line));
        p.Line(cx - w / 2 + 6, top + 6, cx + w / 2 - 6, top + h - 6, 6, WoodDark);
        p.Rect(cx - w / 2, top + h / 2 - 4, w, 8, WoodDark.WithAlpha(0.6f));
    }

    /// <summary>
    /// Here top is the middle of the seat, not its upper edge, which lies 14 higher. The legs end
    /// 98 below it.
    /// </summary>
    private static void Stool(Painter p, float cx, float top, Color colour)
    {
        p.Ellipse(cx, top, 44, 14, Style.Casual(colour, 3));
        p.Rect(cx - 30, top + 8, 10, 90, new Style(colour.Darker(0.2f), 3));
        p.Rect(cx + 20, top + 8, 10, 90, new Style(colour.Darker(0.2f), 3));
    }

    /// <summary>
    /// The parts overlap by 2 so that no gap shows: the back ends at top + 90 with the seat
    /// starting at 88, and the seat ends at 108 with the legs starting at 106. The legs reach top +
    /// 186, so a top of 130 ends at 316 in a picture 320 high.
    /// </summary>
    private static void Chair(Painter p, float cx, float top, Color colour, bool padded)
    {
        p.RoundRect(cx - 40, top, 80, 90, 14, Style.Casual(colour, 3));
        if (padded) p.RoundRect(cx - 28, top + 12, 56, 62, 10, colour.Lighter(0.3f));
        p.Rect(cx - 46, top + 88, 92, 20, Style.Casual(colour.Darker(0.1f), 3));
        p.Rect(cx - 40, top + 106, 10, 80, new Style(WoodDark, 3));
        p.Rect(cx + 30, top + 106, 10, 80, new Style(WoodDark, 3));
    }

    /// <summary>
    /// The stems start 30 above the bottom and the vase, painted last, reaches up to 34, so it
    /// hides their lower ends.
    /// </summary>
    private static void Vase(Painter p, float cx, float bottom)
    {
        p.Line(cx, bottom - 30, cx - 10, bottom - 62, 3, Leaf.Darker(0.2f));
        p.Line(cx, bottom - 30, cx + 12, bottom - 58, 3, Leaf.Darker(0.2f));
        p.Circle(cx - 10, bottom - 66, 9, new Style(Palette.Ui.Danger, 2.5f));
        p.Circle(cx + 12, bottom - 62, 8, new Style(Palette.Ui.Gold, 2.5f));
        p.RoundRect(cx - 12, bottom - 34, 24, 34, 8, Style.Casual(Palette.Ui.ButtonBlue, 3));
    }

    /// <summary>
    /// The glow lies behind the wax and flame. The flame's lower tip is at bottom - 51 and the wax
    /// starts at bottom - 52, so the two touch; a change in candle height must move both flame and
    /// glow.
    /// </summary>
    private static void Candle(Painter p, float cx, float bottom, RestaurantPalette colours)
    {
        p.Glow(cx, bottom - 64, 70, Palette.Ui.Gold.WithAlpha(0.55f));
        p.RoundRect(cx - 9, bottom - 52, 18, 52, 4, Style.Casual(colours.Light, 3));
        p.Ellipse(cx, bottom - 64, 7, 13, new Style(Fill.Vertical(Palette.Ui.Gold, Palette.Ui.ButtonOrange), 2));
    }

    // Plants: an empty pot, then a sprout, a leafy bush, and a tall palm in a painted pot with flowers.

    private static void Plant(Painter p, int level, RestaurantPalette colours)
    {
        var pot = level == 3 ? colours.Primary : Clay;
        // The height where the plants leave the pot; stems and leaves are measured upward from
        // here, while the flowers and the pot's base use fixed values.
        float potTop = 300;
        // Level 0 has no case, so just the pot and its soil are painted.
        switch (level)
        {
            case 1:
                p.Line(130, potTop, 130, potTop - 50, 4, Leaf.Darker(0.2f));
                p.Ellipse(112, potTop - 52, 20, 10, new Style(Leaf, 3));
                p.Ellipse(148, potTop - 58, 20, 10, new Style(Leaf, 3));
                break;
            case 2:
                // Offsets from the pot's middle with a radius each. Shadows are off so that the
                // overlapping clumps read as one bush.
                foreach (var (dx, dy, r) in new[] { (-40f, -60f, 44f), (40f, -64f, 42f), (0f, -110f, 50f), (-10f, -40f, 40f) })
                    p.Circle(130 + dx, potTop + dy, r, Style.Casual(Leaf.Darker(0.05f), 3) with { Shadow = Shadow.None });
                p.Circle(112, potTop - 118, 12, Leaf.Lighter(0.3f));
                break;
            case 3:
                p.Line(130, potTop, 126, potTop - 210, 12, new Style(WoodDark, 3));
                foreach (float angle in new[] { -60f, -25f, 10f, 45f, 80f, 115f, 150f, 185f, 220f })
                {
                    float rad = angle * MathF.PI / 180;
                    // The tips lie on a flattened ellipse round the crown at (126, 90), lowered by
                    // 30 so that the fronds droop. The sine is subtracted because y grows
                    // downward. At 150 degrees the tip is at about (35, 90), level with the crown;
                    // at -60 it hangs at about y 172.
                    float ex = 126 + MathF.Cos(rad) * 105, ey = potTop - 210 - MathF.Sin(rad) * 60 + 30;
                    p.Draw(Shape.Line(126, potTop - 210, ex, ey, 30), new Style(Fill.Shaded(Leaf, 0.15f), 3));
                }
                foreach (var (dx, r) in new[] { (-45f, 34f), (45f, 34f), (0f, 40f) })
                    p.Circle(130 + dx, potTop - 34, r, Style.Casual(Leaf.Darker(0.1f), 3) with { Shadow = Shadow.None });
                foreach (var (fx, fy, c) in new[] { (84f, 250f, colours.Secondary), (176f, 246f, colours.Accent), (130f, 232f, Palette.Ui.Danger) })
                    p.Star(fx, fy, 20, 9, 5, new Style(c, 2.5f), rounding: 3);
                break;
        }
        // The pot is painted after the plant so that its body and rim hide the lower ends of the
        // stems.
        p.Draw(Shape.Polygon([new(60, potTop), new(200, potTop), new(180, 390), new(80, 390)]), Style.Casual(pot, Line));
        p.RoundRect(50, potTop - 12, 160, 28, 8, Style.Casual(pot.Lighter(0.1f), Line));
        // Soil shows only in the empty pot, and is painted after the rim so that the rim doesn't
        // cover it.
        if (level == 0) p.Ellipse(130, potTop - 4, 66, 8, Color.FromHex(0x5B3A24));
        if (level == 3) p.Rect(80, 340, 100, 10, colours.Secondary);
    }
}
