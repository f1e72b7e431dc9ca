using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Shop;

/// <summary>The price of one appliance's next level, at its price-list index.</summary>
public sealed class KitchenDishUpgradeDB
{
    public string dishName { get; init; } = "";
    public int coins { get; init; }
    public int gems { get; init; }
    public int xp { get; init; }
}

/// <summary>The prices of raising every appliance of a restaurant from one level to the next.</summary>
public sealed class KitchenLevelUpgradeDB
{
    public int LevelNumber { get; init; }
    public KitchenDishUpgradeDB[] KitchenDishUpgradeDB { get; init; } = Array.Empty<KitchenDishUpgradeDB>();
}

/// <summary>One restaurant's kitchen prices: one record per appliance level 1 to 3.</summary>
public sealed class KitchenUpgradeDB
{
    public int RestaurantNumber { get; init; }
    public KitchenLevelUpgradeDB[] levelDB { get; init; } = Array.Empty<KitchenLevelUpgradeDB>();
}

/// <summary>
/// The kitchen price catalogue: a long-lived object (one copy lives, a later one removes itself) holding the
/// prices read from content/data/kitchen.json.
/// </summary>
public sealed class KitchenUpgradesLevels : Component
{
    private static KitchenUpgradesLevels? registered;
    private static KitchenUpgradeDB[]? loaded;

    public KitchenUpgradeDB[] KitchenUpgradeDB = Array.Empty<KitchenUpgradeDB>();

    /// <summary>The catalogue every copy holds, read and checked on first use.</summary>
    public static KitchenUpgradeDB[] Catalogue => loaded ??= KitchenPriceCatalogue.Load();

    /// <summary>The live catalogue, created on first use so the shop always finds one.</summary>
    public static KitchenUpgradesLevels instance
    {
        get
        {
            if (registered.IsAlive()) return registered!;
            var host = new GameObject("KitchenUpgradesLevels");
            var catalogue = host.AddComponent<KitchenUpgradesLevels>();
            host.SetParent(null);
            return catalogue;
        }
    }

    protected override void Awake()
    {
        if (!PersistentObject.Claim(this, registered)) return;
        registered = this;
        KitchenUpgradeDB = Catalogue;
    }

    /// <summary>A restaurant's prices by index (restaurant − 1).</summary>
    public KitchenUpgradeDB getKitchenUpgrade(int RestaurantNumber) => KitchenUpgradeDB[RestaurantNumber];
}
