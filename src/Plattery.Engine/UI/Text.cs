namespace Plattery.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A line or block of text, centred on the object and wrapped to its width when it has one.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";

    /// <summary>Height of a line in reference pixels.</summary>
    public float FontSize { get; set; } = 36f;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>A dark outline keeps numbers readable over pictures.</summary>
    public bool Outline { get; set; }

    public Color OutlineColor { get; set; } = new(40, 24, 16);
}
