namespace Plattery.Engine;

/// <summary>Something drawn with a tint: pictures and texts.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the graphic catches taps so that whatever lies under it does not get them.</summary>
    public bool BlocksTaps { get; set; }
}
