/*
 * Paints the icons of the social popup and the picture of the promotion card, and hands each to
 * the sprite book under a name from SocialNames. Register pairs a name and a pixel size with a
 * painting callback. The four icons go through Badge, which draws the coloured disc first and then
 * lets a symbol painter draw over it, so every symbol shares the disc's 96 by 96 coordinates.
 */
using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Social;

/// <summary>The four social actions' icons, each on a round badge: a chef's head, a thumb up, a share arrow and a letter.</summary>
public static class SocialSprites
{
    public static void Register(SpriteBook book)
    {
        book.Add(SocialNames.LoginIcon, 96, 96, p => Badge(p, Palette.Ui.ButtonBlue, ChefHead));
        book.Add(SocialNames.LikeIcon, 96, 96, p => Badge(p, Palette.Ui.ButtonOrange, ThumbUp));
        book.Add(SocialNames.ShareIcon, 96, 96, p => Badge(p, Palette.Ui.Ok, ShareArrow));
        book.Add(SocialNames.InviteIcon, 96, 96, p => Badge(p, Palette.Ui.Xp, Letter));
        book.Add(SocialNames.PromotionPicture, 260, 170, PaintPromotion);
    }

    /// <summary>A wrapped parcel with a "soon" tag: the next game of the kitchen, not yet opened.</summary>
    private static void PaintPromotion(Painter p)
    {
        p.RoundRect(50, 40, 160, 116, 14, Style.Casual(Palette.Ui.ButtonBlue, 5) with { Shadow = Shadow.Soft });
        // Both ribbons come after the box so that they lie on it; the upright one is centred on x
        // = 130, the middle of the box (50 + 160 / 2), and the bow's loops sit 22 to either side
        // of that line.
        p.Rect(118, 40, 24, 116, new Style(Fill.Shaded(Palette.Ui.Gold), 4));
        p.Rect(50, 84, 160, 24, new Style(Fill.Shaded(Palette.Ui.Gold), 4));
        p.Ellipse(108, 32, 26, 15, Style.Casual(Palette.Ui.Gold, 4));
        p.Ellipse(152, 32, 26, 15, Style.Casual(Palette.Ui.Gold, 4));
        p.Circle(130, 36, 11, Style.Casual(Palette.Ui.Gold, 4));
        p.Star(214, 40, 26, 12, 5, Style.Casual(Palette.Ui.Danger, 4), rounding: 3);
    }

    private static void Badge(Painter p, Color color, Action<Painter> symbol)
    {
        // The disc spans y 4 to 88, which leaves more room below than above for the shadow inside
        // the 96-high sprite.
        p.Circle(48, 46, 42, Style.Casual(color, 4) with { Shadow = Shadow.Small });
        symbol(p);
    }

    private static void ChefHead(Painter p)
    {
        var white = new Style(Palette.White, 3);
        // The hat's parts are joined into one shape and drawn in a single call; drawn one by one,
        // each would carry its own outline across the hat.
        p.Draw(Shape.Circle(36, 30, 11) | Shape.Circle(48, 24, 13) | Shape.Circle(60, 30, 11) | Shape.Rect(38, 30, 20, 14), white);
        p.Circle(48, 56, 15, new Style(Palette.Ui.Cream, 3));
        p.Draw(Shape.RoundRect(28, 70, 40, 14, 7), white);
    }

    private static void ThumbUp(Painter p)
    {
        var white = new Style(Palette.White, 3);
        p.RoundRect(24, 44, 14, 32, 4, white);
        // The hand starts at x = 42, four units right of where the cuff ends (24 + 14).
        Vector2[] hand = [new(42, 44), new(52, 22), new(60, 24), new(58, 42), new(72, 42), new(72, 74), new(42, 74)];
        p.Polygon(hand, white);
    }

    private static void ShareArrow(Painter p)
    {
        var white = new Style(Palette.White, 3);
        p.Circle(30, 48, 9, white);
        p.Circle(66, 28, 9, white);
        p.Circle(66, 68, 9, white);
        p.Line(30, 48, 66, 28, 6, white);
        p.Line(30, 48, 66, 68, 6, white);
    }

    private static void Letter(Painter p)
    {
        var white = new Style(Palette.White, 3);
        p.RoundRect(22, 30, 52, 36, 4, white);
        // The flap's creases meet at (48, 52) and use a darker shade of the badge colour given in
        // Register, so the two need changing together.
        p.Line(24, 32, 48, 52, 4, Palette.Ui.Xp.Darker(0.2f));
        p.Line(72, 32, 48, 52, 4, Palette.Ui.Xp.Darker(0.2f));
    }
}
