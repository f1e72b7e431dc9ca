using Plattery.Core;

namespace Plattery.Map.TopMenu;

/// <summary>
/// Which offer the map opens when it is entered, if any: the weekend offer, then the starter pack, then the
/// kitchen pack, each on its own fresh draw against its chance, each skipped once its offer was granted or
/// while the tutorial runs. Only from level 6 of the first truck, or at any level of a later one.
/// </summary>
public static class MapOfferPicker
{
    public const int LastLevelWithoutOffers = 5;

    /// <summary>The stored flags of the three offers, present once the offer was granted.</summary>
    public const string WeekendOfferTaken = "MapPromoWeekendOffer";
    public const string StarterOfferTaken = "MapPromoOffer";
    public const string KitchenOfferTaken = "KitchenPromoOffer";

    public readonly record struct Situation(int Restaurant, int Level, bool Tutorial, DayOfWeek Day, Func<string, bool> HasKey);

    /// <summary>The template of the offer to open, or null; <paramref name="draw"/> gives a fresh fraction each call.</summary>
    public static string? Pick(Situation s, Func<double> draw)
    {
        if (s.Level <= LastLevelWithoutOffers && s.Restaurant < 2) return null;
        bool weekend = s.Day is DayOfWeek.Saturday or DayOfWeek.Sunday;
        if (draw() < GameConstant.mapWeekendOfferChance && !s.HasKey(WeekendOfferTaken) && !s.Tutorial && weekend)
            return MapPaths.WeekendPromoTemplate;
        if (draw() < GameConstant.mapOfferChance && !s.HasKey(StarterOfferTaken) && !s.Tutorial)
            return MapPaths.StarterPackTemplate;
        if (draw() < GameConstant.mapKitchenOfferChance && !s.HasKey(KitchenOfferTaken) && !s.Tutorial)
            return MapPaths.KitchenPackTemplate;
        return null;
    }
}
