using Plattery.Engine;

namespace Plattery.Map;

/// <summary>
/// The back key on the map (Esc on the desktop) closes the popup on top, through its own close button, so it
/// closes exactly as a click would. With no popup open it does nothing.
/// </summary>
public sealed class MapBackKey : Component
{
    protected override void OnEnable() => KeyEvents.BackPressed += CloseTopPopup;

    protected override void OnDisable() => KeyEvents.BackPressed -= CloseTopPopup;

    public void CloseTopPopup()
    {
        for (int i = GameObject.ChildCount - 1; i >= 0; i--)
        {
            var popup = GameObject.GetChild(i);
            if (popup.IsDestroyed || !popup.ActiveSelf || popup.Name is MapPaths.TopMenu or MapPaths.SideButtons) continue;
            var close = TopmostClose(popup);
            if (close is null) continue;
            close.Click();
            return;
        }
    }

    /// <summary>The last close button of the popup in drawing order: a panel opened inside the popup comes before the popup's own.</summary>
    private static Button? TopmostClose(GameObject popup)
    {
        Button? found = null;
        foreach (var button in popup.GetComponentsInChildren<Button>())
            if (button.IsActiveAndEnabled && button.Name.Contains("Close", StringComparison.OrdinalIgnoreCase)) found = button;
        return found;
    }
}
