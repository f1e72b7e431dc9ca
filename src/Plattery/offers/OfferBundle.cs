using System.Globalization;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Offers;

/// <summary>What accepting an offer, a store bundle or a wheel sector hands the player.</summary>
public sealed record OfferBundle(int Coins, int Gems, int NoBurn = 0, int Profit = 0, int FastCook = 0)
{
    public bool HasBoosters => NoBurn > 0 || Profit > 0 || FastCook > 0;

    /// <summary>Credits the wallet and the booster counts and saves at once, so a grant survives a crash right after it.</summary>
    public void Grant()
    {
        if (Coins > 0) GlobalFunctions.AddCoins(Coins);
        if (Gems > 0) GlobalFunctions.AddGems(Gems);
        BoosterStock.Add(BoosterStock.NoBurn, NoBurn);
        BoosterStock.Add(BoosterStock.Profit, Profit);
        BoosterStock.Add(BoosterStock.FastCook, FastCook);
        Prefs.Save();
    }

    /// <summary>The diagnostic lines of a grant: the coins, the gems and the boosters, each that is given.</summary>
    public void LogGrant()
    {
        foreach (int amount in new[] { Coins, Gems, Math.Max(NoBurn, Math.Max(Profit, FastCook)) })
            if (amount > 0) Log.Info("You Got " + amount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>One line a player reads at a glance, such as "8000 coins + 30 gems + 3 of each booster".</summary>
    public string Summary
    {
        get
        {
            var parts = new List<string>();
            if (Coins > 0) parts.Add(Coins.ToString(CultureInfo.InvariantCulture) + " coins");
            if (Gems > 0) parts.Add(Gems.ToString(CultureInfo.InvariantCulture) + " gems");
            if (NoBurn > 0 && NoBurn == Profit && Profit == FastCook) parts.Add(NoBurn.ToString(CultureInfo.InvariantCulture) + " of each booster");
            else
            {
                if (NoBurn > 0) parts.Add(NoBurn.ToString(CultureInfo.InvariantCulture) + " no-burn boosters");
                if (Profit > 0) parts.Add(Profit.ToString(CultureInfo.InvariantCulture) + " profit boosters");
                if (FastCook > 0) parts.Add(FastCook.ToString(CultureInfo.InvariantCulture) + " fast-cook boosters");
            }
            return string.Join(" + ", parts);
        }
    }
}
