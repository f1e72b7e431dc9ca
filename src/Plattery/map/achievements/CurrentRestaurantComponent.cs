using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>An achievements component that notes the current restaurant and its level each time it becomes active.</summary>
public abstract class CurrentRestaurantComponent : Component
{
    public int currentRestaurant;
    public int currentRestaurantLevel;

    protected override void OnEnable()
    {
        currentRestaurant = LevelsSet.getCurrentRestaurant();
        currentRestaurantLevel = LevelsSet.getCurrentLevelRestaurant();
    }
}
