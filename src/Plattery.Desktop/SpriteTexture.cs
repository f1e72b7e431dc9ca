using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Where a sprite is on the GPU: its region of an atlas page. Valid until the pages are cleared; the sprite
/// textures then take it back and give it to a sprite of the next scene, so admitting one allocates nothing.
/// </summary>
internal sealed class SpriteTexture
{
    public Texture2D Page { get; private set; }
    public Rectangle Region { get; private set; }

    public SpriteTexture Place(Texture2D page, Rectangle region)
    {
        (Page, Region) = (page, region);
        return this;
    }
}
