using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Offers.Purchase;

/// <summary>Lends the demo purchase card to the local purchase service.</summary>
public sealed class PurchaseContent : IGameContent, IPurchaseScreens
{
    public void Register(ResourceRegistry resources, SceneManager scenes) => PlatformServices.PurchaseScreens = this;

    public void ShowConfirmation(Product product, Action purchased) => DemoPurchaseCard.Open(product, purchased);
}
