using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>
/// A soft drop shadow painted beneath a shape: the shape's silhouette moved by the offset and blurred
/// over <see cref="Blur"/> pixels. The default value casts no shadow. Leave room for it inside the sprite.
/// </summary>
public readonly record struct Shadow(float OffsetX, float OffsetY, float Blur, Color Color)
{
    public static readonly Shadow None = default;

    /// <summary>For small items such as coins and icons.</summary>
    public static readonly Shadow Small = new(0, 3, 4, Palette.Shadow);

    /// <summary>For buttons, dishes and stations.</summary>
    public static readonly Shadow Soft = new(0, 6, 10, Palette.Shadow);

    /// <summary>For panels and large pieces that float above the scene.</summary>
    public static readonly Shadow Large = new(0, 10, 18, Palette.Shadow);

    /// <summary>A shadow straight below, in the shared shadow colour.</summary>
    public static Shadow Drop(float offsetY, float blur) => new(0, offsetY, blur, Palette.Shadow);

    public bool IsVisible => Color.A > 0;
}
