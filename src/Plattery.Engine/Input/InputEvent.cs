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
}

/// <summary>One input event: a pointer event at a canvas point, a wheel turn, or a key press.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, float Amount = 0f, GameKey Key = default);
