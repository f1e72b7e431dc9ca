using System.Text.Json;
using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// Notifications for a desktop without a notification centre: each scheduled one is kept in the stored
/// settings with its title, text and due time, and handed out once at a later start whose time is past it.
/// </summary>
public sealed class LocalNotificationService : INotificationService
{
    public const string PendingKey = "LocalNotifications";

    private sealed record Pending(string Title, string Text, long DueUnixSeconds);

    public void ScheduleNotification(LocalNotification notification)
    {
        var pending = Read();
        pending.Add(new Pending(notification.Title, notification.Text, GameClock.UnixSeconds + notification.DelaySeconds));
        Write(pending);
    }

    /// <summary>The due notifications; several due ones with the same title and text come out as one.</summary>
    public IReadOnlyList<DeliveredNotification> TakeDue()
    {
        var pending = Read();
        long now = GameClock.UnixSeconds;
        var due = pending.Where(p => p.DueUnixSeconds <= now).ToList();
        if (due.Count == 0) return Array.Empty<DeliveredNotification>();
        Write(pending.Except(due).ToList());
        return due.Select(p => new DeliveredNotification(p.Title, p.Text)).Distinct().ToList();
    }

    /// <summary>The stored notifications; entries without a title or text (an edited or damaged save) are dropped.</summary>
    private static List<Pending> Read()
    {
        string json = Prefs.GetString(PendingKey);
        if (json.Length == 0) return new List<Pending>();
        List<Pending?>? stored;
        try
        {
            stored = JsonSerializer.Deserialize<List<Pending?>>(json);
        }
        catch (JsonException)
        {
            Log.Warning("The stored notifications could not be read; they are dropped.");
            return new List<Pending>();
        }
        var pending = (stored ?? new List<Pending?>()).OfType<Pending>().Where(p => p.Title is not null && p.Text is not null).ToList();
        if (pending.Count != (stored?.Count ?? 0)) Log.Warning("Some stored notifications were incomplete; they are dropped.");
        return pending;
    }

    private static void Write(List<Pending> pending) => Prefs.SetString(PendingKey, JsonSerializer.Serialize(pending));
}
