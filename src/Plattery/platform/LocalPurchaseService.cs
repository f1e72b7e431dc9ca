namespace Plattery.Platform;

/// <summary>
/// Purchases without a store: a clearly labelled demo card asks the player to confirm, and confirming hands
/// over the product. No payment details are asked for and no money moves.
/// </summary>
public sealed class LocalPurchaseService : IPurchaseService
{
    public void Buy(Product product, Action purchased) => DemoPurchaseCard.Open(product, purchased);
}
