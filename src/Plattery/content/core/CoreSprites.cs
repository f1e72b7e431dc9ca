/*
 * Draws the core pictures in code and lists them in a sprite book under fixed names. Register
 * pairs each name with a pixel size and a painter method, and the painters work in those pixel
 * coordinates, with y growing downwards. Within a painter later shapes cover earlier ones, so the
 * order of the calls is part of the picture. The coin and gem painters also take a heap index,
 * which picks one of three hand-placed layouts, while Gem and Bell draw a motif around a given
 * centre.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Content.Core;

/// <summary>The pictures of the coins store, the level-up popup, the loading screen and the notification banner.</summary>
public static class CoreSprites
{
    /// <summary>
    /// Ordered from small to large: the position here is also the index of the layout in CoinPile,
    /// and GemBundles pairs with GemPile in the same way.
    /// </summary>
    public static readonly string[] CoinBundles = { "Core/coins_small", "Core/coins_medium", "Core/coins_large" };
    public static readonly string[] GemBundles = { "Core/gems_small", "Core/gems_medium", "Core/gems_large" };
    public const string StoreCard = "Core/store_card";
    public const string LevelBadge = "Core/level_badge";
    public const string LoadingBack = "Core/loading_back";
    public const string Banner = "Core/banner";

    public static void Register(SpriteBook book)
    {
        for (int size = 0; size < 3; size++)
        {
            // Each pass needs its own copy, because a lambda captures the loop variable itself: a
            // painter run after the loop would see 3, one past the last layout.
            int heap = size;
            book.Add(CoinBundles[size], 192, 160, p => CoinPile(p, heap));
            book.Add(GemBundles[size], 192, 160, p => GemPile(p, heap));
        }
        book.Add(StoreCard, 256, 320, PaintCard);
        book.Add(LevelBadge, 256, 256, PaintBadge);
        book.Add(LoadingBack, 960, 540, PaintLoadingBack);
        book.Add(Banner, 900, 150, PaintBanner);
    }

    /// <summary>Coins heaped in rows, drawn from the back row to the front one.</summary>
    private static void CoinPile(Painter p, int size)
    {
        // Indexed by size, giving 2, 4 or 9 coins. Spots are listed roughly by rising y, so nearer
        // coins overlap those behind; reordering them changes which coin is on top.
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
        // Draws 1, 3 or 5 gems, with the largest last in its list so that it overlaps its
        // neighbours.
        foreach (var (spot, radius) in heaps[size]) Gem(p, spot, radius);
    }

    /// <summary>A cut gem: a flat table, a bright crown and a pavilion down to the point.</summary>
    private static void Gem(Painter p, Vector2 c, float r)
    {
        // All corners scale with r around c. For c = (96, 86) and r = 44 the table runs from x
        // 76.2 to 115.8 at y 59.6, the widest corners are at x 52 and 140, and the tip is at y
        // 130.
        Vector2 tl = c + new Vector2(-r * 0.45f, -r * 0.6f), tr = c + new Vector2(r * 0.45f, -r * 0.6f);
        Vector2 gl = c + new Vector2(-r, -r * 0.15f), gr = c + new Vector2(r, -r * 0.15f), tip = c + new Vector2(0, r);
        Color gem = Palette.Ui.Gem;
        p.Polygon([tl, tr, gr, tip, gl], new Style(gem, Shadow: Shadow.Small));
        p.Polygon([tl, tr, gr, gl], gem.Lighter(0.45f));
        // Shades only the right half below the widest line, which makes the gem look lit from the
        // left.
        p.Polygon([c + new Vector2(0, -r * 0.15f), gr, tip], gem.Darker(0.25f));
        // The unfilled outline comes after the facets, which would otherwise cover the inner half
        // of its stroke.
        p.Polygon([tl, tr, gr, tip, gl], new Style(Fill.None, 4));
        p.Star(tl.X + r * 0.2f, tl.Y + r * 0.35f, r * 0.22f, r * 0.06f, 4, Palette.White.WithAlpha(0.9f));
    }

    private static void PaintCard(Painter p)
    {
        // Ends at y 306 of 320, leaving 14 pixels below for the soft shadow.
        p.RoundRect(8, 6, 240, 300, 28, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 5, Shadow.Soft));
        p.RoundRect(20, 18, 216, 180, 20, Palette.Ui.CreamDark.WithAlpha(0.55f));
    }

    /// <summary>A gold star on a blue rosette with two ribbon tails.</summary>
    private static void PaintBadge(Painter p)
    {
        // The tails go first so the rosette hides their upper ends. The second mirrors the first
        // around x = 128: matching x values add up to 256, as with 82 and 174.
        p.Polygon([new(82, 150), new(112, 160), new(96, 246), new(76, 224), new(56, 232)], Style.Casual(Palette.Ui.Danger, 5));
        p.Polygon([new(174, 150), new(144, 160), new(160, 246), new(180, 224), new(200, 232)], Style.Casual(Palette.Ui.Danger, 5));
        p.Star(128, 110, 104, 84, 16, Style.Casual(Palette.Ui.ButtonBlue, 5), rounding: 6);
        p.Circle(128, 110, 70, new Style(Fill.Vertical(Palette.Ui.ButtonBlue.Lighter(0.3f), Palette.Ui.ButtonBlue), 4));
        p.Star(128, 112, 58, 28, 5, Style.Casual(Palette.Ui.Gold, 5), rounding: 7);
    }

    /// <summary>A warm sky under a striped food-truck awning with a scalloped edge, above a wooden counter.</summary>
    private static void PaintLoadingBack(Painter p)
    {
        p.Rect(0, 0, 960, 540, Fill.Vertical(Color.FromHex(0xFFB35C), Color.FromHex(0xFF6F7D)));
        // Reaches past the left, right and bottom edges, so only the counter's top outline shows.
        p.RoundRect(-20, 470, 1000, 90, 0, new Style(Fill.Vertical(Color.FromHex(0xC9824A), Color.FromHex(0x8E5230)), 4, Shadow.Soft));
        p.Rect(0, 470, 960, 10, Color.FromHex(0xE3A36A));
        const int stripes = 12;
        const float width = 960f / stripes;
        for (int i = 0; i < stripes; i++)
        {
            Color stripe = i % 2 == 0 ? Palette.Ui.Danger : Palette.White;
            // Joining strip and circle into one shape gives a single outline with no line across
            // the seam. Each strip is 960 / 12 = 80 wide, so its scallop has radius 40 and hangs
            // down to y 110.
            var band = Shape.Rect(i * width, 0, width, 70) | Shape.Circle(i * width + width / 2, 70, width / 2);
            p.Draw(band, new Style(Fill.Shaded(stripe, 0.08f), 4, Shadow.Soft));
        }
        // Drawn last, this rail covers the upper ends of the stripes down to y 24.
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
        // The flared body starts at the circle's centre line with its full width of 40, so the
        // sides meet without a step.
        Shape dome = Shape.Circle(cx, cy - 8, 20) | Shape.Polygon([new(cx - 20, cy - 8), new(cx + 20, cy - 8), new(cx + 28, cy + 20), new(cx - 28, cy + 20)]);
        // Goes before the dome, which hides the clapper's top: with cy = 71 it spans y 88 to 102
        // and the dome ends at 91.
        p.Circle(cx, cy + 24, 7, new Style(Palette.Ui.CoinDark, 3));
        p.Draw(dome, new Style(Fill.Shaded(Palette.Ui.Gold), 4));
        p.Circle(cx, cy - 30, 5, new Style(Palette.Ui.Gold, 3));
    }
}
