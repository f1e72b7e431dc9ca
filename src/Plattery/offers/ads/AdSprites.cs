using System.Numerics;
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Ads;

/// <summary>The pictures of the game's break cards: a chef's hat with a spoon, and the bonus countdown dial.</summary>
public static class AdSprites
{
    public const string ChefBreak = "Ads/chef_break";
    public const string CountdownDial = "Ads/countdown_dial";
    private const float Outline = 5;

    public static void Register(SpriteBook book)
    {
        book.Add(ChefBreak, 300, 300, PaintChefBreak);
        book.Add(CountdownDial, 220, 220, PaintDial);
    }

    /// <summary>A puffy chef's hat on a warm round badge, a wooden spoon leaning on it.</summary>
    private static void PaintChefBreak(Painter p)
    {
        p.Circle(150, 150, 140, new Style(Fill.Vertical(Color.FromHex(0xFFD27A), Color.FromHex(0xF59E3A)), Outline, Shadow.Soft));
        var puff = Shape.Circle(104, 112, 44) | Shape.Circle(150, 88, 52) | Shape.Circle(196, 112, 44) | Shape.RoundRect(86, 110, 128, 70, 20);
        p.Draw(puff, Style.Casual(Palette.White));
        p.RoundRect(92, 170, 116, 46, 12, Style.Casual(Palette.White.Darker(0.06f)));
        for (int i = 1; i < 4; i++) p.Line(92 + i * 29, 176, 92 + i * 29, 210, 3, Palette.White.Darker(0.18f));
        p.Line(214, 260, 250, 150, 12, Style.Casual(Color.FromHex(0xC98A4B), 3));
        p.Ellipse(254, 136, 17, 24, Style.Casual(Color.FromHex(0xD99A5B), 3));
    }

    /// <summary>A round blue dial with a white rim, for the seconds left of a bonus break.</summary>
    private static void PaintDial(Painter p)
    {
        p.Circle(110, 110, 100, new Style(Fill.Vertical(Color.FromHex(0x5DB8FF), Color.FromHex(0x2F7FE0)), Outline, Shadow.Soft, Gloss.Soft));
        p.Ring(110, 110, 84, 8, Palette.White.WithAlpha(0.85f));
        for (int i = 0; i < 12; i++)
        {
            var dir = AngleSpan.Direction(i * 30);
            var from = new Vector2(110, 110) + dir * 70;
            var to = new Vector2(110, 110) + dir * 62;
            p.Line(from.X, from.Y, to.X, to.Y, 4, Palette.White.WithAlpha(0.7f));
        }
    }
}
