using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// Purchases without a store: a clearly labelled demo card asks the player to confirm, and confirming hands
/// over the product. No payment details are asked for and no money moves. Without the card nothing is sold.
/// </summary>
public sealed class LocalPurchaseService : IPurchaseService
{
    public void Buy(Product product, Action purchased)
    {
        if (PlatformServices.PurchaseScreens is { } screens) screens.ShowConfirmation(product, purchased);
        else Log.Warning("No purchase confirmation is available; \"" + product.Name + "\" was not sold.");
    }
}
