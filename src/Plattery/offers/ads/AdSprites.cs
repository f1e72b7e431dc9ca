using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Ads;

/// <summary>The picture of the local interstitial card: a big coin under rays on a sky.</summary>
public static class AdSprites
{
    public const string Interstitial = "Ads/interstitial";
    private const float Outline = 5;

    public static void Register(SpriteBook book) => book.Add(Interstitial, 760, 380, PaintInterstitial);

    /// <summary>The local ad: a sunny promo card with a coin and stars.</summary>
    private static void PaintInterstitial(Painter p)
    {
        p.RoundRect(4, 4, 752, 372, 28, new Style(Fill.Vertical(Color.FromHex(0x59C3FF), Color.FromHex(0xB8E8FF)), Outline));
        for (int i = 0; i < 12; i++)
        {
            var dir = AngleSpan.Direction(i * 30);
            var ray = new Vector2(380, 190) + dir * 300;
            p.Line(380, 190, ray.X, ray.Y, 26, Palette.White.WithAlpha(0.18f));
        }
        p.Draw(Shape.RoundRect(4, 4, 752, 372, 28), new Style(Fill.None, Outline));
        UiArt.Coin(p, 380, 180, 110, 6, Shadow.Large);
        p.Star(170, 110, 46, 20, 5, Style.Casual(Palette.Ui.Gold), rounding: 5);
        p.Star(600, 260, 40, 18, 5, Style.Casual(Palette.Ui.Gold), rounding: 5);
    }
}
