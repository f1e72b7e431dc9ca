using Plattery.Engine;

namespace Plattery.Map.PrePlay;

/// <summary>
/// A bar or slider that fills up to its target at a steady speed, from whatever fill it starts with. A slider
/// moves its value, which moves its fill image with it.
/// </summary>
public sealed class FillingBar
{
    public FillingBar(float speed) => Speed = speed;

    public float Speed { get; }
    public float Target { get; set; }
    public Image? Fill { get; set; }
    public Slider? Slider { get; set; }

    /// <summary>Adds one frame's growth while the fill is below the target; it may pass the target by less than one step.</summary>
    public void Step(float seconds)
    {
        if (Slider is not null)
        {
            if (Slider.Value < Target) Slider.Value += seconds * Speed;
        }
        else if (Fill is not null && Fill.FillAmount < Target) Fill.FillAmount += seconds * Speed;
    }
}
