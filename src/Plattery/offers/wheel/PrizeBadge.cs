using System.Globalization;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Boosters;

namespace Plattery.Offers.Wheel;

/// <summary>A prize shown as a row of icons, each with its number under it: coins, gems and boosters.</summary>
public static class PrizeBadge
{
    private static readonly (Func<OfferBundle, int> Amount, string Icon, bool Boost)[] Parts =
    {
        (b => b.Coins, "UI/coin", false),
        (b => b.Gems, "UI/gem", false),
        (b => b.NoBurn, BoosterSprites.NoBurn, true),
        (b => b.Profit, BoosterSprites.Profit, true),
        (b => b.FastCook, BoosterSprites.FastCook, true),
    };

    /// <summary>Builds the row under a new node; with a backing, it sits on a cream tile so it reads over any colour.</summary>
    public static GameObject Build(GameObject parent, string name, OfferBundle prize, float icon, float x, float y, bool backing, bool outline)
    {
        var shown = Parts.Where(part => part.Amount(prize) > 0).ToArray();
        float step = icon * 1.15f;
        var row = UiKit.Node(parent, name, x, y, step * shown.Length, icon * 1.9f);
        if (backing) UiKit.Picture(row, "Back", OfferSprites.Tile, 0, 0, step * shown.Length + icon * 0.3f, icon * 1.95f);
        for (int i = 0; i < shown.Length; i++)
        {
            float px = (i - (shown.Length - 1) / 2f) * step;
            int amount = shown[i].Amount(prize);
            string text = shown[i].Boost ? "X" + amount.ToString(CultureInfo.InvariantCulture) : GlobalFunctions.FormatAmount(amount);
            UiKit.Picture(row, "Icon" + (i + 1), shown[i].Icon, px, icon * 0.35f, icon, icon);
            UiKit.Label(row, "Amount" + (i + 1), text, icon * 0.5f, px, -icon * 0.5f, step * 1.1f, icon * 0.6f,
                outline ? Color.White : UiKit.Ink, outline: outline);
        }
        return row;
    }
}
