namespace Plattery.Engine;

/// <summary>Keyboard actions that the window reports and the game reacts to.</summary>
public static class KeyEvents
{
    /// <summary>The player asked to go back (Esc on the desktop): close a popup, pause, or leave a screen.</summary>
    public static event Action? BackPressed;

    /// <summary>The player asked to turn the music off or on (M on the desktop).</summary>
    public static event Action? MusicTogglePressed;

    /// <summary>The player asked to turn the sound effects off or on (S on the desktop).</summary>
    public static event Action? SoundTogglePressed;

    public static void RaiseBack() => BackPressed?.Invoke();

    /// <summary>The player asked to zoom in (a positive number of steps, + on the desktop) or out (negative, -).</summary>
    public static event Action<int>? ZoomPressed;

    public static void RaiseZoom(int steps) => ZoomPressed?.Invoke(steps);

    public static void RaiseMusicToggle() => MusicTogglePressed?.Invoke();

    public static void RaiseSoundToggle() => SoundTogglePressed?.Invoke();
}
