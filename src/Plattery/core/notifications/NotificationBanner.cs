using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Core.Notifications;

/// <summary>Shows a due notification inside the game, as a banner at the top of the screen.</summary>
public static class NotificationBanner
{
    public const string TemplatePath = "Game/NotificationBanner";

    public static void Show(DeliveredNotification notification)
    {
        var banner = UiRoot.Open(TemplatePath);
        if (banner is null) return;
        SetText(banner, "Title", notification.Title);
        SetText(banner, "Text", notification.Text);
    }

    private static void SetText(GameObject banner, string path, string value)
    {
        var text = banner.Find(path)?.GetComponent<Text>();
        if (text is not null) text.Value = value;
    }
}
