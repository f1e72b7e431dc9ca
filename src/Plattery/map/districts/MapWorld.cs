using Plattery.Engine;
using Plattery.Map.Levels;

namespace Plattery.Map.Districts;

/// <summary>
/// The world root's own state: which district carries the level path and which are drawn locked. It rebuilds
/// both when the current restaurant changes or a restaurant is unlocked.
/// </summary>
public sealed class MapWorld : Component
{
    public static MapWorld? instance;

    public MapLayout Layout = MapLayout.Game;

    protected override void Awake() => instance = this;

    protected override void OnEnable() => RestaurantUnlocks.Changed += Refresh;

    protected override void OnDisable() => RestaurantUnlocks.Changed -= Refresh;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Puts the level path on the current restaurant's district and redraws every district's status.</summary>
    public void Refresh()
    {
        foreach (var district in Layout.Districts)
        {
            var node = GameObject.Find(MapPaths.Districts + "/" + MapPaths.District(district.Restaurant));
            if (node is null) continue;
            var old = node.Find(LevelPathBuilder.Name);
            if (old is not null)
            {
                old.SetActive(false);
                GameObject.Destroy(old);
            }
            DistrictBuilder.ShowStatus(node, district.Restaurant);
        }
    }
}
