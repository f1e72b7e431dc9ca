using System.Numerics;
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>Pieces that several UI sprites share: raised buttons, the prohibition sign, stamped coins.</summary>
public static class UiArt
{
    /// <summary>Height of the darker lip under a button's face, as a fraction of the button's height.</summary>
    private const float LipShare = 0.1f;

    /// <summary>
    /// A chunky raised button: darker lip and outline below, a lighter glossy face on top. <paramref name="faceShape"/>
    /// turns a rectangle into the button's outline shape (pill, circle), so one look serves every button.
    /// Returns the face's rectangle, for placing a label or icon on it.
    /// </summary>
    public static RectF RaisedButton(Painter p, RectF body, Color color, float outline, Func<RectF, Shape> faceShape)
    {
        p.Draw(faceShape(body), new Style(color.Darker(0.32f), outline, Shadow.Soft));
        float lip = MathF.Round(body.Height * LipShare);
        var face = RectF.FromEdges(body.Left + outline, body.Top + outline, body.Right - outline, body.Bottom - outline - lip);
        p.Draw(faceShape(face), new Style(Fill.Vertical(color.Lighter(0.22f), color), Gloss: Gloss.Soft with { Inset = 0.1f }));
        return face;
    }

    /// <summary>
    /// The dark panel behind a counter in a top menu: opaque, so a readout reads over whatever passes behind it,
    /// with a faint rim of light inside its outline.
    /// </summary>
    public static void CounterPanel(Painter p, RectF body, float radius)
    {
        p.RoundRect(body.X, body.Y, body.Width, body.Height, radius,
            new Style(Fill.Vertical(Palette.Ui.PanelTop, Palette.Ui.Panel), 3.5f, Shadow.Small));
        float inset = 6;
        p.RoundRect(body.X + inset, body.Y + inset - 1, body.Width - 2 * inset, body.Height - 2 * inset - 1, MathF.Max(0, radius - inset),
            new Style(Fill.None, 2, OutlineColor: Palette.White.WithAlpha(0.12f)));
    }

    public static Shape Pill(RectF r) => Shape.RoundRect(r.X, r.Y, r.Width, r.Height, MathF.Min(r.Width, r.Height) / 2);

    public static Shape Oval(RectF r) => Shape.Ellipse(r.X + r.Width / 2, r.Y + r.Height / 2, r.Width / 2, r.Height / 2);

    /// <summary>A red ring with a slash from top-left to bottom-right, outlined as one piece.</summary>
    public static void NoSign(Painter p, float cx, float cy, float radius, float thickness, float outline)
    {
        float middle = radius - thickness / 2;
        Vector2 from = new Vector2(cx, cy) + AngleSpan.Direction(315) * middle;
        Vector2 to = new Vector2(cx, cy) + AngleSpan.Direction(135) * middle;
        Shape sign = Shape.Ring(cx, cy, radius, thickness) | Shape.Line(from.X, from.Y, to.X, to.Y, thickness);
        p.Draw(sign, new Style(Fill.Shaded(Palette.Ui.Danger, 0.1f), outline, Shadow.Small));
    }

    /// <summary>A gold coin with a raised rim and a star stamped in the middle.</summary>
    public static void Coin(Painter p, float cx, float cy, float radius, float outline, Shadow shadow)
    {
        p.Circle(cx, cy, radius, new Style(Fill.Vertical(Palette.Ui.Coin.Lighter(0.15f), Palette.Ui.Gold), outline, shadow, Gloss.Soft));
        p.Ring(cx, cy, radius * 0.74f, MathF.Max(1.5f, radius * 0.09f), Palette.Ui.CoinDark.WithAlpha(0.85f));
        float star = radius * 0.42f;
        p.Star(cx, cy + radius * 0.05f, star, star * 0.48f, 5, Palette.Ui.Coin.Lighter(0.55f), rounding: star * 0.12f);
        p.Star(cx, cy - radius * 0.02f, star, star * 0.48f, 5, Palette.Ui.CoinDark, rounding: star * 0.12f);
    }
}
