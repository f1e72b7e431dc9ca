using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>On plates that come out as a finished dish (fries, soup, drinks, cookies): presets the plate each time it shows.</summary>
public sealed class UpdateSingleDish : Component
{
    protected override void OnEnable() => FoodStages.instance?.updateSingleDish(GameObject);
}
