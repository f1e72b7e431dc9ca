using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Core.Notifications;

/// <summary>The reminder scheduled at every launch for a day later, asking the player to come back.</summary>
public static class DailyReturnNotification
{
    public const string ProductName = "Plattery";
    public const string Text = "Chef, you forgot to serve your clients, come back!";
    public const int DelaySeconds = 86400;

    public static readonly Color Accent = Color.FromFloats(0f, 0.6f, 1f, 1f);

    public static void Schedule() =>
        PlatformServices.Notifications?.ScheduleNotification(new LocalNotification(ProductName, Text, DelaySeconds, Accent, "star", UsesAppIcon: true));
}
