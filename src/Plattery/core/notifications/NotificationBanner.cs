using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Core.Notifications;

/// <summary>Shows a due notification inside the game, as a banner at the top of the screen.</summary>
public static class NotificationBanner
{
    public const string TemplatePath = "Game/NotificationBanner";

    public static void Show(DeliveredNotification notification) => Show(notification.Title, notification.Text);

    /// <summary>Opens a banner with a title and a text; null when the scene has no UI root.</summary>
    public static GameObject? Show(string title, string text)
    {
        var banner = UiRoot.Open(TemplatePath);
        if (banner is null) return null;
        SetText(banner, "Title", title);
        SetText(banner, "Text", text);
        return banner;
    }

    private static void SetText(GameObject banner, string path, string value)
    {
        var text = banner.Find(path)?.GetComponent<Text>();
        if (text is not null) text.Value = value;
    }
}
