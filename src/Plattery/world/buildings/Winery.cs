using Plattery.Engine;
using Plattery.World.Growth;

namespace Plattery.World.Buildings;

/// <summary>The winery on the map: as many vines as "WINERY_GRAPES_LEVEL" shows, each growing its grapes.</summary>
public sealed class Winery : Component
{
    public static Winery? instance;

    public GameObject[] Grapes = Array.Empty<GameObject>();

    protected override void Awake() => ShowGrapes();

    protected override void OnEnable() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ShowGrapes() => LevelShow.First(Grapes, MapConstant.Level(MapConstant.WineryGrapesLevelKey, MapConstant.WINERY_MAX_GRAPES));
}
