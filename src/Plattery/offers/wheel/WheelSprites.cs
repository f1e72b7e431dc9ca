using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Wheel;

/// <summary>The wheel painted from its sectors, the needle, and the small wheel on the map button.</summary>
public static class WheelSprites
{
    public const string Wheel = "Offers/wheel";
    public const string Needle = "Offers/wheel_needle";
    public const string Icon = "Offers/wheel_icon";

    public const int WheelPixels = 800;

    /// <summary>The sectors' painted radius as a share of the picture's half width; the rim takes the rest.</summary>
    public const float SectorShare = 366f / 400f;

    /// <summary>One colour a sector, far enough apart that neighbours never look alike.</summary>
    public static readonly Color[] SectorColors =
    {
        Color.FromHex(0x4FC3F7), Color.FromHex(0xFF9A2A), Color.FromHex(0x66CF42), Color.FromHex(0xA45BF2),
        Color.FromHex(0xFF6FA8), Color.FromHex(0x3D6FE0), Color.FromHex(0xFFD84A),
    };

    public static void Register(SpriteBook book, WheelLayout layout)
    {
        book.Add(Wheel, WheelPixels, WheelPixels, p => PaintWheel(p, layout, WheelPixels / 2f));
        book.Add(Needle, 120, 170, PaintNeedle);
        book.Add(Icon, 128, 128, p => PaintWheel(p, layout, 64f));
    }

    private static void PaintWheel(Painter p, WheelLayout layout, float half)
    {
        float c = half, rim = half * 0.995f, sectors = half * SectorShare, outline = MathF.Max(2f, half / 100f);
        p.Circle(c, c, rim, new Style(Fill.Shaded(Palette.Ui.Gold, 0.25f), outline * 1.5f, Shadow.Soft));
        p.Ring(c, c, (rim + sectors) / 2, (rim - sectors) * 0.35f, Palette.Ui.CoinDark.WithAlpha(0.6f));
        for (int i = 0; i < layout.Sectors.Count; i++)
        {
            Color color = SectorColors[i % SectorColors.Length];
            p.Pie(c, c, sectors, layout.StartOf(i), layout.SweepOf(i), new Style(Fill.Vertical(color.Lighter(0.25f), color), outline));
        }
        for (int i = 0; i < layout.Sectors.Count; i++)
        {
            var edge = ScreenDirection(layout.StartOf(i));
            p.Line(c, c, c + edge.X * sectors, c + edge.Y * sectors, outline * 1.6f, Palette.White.WithAlpha(0.85f));
            var peg = new Vector2(c, c) + edge * (rim + sectors) / 2;
            p.Circle(peg.X, peg.Y, (rim - sectors) * 0.32f, new Style(Fill.Shaded(Palette.White, 0.15f), outline));
        }
        p.Circle(c, c, half * 0.17f, Style.Casual(Palette.Ui.Gold, outline * 1.5f));
        p.Star(c, c, half * 0.11f, half * 0.05f, 5, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), outline), rounding: half / 100f);
    }

    /// <summary>A clockwise angle from the top as a direction on the picture, where y grows downwards.</summary>
    private static Vector2 ScreenDirection(float clockwiseDegrees)
    {
        var up = WheelLayout.Direction(clockwiseDegrees);
        return new Vector2(up.X, -up.Y);
    }

    /// <summary>A red pointer hanging from a gold pin, its tip at the bottom.</summary>
    private static void PaintNeedle(Painter p)
    {
        var pointer = Shape.Circle(60, 58, 42) | Shape.Polygon([new(22, 76), new(98, 76), new(60, 166)]);
        p.Draw(pointer, Style.Casual(Palette.Ui.Danger, 5));
        p.Circle(60, 58, 16, Style.Casual(Palette.Ui.Gold, 4));
    }
}
