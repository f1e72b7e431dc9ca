/*
 * Draws the order and combo pictures from shapes in code and registers each under the path that
 * the level's objects use to show it. Register pairs a path and a pixel size with a paint routine,
 * short ones inline and longer ones as the Paint methods below. Coordinates run from the top left
 * with y growing downwards, and later shapes cover earlier ones, so the order of drawing matters.
 * A size given to the book and the numbers in its painter belong together and must change
 * together.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>Order banners, patience bars, the done mark, reactions, the combo display and the coin pile.</summary>
public static class OrderSprites
{
    private const float Outline = 4;

    public static void Register(SpriteBook book)
    {
        for (int dishes = 1; dishes <= 3; dishes++)
        {
            // Declared inside the loop so each painter captures its own width: 240, 370 or 400.
            int width = (int)OrderBanner.Width(dishes);
            book.Add(LevelSpriteNames.BubbleFor(dishes), width, (int)OrderBanner.Height, p => PaintBubble(p, width, OrderBanner.Height, 32));
        }
        book.Add(LevelSpriteNames.SmallBubble, 140, 130, p => PaintBubble(p, 140, 130, 26));
        book.Add(LevelSpriteNames.BarBack, 210, 26, p => p.RoundRect(2, 2, 206, 22, 11, new Style(Palette.Outline.WithAlpha(0.75f), 3)));
        AddBar(book, CountTimeOrder.FullSprite, Palette.Ui.Ok);
        AddBar(book, CountTimeOrder.HalfSprite, Palette.Ui.ButtonOrange);
        AddBar(book, CountTimeOrder.DangerSprite, Palette.Ui.Danger);
        book.Add(DoneMark.Sprite, 96, 96, PaintDone);
        // The index decides which face a reaction shows, so these three lines must keep the order
        // of PlayerController.ReactionSprites.
        book.Add(PlayerController.ReactionSprites[0], 120, 120, PaintThumbsUp);
        book.Add(PlayerController.ReactionSprites[1], 120, 120, PaintTongueFace);
        book.Add(PlayerController.ReactionSprites[2], 120, 120, PaintHeartEyes);
        book.Add(LevelSpriteNames.ReactionBubble, 130, 130, p =>
        {
            // The small circle lies clear of the large one, about 75 between centres against radii
            // of 56 and 8, and reads as a thought bubble's trailing dot.
            p.Draw(Shape.Circle(65, 60, 56) | Shape.Circle(112, 118, 8), Style.Casual(Palette.White, Outline) with { Gloss = Gloss.None });
        });
        book.Add(LevelSpriteNames.TipCoin, 44, 44, p => UiArt.Coin(p, 22, 21, 18, 3, Shadow.Small));
        book.Add(LevelSpriteNames.ComboRibbon, 230, 70, PaintRibbon);
        book.Add(LevelSpriteNames.ComboPanel, 290, 104, p => p.RoundRect(4, 4, 282, 92, 30, new Style(Palette.Ui.PanelDark, Outline, Shadow.Small)));
        book.Add(LevelSpriteNames.ComboDial, 96, 96, p => p.Circle(48, 48, 44, new Style(Palette.Outline.Lighter(0.15f), Outline)));
        book.Add(LevelSpriteNames.ComboClock, 96, 96, p => p.Ring(48, 48, 42, 10, new Style(Fill.Vertical(Palette.Ui.Coin, Palette.Ui.CoinDark))));
        book.Add(LevelSpriteNames.ComboBarBack, 160, 28, p => p.RoundRect(2, 2, 156, 24, 12, new Style(Palette.Outline.Lighter(0.1f), 3)));
        // Ten smaller than its back in both directions, which leaves a rim of 5 all round when
        // centred on it.
        book.Add(LevelSpriteNames.ComboBar, 150, 18, p => p.RoundRect(1, 1, 148, 16, 8, new Style(Fill.Vertical(Palette.Ui.Coin.Lighter(0.3f), Palette.Ui.CoinDark), Gloss: Gloss.Soft)));
        book.Add(LevelSpriteNames.CoinPile, 150, 96, PaintCoinPile);
    }

    /// <summary>A rounded speech bubble with a short tail at its lower left, pointing at the customer.</summary>
    private static void PaintBubble(Painter p, float w, float h, float radius)
    {
        // For the 160 high order bubble this is 134, the same as OrderBanner.Body, where the
        // dishes are laid out; the last 26 are left to the tail.
        float tailTop = h - 26;
        Span<Vector2> tail = [new(w * 0.12f, tailTop - 4), new(w * 0.12f + 30, tailTop - 4), new(w * 0.1f, h - 4)];
        // The tail starts 6 above the body's lower edge (130 against 136 at height 160), so the
        // union is one shape and no outline crosses the joint.
        var shape = Shape.RoundRect(4, 4, w - 8, tailTop - 2, radius) | Shape.Polygon(tail);
        p.Draw(shape, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), Outline, Shadow.Small));
    }

    private static void AddBar(SpriteBook book, string path, Color color) =>
        book.Add(path, 200, 16, p => p.RoundRect(0, 0, 200, 16, 8, new Style(Fill.Vertical(color.Lighter(0.3f), color.Darker(0.1f)), Gloss: Gloss.Soft)));

    private static void PaintDone(Painter p)
    {
        p.Circle(48, 46, 40, Style.Casual(Palette.Ui.Ok, Outline) with { Shadow = Shadow.Small });
        // Both strokes meet at (42, 62) and are joined before drawing, so the tick gets a single
        // outline.
        var tick = Shape.Line(28, 48, 42, 62, 12) | Shape.Line(42, 62, 68, 32, 12);
        p.Draw(tick, new Style(Palette.White, 3));
    }

    private static void Smiley(Painter p) => p.Circle(60, 58, 50, Style.Casual(Palette.Ui.Gold, Outline) with { Shadow = Shadow.Small });

    private static void PaintThumbsUp(Painter p)
    {
        var style = Style.Casual(Palette.Ui.Gold, Outline) with { Shadow = Shadow.Small };
        p.RoundRect(16, 56, 22, 52, 8, new Style(Fill.Shaded(Palette.Ui.ButtonBlue), Outline));
        p.Draw(Shape.RoundRect(34, 50, 66, 58, 16) | Shape.Line(54, 54, 64, 14, 22), style);
        // Starts at 1 because 0 would fall on the hand's top edge at 50; the lines at 68 and 86
        // part it into three fingers.
        for (int i = 1; i < 3; i++) p.Line(70, 50 + i * 18, 96, 50 + i * 18, 3, Palette.Outline.WithAlpha(0.6f));
    }

    private static void PaintTongueFace(Painter p)
    {
        Smiley(p);
        p.Arc(42, 50, 10, 5, 270, 180, Palette.Outline);
        p.Circle(80, 48, 7, Palette.Outline);
        // The rectangle starts at the circle's centre, so only the lower half is left as an open
        // mouth. The tongue, drawn after it, reaches 100 and hangs 4 below the mouth's edge at 96.
        p.Draw(Shape.Circle(60, 74, 22) & Shape.Rect(30, 74, 60, 30), new Style(Palette.Outline, 3));
        p.Draw(Shape.Circle(68, 88, 12) & Shape.Rect(50, 78, 40, 30), new Style(Palette.Food.Strawberry, 3));
    }

    private static void PaintHeartEyes(Painter p)
    {
        Smiley(p);
        foreach (float x in new[] { 40f, 80f })
        {
            // Two thick strokes from one low point make the heart: for x = 40 they rise from (40,
            // 58) to (31, 44) and (49, 44).
            var heart = Shape.Line(x, 58, x - 9, 44, 12) | Shape.Line(x, 58, x + 9, 44, 12);
            p.Draw(heart, new Style(Palette.Ui.Danger, 2.5f));
        }
        p.Arc(60, 70, 20, 6, 110, 140, Palette.Outline);
    }

    /// <summary>A ribbon with notched ends behind the combo text.</summary>
    private static void PaintRibbon(Painter p)
    {
        var dark = new Style(Fill.Shaded(Palette.Ui.Danger.Darker(0.2f)), Outline);
        // The fifth point is pulled 14 inwards to cut the notch. The right end mirrors the left
        // across the 230 width (4 becomes 226), and the band drawn last covers the inner edges of
        // both.
        Span<Vector2> left = [new(4, 22), new(40, 22), new(40, 62), new(4, 62), new(18, 42)];
        Span<Vector2> right = [new(226, 22), new(190, 22), new(190, 62), new(226, 62), new(212, 42)];
        p.Polygon(left, dark);
        p.Polygon(right, dark);
        p.RoundRect(22, 8, 186, 50, 12, Style.Casual(Palette.Ui.ButtonOrange, Outline) with { Shadow = Shadow.Small });
    }

    private static void PaintCoinPile(Painter p)
    {
        // Rows of 3, 2 and 1 coins from the bottom up, each moved 16 right, about half the step of
        // 33, so a coin sits over the gap below; the top one is at (74, 22).
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 3 - row; i++)
                UiArt.Coin(p, 42 + i * 33 + row * 16, 66 - row * 22, 21, 3, Shadow.Small);
    }
}
