using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Store;

/// <summary>The pictures of the coins store: the coin and gem heaps and the card they sit on.</summary>
public static class StoreSprites
{
    public static readonly string[] CoinBundles = { "Core/coins_small", "Core/coins_medium", "Core/coins_large" };
    public static readonly string[] GemBundles = { "Core/gems_small", "Core/gems_medium", "Core/gems_large" };
    public const string StoreCard = "Core/store_card";

    public static void Register(SpriteBook book)
    {
        for (int size = 0; size < 3; size++)
        {
            int heap = size;
            book.Add(CoinBundles[size], 192, 160, p => CoinPile(p, heap));
            book.Add(GemBundles[size], 192, 160, p => GemPile(p, heap));
        }
        book.Add(StoreCard, 256, 320, PaintCard);
    }

    /// <summary>Coins heaped in rows, drawn from the back row to the front one.</summary>
    private static void CoinPile(Painter p, int size)
    {
        Vector2[][] heaps =
        {
            [new(78, 104), new(114, 112)],
            [new(96, 78), new(60, 112), new(96, 116), new(132, 112)],
            [new(78, 54), new(114, 58), new(60, 86), new(96, 86), new(132, 86), new(42, 120), new(78, 120), new(114, 120), new(150, 120)],
        };
        foreach (var spot in heaps[size]) UiArt.Coin(p, spot.X, spot.Y, 32, 4, Shadow.Small);
    }

    /// <summary>Gems heaped like the coins, the biggest in front.</summary>
    private static void GemPile(Painter p, int size)
    {
        (Vector2 Spot, float Radius)[][] heaps =
        {
            [(new(96, 86), 44)],
            [(new(62, 84), 34), (new(130, 84), 34), (new(96, 100), 44)],
            [(new(76, 58), 30), (new(116, 58), 30), (new(48, 100), 34), (new(144, 100), 34), (new(96, 106), 46)],
        };
        foreach (var (spot, radius) in heaps[size]) Gem(p, spot, radius);
    }

    /// <summary>A cut gem: a flat table, a bright crown and a pavilion down to the point.</summary>
    private static void Gem(Painter p, Vector2 c, float r)
    {
        Vector2 tl = c + new Vector2(-r * 0.45f, -r * 0.6f), tr = c + new Vector2(r * 0.45f, -r * 0.6f);
        Vector2 gl = c + new Vector2(-r, -r * 0.15f), gr = c + new Vector2(r, -r * 0.15f), tip = c + new Vector2(0, r);
        Color gem = Palette.Ui.Gem;
        p.Polygon([tl, tr, gr, tip, gl], new Style(gem, Shadow: Shadow.Small));
        p.Polygon([tl, tr, gr, gl], gem.Lighter(0.45f));
        p.Polygon([c + new Vector2(0, -r * 0.15f), gr, tip], gem.Darker(0.25f));
        p.Polygon([tl, tr, gr, tip, gl], new Style(Fill.None, 4));
        p.Star(tl.X + r * 0.2f, tl.Y + r * 0.35f, r * 0.22f, r * 0.06f, 4, Palette.White.WithAlpha(0.9f));
    }

    private static void PaintCard(Painter p)
    {
        p.RoundRect(8, 6, 240, 300, 28, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 5, Shadow.Soft));
        p.RoundRect(20, 18, 216, 180, 20, Palette.Ui.CreamDark.WithAlpha(0.55f));
    }
}
