using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Core.Notifications;

/// <summary>The in-game banner of a due notification: a bell, the title and the text at the top of the screen.</summary>
public static class NotificationBannerTemplate
{
    public static GameObject Build()
    {
        var banner = UiKit.Picture(null, "NotificationBanner", NotificationsContent.Banner, 0, 430, 900, 150).GameObject;
        banner.AddComponent<SlidingBanner>();
        UiKit.Label(banner, "Title", "", 40, 70, 28, 680, 56, Color.White, TextAlign.Left, outline: true);
        UiKit.Label(banner, "Text", "", 30, 70, -26, 680, 50, Color.White, TextAlign.Left);
        return banner;
    }
}
