using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// The patience bar as the colour-blind-safe setting shows it: plain while the customer is happy, sparse
/// stripes from one half, and dense stripes with notched ends from one quarter, so the stage reads by its
/// pattern and not only by green, orange and red.
/// </summary>
public sealed class ColourSafeBars : IGameContent
{
    public const string HalfSprite = "Level/patience_half_safe";
    public const string DangerSprite = "Level/patience_danger_safe";

    /// <summary>The picture of a patience stage, as the setting wants it.</summary>
    public static string For(string sprite) => !Accessibility.ColourSafe ? sprite : sprite switch
    {
        CountTimeOrder.HalfSprite => HalfSprite,
        CountTimeOrder.DangerSprite => DangerSprite,
        _ => sprite,
    };

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        book.Add(HalfSprite, 200, 16, p => Striped(p, Palette.Ui.ButtonOrange, Shape.RoundRect(0, 0, 200, 16, 8), 22));
        book.Add(DangerSprite, 200, 16, p =>
        {
            var notched = Shape.RoundRect(0, 0, 200, 16, 8) - Shape.Circle(0, 8, 7) - Shape.Circle(200, 8, 7);
            Striped(p, Palette.Ui.Danger, notched, 9);
        });
        foreach (var sprite in book.All) resources.AddSprite(sprite);
    }

    private static void Striped(Painter p, Color colour, Shape bar, float gap)
    {
        p.Draw(bar, new Style(Fill.Vertical(colour.Lighter(0.3f), colour.Darker(0.1f))));
        p.Draw(Hatching.Stripes(0, 0, 200, 16, gap, 4) & bar, Palette.Outline.WithAlpha(0.55f));
    }
}
