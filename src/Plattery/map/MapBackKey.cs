using Plattery.Engine;

namespace Plattery.Map;

/// <summary>
/// The back key on the map (Esc on the desktop) answers what is on top, through its own button, so it does
/// exactly what a click would: a purchase or social card over everything is cancelled, a confirm inside a
/// popup is answered no, else the popup on top is closed. With nothing open it does nothing.
/// </summary>
public sealed class MapBackKey : Component
{
    /// <summary>The button that turns down a card or a confirm, as the cards and confirms name it.</summary>
    public const string CancelName = "Cancel", NoName = "No";

    protected override void OnEnable() => KeyEvents.BackPressed += CloseTopPopup;

    protected override void OnDisable() => KeyEvents.BackPressed -= CloseTopPopup;

    public void CloseTopPopup()
    {
        // A card lies over everything as a scene root after the canvas: it is on top whatever the canvas shows.
        var roots = EngineRuntime.Current.Roots;
        for (int i = roots.Count - 1; i >= 0 && roots[i] != GameObject; i--)
            if (IsOpen(roots[i]) && roots[i].GetComponentsInChildren<Button>().LastOrDefault(b => b.IsActiveAndEnabled && b.Name == CancelName) is { } cancel)
            {
                cancel.Click();
                return;
            }
        for (int i = GameObject.ChildCount - 1; i >= 0; i--)
        {
            var popup = GameObject.GetChild(i);
            if (!IsOpen(popup) || popup.Name is MapPaths.TopMenu or MapPaths.SideButtons) continue;
            var close = TopmostCloser(popup);
            if (close is null) continue;
            close.Click();
            return;
        }
    }

    private static bool IsOpen(GameObject popup) => !popup.IsDestroyed && popup.ActiveSelf;

    /// <summary>The last closing button of the popup in drawing order: a panel opened inside the popup comes before the popup's own.</summary>
    private static Button? TopmostCloser(GameObject popup)
    {
        Button? found = null;
        foreach (var button in popup.GetComponentsInChildren<Button>())
            if (button.IsActiveAndEnabled && IsCloser(button.Name)) found = button;
        return found;
    }

    private static bool IsCloser(string name) =>
        name.Contains("Close", StringComparison.OrdinalIgnoreCase) || name is CancelName or NoName;
}
