using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>The desktop keys of the game's own actions.</summary>
public static class GameKeys
{
    public static bool TryMap(KeyboardKey key, out GameKey gameKey)
    {
        (bool known, gameKey) = key switch
        {
            KeyboardKey.Escape => (true, GameKey.Back),
            KeyboardKey.Equal or KeyboardKey.KpAdd => (true, GameKey.ZoomIn),
            KeyboardKey.Minus or KeyboardKey.KpSubtract => (true, GameKey.ZoomOut),
            KeyboardKey.M => (true, GameKey.MusicToggle),
            KeyboardKey.S => (true, GameKey.SoundToggle),
            _ => (false, default),
        };
        return known;
    }
}
