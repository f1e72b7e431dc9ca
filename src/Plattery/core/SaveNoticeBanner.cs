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

    // The banner holds two lines of its usual text; a longer notice gets three smaller ones.
    private const int TwoLinesOfText = 80;
    private const float SmallTextSize = 22f;

    private GameObject? showing;

    protected override void Update()
    {
        if (!Prefs.HasNotice || showing.IsAlive() || UiRoot.Find() is null) return;
        string notice = Prefs.TakeNotice()!;
        showing = NotificationBanner.Show(Title, notice);
        if (showing is null) return;
        showing.Name = ObjectName;
        if (notice.Length > TwoLinesOfText && showing.Find("Text")?.GetComponent<Text>() is { } text) text.FontSize = SmallTextSize;
    }
}
