using Plattery.Core;
using Plattery.Flow.LevelEnd;

namespace Plattery.Offers;

/// <summary>The template paths of the offers, the stores and the wheel, written once.</summary>
public static class OfferPaths
{
    public const string StarterPack = "Game/StarterPack";
    public const string SousChefPack = GameWin.OfferTemplatePath;
    public const string KitchenPack = "Game/KitchenPack";
    public const string WeekendPromo = "Game/WeekendPromo";
    public const string CoinsStore = GlobalFunctions.CoinsStorePath;
    public const string GemsStore = "Game/GemsStore";
    public const string FortuneWheel = "Game/FortuneWheel";

    /// <summary>The rewarded-video popup the store hands over to when it is closed on the map.</summary>
    public const string WatchVideo = Plattery.Offers.Video.VideoNames.PopupPath;
}
