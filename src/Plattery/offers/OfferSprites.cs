using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers;

/// <summary>The pictures the offer popups and the stores share: the name ribbon, the content tiles, the sun burst and the gift boxes.</summary>
public static class OfferSprites
{
    public const string Ribbon = "Offers/ribbon";
    public const string Tile = "Offers/tile";
    public const string Burst = "Offers/burst";

    /// <summary>Gift boxes of the store packs, from the smallest pack to the largest.</summary>
    public static readonly string[] GiftBoxes = { "Offers/gift_green", "Offers/gift_blue", "Offers/gift_orange", "Offers/gift_purple" };

    private static readonly Color[] GiftColors = { Palette.Ui.ButtonGreen, Palette.Ui.ButtonBlue, Palette.Ui.ButtonOrange, Palette.Ui.Xp };

    public static void Register(SpriteBook book)
    {
        book.Add(Ribbon, 800, 170, PaintRibbon);
        book.Add(Tile, 256, 256, PaintTile);
        book.Add(Burst, 512, 512, PaintBurst);
        for (int i = 0; i < GiftBoxes.Length; i++)
        {
            Color color = GiftColors[i];
            book.Add(GiftBoxes[i], 224, 224, p => PaintGift(p, color));
        }
    }

    /// <summary>A red banner with notched tails folded behind it.</summary>
    private static void PaintRibbon(Painter p)
    {
        Color red = Palette.Ui.Danger;
        p.Polygon([new(4, 50), new(120, 50), new(120, 150), new(4, 150), new(44, 100)], new Style(Fill.Shaded(red.Darker(0.25f)), 5, Shadow.Soft));
        p.Polygon([new(796, 50), new(680, 50), new(680, 150), new(796, 150), new(756, 100)], new Style(Fill.Shaded(red.Darker(0.25f)), 5, Shadow.Soft));
        p.Polygon([new(88, 128), new(120, 150), new(120, 128)], new Style(red.Darker(0.55f), 4));
        p.Polygon([new(712, 128), new(680, 150), new(680, 128)], new Style(red.Darker(0.55f), 4));
        p.RoundRect(86, 14, 628, 116, 18, Style.Casual(red, 5));
        p.RoundRect(104, 26, 592, 8, 4, Palette.White.WithAlpha(0.35f));
    }

    private static void PaintTile(Painter p)
    {
        p.RoundRect(10, 8, 236, 236, 44, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 4, Shadow.Small, OutlineColor: Palette.Ui.CreamDark.Darker(0.2f)));
        p.Glow(128, 118, 150, Palette.Ui.Gold.WithAlpha(0.35f));
    }

    /// <summary>Sixteen soft rays of light, thinning towards the rim.</summary>
    private static void PaintBurst(Painter p)
    {
        const int rays = 16;
        for (int i = 0; i < rays; i++)
            p.Pie(256, 256, 250, i * 360f / rays, 360f / rays / 2, Palette.Ui.Gold.WithAlpha(0.28f));
        p.Glow(256, 256, 260, Palette.White.WithAlpha(0.55f));
    }

    /// <summary>A wrapped box with a gold cross ribbon and a bow on the lid.</summary>
    private static void PaintGift(Painter p, Color color)
    {
        p.RoundRect(34, 96, 156, 112, 14, Style.Casual(color, 5));
        p.RoundRect(22, 70, 180, 44, 12, Style.Casual(color.Lighter(0.15f), 5));
        p.Rect(98, 114, 28, 94, new Style(Fill.Shaded(Palette.Ui.Gold), 4));
        p.Rect(98, 70, 28, 44, new Style(Fill.Shaded(Palette.Ui.Gold), 4));
        var bow = Shape.Ellipse(82, 56, 30, 18).Rotated(-25f, new Vector2(82, 56)) | Shape.Ellipse(142, 56, 30, 18).Rotated(25f, new Vector2(142, 56));
        p.Draw(bow, Style.Casual(Palette.Ui.Gold, 4));
        p.Circle(112, 66, 14, Style.Casual(Palette.Ui.Gold.Darker(0.1f), 4));
    }
}
