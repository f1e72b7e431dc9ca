using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.View;
using Plattery.Platform;
using Plattery.Tests.Map;
using Plattery.World.Buildings;
using Plattery.World.Growth;
using Plattery.World.Tables;

namespace Plattery.Tests.World;

/// <summary>
/// The real map on a fresh player at a fixed clock, with what the test stores first; finds the idle map's
/// producers and tables and can reopen the map on the same stored settings, as a restart does.
/// </summary>
public sealed class IdleMapFixture
{
    public static readonly DateTime Now = MapFixture.Wednesday;

    public IdleMapFixture(Action? stored = null, DateTime? now = null)
    {
        Map = new MapFixture(stored, now: now ?? Now);
        Host = Map.Host;
    }

    public MapFixture Map { get; }

    public HeadlessHost Host { get; private set; }

    public static int Epoch(DateTime at) => (int)(at - DateTime.UnixEpoch).TotalSeconds;

    public static int SecondsAgo(double seconds) => Epoch(Now) - (int)seconds;

    public static string PlacePath(string place) =>
        MapPaths.World + "/" + MapPaths.PlacePath(MapLayout().Place(place)!.Restaurant, place);

    private static Plattery.Map.Districts.MapLayout MapLayout() => Plattery.Map.Districts.MapLayout.Game;

    public static string TablePath(int set, int t) =>
        $"{PlacePath(Plattery.World.WorldMapFeature.PlaceOfSet(set))}/Tables/{TableNames.Table(t)}";

    public TableController Table(int set, int t) => Host.Find(TablePath(set, t))!.GetComponent<TableController>()!;

    /// <summary>An object under a place, shown or not.</summary>
    public GameObject Under(string place, string path) => Host.Find(PlacePath(place))!.Find(path)!;

    public GrowthMachine Vine(int i) => Under(BuildingNames.Winery, "Vines/" + BuildingNames.Vine(i)).GetComponent<GrowthMachine>()!;

    public GrowthMachine Boat(int i) => Under(BuildingNames.Dock, BuildingNames.Boat(i)).GetComponent<GrowthMachine>()!;

    /// <summary>The object's path from its scene root, for a tap.</summary>
    public static string PathOf(GameObject obj) => obj.Parent is null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    /// <summary>Puts the camera over an object so a tap reaches it.</summary>
    public void LookAt(GameObject target)
    {
        MapCamera.instance!.LookAt(Vector2.Zero, 1f);
        var world = Host.Find(MapPaths.World)!;
        var offset = target.Position - world.Position;
        MapCamera.instance.LookAt(new Vector2(offset.X, offset.Y), 1f);
        Host.StepFrames(1);
    }

    /// <summary>Closes the map and opens it again at a later clock, the stored settings kept.</summary>
    public void Reopen(DateTime at)
    {
        GameClock.Now = () => at;
        Host = PlatteryGame.CreateHeadless(5);
        Host.LoadScene(MapPaths.Scene);
        Host.StepFrames(1);
    }
}
