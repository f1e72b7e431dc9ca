namespace Plattery.Engine;

/// <summary>Something drawn with a tint: pictures and texts.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the graphic catches taps so that whatever lies under it does not get them.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>Light added over the picture, 0 (none) to 1: a tap target under the pointer glows a little.</summary>
    public float Highlight { get; set; }
}
