using Plattery.Engine;

namespace Plattery.Flow;

/// <summary>The coin pile a paying customer leaves at an order place; collected by a tap or after a while.</summary>
public sealed class CoinsEffect : Component
{
    public int id;
    public int coinValue;
    public int bonusValue;
    public GameObject? GameTopbar;
    public bool GetAutomatically;

    public void DestroyCoins() { }
}
