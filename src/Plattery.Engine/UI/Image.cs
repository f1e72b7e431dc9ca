namespace Plattery.Engine;

public enum FillMethod
{
    /// <summary>The whole picture shows whatever the fill amount.</summary>
    None,
    Horizontal,
    Vertical,
    /// <summary>A clock hand sweeps clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>A picture by sprite path, drawn over the object's size with a tint and a fill amount.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public string? Sprite { get; set; }
    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Gives the object the sprite's own size (100 reference pixels per unit).</summary>
    public void SetNativeSize()
    {
        var sprite = Resources.LoadSprite(Sprite ?? "");
        if (sprite is not null) GameObject.Size = new System.Numerics.Vector2(sprite.Width / WorldUnits.PixelsPerUnit, sprite.Height / WorldUnits.PixelsPerUnit);
    }
}
