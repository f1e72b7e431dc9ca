using Plattery.Engine;

namespace Plattery.Map.PrePlay;

/// <summary>A bar that fills up to its target at a steady speed, from whatever fill it starts with.</summary>
public sealed class FillingBar
{
    public FillingBar(float speed) => Speed = speed;

    public float Speed { get; }
    public float Target { get; set; }

    /// <summary>The image whose fill grows; a slider's fill image or a bar's.</summary>
    public Image? Fill { get; set; }

    /// <summary>Adds one frame's growth while the fill is below the target; it may pass the target by less than one step.</summary>
    public void Step(float seconds)
    {
        if (Fill is not null && Fill.FillAmount < Target) Fill.FillAmount += seconds * Speed;
    }
}
