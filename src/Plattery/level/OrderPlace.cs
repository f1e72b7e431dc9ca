using Plattery.Engine;

namespace Plattery.Level;

/// <summary>One of the four places at the counter, and whether a customer holds it.</summary>
public sealed class OrderPlace : Component
{
    public bool customerInPlace;

    /// <summary>The coin pile of this place; its CoinsEffect id is this place's index.</summary>
    public GameObject? Coins;

    protected override void OnEnable() => customerInPlace = false;
}
