using Plattery.Engine;
using Plattery.World.Growth;

namespace Plattery.World.Buildings;

/// <summary>The villa on the map: the VIPs bought so far stand at its door and wave now and then.</summary>
public sealed class VillaVip : Component
{
    public static VillaVip? instance;

    public GameObject[] VipCharacters = Array.Empty<GameObject>();

    protected override void Awake()
    {
        // A new map has one villa; a copy left from a closed map does not count.
        instance = this;
        ShowVipsCharacters();
    }

    protected override void OnEnable()
    {
        if (!instance.IsAlive()) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void ShowVipsCharacters() => LevelShow.First(VipCharacters, MapConstant.VipLevel);
}
