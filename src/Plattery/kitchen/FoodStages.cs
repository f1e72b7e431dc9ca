using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>Holds the recipe book of every restaurant in a level scene.</summary>
public sealed partial class FoodStages : Component
{
    public static FoodStages? instance;

    public Restaurant[] Restaurants = Array.Empty<Restaurant>();

    protected override void OnEnable() => instance = this;
}

/// <summary>On each order slot of a banner: the picture ordered in that slot.</summary>
public sealed class DishItemStage : Component
{
    public ItemStage? itemStage;
}
