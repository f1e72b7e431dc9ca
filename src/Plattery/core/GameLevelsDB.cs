using Plattery.Engine;

namespace Plattery.Core;

/// <summary>The level catalogue of a level scene: four restaurants of fifty levels.</summary>
public sealed class GameLevelsDB : Component
{
    private static GameLevelsDB? registered;

    /// <summary>A second catalogue in a scene removes itself and never takes over the registration.</summary>
    private bool duplicate;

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
            duplicate = true;
            GameObject.Destroy(this);
            return;
        }
        registered = this;
        restaurantDB = Catalogue;
    }

    protected override void OnEnable()
    {
        if (!duplicate) registered = this;
    }
}
