using System.Numerics;

namespace Plattery.Engine;

/// <summary>Keyboard actions that the window reports and the game reacts to.</summary>
public static class KeyEvents
{
    /// <summary>The player pressed the back key (Esc on the desktop); in a level it pauses, and on the pause it goes on.</summary>
    public static event Action? BackPressed;

    /// <summary>The player asked to zoom in (a positive number of steps, + on the desktop) or out (negative, -).</summary>
    public static event Action<int>? ZoomPressed;

    /// <summary>The player asked to turn the music off or on (M on the desktop).</summary>
    public static event Action? MusicTogglePressed;

    /// <summary>The player asked to turn the sound effects off or on (S on the desktop).</summary>
    public static event Action? SoundTogglePressed;

    /// <summary>Enter: the default button of the popup on top.</summary>
    public static event Action? ConfirmPressed;

    /// <summary>Space: every coin pile on the counter.</summary>
    public static event Action? CollectCoinsPressed;

    /// <summary>An arrow key, as a direction of one step (x right, y up).</summary>
    public static event Action<Vector2>? PanPressed;

    /// <summary>A letter or digit key, upper case.</summary>
    public static event Action<char>? CharacterPressed;

    public static void Raise(GameKey key, char character = '\0')
    {
        switch (key)
        {
            case GameKey.Back:
                RaiseBack();
                break;
            case GameKey.ZoomIn:
                RaiseZoom(1);
                break;
            case GameKey.ZoomOut:
                RaiseZoom(-1);
                break;
            case GameKey.MusicToggle:
                RaiseMusicToggle();
                break;
            case GameKey.SoundToggle:
                RaiseSoundToggle();
                break;
            case GameKey.Confirm:
                ConfirmPressed?.Invoke();
                break;
            case GameKey.CollectCoins:
                CollectCoinsPressed?.Invoke();
                break;
            case GameKey.PanLeft:
                PanPressed?.Invoke(new Vector2(-1, 0));
                break;
            case GameKey.PanRight:
                PanPressed?.Invoke(new Vector2(1, 0));
                break;
            case GameKey.PanUp:
                PanPressed?.Invoke(new Vector2(0, 1));
                break;
            case GameKey.PanDown:
                PanPressed?.Invoke(new Vector2(0, -1));
                break;
            case GameKey.Character:
                CharacterPressed?.Invoke(character);
                break;
        }
    }

    public static void RaiseBack() => BackPressed?.Invoke();

    public static void RaiseZoom(int steps) => ZoomPressed?.Invoke(steps);

    public static void RaiseMusicToggle() => MusicTogglePressed?.Invoke();

    public static void RaiseSoundToggle() => SoundTogglePressed?.Invoke();
}
