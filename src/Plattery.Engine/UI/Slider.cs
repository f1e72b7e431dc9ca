namespace Plattery.Engine;

/// <summary>A horizontal value from 0 to 1, set by dragging or tapping along the object's width.</summary>
public sealed class Slider : Component
{
    private float value;

    public event Action<float>? ValueChanged;

    /// <summary>An optional bar image whose fill follows the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>An optional handle placed along the width at the value.</summary>
    public GameObject? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float clamped = Math.Clamp(value, 0f, 1f);
            bool changed = clamped != this.value;
            this.value = clamped;
            Refresh();
            if (changed) ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>Sets the value without raising the change event, as setup code does.</summary>
    public void SetValueWithoutNotify(float v)
    {
        value = Math.Clamp(v, 0f, 1f);
        Refresh();
    }

    internal void PointAt(float worldX)
    {
        float width = GameObject.Size.X * GameObject.WorldScale.X;
        if (width <= 0) return;
        Value = (worldX - (GameObject.Position.X - width / 2f)) / width;
    }

    private void Refresh()
    {
        if (FillImage is not null) FillImage.FillAmount = value;
        if (Handle is not null) Handle.LocalPosition = Handle.LocalPosition with { X = (value - 0.5f) * GameObject.Size.X };
    }
}
