/*
 * Makes the watch-video popup available to the game by registering its television picture and,
 * under the popup's path, the method that builds it. The picture is painted by PaintScreen, from
 * back to front.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Video;

/// <summary>Registers the watch-video popup and its picture.</summary>
public sealed class VideoContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        // The 300 by 230 size equals the size at which WatchVideoTemplate shows the picture, so it
        // is not stretched there.
        SpriteBook.RegisterAll(resources, book => book.Add(VideoNames.Screen, 300, 230, PaintScreen));
        resources.AddTemplate(VideoNames.PopupPath, WatchVideoTemplate.Build);
    }

    /// <summary>An old round-cornered TV on two little legs, a play sign on its glowing screen.</summary>
    private static void PaintScreen(Painter p)
    {
        // Legs go first: they start at y = 196 and the body reaches down to 202, which hides their
        // upper ends.
        p.Line(90, 196, 70, 222, 10, new Style(Palette.Ui.Inactive, 4));
        p.Line(210, 196, 230, 222, 10, new Style(Palette.Ui.Inactive, 4));
        p.RoundRect(12, 16, 276, 186, 34, Style.Casual(Palette.Ui.ButtonOrange, 5) with { Shadow = Shadow.Soft });
        p.RoundRect(34, 36, 200, 146, 24, new Style(Fill.Vertical(Palette.Ui.ButtonBlue.Lighter(0.45f), Palette.Ui.ButtonBlue), 4));
        p.Glow(134, 109, 80, Palette.White.WithAlpha(0.35f));
        System.Numerics.Vector2[] play = [new(112, 78), new(168, 109), new(112, 140)];
        p.Polygon(play, new Style(Palette.White, 4));
        p.Circle(260, 70, 12, Style.Casual(Palette.Ui.CreamDark, 3));
        p.Circle(260, 110, 12, Style.Casual(Palette.Ui.CreamDark, 3));
        // Speaker slots at y = 140, 154 and 168, in line with the knobs to the right of the
        // screen.
        for (int slot = 0; slot < 3; slot++) p.Line(248, 140 + slot * 14, 272, 140 + slot * 14, 4, Palette.Outline.WithAlpha(0.5f));
    }
}
