namespace Plattery.Engine;

/// <summary>Keyboard actions that the window reports and the game reacts to.</summary>
public static class KeyEvents
{
    /// <summary>The player pressed the back key (Esc on the desktop); in a level it pauses, and on the pause it goes on.</summary>
    public static event Action? BackPressed;

    public static void RaiseBack() => BackPressed?.Invoke();
}
