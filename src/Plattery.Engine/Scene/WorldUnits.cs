namespace Plattery.Engine;

/// <summary>The scale between the world and the 1920 by 1080 reference canvas that layouts are written in.</summary>
public static class WorldUnits
{
    /// <summary>One world unit is this many reference pixels.</summary>
    public const float PixelsPerUnit = 100f;
}
