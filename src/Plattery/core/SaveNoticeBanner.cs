using Plattery.Core.Notifications;
using Plattery.Engine;

namespace Plattery.Core;

/// <summary>
/// Shows the messages about the player's saved progress (a save that failed, a save file that could not be
/// read) as a banner in whatever scene is open, one at a time. Part of the long-lived services.
/// </summary>
public sealed class SaveNoticeBanner : Component
{
    public const string ObjectName = "SaveNotice";
    public const string Title = "Saved progress";

    private GameObject? showing;

    protected override void Update()
    {
        if (!Prefs.HasNotice || showing.IsAlive() || UiRoot.Find() is null) return;
        showing = NotificationBanner.Show(Title, Prefs.TakeNotice()!);
        if (showing is not null) showing.Name = ObjectName;
    }
}
