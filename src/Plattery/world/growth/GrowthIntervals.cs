namespace Plattery.World.Growth;

/// <summary>
/// Seconds per growth stage of each producer. A vine is ripe after 10 minutes and a boat comes back full after
/// an hour, so a short break pays the vines and a long one the boats; a table's visitors are ready to pay after
/// 16 minutes. With all bought (9 vines +2, 3 boats +2, 12 tables at the best dish, 4 seats and VIPs) the map
/// makes about 1,000 coins an hour when collected as it fills, a quarter of what an hour of late levels
/// earns; a fresh map with a few tables makes a few dozen.
/// </summary>
public static class GrowthIntervals
{
    public const float VineStage = 150f;
    public const float BoatStage = 900f;
    public const float TableStage = 480f;
}
