using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>Where a sprite is on the GPU: its region of an atlas page.</summary>
internal sealed record SpriteTexture(Texture2D Page, Rectangle Region);
