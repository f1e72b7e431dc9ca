using Plattery.Core;
using Plattery.Flow.Sound;

namespace Plattery.World.Items;

/// <summary>
/// How every map purchase pays: the gems are checked first; too few opens "Game/ToDoOptions" (ways to get gems)
/// and spends nothing, enough plays the gift sound and takes the price.
/// </summary>
public static class GemPurchase
{
    public const string NotEnoughGemsPath = "Game/ToDoOptions";

    public static bool TryPay(int price)
    {
        if (GlobalFunctions.GetGems() < price)
        {
            UiRoot.Open(NotEnoughGemsPath);
            return false;
        }
        SoundManager.instance.Sound_Gift();
        GlobalFunctions.SubtractGems(price);
        return true;
    }
}
