/*
 * Registers one sprite for each look of each building and paints it from simple shapes. Register
 * walks Looks and gives the book a paint callback per look, numbered from 1. Paint then layers the
 * picture from back to front: shadow, walls, roof or awning, columns, door, windows, sign and the
 * extras of higher looks. Coordinates are pixels on a fixed canvas with y growing downwards.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Buildings;

/// <summary>
/// Paints the five buildings in each of their looks: walls, roof and trim change with the look, and each
/// building keeps its own sign (grapes, a fish, a crown, a cart, a chef's hat) so it is known at a glance.
/// </summary>
public static class BuildingSprites
{
    /// <summary>
    /// The painting code uses fixed positions on this canvas, such as 140 for the middle, so a new
    /// size means moving the shapes too. BuildingsBuilder.House scales both values alike to keep
    /// the proportions.
    /// </summary>
    public const int Width = 280, Height = 250;
    private const float Outline = 5;

    /// <summary>Wall, roof and trim colours of a building's looks, first look first.</summary>
    public static readonly IReadOnlyDictionary<string, (Color Wall, Color Roof, Color Trim)[]> Looks = new Dictionary<string, (Color, Color, Color)[]>
    {
        // Register goes by the length of each array, so a fourth entry would become variant 4. It
        // would get the strip and flowers of variant 3, but not the academy's dome, which is tied
        // to exactly 3.
        [BuildingNames.Winery] = [(Color.FromHex(0xE8D3B0), Color.FromHex(0x9E3B3B), Color.FromHex(0x7B2F8E)), (Color.FromHex(0xC9B79C), Color.FromHex(0x4B6B3A), Color.FromHex(0xB6D84A)), (Color.FromHex(0xF4E6D0), Color.FromHex(0x5B3121), Color.FromHex(0xFFC02E))],
        [BuildingNames.Dock] = [(Color.FromHex(0xA8693A), Color.FromHex(0x3DA7F5), Color.FromHex(0xF2F0E6)), (Color.FromHex(0x6E8FA8), Color.FromHex(0xE8483A), Color.FromHex(0xFFF3D9)), (Color.FromHex(0xD9C27A), Color.FromHex(0x2E5E7A), Color.FromHex(0xFF9A2A))],
        [BuildingNames.Villa] = [(Color.FromHex(0xFFF8EE), Color.FromHex(0xD95F43), Color.FromHex(0xFFC02E)), (Color.FromHex(0xF7E0F0), Color.FromHex(0x7B2FBE), Color.FromHex(0xFFC02E)), (Color.FromHex(0xE6F4FF), Color.FromHex(0x2E5E7A), Color.FromHex(0xF2F7FF))],
        [BuildingNames.Supermarket] = [(Color.FromHex(0xF2F0E6), Color.FromHex(0x66CF42), Color.FromHex(0xE8483A)), (Color.FromHex(0xFFF3D9), Color.FromHex(0xFF9A2A), Color.FromHex(0x3DA7F5)), (Color.FromHex(0xE9EEF2), Color.FromHex(0x3DA7F5), Color.FromHex(0xFFC02E))],
        [BuildingNames.Academy] = [(Color.FromHex(0xC8684A), Color.FromHex(0x5E5A66), Color.FromHex(0xFFF3D9)), (Color.FromHex(0xE3C89A), Color.FromHex(0x2F6B4A), Color.FromHex(0xFFFFFF)), (Color.FromHex(0xB9C4D6), Color.FromHex(0x7A3E8F), Color.FromHex(0xFFC02E))],
    };

    public static void Register(SpriteBook book)
    {
        foreach (var (building, looks) in Looks)
            for (int v = 1; v <= looks.Length; v++)
            {
                var look = looks[v - 1];
                string kind = building;
                // A for loop has a single v for all its rounds, so a callback run after the loop
                // would see its final value. The copy keeps each sprite's own number.
                int variant = v;
                book.Add(BuildingNames.BuildingSprite(building, v), Width, Height, p => Paint(p, kind, look, variant));
            }
    }

    private static void Paint(Painter p, string building, (Color Wall, Color Roof, Color Trim) look, int variant)
    {
        p.Ellipse(140, 238, 128, 10, Palette.Shadow.WithAlpha(0.35f));
        bool grand = building == BuildingNames.Villa || building == BuildingNames.Academy;
        // Walls always end at 236, so the villa and the academy stand 140 high and the others 126.
        // The roof's tip, 88 above, still fits the canvas at 8 or 22.
        float top = grand ? 96 : 110;
        p.RoundRect(30, top, 220, 236 - top, 8, Style.Casual(look.Wall, Outline));
        if (building == BuildingNames.Supermarket) Awning(p, look);
        else Roof(p, look.Roof, top, dome: building == BuildingNames.Academy && variant == 3);
        // Five columns, at 52, 96, 140, 184 and 228. They are drawn before the door and windows,
        // which therefore cover the parts they overlap.
        if (grand)
            for (int x = 52; x <= 228; x += 44) p.Rect(x - 6, top + 30, 12, 236 - top - 40, new Style(Fill.Shaded(look.Trim.Lighter(0.4f)), 3));
        p.RoundRect(118, 170, 44, 66, 20, Style.Casual(look.Roof.Darker(0.25f), 4));
        Window(p, 56, 160, look.Trim);
        Window(p, 192, 160, look.Trim);
        // A white disc across the wall's top edge, drawn after roof and walls so the sign stands
        // out against any look's colours.
        p.Circle(140, top + 4, 30, Style.Casual(Palette.White, 4));
        Sign(p, building, 140, top + 4, look.Trim);
        // Extras add up: look 2 gets the strip in trim colour, look 3 the strip and two flowers.
        if (variant >= 2) p.Draw(Shape.Rect(30, 230, 220, 6), new Style(look.Trim));
        if (variant >= 3) { Flower(p, 40, 226); Flower(p, 240, 226); }
    }

    /// <summary>
    /// The gable reaches from 14 to 266, 16 beyond the walls on each side.
    /// </summary>
    private static void Roof(Painter p, Color roof, float top, bool dome)
    {
        if (dome) p.Draw(Shape.Pie(140, top + 6, 118, 270, 180), Style.Casual(roof, Outline));
        else p.Polygon([new(14, top + 8), new(140, top - 88), new(266, top + 8)], Style.Casual(roof, Outline));
    }

    private static void Awning(Painter p, (Color Wall, Color Roof, Color Trim) look)
    {
        p.RoundRect(20, 60, 240, 56, 8, Style.Casual(look.Roof, Outline));
        // Six scallops of radius 20 with centres 40 apart run from 20 to 260, exactly the awning's
        // width, in trim colour and white by turns.
        for (int i = 0; i < 6; i++) p.Draw(Shape.Pie(40 + i * 40, 116, 20, 90, 180), new Style(Fill.Shaded(i % 2 == 0 ? look.Trim : Palette.White), 3));
    }

    private static void Window(Painter p, float x, float y, Color trim)
    {
        p.RoundRect(x - 22, y - 20, 44, 40, 6, new Style(Fill.Vertical(Color.FromHex(0xBDEBFF), Color.FromHex(0x7FC8EC)), 4));
        p.Line(x, y - 18, x, y + 18, 3, new Style(trim));
    }

    private static void Flower(Painter p, float x, float y)
    {
        p.Circle(x, y - 8, 10, Style.Casual(Color.FromHex(0x4FA83D), 3));
        p.Circle(x, y - 12, 4, new Style(Color.FromHex(0xF07AB0)));
    }

    /// <summary>
    /// Draws around the given centre and must stay within the disc of radius 30. Only the
    /// supermarket's cart uses the trim colour; the other signs look the same in each variant.
    /// </summary>
    private static void Sign(Painter p, string building, float cx, float cy, Color trim)
    {
        switch (building)
        {
            case BuildingNames.Winery:
                // Rows of three, two and one grapes. Row 0 lies at -12, 0 and 12 from the centre,
                // and each further row moves in by 6 to form a hanging bunch.
                for (int row = 0; row < 3; row++)
                    for (int col = 0; col <= 2 - row; col++)
                        p.Circle(cx - (2 - row) * 6 + col * 12, cy - 8 + row * 10, 6, new Style(Fill.Shaded(Color.FromHex(0x7B2F8E)), 2));
                p.Circle(cx + 10, cy - 16, 6, new Style(Color.FromHex(0x4FA83D), 2));
                break;
            case BuildingNames.Dock:
                p.Draw(Shape.Ellipse(cx - 4, cy, 16, 9) | Shape.Polygon([new(cx + 10, cy), new(cx + 22, cy - 10), new(cx + 22, cy + 10)]), Style.Casual(Color.FromHex(0x3DA7F5), 3));
                p.Circle(cx - 12, cy - 2, 2.5f, Palette.Outline);
                break;
            case BuildingNames.Villa:
                p.Polygon([new(cx - 18, cy + 12), new(cx - 20, cy - 12), new(cx - 8, cy - 2), new(cx, cy - 16), new(cx + 8, cy - 2), new(cx + 20, cy - 12), new(cx + 18, cy + 12)], Style.Casual(Palette.Ui.Gold, 3));
                break;
            case BuildingNames.Supermarket:
                p.Polygon([new(cx - 20, cy - 12), new(cx + 16, cy - 12), new(cx + 12, cy + 6), new(cx - 14, cy + 6)], Style.Casual(trim, 3));
                p.Circle(cx - 10, cy + 14, 4, Palette.Outline);
                p.Circle(cx + 8, cy + 14, 4, Palette.Outline);
                break;
            // The academy has no case of its own, so its hat is also what an unlisted building
            // name would get.
            default:
                p.Draw(Shape.Circle(cx - 10, cy - 6, 10) | Shape.Circle(cx + 10, cy - 6, 10) | Shape.Circle(cx, cy - 12, 11) | Shape.Rect(cx - 14, cy - 4, 28, 18), Style.Casual(Palette.White, 3));
                p.Line(cx - 14, cy + 8, cx + 14, cy + 8, 2, new Style(Palette.Ui.Inactive));
                break;
        }
    }
}
