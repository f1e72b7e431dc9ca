/*
 * Turns food names into pictures drawn from shapes. The Parts table gives each part name a
 * painter, and that one painter serves the loose item, the source box, the dish and the faint hint
 * on an empty plate. RegisterParts and the TryRegister methods put drawing callbacks into a
 * SpriteBook under their paths; dishes with a fixed look come from ReadyDishes, the others go
 * through PaintDish. Later shapes cover earlier ones, so the order of calls within a painter is
 * part of the picture.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;
using F = Plattery.Content.Art.Palette.Food;

namespace Plattery.Kitchen;

/// <summary>
/// Pictures of the food: each part as a small drawing (raw and cooked items, source boxes, toppings), and the
/// dish pictures composed from them. Burgers stack their toppings under the top bun; hot dogs get a sauce
/// line; every other dish shows its toppings left to right in the order they went on.
/// </summary>
public static class FoodArt
{
    /// <summary>
    /// Draws one part around the centre (cx, cy), with y growing downwards. Offsets and sizes are
    /// multiplied by s, so a part keeps its proportions at any scale; at 1 the main foods are
    /// roughly 60 to 70 wide. Parts with a single look ignore the cooked flag.
    /// </summary>
    private delegate void PartPainter(Painter p, float cx, float cy, float s, bool cooked);

    /// <summary>
    /// Shared by the bottle, the burger drips, the hot dog waves and the tomato sauce puddle, so a
    /// change here shows in all four.
    /// </summary>
    private static readonly Color Ketchup = Color.FromHex(0xE0302A);
    private static readonly Color Mustard = Color.FromHex(0xF2C81E);
    /// <summary>
    /// Besides the herb sprig, this green paints the chilli's stalk, the strawberry's crown and a
    /// fleck in the soup.
    /// </summary>
    private static readonly Color Herb = Color.FromHex(0x4DB548);
    private static readonly Color Chilli = Color.FromHex(0xE8322C);
    private static readonly Color Mayo = Color.FromHex(0xFFF7DC);
    private static readonly Color Lemon = Color.FromHex(0xFFE14D);
    private static readonly Color Soy = Color.FromHex(0x4A2614);
    private static readonly Color Broccoli = Color.FromHex(0x3FA33A);
    private static readonly Color Honey = Color.FromHex(0xF5A524);
    private static readonly Color Blueberry = Color.FromHex(0x4A5FD0);
    private static readonly Color Raspberry = Color.FromHex(0xD8305F);
    /// <summary>
    /// The empty plate's veil is mixed from this colour too, so that it blends with the plate under
    /// it.
    /// </summary>
    private static readonly Color Plate = Color.FromHex(0xF4F6F8);
    private static readonly Color RawMeat = Color.FromHex(0xF08C96);
    private static readonly Color Cola = Color.FromHex(0x5A2A16);
    private static readonly Color Tea = Color.FromHex(0xC98A2E);
    private static readonly Color Shake = Color.FromHex(0xFF9EC0);
    private static readonly Color Soup = Color.FromHex(0xF08A2E);
    private static readonly Color Fries = Color.FromHex(0xFFD454);
    /// <summary>
    /// Used for the loose cooked sausage and for the one in the finished hot dog, which have to
    /// match.
    /// </summary>
    private static readonly Color CookedSausage = Color.FromHex(0xA4492A);
    private static readonly Color RawSausage = Color.FromHex(0xD2503A);

    /// <summary>
    /// Outline and shadow grow with the part, but the outline stops shrinking at 1.5: a scale of 1
    /// gives 3, and from 0.5 down it stays at 1.5 so that it remains visible.
    /// </summary>
    private static Style Part(Color c, float s) => new(Fill.Shaded(c, 0.15f), MathF.Max(1.5f, 3f * s), Shadow.Drop(2 * s, 3 * s));

    /// <summary>
    /// Like Part but without a shadow and with a thinner outline, for pieces that stand close
    /// together.
    /// </summary>
    private static Style Flat(Color c, float s) => new(Fill.Shaded(c, 0.12f), MathF.Max(1.5f, 2.5f * s));

    /// <summary>
    /// The keys are the part names that dish paths carry, so a dish using a name that is absent
    /// here gets no picture. A new part needs an entry here, and one in CookedParts as well if it
    /// has a raw and a cooked look.
    /// </summary>
    private static readonly Dictionary<string, PartPainter> Parts = new()
    {
        ["Patty"] = (p, x, y, s, c) => { if (c) p.RoundRect(x - 34 * s, y - 12 * s, 68 * s, 24 * s, 11 * s, Part(F.Patty, s)); else RawPatty(p, x, y, s); },
        ["Sausage"] = (p, x, y, s, c) => { if (c) p.Line(x - 34 * s, y, x + 34 * s, y, 18 * s, Part(CookedSausage, s)); else RawLinks(p, x, y, s); },
        ["Pasta"] = (p, x, y, s, c) => Noodles(p, x, y, s, c ? F.Pasta : F.Pasta.Lighter(0.45f)),
        ["Salmon"] = (p, x, y, s, c) => Fillet(p, x, y, s, c ? Color.FromHex(0xF27A4A) : F.Salmon.Lighter(0.2f)),
        ["SpringRolls"] = (p, x, y, s, c) => Rolls(p, x, y, s, c ? Color.FromHex(0xE6A23C) : Color.FromHex(0xF6E2B0)),
        ["ChickenWings"] = (p, x, y, s, c) => Wings(p, x, y, s, c ? Color.FromHex(0xC8641E) : Color.FromHex(0xF2C6A6)),
        ["Shrimps"] = (p, x, y, s, c) => Shrimps(p, x, y, s, c ? F.Shrimp : Color.FromHex(0xB9C2C8)),
        ["SquaredWaffle"] = (p, x, y, s, c) => SquareWaffle(p, x, y, s, c ? F.Waffle : F.Dough),
        ["RoundWaffle"] = (p, x, y, s, c) => RoundWaffle(p, x, y, s, c ? F.Waffle : F.Dough),
        ["HotDogBun"] = (p, x, y, s, _) => p.Line(x - 36 * s, y, x + 36 * s, y, 26 * s, Part(F.Bun, s)),
        ["Ketchup"] = (p, x, y, s, _) => Bottle(p, x, y, s, Ketchup),
        ["Mustard"] = (p, x, y, s, _) => Bottle(p, x, y, s, Mustard),
        ["Tomato"] = (p, x, y, s, _) => Slice(p, x, y, s, F.Tomato, Color.FromHex(0xFFB0A0)),
        ["Salad"] = (p, x, y, s, _) => Leaf(p, x, y, s, F.Lettuce),
        ["Cheese"] = (p, x, y, s, _) => Wedge(p, x, y, s, F.Cheese),
        ["Lemon"] = (p, x, y, s, _) => Slice(p, x, y, s, Lemon, Color.FromHex(0xFFF6B8)),
        ["Herbs"] = (p, x, y, s, _) => Sprig(p, x, y, s, Herb),
        ["Chilli"] = (p, x, y, s, _) => Pepper(p, x, y, s, Chilli),
        ["Mayo"] = (p, x, y, s, _) => Dollop(p, x, y, s, Mayo),
        ["Rice"] = (p, x, y, s, _) => RiceMound(p, x, y, s),
        ["TomatoSauce"] = (p, x, y, s, _) => Puddle(p, x, y, s, Ketchup),
        ["ChineseMayo"] = (p, x, y, s, _) => Dollop(p, x, y, s, Color.FromHex(0xFFE7A8)),
        ["SoySauce"] = (p, x, y, s, _) => Puddle(p, x, y, s, Soy),
        ["Broccoli"] = (p, x, y, s, _) => Floret(p, x, y, s, Broccoli),
        ["Strawberry"] = (p, x, y, s, _) => Berry(p, x, y, s, F.Strawberry),
        ["Honey"] = (p, x, y, s, _) => Drop(p, x, y, s, Honey),
        ["WhippedCream"] = (p, x, y, s, _) => Swirl(p, x, y, s, F.Milk),
        ["TubeCream"] = (p, x, y, s, _) => Star(p, x, y, s, Color.FromHex(0xFFD6E4)),
        ["Blueberry"] = (p, x, y, s, _) => Cluster(p, x, y, s, Blueberry),
        ["Raspberry"] = (p, x, y, s, _) => Cluster(p, x, y, s, Raspberry),
    };

    /// <summary>Parts cooked on a unit: raw and cooked pictures.</summary>
    private static readonly string[] CookedParts = { "Patty", "Sausage", "Pasta", "Salmon", "SpringRolls", "ChickenWings", "Shrimps", "SquaredWaffle", "RoundWaffle" };

    /// <summary>
    /// Each name in CookedParts must have an entry in Parts, or the lookup throws. At scale 1.35 a
    /// cooked patty is 68 * 1.35 = 91.8 wide, which just fits the picture's 100.
    /// </summary>
    public static void RegisterParts(SpriteBook book)
    {
        foreach (var part in CookedParts)
        {
            var paint = Parts[part];
            book.Add(KitchenSprites.RawItem(part), 100, 80, p => paint(p, 50, 42, 1.35f, false));
            book.Add(KitchenSprites.CookedItem(part), 100, 80, p => paint(p, 50, 42, 1.35f, true));
        }
        // Covers cooked parts and toppings alike, so each entry in the table gets a source
        // picture.
        foreach (var (part, paint) in Parts)
            book.Add(KitchenSprites.Source(part), 110, 120, p => SourceBox(p, part, paint));
    }

    /// <summary>A crate for things cooked on units, a jar for toppings: the ingredient shows on the front.</summary>
    private static void SourceBox(Painter p, string part, PartPainter paint)
    {
        // The bun has no raw and cooked pictures, so it is not in CookedParts and has to be named
        // here to get a crate.
        bool crate = CookedParts.Contains(part) || part == "HotDogBun";
        if (crate)
        {
            p.RoundRect(8, 30, 94, 78, 10, Style.Casual(Color.FromHex(0xC98A4B)));
            p.Line(14, 52, 96, 52, 3, Color.FromHex(0x9A5E2E));
            // Drawn last and centred near the crate's top edge at 30, so the food looks heaped
            // over the rim. It is the raw look, since the box holds what goes on the unit.
            paint(p, 55, 36, 0.95f, false);
        }
        else
        {
            p.RoundRect(20, 10, 70, 16, 6, Style.Casual(Color.FromHex(0x8B95A3), 3));
            // The body starts at 24 and the lid ends at 26, so the body covers the seam between
            // them.
            p.RoundRect(12, 24, 86, 86, 22, new Style(Fill.Vertical(Color.FromHex(0xEAF6FF), Color.FromHex(0xC4DDEB)), 4, Shadow.Soft, Gloss.Soft));
            paint(p, 55, 68, 1.3f, false);
        }
    }

    /// <summary>Registers a dish picture when every part of it can be drawn.</summary>
    public static void TryRegisterDish(SpriteBook book, string path)
    {
        // An empty dish name means there is nothing to draw for this path, and the method leaves
        // without registering.
        var (dish, parts) = KitchenSprites.ReadDishPath(path);
        if (dish.Length == 0) return;
        // Fixed dishes are looked up first and ignore their parts. They use a picture 140 wide,
        // centred on 70, while composed dishes are 160 wide and centred on 80.
        if (ReadyDishes.TryGetValue(dish, out var ready))
        {
            book.Add(path, 140, 120, p => ready(p));
            return;
        }
        // Checked before registering, because the painters index Parts directly and would throw on
        // an unknown name while drawing.
        if (!parts.All(Parts.ContainsKey)) return;
        book.Add(path, 160, 120, p => PaintDish(p, dish, parts));
    }

    /// <summary>A plain plate that shows, faintly, the part its dish starts from, so an empty row says what it is for.</summary>
    public static void TryRegisterEmptyPlate(SpriteBook book, string path, string basePart)
    {
        // A picture already in the book under this path is kept, so whichever is registered first
        // wins.
        if (!Parts.TryGetValue(basePart, out var paint) || book.Contains(path)) return;
        book.Add(path, 160, 120, p =>
        {
            PlateBase(p, 80, 74);
            paint(p, 80, 74, 0.9f, true);
            // A veil in the plate's colour at 72 percent laid over the finished part lets 28
            // percent of it show through. It is slightly larger than the plate's inner ellipse, 56
            // by 30 against 54 by 28, so that no rim of it shows.
            p.Ellipse(80, 72, 56, 30, Plate.Darker(0.06f).WithAlpha(0.72f));
        });
    }

    /// <summary>
    /// Only the burger and the hot dog have their own layout. The names are compared exactly, so a
    /// dish spelled otherwise falls through to the plain row of toppings.
    /// </summary>
    private static void PaintDish(Painter p, string dish, string[] parts)
    {
        PlateBase(p, 80, 74);
        switch (dish)
        {
            case "burgerDish": Burger(p, parts); break;
            case "hotdogDish": HotDog(p, parts); break;
            default: Toppings(p, parts); break;
        }
    }

    /// <summary>
    /// With cx at 80 the plate reaches from 8 to 152, leaving 8 on each side of a picture 160 wide.
    /// The inner ellipse sits 2 higher, which makes the front rim look deeper.
    /// </summary>
    public static void PlateBase(Painter p, float cx, float cy)
    {
        p.Ellipse(cx, cy, 72, 40, new Style(Fill.Shaded(Plate, 0.08f), 4, Shadow.Soft));
        p.Ellipse(cx, cy - 2, 54, 28, new Style(Plate.Darker(0.06f), 0));
    }

    /// <summary>An open bun at the size the finished burger has: the crown behind, the bottom half cut face up.</summary>
    public static void EmptyBurger(Painter p)
    {
        PlateBase(p, 80, 74);
        float crown = 84;
        // The rectangle cuts the ellipse 4 below its centre, which leaves a dome with a flat base.
        // The crown is centred on 100, 20 to the right of the bottom half, so that it shows behind
        // it.
        p.Draw(Shape.Ellipse(100, crown, 46, 28) & Shape.Rect(50, crown - 30, 100, 34), Part(F.Bun, 1));
        foreach (var (sx, sy) in new[] { (84f, crown - 17f), (102f, crown - 22f), (120f, crown - 13f) }) p.Ellipse(sx, sy, 4.5f, 2.5f, F.Sesame);
        // Comes after the crown so that the bottom half covers the crown's lower edge.
        BottomBun(p, 100);
    }

    /// <summary>An empty hot dog bun at the size the finished hot dog has, its slit showing.</summary>
    public static void EmptyHotDogBun(Painter p)
    {
        PlateBase(p, 80, 74);
        // The bun and its lower crease use the same numbers as in HotDog, so the bun does not jump
        // when the sausage goes in. Change both together.
        p.Line(16, 84, 144, 84, 44, Part(F.Bun, 1));
        p.Line(28, 72, 132, 72, 8, new Style(F.Bun.Darker(0.25f)));
        p.Line(24, 96, 136, 96, 4, F.Bun.Darker(0.2f));
    }

    /// <summary>
    /// The rectangle keeps the lower half of the ellipse, and the lighter bar over its flat top is
    /// the cut face. Together they reach from y - 10 to y + 14.
    /// </summary>
    private static void BottomBun(Painter p, float y)
    {
        p.Draw(Shape.Ellipse(80, y, 64, 14) & Shape.Rect(14, y - 2, 132, 20), Part(F.Bun, 1));
        p.RoundRect(18, y - 10, 124, 13, 6.5f, Part(F.Bun.Lighter(0.15f), 1));
    }

    /// <summary>How far apart the layers of a burger sit, so each shows its own edge.</summary>
    private const float LayerStep = 19;

    /// <summary>Bottom bun, the patty, each topping in the order it went on, and the top bun over all of them; the burger fills the picture, plate and all.</summary>
    private static void Burger(Painter p, string[] parts)
    {
        // Layers are drawn from the bottom up, each over the one below. A patty with two toppings
        // puts them at 88, 69 and 50 and leaves y at 31, so the crown is centred on 44 and its top
        // is at 44 - 36 = 8, close to the picture's upper edge.
        float y = 104;
        BottomBun(p, y);
        y -= 16;
        foreach (var part in parts)
        {
            BurgerLayer(p, part, y);
            y -= LayerStep;
        }
        // After the loop y is one step above the last layer, so 13 brings the crown back down
        // until its flat base lies 2 above that layer's centre and hides its upper edge.
        float crown = y + 13;
        p.Draw(Shape.Ellipse(80, crown, 64, 36) & Shape.Rect(14, crown - 38, 132, 42), Part(F.Bun, 1));
        foreach (var (sx, sy) in new[] { (56f, crown - 22f), (80f, crown - 28f), (104f, crown - 21f), (68f, crown - 10f), (93f, crown - 11f) })
            p.Ellipse(sx, sy, 4.5f, 2.5f, F.Sesame);
    }

    /// <summary>One layer of a burger, each kind with its own outline: a grilled patty, three tomato slices, a frilly leaf, sauce drips, a zigzag.</summary>
    private static void BurgerLayer(Painter p, string part, float y)
    {
        switch (part)
        {
            case "Patty":
                p.RoundRect(18, y - 12, 124, 24, 12, Part(F.Patty, 1));
                for (int i = 0; i < 5; i++) p.Line(34 + i * 22, y - 6, 44 + i * 22, y + 4, 3.5f, F.Patty.Darker(0.35f));
                break;
            case "Tomato":
                // The slices are 44 wide and 42 apart, so neighbours overlap by 2 and the row has
                // no gaps.
                foreach (float dx in new[] { -42f, 0f, 42f })
                {
                    p.Ellipse(80 + dx, y, 22, 10, Part(F.Tomato, 1));
                    p.Ellipse(80 + dx, y - 1, 14, 5, Color.FromHex(0xFFB0A0));
                    p.Circle(80 + dx - 5, y - 1, 2, F.Tomato.Darker(0.2f));
                    p.Circle(80 + dx + 5, y - 1, 2, F.Tomato.Darker(0.2f));
                }
                break;
            case "Salad":
                p.Draw(Frill(8, y, 144, 8), Part(F.Lettuce, 1));
                for (int i = 0; i < 6; i++) p.Line(24 + i * 22, y - 3, 33 + i * 22, y + 3, 2.5f, F.Lettuce.Lighter(0.35f));
                break;
            case "Cheese":
                // The two corners start inside the slab, so the union has one outline. Their tips
                // hang to y + 15, over the layer below, whose centre is at y + 19.
                p.Draw(Shape.Rect(20, y - 7, 120, 11) | Shape.Polygon(new Vector2[] { new(26, y + 3), new(52, y + 3), new(36, y + 15) })
                    | Shape.Polygon(new Vector2[] { new(104, y + 3), new(134, y + 3), new(122, y + 15) }), Part(F.Cheese, 1));
                break;
            case "Ketchup": Drips(p, y, Ketchup); break;
            case "Mustard": Zigzag(p, 22, y, 116, 8, 8, Mustard); break;
            // Any other part is drawn by its usual painter, cooked and slightly reduced. The
            // lookup holds because TryRegisterDish has already checked each name.
            default: Parts[part](p, 80, y, 0.8f, true); break;
        }
    }

    /// <summary>A band with a scalloped edge above and below, for lettuce.</summary>
    private static Shape Frill(float x, float y, float w, float h)
    {
        Shape band = Shape.RoundRect(x + h, y - h * 0.7f, w - 2 * h, h * 1.4f, h * 0.7f);
        // The extra 0.5 keeps rounding from dropping the last bump. For the lettuce, bx runs from
        // 16 in steps of 12.8 and should land exactly on the limit, 144. The upper bumps sit half
        // a step to the right of the lower ones.
        for (float bx = x + h; bx <= x + w - h + 0.5f; bx += h * 1.6f)
            band |= Shape.Circle(bx, y + h * 0.45f, h * 0.85f) | Shape.Circle(bx + h * 0.8f, y - h * 0.5f, h * 0.7f);
        return band;
    }

    /// <summary>A thin sauce layer with drops hanging from it.</summary>
    private static void Drips(Painter p, float y, Color c)
    {
        Shape sauce = Shape.RoundRect(24, y - 6, 112, 10, 5);
        // In spite of its name, dx is a fixed place across the picture, not an offset. The sauce
        // therefore fits only a burger centred on 80.
        foreach (var (dx, length) in new[] { (36f, 10f), (62f, 15f), (92f, 9f), (120f, 13f) })
            sauce |= Shape.Line(dx, y, dx, y + length, 8) | Shape.Circle(dx, y + length, 5.5f);
        p.Draw(sauce, Part(c, 1));
        p.Line(32, y - 3, 70, y - 3, 2.5f, c.Lighter(0.45f));
    }

    /// <summary>A zigzag line of sauce from left to right.</summary>
    private static void Zigzag(Painter p, float x, float y, float w, int teeth, float thickness, Color c)
    {
        float step = w / teeth, half = thickness * 0.8f;
        Shape line = Shape.Line(x, y - half, x + step, y + half, thickness);
        // Each stroke starts where the one before ended: the first goes down, odd ones go up and
        // even ones down. They are joined into one shape so that the outline runs round the whole
        // line and not across the corners.
        for (int i = 1; i < teeth; i++)
            line |= Shape.Line(x + i * step, i % 2 == 0 ? y - half : y + half, x + (i + 1) * step, i % 2 == 0 ? y + half : y - half, thickness);
        p.Draw(line, new Style(c, 2));
    }

    /// <summary>The bun, the sausage lying in it, and each sauce as its own line: ketchup in waves, mustard in a zigzag.</summary>
    private static void HotDog(Painter p, string[] parts)
    {
        p.Line(16, 84, 144, 84, 44, Part(F.Bun, 1));
        p.Line(24, 96, 136, 96, 4, F.Bun.Darker(0.2f));
        p.Line(10, 68, 150, 68, 28, Part(CookedSausage, 1));
        p.Line(26, 61, 120, 61, 4, CookedSausage.Lighter(0.35f));
        float y = 66;
        // The first part is the sausage, which is already drawn. Sauces stack upwards by 12, at 66
        // and then 54, and any topping other than mustard is drawn as ketchup waves.
        foreach (var part in parts.Skip(1))
        {
            if (part == "Mustard") Zigzag(p, 20, y, 120, 8, 9, Mustard);
            else Waves(p, 20, y, 120, Ketchup);
            y -= 12;
        }
    }

    /// <summary>A thick wavy line of sauce made of half circles in turn over and under the line.</summary>
    private static void Waves(Painter p, float x, float y, float w, Color c)
    {
        const int Bends = 5;
        // Each bend is one half circle wide, so a width of 120 gives a radius of 120 / 5 / 2 = 12
        // and centres 24 apart.
        float r = w / Bends / 2;
        Shape wave = Shape.Arc(x + r, y, r, 10, 270, 180);
        // The start angle flips between 270 and 90 on each bend, so neighbours curve opposite ways
        // and meet on the line.
        for (int i = 1; i < Bends; i++) wave |= Shape.Arc(x + r + i * 2 * r, y, r, 10, i % 2 == 0 ? 270 : 90, 180);
        p.Draw(wave, new Style(Fill.Shaded(c, 0.15f), 2));
    }

    /// <summary>
    /// The base in the middle of the plate; the toppings above it from left to right in the order they went
    /// on, each a little higher and on top of the one before, so the order reads like a line of text.
    /// </summary>
    private static void Toppings(Painter p, string[] parts)
    {
        // The first part is the base, so the list must not be empty. It is drawn first and lower
        // down, and the toppings may overlap it.
        Parts[parts[0]](p, 80, 82, 1.05f, true);
        int n = parts.Length - 1;
        if (n == 0) return;
        // Toppings stand 48 apart until they would take more than 136 in all: two use 48, three
        // use 45.3 and four use 34. They also shrink from the third on, to limit the overlap.
        float step = MathF.Min(48, 136f / n);
        float scale = n <= 2 ? 1.15f : n == 3 ? 1f : 0.9f;
        for (int i = 0; i < n; i++)
        {
            // Centres the row on 80. Two toppings land on 56 and 104; four land on 29, 63, 97 and
            // 131.
            float x = 80 + (i - (n - 1) / 2f) * step;
            Parts[parts[i + 1]](p, x, 50 - i * 3, scale, true);
        }
    }

    /// <summary>
    /// Dishes with a fixed look, by the dish name read from the path. An entry here takes
    /// precedence over drawing the dish from its parts.
    /// </summary>
    private static readonly Dictionary<string, Action<Painter>> ReadyDishes = new()
    {
        ["ColaDish"] = p => Cup(p, Color.FromHex(0xE8402E), Cola, straw: true),
        ["CoffeeDish"] = p => Mug(p, Color.FromHex(0xFFFFFF), F.Coffee),
        ["ChineseTeaDish"] = p => Mug(p, Color.FromHex(0x3FB6A8), Tea),
        ["ShakeDish"] = p => Cup(p, Color.FromHex(0xFFFFFF), Shake, straw: true),
        ["FryDish"] = FriesBox,
        ["SoupDish"] = p => Bowl(p, Soup),
        ["CookieDish"] = p => Cookies(p, Color.FromHex(0xD99A4E), F.Chocolate),
        ["CookieCakeDish"] = p => Cookies(p, Color.FromHex(0xE8B86A), Color.FromHex(0xD93A6A)),
        ["ChineseCookieCakeDish"] = p => Cookies(p, Color.FromHex(0xF2C66A), Color.FromHex(0xE8402E)),
        ["AustralianCookieCakeDish"] = p => Cookies(p, Color.FromHex(0xC98A4B), Color.FromHex(0xFFF3D9)),
    };

    /// <summary>
    /// With full false, the drink and the straw are left out and an empty cup remains. The straw is
    /// drawn first, so the cup and its rim hide its lower end.
    /// </summary>
    public static void Cup(Painter p, Color cup, Color drink, bool straw, bool full = true)
    {
        if (straw && full) p.Line(80, 6, 70, 40, 7, new Style(Color.FromHex(0xFF5A8A), 2.5f));
        Vector2[] body = { new(44, 30), new(96, 30), new(90, 112), new(50, 112) };
        p.Polygon(body, Style.Casual(cup));
        if (full) p.Polygon(new Vector2[] { new(49, 38), new(91, 38), new(87, 104), new(53, 104) }, new Style(Fill.Shaded(drink, 0.2f)));
        p.RoundRect(40, 24, 60, 12, 5, Style.Casual(Color.FromHex(0xDDE6EE), 3));
    }

    /// <summary>
    /// The handle is a whole ring drawn before the body, which covers its left side. An empty mug
    /// shows a darker inside in place of the drink, and no steam.
    /// </summary>
    public static void Mug(Painter p, Color mug, Color drink, bool full = true)
    {
        p.Ring(100, 70, 18, 8, new Style(mug, 3));
        p.RoundRect(34, 40, 66, 70, 14, Style.Casual(mug));
        p.Ellipse(67, 44, 30, 8, new Style(full ? drink : mug.Darker(0.15f), 2.5f));
        if (full) p.Draw(Shape.Line(58, 30, 62, 14, 4) | Shape.Line(74, 30, 70, 12, 4), Palette.White.WithAlpha(0.6f));
    }

    private static void FriesBox(Painter p)
    {
        // Tops repeat at 14, 20 and 26 for an uneven look. The fries end at 74 or lower, behind
        // the box drawn next, whose top edge is at 50.
        for (int i = 0; i < 6; i++) p.RoundRect(40 + i * 10, 14 + (i % 3) * 6, 10, 60, 3, Flat(Fries, 1));
        Vector2[] box = { new(34, 50), new(106, 50), new(96, 114), new(44, 114) };
        p.Polygon(box, Style.Casual(Color.FromHex(0xE8402E)));
        p.Star(70, 82, 12, 6, 5, Color.FromHex(0xFFC928), rounding: 2);
    }

    public static void Bowl(Painter p, Color soup, bool full = true)
    {
        // Just the lower half of the ellipse is kept. The soup ellipse below has the same centre
        // and the same half width of 56, so it closes the cut edge exactly.
        p.Draw(Shape.Ellipse(70, 62, 56, 40) & Shape.Rect(0, 62, 140, 60), Style.Casual(Color.FromHex(0xF4F6F8)));
        p.Ellipse(70, 62, 56, 16, new Style(full ? Fill.Shaded(soup, 0.15f) : Fill.Solid(Color.FromHex(0xDDE2E6)), 4));
        if (full)
        {
            p.Circle(56, 60, 5, Herb);
            p.Circle(82, 64, 4, Color.FromHex(0xFFE9A8));
            p.Draw(Shape.Line(58, 40, 62, 20, 4) | Shape.Line(78, 40, 74, 18, 4), Palette.White.WithAlpha(0.55f));
        }
    }

    private static void Cookies(Painter p, Color dough, Color chips)
    {
        p.Ellipse(70, 86, 60, 24, new Style(Fill.Shaded(Plate, 0.08f), 4, Shadow.Soft));
        // The single cookie at 54 is last, so it lies on top of the two in front, which overlap
        // each other by 4.
        foreach (var (x, y) in new[] { (50f, 72f), (90f, 72f), (70f, 54f) })
        {
            p.Circle(x, y, 22, Style.Casual(dough, 3));
            p.Circle(x - 7, y - 5, 3.5f, chips);
            p.Circle(x + 6, y + 2, 3.5f, chips);
            p.Circle(x - 1, y + 9, 3f, chips);
        }
    }

    /// <summary>A raw patty seen from above: a round pink disc flecked with fat, unlike the sausages' links.</summary>
    private static void RawPatty(Painter p, float x, float y, float s)
    {
        p.Ellipse(x, y, 30 * s, 18 * s, Part(RawMeat, s));
        foreach (var (dx, dy) in new[] { (-14f, -4f), (-2f, 6f), (10f, -6f), (16f, 5f), (-6f, -9f) })
            p.Ellipse(x + dx * s, y + dy * s, 3.5f * s, 2f * s, Color.FromHex(0xFFE3E0));
    }

    /// <summary>Raw sausages: two links tied in the middle, darker and redder than a patty.</summary>
    private static void RawLinks(Painter p, float x, float y, float s)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // The circles have half the line's thickness as radius and round off both ends of the
            // link.
            var link = Shape.Line(x + side * 6 * s, y - 4 * s, x + side * 26 * s, y + 2 * s, 16 * s)
                | Shape.Circle(x + side * 26 * s, y + 2 * s, 8 * s) | Shape.Circle(x + side * 6 * s, y - 4 * s, 8 * s);
            p.Draw(link, Part(RawSausage, s));
        }
        // The inner ends of the two links overlap in the middle, and the knot drawn over them
        // hides the join.
        p.Circle(x, y - 4 * s, 4 * s, Part(Color.FromHex(0xF2E2C4), s));
    }

    private static void Noodles(Painter p, float x, float y, float s, Color c)
    {
        p.Ellipse(x, y, 36 * s, 20 * s, Part(c, s));
        // Five strands, 9 apart with a radius of 12, reach 30 to either side and so stay within
        // the ellipse's 36.
        for (int i = -2; i <= 2; i++) p.Arc(x + i * 9 * s, y, 12 * s, 3 * s, 250, 220, c.Darker(0.25f));
    }

    private static void Fillet(Painter p, float x, float y, float s, Color c)
    {
        p.RoundRect(x - 34 * s, y - 14 * s, 68 * s, 28 * s, 12 * s, Part(c, s));
        for (int i = -1; i <= 1; i++) p.Line(x + i * 16 * s - 5 * s, y - 10 * s, x + i * 16 * s + 5 * s, y + 10 * s, 3 * s, c.Lighter(0.4f));
    }

    private static void Rolls(Painter p, float x, float y, float s, Color c)
    {
        p.Line(x - 30 * s, y + 6 * s, x + 6 * s, y - 8 * s, 18 * s, Part(c, s));
        p.Line(x - 6 * s, y + 10 * s, x + 30 * s, y - 4 * s, 18 * s, Part(c, s));
    }

    private static void Wings(Painter p, float x, float y, float s, Color c)
    {
        foreach (var dx in new[] { -18f, 16f })
        {
            p.Ellipse(x + dx * s, y, 16 * s, 12 * s, Part(c, s));
            // The bone follows the meat, so its upper end lies on the wing and its lower end
            // sticks out beneath it.
            p.Line(x + dx * s, y + 6 * s, x + (dx + 8) * s, y + 16 * s, 6 * s, Part(Color.FromHex(0xFFF3D9), s));
        }
    }

    private static void Shrimps(Painter p, float x, float y, float s, Color c)
    {
        foreach (var dx in new[] { -16f, 16f })
        {
            p.Arc(x + dx * s, y, 16 * s, 10 * s, 200, 250, Part(c, s));
            p.Circle(x + dx * s - 10 * s, y + 10 * s, 3 * s, c.Lighter(0.3f));
        }
    }

    private static void SquareWaffle(Painter p, float x, float y, float s, Color c)
    {
        p.RoundRect(x - 32 * s, y - 22 * s, 64 * s, 44 * s, 6 * s, Part(c, s));
        for (int i = 1; i < 4; i++) p.Line(x - 32 * s + i * 16 * s, y - 20 * s, x - 32 * s + i * 16 * s, y + 20 * s, 2.5f * s, c.Darker(0.3f));
        for (int j = 1; j < 3; j++) p.Line(x - 30 * s, y - 22 * s + j * 14.6f * s, x + 30 * s, y - 22 * s + j * 14.6f * s, 2.5f * s, c.Darker(0.3f));
    }

    private static void RoundWaffle(Painter p, float x, float y, float s, Color c)
    {
        p.Circle(x, y, 28 * s, Part(c, s));
        for (int i = -1; i <= 1; i++)
        {
            p.Line(x + i * 12 * s, y - 24 * s, x + i * 12 * s, y + 24 * s, 2.5f * s, c.Darker(0.3f));
            p.Line(x - 24 * s, y + i * 12 * s, x + 24 * s, y + i * 12 * s, 2.5f * s, c.Darker(0.3f));
        }
    }

    private static void Bottle(Painter p, float x, float y, float s, Color c)
    {
        p.RoundRect(x - 5 * s, y - 34 * s, 10 * s, 14 * s, 3 * s, Part(c.Darker(0.2f), s));
        p.RoundRect(x - 14 * s, y - 22 * s, 28 * s, 48 * s, 10 * s, Part(c, s));
    }

    private static void Slice(Painter p, float x, float y, float s, Color skin, Color flesh)
    {
        p.Circle(x, y, 18 * s, Part(skin, s));
        p.Circle(x, y, 12 * s, flesh);
        // Four spokes a quarter turn apart; at 10 long they stop short of the flesh's edge at 12.
        for (int i = 0; i < 4; i++) p.Line(x, y, x + 10 * s * MathF.Cos(i * MathF.PI / 2), y + 10 * s * MathF.Sin(i * MathF.PI / 2), 2 * s, skin);
    }

    private static void Leaf(Painter p, float x, float y, float s, Color c) =>
        p.Draw(Shape.Ellipse(x - 8 * s, y, 16 * s, 12 * s) | Shape.Ellipse(x + 8 * s, y - 2 * s, 16 * s, 13 * s), Part(c, s));

    private static void Wedge(Painter p, float x, float y, float s, Color c)
    {
        p.Polygon(new Vector2[] { new(x - 20 * s, y + 14 * s), new(x + 20 * s, y + 14 * s), new(x + 20 * s, y - 14 * s) }, Part(c, s));
        p.Circle(x + 8 * s, y + 6 * s, 3 * s, c.Darker(0.2f));
    }

    private static void Sprig(Painter p, float x, float y, float s, Color c)
    {
        // The stem goes first so that the leaves cover the places where they join it.
        p.Line(x, y + 16 * s, x, y - 12 * s, 3 * s, c.Darker(0.3f));
        foreach (var (dx, dy) in new[] { (-8f, -8f), (8f, -4f), (-8f, 4f), (8f, 8f) })
            p.Ellipse(x + dx * s, y + dy * s, 8 * s, 5 * s, Part(c, s));
    }

    private static void Pepper(Painter p, float x, float y, float s, Color c)
    {
        p.Arc(x, y + 14 * s, 22 * s, 11 * s, 290, 130, Part(c, s));
        p.Line(x - 16 * s, y - 2 * s, x - 20 * s, y - 10 * s, 4 * s, Herb);
    }

    private static void Dollop(Painter p, float x, float y, float s, Color c)
    {
        p.Ellipse(x, y + 6 * s, 18 * s, 10 * s, Part(c, s));
        p.Ellipse(x, y - 4 * s, 11 * s, 8 * s, Part(c, s));
    }

    private static void RiceMound(Painter p, float x, float y, float s)
    {
        p.Draw(Shape.Ellipse(x, y + 4 * s, 22 * s, 14 * s), Part(F.Rice, s));
        for (int i = 0; i < 5; i++) p.Ellipse(x - 12 * s + i * 6 * s, y + (i % 2 == 0 ? 0 : 6) * s, 3 * s, 1.8f * s, F.Rice.Darker(0.12f));
    }

    private static void Puddle(Painter p, float x, float y, float s, Color c) =>
        p.Draw(Shape.Ellipse(x, y + 4 * s, 20 * s, 10 * s) | Shape.Circle(x - 10 * s, y + 8 * s, 7 * s) | Shape.Circle(x + 12 * s, y, 6 * s), Part(c, s));

    private static void Floret(Painter p, float x, float y, float s, Color c)
    {
        p.RoundRect(x - 4 * s, y, 8 * s, 16 * s, 3 * s, Part(Color.FromHex(0x9AD36A), s));
        // One union for the head gives it a single outline, and drawing it after the stalk lets it
        // cover the stalk's top.
        p.Draw(Shape.Circle(x - 9 * s, y - 2 * s, 9 * s) | Shape.Circle(x + 9 * s, y - 2 * s, 9 * s) | Shape.Circle(x, y - 10 * s, 10 * s), Part(c, s));
    }

    private static void Berry(Painter p, float x, float y, float s, Color c)
    {
        // The tip keeps the outline and shadow of Part but takes a weaker shading. The circle
        // drawn next covers its flat upper edge.
        p.Polygon(new Vector2[] { new(x - 16 * s, y - 8 * s), new(x + 16 * s, y - 8 * s), new(x, y + 18 * s) }, Part(c, s) with { Fill = Fill.Shaded(c, 0.1f) });
        p.Circle(x, y - 6 * s, 14 * s, Part(c, s));
        p.Star(x, y - 16 * s, 8 * s, 3 * s, 5, Herb, rounding: 1);
        foreach (var (dx, dy) in new[] { (-5f, -2f), (5f, 0f), (0f, 6f) }) p.Ellipse(x + dx * s, y + dy * s, 1.5f * s, 2.2f * s, Color.FromHex(0xFFE9A8));
    }

    /// <summary>
    /// The triangle's base lies inside the circle, where the circle is about 23 wide against the
    /// base's 20, so the union shows no corners at the join.
    /// </summary>
    private static void Drop(Painter p, float x, float y, float s, Color c) =>
        p.Draw(Shape.Circle(x, y + 6 * s, 14 * s) | Shape.Polygon(new Vector2[] { new(x - 10 * s, y - 2 * s), new(x, y - 20 * s), new(x + 10 * s, y - 2 * s) }), Part(c, s));

    /// <summary>
    /// Three ellipses from the bottom up, 8 apart and each narrower than the last, stack into a
    /// peak.
    /// </summary>
    private static void Swirl(Painter p, float x, float y, float s, Color c)
    {
        p.Ellipse(x, y + 8 * s, 20 * s, 9 * s, Part(c, s));
        p.Ellipse(x, y, 15 * s, 8 * s, Part(c, s));
        p.Ellipse(x, y - 8 * s, 9 * s, 7 * s, Part(c, s));
    }

    private static void Star(Painter p, float x, float y, float s, Color c) => p.Star(x, y, 18 * s, 9 * s, 6, Part(c, s), rounding: 3 * s);

    private static void Cluster(Painter p, float x, float y, float s, Color c)
    {
        // The two lower berries just touch, being 18 apart with a radius of 9; the upper one is
        // last and overlaps both.
        foreach (var (dx, dy) in new[] { (-9f, 5f), (9f, 5f), (0f, -8f) }) p.Circle(x + dx * s, y + dy * s, 9 * s, Part(c, s));
    }
}
