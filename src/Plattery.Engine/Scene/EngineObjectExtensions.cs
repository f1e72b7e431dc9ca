namespace Plattery.Engine;

/// <summary>Destroyed objects read as absent: these extensions say whether a reference still names a live thing.</summary>
public static class EngineObjectExtensions
{
    public static bool IsAlive(this GameObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool IsAlive(this Component? component) => component is not null && !component.IsDestroyed && !component.GameObject.IsDestroyed;
}
