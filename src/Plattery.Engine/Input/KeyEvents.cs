namespace Plattery.Engine;

/// <summary>Keyboard actions that the window reports and the game reacts to.</summary>
public static class KeyEvents
{
    /// <summary>The player asked to go back (Esc on the desktop): close a popup, pause, or leave a screen.</summary>
    public static event Action? BackPressed;

    public static void RaiseBack() => BackPressed?.Invoke();

    /// <summary>The player asked to zoom in (a positive number of steps, + on the desktop) or out (negative, -).</summary>
    public static event Action<int>? ZoomPressed;

    public static void RaiseZoom(int steps) => ZoomPressed?.Invoke(steps);
}
