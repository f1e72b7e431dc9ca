using Plattery.Engine;

namespace Plattery.Offers;

/// <summary>The stored counts of the three boosters the offers, the store and the wheel hand out.</summary>
public static class BoosterStock
{
    public const string NoBurn = "noBurnBoost";
    public const string Profit = "profitBoost";
    public const string FastCook = "fastCookBoost";

    /// <summary>Adds to a stored count; a damaged negative count starts again from 0 and a huge one stops at the largest int.</summary>
    public static void Add(string key, int amount)
    {
        if (amount == 0) return;
        long total = Math.Max(0, Prefs.GetInt(key)) + (long)amount;
        Prefs.SetInt(key, (int)Math.Clamp(total, 0, int.MaxValue));
    }
}
