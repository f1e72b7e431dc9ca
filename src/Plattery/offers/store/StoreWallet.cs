using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Offers.Store;

/// <summary>
/// The wallet inside a shop: the shop's ribbon lies over the map's counters, so a purchase shows here at once.
/// </summary>
public sealed class StoreWallet : Component
{
    public Text? Amount;
    public bool Gems;

    private int shown = -1;

    protected override void Update()
    {
        int amount = Gems ? GlobalFunctions.GetGems() : GlobalFunctions.GetCoins();
        if (amount == shown || Amount is null) return;
        shown = amount;
        Amount.Value = GlobalFunctions.FormatAmount(amount);
    }
}
