using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>Whether a station unit may be used, set by the kitchen layout from the appliance levels.</summary>
public sealed class UnlockItem : Component
{
    public bool Unlocked;
    public bool WithChildrenToUnlock;
}
