using Plattery.Engine;

namespace Plattery.Core;

/// <summary>The level catalogue of a level scene: four restaurants of fifty levels.</summary>
public sealed class GameLevelsDB : Component
{
    private static GameLevelsDB? registered;

    public RestaurantDB[] restaurantDB = Array.Empty<RestaurantDB>();

    /// <summary>The catalogue every level scene holds; tests may replace entries before a scene loads.</summary>
    public static RestaurantDB[] Catalogue { get; set; } = LevelCatalogue.Load();

    /// <summary>The registered catalogue, or the scene's own when none is registered.</summary>
    public static GameLevelsDB? instance
    {
        get
        {
            if (!registered.IsAlive()) registered = GameObject.FindObjectOfType<GameLevelsDB>();
            return registered;
        }
    }

    protected override void Awake()
    {
        if (registered.IsAlive() && registered != this)
        {
            GameObject.Destroy(this);
            return;
        }
        registered = this;
        restaurantDB = Catalogue;
    }

    protected override void OnEnable() => registered = this;
}
