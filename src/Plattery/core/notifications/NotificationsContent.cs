/*
 * Registers the notification banner's template and its painted background under the keys that
 * NotificationBanner and NotificationBannerTemplate use. The picture is painted at 900 by 150, the
 * size the template shows it at, so painted positions match the template's layout one to one.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Core.Notifications;

/// <summary>Registers the notification banner and its picture.</summary>
public sealed class NotificationsContent : IGameContent
{
    public const string Banner = "Core/banner";

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, book => book.Add(Banner, 900, 150, PaintBanner));
        resources.AddTemplate(NotificationBanner.TemplatePath, NotificationBannerTemplate.Build);
    }

    private static void PaintBanner(Painter p)
    {
        p.RoundRect(6, 6, 888, 130, 36, new Style(Fill.Vertical(Palette.Ui.ButtonBlue.Lighter(0.2f), Palette.Ui.ButtonBlue.Darker(0.1f)), 5, Shadow.Soft, Gloss.Soft));
        // The disc ends at x 122, while the template's labels begin at x 180 of the picture, so
        // the text stays clear of the bell.
        p.Circle(76, 71, 46, new Style(Palette.White, 4));
        Bell(p, 76, 71);
    }

    private static void Bell(Painter p, float cx, float cy)
    {
        // The clapper is painted before the dome, which hides its top, and the knob goes on last.
        Shape dome = Shape.Circle(cx, cy - 8, 20) | Shape.Polygon([new(cx - 20, cy - 8), new(cx + 20, cy - 8), new(cx + 28, cy + 20), new(cx - 28, cy + 20)]);
        p.Circle(cx, cy + 24, 7, new Style(Palette.Ui.CoinDark, 3));
        p.Draw(dome, new Style(Fill.Shaded(Palette.Ui.Gold), 4));
        p.Circle(cx, cy - 30, 5, new Style(Palette.Ui.Gold, 3));
    }
}
