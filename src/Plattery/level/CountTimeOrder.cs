using Plattery.Engine;

namespace Plattery.Level;

/// <summary>The patience bar of an order banner.</summary>
public sealed class CountTimeOrder : Component
{
    public Image? img;
    public float _TimeWait;
    public float _fillmount = 1f;
    public float imageFillAmount = 1f;
    public bool ResetTime;
    public bool state50;
    public bool state25;
}
