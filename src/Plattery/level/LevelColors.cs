using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>Tints the level scene applies at run time.</summary>
public static class LevelColors
{
    public static readonly Color AngryTint = Color.FromHex(0xFF3020);
    public static readonly Color Gold = Palette.Ui.Gold;
    public static readonly Color SignText = Color.White;
}
