using System.Numerics;

namespace Plattery.Engine;

/// <summary>What the player did, as the window reports it.</summary>
public enum InputKind
{
    PointerPress,
    PointerMove,
    PointerRelease,
    /// <summary>The mouse wheel turned by <see cref="InputEvent.Amount"/> notches.</summary>
    Wheel,
    /// <summary>A key the game reacts to went down.</summary>
    Key,
}

/// <summary>The keys the game itself reacts to; the window maps its own keys onto them.</summary>
public enum GameKey
{
    Back,
    ZoomIn,
    ZoomOut,
    MusicToggle,
    SoundToggle,
    /// <summary>Enter: presses the default button of the popup on top.</summary>
    Confirm,
    /// <summary>Space: collects every coin pile on the counter.</summary>
    CollectCoins,
    PanLeft,
    PanRight,
    PanUp,
    PanDown,
    /// <summary>A letter or digit key of the kitchen, in <see cref="InputEvent.Character"/>.</summary>
    Character,
}

/// <summary>One input event: a pointer event at a canvas point, a wheel turn, or a key press (with its upper-case character for a letter or digit).</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, float Amount = 0f, GameKey Key = default, char Character = '\0');
