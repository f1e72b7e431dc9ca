using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Unlock;

/// <summary>
/// Says what is still missing to pay a price and keeps saying it as the wallet changes, so a bundle bought in
/// the shop shows at once; once nothing is missing it says so. The text is rebuilt only when a figure changes.
/// </summary>
public sealed class ShortageNote : Component
{
    public const string Enough = "You have enough now";

    public int Gems;
    public int Coins;

    private Text? text;
    private int shownGems = -1, shownCoins = -1;

    /// <summary>Puts a note on a text for a price and shows it at once.</summary>
    public static void Watch(Text text, int gems, int coins)
    {
        var note = text.GameObject.GetComponent<ShortageNote>() ?? text.GameObject.AddComponent<ShortageNote>();
        note.Gems = gems;
        note.Coins = coins;
        note.shownGems = note.shownCoins = -1;
        note.Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        int gems = Math.Max(0, Gems - GlobalFunctions.GetGems()), coins = Math.Max(0, Coins - GlobalFunctions.GetCoins());
        if (gems == shownGems && coins == shownCoins) return;
        (shownGems, shownCoins) = (gems, coins);
        text ??= GetComponent<Text>();
        if (text is not null) text.Value = gems > 0 || coins > 0 ? UnlockRestaurant.ShortageText(gems, coins) : Enough;
    }
}
