using System.Numerics;
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>
/// The clocks as the colour-blind-safe setting shows them: the burn clock with a toothed frame and a striped
/// face, so that "done, about to burn" reads by its shape even where red and green look alike, and the fast-cook
/// clock with a rounded square frame, so the booster's clock is told from the plain one without its blue.
/// </summary>
public sealed class ColourSafeClock : IGameContent
{
    public static readonly string[] BurnClock = { "Kitchen/clock_burn_safe", "Kitchen/clock_burn_safe_empty", "Kitchen/clock_burn_safe_full" };

    public static readonly string[] FastCookClock = { "Kitchen/clock_fast_safe", CookingTimer.FastCookClock[1], CookingTimer.FastCookClock[2] };

    private static readonly Color Red = Color.FromHex(0xF04438);
    private static readonly Color Blue = Color.FromHex(0x3DA7F5);

    /// <summary>The pictures a clock shows for a phase, as the setting wants them.</summary>
    public static string[] For(string[] pictures)
    {
        if (!Accessibility.ColourSafe) return pictures;
        if (ReferenceEquals(pictures, CookingTimer.BurnClock)) return BurnClock;
        return ReferenceEquals(pictures, CookingTimer.FastCookClock) ? FastCookClock : pictures;
    }

    public static bool IsBurnClock(string? frame) => frame == CookingTimer.BurnClock[0] || frame == BurnClock[0];

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        book.Add(BurnClock[0], 64, 64, p =>
        {
            p.Draw(Shape.Star(32, 34, 31, 25, points: 10, rounding: 1.5f) - Shape.Circle(32, 34, 22), new Style(Fill.Shaded(Red.Darker(0.1f)), 2.5f));
            var bang = Shape.Line(32, 18, 32, 36, 5) | Shape.Circle(32, 44, 3);
            p.Draw(bang, Palette.Outline);
        });
        book.Add(FastCookClock[0], 64, 64, p =>
        {
            p.Draw(Shape.RoundRect(3, 5, 58, 58, 12) - Shape.Circle(32, 34, 22), new Style(Fill.Shaded(Blue.Darker(0.1f)), 2.5f));
            p.Circle(32, 34, 3, Palette.Outline);
        });
        book.Add(BurnClock[1], 64, 64, p => p.Circle(32, 34, 22, new Style(Palette.White, 0, Shadow.Small)));
        book.Add(BurnClock[2], 64, 64, p =>
        {
            var face = Shape.Circle(32, 34, 22);
            p.Draw(face, new Style(Fill.Shaded(Red.Lighter(0.1f))));
            p.Draw(Hatching.Stripes(8, 10, 48, 48, 9, 3) & face, Palette.White.WithAlpha(0.7f));
        });
        foreach (var sprite in book.All) resources.AddSprite(sprite);
    }
}
