using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Growth;

/// <summary>Paints the coin bubble that shows over a producer with coins to collect, and the "+coins" popup's ribbon.</summary>
public static class GrowthSprites
{
    public static void Register(SpriteBook book)
    {
        book.Add(GrowthNames.CoinBubbleSprite, 84, 96, p =>
        {
            p.Draw(Shape.Circle(42, 40, 36) | Shape.Polygon([new(30, 70), new(54, 70), new(42, 92)]), new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 4, Shadow.Small));
            UiArt.Coin(p, 42, 40, 24, 3, Shadow.None);
        });
        book.Add(GrowthNames.GoldBonusSprite, 200, 80, p => p.RoundRect(4, 4, 192, 70, 35, new Style(Fill.Vertical(Palette.Ui.Gold.Lighter(0.2f), Palette.Ui.CoinDark), 4, Shadow.Small)));
    }
}
