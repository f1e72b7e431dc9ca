using Plattery.Engine;
using Plattery.World.Growth;

namespace Plattery.World.Buildings;

/// <summary>The dock on the map: as many boats as "BOATS_LEVEL" shows, each coming back with its catch.</summary>
public sealed class DockHouse : Component
{
    public static DockHouse? instance;

    public GameObject[] Boats = Array.Empty<GameObject>();

    protected override void Awake() => ShowBoats();

    protected override void OnEnable() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ShowBoats() => LevelShow.First(Boats, MapConstant.Level(MapConstant.BoatsLevelKey, MapConstant.BOATS_MAX_UPGRADE));
}
