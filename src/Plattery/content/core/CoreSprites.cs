using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Content.Core;

/// <summary>The pictures of the coins store, the level-up popup, the loading screen and the notification banner.</summary>
public static class CoreSprites
{
    public static readonly string[] CoinBundles = { "Core/coins_small", "Core/coins_medium", "Core/coins_large" };
    public static readonly string[] GemBundles = { "Core/gems_small", "Core/gems_medium", "Core/gems_large" };
    public const string StoreCard = "Core/store_card";
    public const string LevelBadge = "Core/level_badge";
    public const string LoadingBack = "Core/loading_back";
    public const string Banner = "Core/banner";

    public static void Register(SpriteBook book)
    {
        book.Add(CoinBundles[0], 192, 160, p => CoinPile(p, 2));
        book.Add(CoinBundles[1], 192, 160, p => CoinPile(p, 4));
        book.Add(CoinBundles[2], 192, 160, p => CoinPile(p, 7));
        book.Add(GemBundles[0], 192, 160, p => GemPile(p, 1));
        book.Add(GemBundles[1], 192, 160, p => GemPile(p, 3));
        book.Add(GemBundles[2], 192, 160, p => GemPile(p, 5));
        book.Add(StoreCard, 256, 320, PaintCard);
        book.Add(LevelBadge, 256, 256, PaintBadge);
        book.Add(LoadingBack, 960, 540, PaintLoadingBack);
        book.Add(Banner, 900, 150, PaintBanner);
    }

    /// <summary>Coins stacked in columns from the back, the front ones lower and larger.</summary>
    private static void CoinPile(Painter p, int coins)
    {
        ReadOnlySpan<Vector2> spots = [new(96, 100), new(66, 108), new(126, 108), new(96, 78), new(44, 118), new(148, 118), new(96, 124)];
        for (int i = 0; i < coins; i++) UiArt.Coin(p, spots[i].X, spots[i].Y, 30, 4, Shadow.Small);
    }

    private static void GemPile(Painter p, int gems)
    {
        ReadOnlySpan<Vector2> spots = [new(96, 92), new(60, 104), new(132, 104), new(78, 72), new(114, 72)];
        ReadOnlySpan<int> order = [3, 4, 1, 2, 0];
        for (int k = 0; k < order.Length; k++)
            if (order[k] < gems) Gem(p, spots[order[k]], order[k] == 0 ? 34 : 28);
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

    /// <summary>A gold star on a blue rosette with two ribbon tails.</summary>
    private static void PaintBadge(Painter p)
    {
        p.Polygon([new(82, 150), new(112, 160), new(96, 246), new(76, 224), new(56, 232)], Style.Casual(Palette.Ui.Danger, 5));
        p.Polygon([new(174, 150), new(144, 160), new(160, 246), new(180, 224), new(200, 232)], Style.Casual(Palette.Ui.Danger, 5));
        p.Star(128, 110, 104, 84, 16, Style.Casual(Palette.Ui.ButtonBlue, 5), rounding: 6);
        p.Circle(128, 110, 70, new Style(Fill.Vertical(Palette.Ui.ButtonBlue.Lighter(0.3f), Palette.Ui.ButtonBlue), 4));
        p.Star(128, 112, 58, 28, 5, Style.Casual(Palette.Ui.Gold, 5), rounding: 7);
    }

    /// <summary>A warm sky under a striped food-truck awning with a scalloped edge.</summary>
    private static void PaintLoadingBack(Painter p)
    {
        p.Rect(0, 0, 960, 540, Fill.Vertical(Color.FromHex(0xFFB35C), Color.FromHex(0xFF6F7D)));
        for (int i = 0; i < 6; i++) p.Glow(120 + i * 150, 300 + (i % 2) * 90, 70, Palette.White.WithAlpha(0.18f));
        const int stripes = 12;
        const float width = 960f / stripes;
        for (int i = 0; i < stripes; i++)
        {
            Color stripe = i % 2 == 0 ? Palette.Ui.Danger : Palette.White;
            var band = Shape.Rect(i * width, 0, width, 70) | Shape.Circle(i * width + width / 2, 70, width / 2);
            p.Draw(band, new Style(Fill.Shaded(stripe, 0.08f), 4, Shadow.Soft));
        }
        p.RoundRect(-10, -10, 980, 34, 0, new Style(Palette.Ui.Danger.Darker(0.3f), 4));
    }

    private static void PaintBanner(Painter p)
    {
        p.RoundRect(6, 6, 888, 130, 36, new Style(Fill.Vertical(Palette.Ui.ButtonBlue.Lighter(0.2f), Palette.Ui.ButtonBlue.Darker(0.1f)), 5, Shadow.Soft, Gloss.Soft));
        p.Circle(76, 71, 46, new Style(Palette.White, 4));
        Bell(p, 76, 71);
    }

    private static void Bell(Painter p, float cx, float cy)
    {
        Shape dome = Shape.Circle(cx, cy - 8, 20) | Shape.Polygon([new(cx - 20, cy - 8), new(cx + 20, cy - 8), new(cx + 28, cy + 20), new(cx - 28, cy + 20)]);
        p.Circle(cx, cy + 24, 7, new Style(Palette.Ui.CoinDark, 3));
        p.Draw(dome, new Style(Fill.Shaded(Palette.Ui.Gold), 4));
        p.Circle(cx, cy - 30, 5, new Style(Palette.Ui.Gold, 3));
    }
}
