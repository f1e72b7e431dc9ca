using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>The desktop keys of the game's own actions.</summary>
public static class GameKeys
{
    /// <summary>The game key of a desktop key; a letter or digit other than M and S is a <see cref="GameKey.Character"/>.</summary>
    public static bool TryMap(KeyboardKey key, out GameKey gameKey) => TryMap(key, out gameKey, out _);

    public static bool TryMap(KeyboardKey key, out GameKey gameKey, out char character)
    {
        character = CharacterOf(key);
        (bool known, gameKey) = key switch
        {
            KeyboardKey.Escape => (true, GameKey.Back),
            KeyboardKey.Equal or KeyboardKey.KpAdd => (true, GameKey.ZoomIn),
            KeyboardKey.Minus or KeyboardKey.KpSubtract => (true, GameKey.ZoomOut),
            KeyboardKey.M => (true, GameKey.MusicToggle),
            KeyboardKey.S => (true, GameKey.SoundToggle),
            KeyboardKey.Enter or KeyboardKey.KpEnter => (true, GameKey.Confirm),
            KeyboardKey.Space => (true, GameKey.CollectCoins),
            KeyboardKey.Left => (true, GameKey.PanLeft),
            KeyboardKey.Right => (true, GameKey.PanRight),
            KeyboardKey.Up => (true, GameKey.PanUp),
            KeyboardKey.Down => (true, GameKey.PanDown),
            _ when character != '\0' => (true, GameKey.Character),
            _ => (false, default),
        };
        if (gameKey != GameKey.Character) character = '\0';
        return known;
    }

    /// <summary>The arrow keys move the map for as long as they are held.</summary>
    public static readonly KeyboardKey[] Repeating = { KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down };

    /// <summary>Held, these show the kitchen's key caps.</summary>
    public static readonly KeyboardKey[] HintKeys = { KeyboardKey.LeftShift, KeyboardKey.RightShift };

    private static char CharacterOf(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => (char)('A' + (key - KeyboardKey.A)),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => (char)('0' + (key - KeyboardKey.Zero)),
        _ => '\0',
    };
}
