using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>A one-shot notification shown after a delay.</summary>
public sealed record LocalNotification(string Title, string Text, int DelaySeconds, Color Accent, string SmallIcon, bool UsesAppIcon);

/// <summary>A notification whose time has come, as the game shows it.</summary>
public sealed record DeliveredNotification(string Title, string Text);

/// <summary>One-shot local notifications.</summary>
public interface INotificationService
{
    void ScheduleNotification(LocalNotification notification);

    /// <summary>
    /// Notifications due since the last call that the game should show itself; each is handed out once.
    /// A service that leaves showing to the system hands out none.
    /// </summary>
    IReadOnlyList<DeliveredNotification> TakeDue();
}
