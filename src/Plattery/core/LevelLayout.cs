namespace Plattery.Core;

/// <summary>
/// Where things sit in a level scene, in reference pixels from the canvas centre (y up): the top bar,
/// the customers at the counter, the counter with the coin piles, and the kitchen below it.
/// </summary>
public static class LevelLayout
{
    public const float TopBarY = 488;

    /// <summary>The layer that flying icons and floating costs are drawn in: over the level, under its popups.</summary>
    public const string FlightLayerName = "Flights";
    public const float BannerY = 356;
    public const float CustomerY = 150;
    public const float CounterY = -40;
    public const float CoinPileY = -20;

    /// <summary>The kitchen fills the band from here down to the bottom edge.</summary>
    public const float KitchenTop = -90;

    public static readonly float[] OrderPlaceX = { -660, -220, 220, 660 };

    /// <summary>Customers enter from beyond the left and the right edge.</summary>
    public static readonly float[] SpawnX = { -1160, 1160 };
}
