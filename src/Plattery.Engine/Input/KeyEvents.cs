namespace Plattery.Engine;

/// <summary>Keyboard actions that the window reports and the game reacts to.</summary>
public static class KeyEvents
{
    /// <summary>The player asked to go back (Esc on the desktop): close a popup, pause, or leave a screen.</summary>
    public static event Action? BackPressed;

    public static void RaiseBack() => BackPressed?.Invoke();
}
