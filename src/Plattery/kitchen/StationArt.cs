/*
 * Registers the kitchen's sprites as a path, a canvas size and a drawing callback each. Register
 * is the entry point: it adds one counter per restaurant, then calls a helper for each group, and
 * no group depends on another having run. Coordinates are local to each sprite's own canvas, and
 * within a callback later shapes cover earlier ones, so the order of the drawing calls matters.
 * Sprites meant to lie over one another, such as the parts of a clock, rely on matching canvas
 * sizes and centres.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>Pictures of the kitchen itself: the counter, pans and grills, machines, plates, clocks, locks and effects.</summary>
public static class StationArt
{
    private static readonly Color Steel = Color.FromHex(0xB7C3CE);
    private static readonly Color Iron = Color.FromHex(0x3D3A44);
    private static readonly Color Locked = Color.FromHex(0x8E8894);

    public static void Register(SpriteBook book)
    {
        for (int r = 1; r <= 4; r++)
        {
            // Declared inside the loop so that each callback captures its own palette; the loop
            // variable r is one variable shared by all rounds and must not be used inside the
            // callback.
            var colours = Palette.ForRestaurant(r);
            book.Add(KitchenSprites.Counter(r), 960, 225, p => Counter(p, colours));
        }
        RegisterClocks(book);
        RegisterCookware(book);
        RegisterMachines(book);
        RegisterLocksAndMarks(book);
    }

    /// <summary>
    /// Paints from back to front: steel over the whole canvas, then the coloured top strip, then
    /// the light front from y 118 to the bottom edge (118 + 107 = 225). The dark strip comes after
    /// both because it spans 114 to 120 and covers the seam at 118.
    /// </summary>
    private static void Counter(Painter p, RestaurantPalette colours)
    {
        p.Rect(0, 0, 960, 225, new Style(Fill.Vertical(Steel.Lighter(0.25f), Steel.Darker(0.1f))));
        p.Rect(0, 0, 960, 14, new Style(Fill.Vertical(colours.Primary.Lighter(0.2f), colours.Primary)));
        p.Rect(0, 118, 960, 107, new Style(Fill.Vertical(colours.Light, colours.Light.Darker(0.12f))));
        p.Rect(0, 114, 960, 6, colours.Dark);
        // Draws twelve panel seams at x 40, 120 and so on to 920, half a step in from either edge;
        // they end at y 100, clear of the dark strip.
        for (int x = 0; x < 960; x += 80) p.Line(x + 40, 30, x + 40, 100, 2, Steel.Darker(0.15f).WithAlpha(0.5f));
    }

    private static void RegisterClocks(SpriteBook book)
    {
        ClockSet(book, CookingTimer.CookingClock, Color.FromHex(0x5FCB3F));
        ClockSet(book, CookingTimer.FastCookClock, Color.FromHex(0x3DA7F5));
        ClockSet(book, CookingTimer.BurnClock, Color.FromHex(0xF04438));
    }

    /// <summary>A round dial: the frame with a knob and tick marks, the pale empty face, and the coloured face that fills.</summary>
    private static void ClockSet(SpriteBook book, string[] paths, Color colour)
    {
        // The paths array must hold the frame, the empty face and the filling face in that order.
        // All three share a 64 by 64 canvas and the centre (32, 34), so they line up when stacked;
        // move one and the others must follow.
        book.Add(paths[0], 64, 64, p =>
        {
            p.RoundRect(27, 0, 10, 9, 3, new Style(colour.Darker(0.2f), 2.5f));
            p.Ring(32, 34, 28, 6, new Style(Fill.Shaded(colour.Darker(0.1f)), 2.5f));
            for (int i = 0; i < 4; i++)
            {
                // Quarter turns starting on the knob's side: i = 0 gives (0, -1), a tick from (32,
                // 17) to (32, 14), and i = 1 gives (1, 0), a tick from (49, 34) to (52, 34). The
                // ticks lie within the faces' radius of 24, so a face drawn above the frame would
                // hide them.
                var d = new Vector2(MathF.Sin(i * MathF.PI / 2), -MathF.Cos(i * MathF.PI / 2));
                p.Line(32 + d.X * 17, 34 + d.Y * 17, 32 + d.X * 20, 34 + d.Y * 20, 3, Palette.Outline);
            }
            p.Circle(32, 34, 3, Palette.Outline);
        });
        book.Add(paths[1], 64, 64, p => p.Circle(32, 34, 24, new Style(Palette.White, 0, Shadow.Small)));
        book.Add(paths[2], 64, 64, p => p.Circle(32, 34, 24, new Style(Fill.Shaded(colour.Lighter(0.1f)))));
    }

    private static void RegisterCookware(SpriteBook book)
    {
        book.Add(KitchenSprites.Pan, 120, 92, p =>
        {
            // Here and in the cookware below, handles are drawn before the body so that it hides
            // their inner ends: this one starts at x 92, while the pan's body reaches 54 + 48 =
            // 102.
            p.Line(92, 46, 118, 34, 12, Style.Casual(Iron, 3));
            p.Ellipse(54, 48, 48, 38, Style.Casual(Iron));
            p.Ellipse(54, 46, 38, 28, new Style(Fill.Vertical(Iron.Lighter(0.25f), Iron.Lighter(0.1f))));
        });
        book.Add(KitchenSprites.Wok, 120, 92, p =>
        {
            p.Line(6, 40, 26, 44, 10, Style.Casual(Color.FromHex(0x9A5E2E), 3));
            p.Line(94, 44, 114, 40, 10, Style.Casual(Color.FromHex(0x9A5E2E), 3));
            p.Ellipse(60, 48, 46, 38, Style.Casual(Color.FromHex(0x55525E)));
            p.Ellipse(60, 46, 36, 28, new Style(Fill.Vertical(Color.FromHex(0x7A7684), Color.FromHex(0x5E5A68))));
        });
        book.Add(KitchenSprites.Pot, 120, 92, p =>
        {
            p.RoundRect(4, 36, 14, 10, 4, Style.Casual(Steel.Darker(0.2f), 3));
            p.RoundRect(102, 36, 14, 10, 4, Style.Casual(Steel.Darker(0.2f), 3));
            p.Ellipse(60, 48, 46, 38, Style.Casual(Steel));
            p.Ellipse(60, 46, 38, 29, new Style(Fill.Vertical(Color.FromHex(0xBFE3F2), Color.FromHex(0x8CC7DE))));
        });
        book.Add(KitchenSprites.Grill, 120, 92, p =>
        {
            p.RoundRect(6, 8, 108, 78, 12, Style.Casual(Iron));
            p.RoundRect(16, 16, 88, 62, 6, new Style(Iron.Lighter(0.15f)));
            // The surface is 88 wide, and 88 / 5 = 17.6, so four bars at x 33.6, 51.2, 68.8 and
            // 86.4 split it into five equal strips.
            for (int i = 1; i < 5; i++) p.Line(16 + i * 17.6f, 18, 16 + i * 17.6f, 76, 2, Iron.Lighter(0.3f));
        });
        book.Add(KitchenSprites.RoundGrill, 120, 92, p =>
        {
            p.Line(96, 46, 118, 46, 10, Style.Casual(Iron, 3));
            p.Circle(56, 46, 42, Style.Casual(Iron));
            p.Circle(56, 46, 33, new Style(Iron.Lighter(0.15f)));
        });
        book.Add(KitchenSprites.Plate, 160, 120, p => FoodArt.PlateBase(p, 80, 74));
        book.Add(KitchenSprites.BurgerPlate, 160, 120, FoodArt.EmptyBurger);
        book.Add(KitchenSprites.HotDogPlate, 160, 120, FoodArt.EmptyHotDogBun);
    }

    private static void RegisterMachines(SpriteBook book)
    {
        Machine(book, "ColaDish", Color.FromHex(0xE8402E), "COLA");
        Machine(book, "CoffeeDish", Color.FromHex(0x6E3C20), "COFFEE");
        Machine(book, "ChineseTeaDish", Color.FromHex(0x1FB5B0), "TEA");
        Machine(book, "ShakeDish", Color.FromHex(0xFF8FB1), "SHAKE");
        // Empty cups use the same FoodArt drawings with full set to false and a clear colour for
        // the content, so a change to those drawings shows here too.
        book.Add(KitchenSprites.EmptyCup("ColaDish"), 140, 120, p => FoodArt.Cup(p, Color.FromHex(0xE8402E), Color.Clear, straw: true, full: false));
        book.Add(KitchenSprites.EmptyCup("ShakeDish"), 140, 120, p => FoodArt.Cup(p, Color.FromHex(0xFFFFFF), Color.Clear, straw: true, full: false));
        book.Add(KitchenSprites.EmptyCup("CoffeeDish"), 140, 120, p => FoodArt.Mug(p, Color.FromHex(0xFFFFFF), Color.Clear, full: false));
        book.Add(KitchenSprites.EmptyCup("ChineseTeaDish"), 140, 120, p => FoodArt.Mug(p, Color.FromHex(0x3FB6A8), Color.Clear, full: false));
        book.Add(KitchenSprites.BatchStation("FryDish"), 160, 140, p =>
        {
            p.RoundRect(8, 30, 144, 104, 14, Style.Casual(Steel));
            p.RoundRect(22, 40, 116, 40, 8, new Style(Fill.Vertical(Color.FromHex(0xF7C948), Color.FromHex(0xE09A1E)), 3));
            // Has an outline but no fill, so the yellow drawn before it stays visible through the
            // basket.
            p.RoundRect(40, 8, 80, 44, 6, new Style(Fill.None, 5, OutlineColor: Iron));
            p.Line(120, 22, 150, 14, 8, Style.Casual(Iron, 3));
            p.RoundRect(40, 96, 80, 24, 8, Style.Casual(Color.FromHex(0xE8402E), 3));
        });
        book.Add(KitchenSprites.BatchStation("SoupDish"), 160, 140, p =>
        {
            p.RoundRect(4, 60, 18, 14, 5, Style.Casual(Iron, 3));
            p.RoundRect(138, 60, 18, 14, 5, Style.Casual(Iron, 3));
            p.RoundRect(16, 40, 128, 94, 20, Style.Casual(Color.FromHex(0xD94A3A)));
            // Spans x 16 to 144, exactly the width of the body, and is drawn last so that it
            // covers the body's top edge and reads as the opening.
            p.Ellipse(80, 42, 64, 16, new Style(Fill.Shaded(Color.FromHex(0xF08A2E), 0.1f), 4));
        });
    }

    /// <summary>
    /// The dish name only selects the sprite path. The label is not written as text: its length
    /// alone matters, as the number of dots on the panel.
    /// </summary>
    private static void Machine(SpriteBook book, string dishName, Color colour, string label)
    {
        book.Add(KitchenSprites.Machine(dishName), 250, 220, p =>
        {
            p.RoundRect(14, 8, 222, 204, 22, Style.Casual(colour));
            p.RoundRect(34, 24, 182, 48, 12, new Style(Palette.White.WithAlpha(0.85f), 3));
            // Centres the row on x 125: four letters give dots at 92, 114, 136 and 158. The 2f
            // keeps the half step that an even count needs; whole-number division would shift the
            // row. Eight letters still fit the panel, which runs from 34 to 216, but nine would
            // spill over.
            for (int i = 0; i < label.Length; i++) p.Circle(125 + (i - (label.Length - 1) / 2f) * 22, 48, 7, colour.Darker(0.2f));
            p.RoundRect(30, 88, 190, 110, 12, new Style(colour.Darker(0.35f), 3));
            // Three spouts with their middles at x 57, 125 and 193; they start at y 86, just above
            // the recess, so they seem to hang from its upper edge.
            for (int i = -1; i <= 1; i++) p.RoundRect(118 + i * 68, 86, 14, 22, 4, Style.Casual(Steel, 3));
            p.RoundRect(30, 186, 190, 14, 5, new Style(Steel, 3));
        });
    }

    private static void RegisterLocksAndMarks(SpriteBook book)
    {
        // The plate and pan covers keep the canvas sizes of the sprites they stand for, 160 by 120
        // and 120 by 92; a resize of one needs the same change in the other.
        book.Add(KitchenSprites.LockedPlate, 160, 120, p => p.Ellipse(80, 70, 70, 40, new Style(Locked.WithAlpha(0.75f), 4)));
        book.Add(KitchenSprites.LockedPan, 120, 92, p => p.Ellipse(56, 48, 48, 38, new Style(Locked.WithAlpha(0.75f), 4)));
        book.Add(KitchenSprites.LockedSlot, 80, 90, p => p.RoundRect(8, 8, 64, 74, 14, new Style(Locked.WithAlpha(0.75f), 4)));
        book.Add(KitchenSprites.Padlock, 52, 60, p =>
        {
            // The shackle comes first so that the body, whose top edge is at y 24, covers its ends
            // near y 26.
            p.Arc(26, 26, 16, 7, 270, 180, new Style(Steel, 3));
            p.RoundRect(6, 24, 40, 32, 8, Style.Casual(Palette.Ui.Gold, 3));
            p.Circle(26, 38, 4, Palette.Outline);
            p.Line(26, 40, 26, 48, 3, Palette.Outline);
        });
        book.Add(KitchenSprites.NoBurnMark, 48, 48, p =>
        {
            p.Circle(24, 24, 20, Style.Casual(Palette.Ui.ButtonBlue, 3));
            // Joins a circle and a triangle into one flame shape, so a single style applies to the
            // whole; the sign is drawn afterwards to lie across it.
            p.Draw(Shape.Circle(24, 28, 8) | Shape.Polygon(new Vector2[] { new(17, 26), new(24, 10), new(31, 26) }), new Style(Color.FromHex(0xFF9A2A), 2));
            UiArt.NoSign(p, 24, 24, 19, 4, 1.5f);
        });
        book.Add(KitchenSprites.Steam, 120, 80, p =>
        {
            // The puffs are drawn one by one and half transparent, so they look denser where they
            // overlap: two layers at 0.55 cover about 1 - 0.45 * 0.45 = 0.8.
            foreach (var (x, y, r) in new[] { (40f, 50f, 16f), (62f, 38f, 20f), (84f, 52f, 15f) })
                p.Circle(x, y, r, Palette.White.WithAlpha(0.55f));
        });
        book.Add(KitchenSprites.Smoke, 90, 90, p =>
        {
            foreach (var (x, y, r) in new[] { (34f, 56f, 12f), (50f, 40f, 15f), (60f, 60f, 10f), (44f, 22f, 10f) })
                p.Circle(x, y, r, Color.FromHex(0xE9ECEF, 150));
        });
        book.Add(KitchenSprites.ProfitMark, 48, 48, p =>
        {
            UiArt.Coin(p, 24, 24, 19, 3, Shadow.Small);
            p.Star(36, 12, 9, 4, 4, Palette.White, rounding: 1);
        });
        // The with expression copies the casual style and changes only its shadow; the tag stays 2
        // units inside the canvas on each side.
        book.Add(KitchenSprites.LabelTag, 120, 32, p => p.RoundRect(2, 2, 116, 28, 12, Style.Casual(Color.FromHex(0x4F2D1C), 2.5f) with { Shadow = Shadow.Small }));
    }
}
