using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.TopMenu;
using Plattery.World.Items;
using Plattery.World.ToDo;
using Plattery.Map;
using Plattery.World.Buildings;
using Plattery.World.Tables;
using Plattery.World.View;

namespace Plattery.World;

/// <summary>
/// Puts the idle map on the world: the table sets and the five buildings, each on the place the map keeps for
/// it below the road.
/// </summary>
public sealed class WorldMapFeature : IMapFeature
{
    public const int TableSets = 4;
    public const int TableLooks = 4;

    public void AddTo(MapScene map)
    {
        map.Camera.GameObject.AddComponent<CameraController>();
        for (int set = 0; set < TableSets; set++)
            if (map.Place(PlaceOfSet(set)) is { } place)
                TableSetBuilder.Build(place, set, TableLooks, RoadEdge(map, PlaceOfSet(set)));
        if (map.Place(BuildingNames.Winery) is { } winery) BuildingsBuilder.Winery(winery);
        if (map.Place(BuildingNames.Dock) is { } dock) BuildingsBuilder.Dock(dock);
        if (map.Place(BuildingNames.Villa) is { } villa) BuildingsBuilder.Villa(villa);
        if (map.Place(BuildingNames.Supermarket) is { } market) BuildingsBuilder.House(market, BuildingNames.Supermarket, 0, 30);
        if (map.Place(BuildingNames.Academy) is { } academy) BuildingsBuilder.House(academy, BuildingNames.Academy, 0, 30, 0.95f);

        new GameObject(nameof(MapItemsController), map.World).AddComponent<MapItemsController>();
        var looks = ItemPopupTemplates.LooksPopup(map);
        var targets = ItemsBuilder.Build(map, looks, BuildingNames.Popup);
        var list = ToDoTemplates.List(map, targets);
        if (map.TopMenu.GetComponent<TopMenuMap>() is { } menu) menu.ToDoList = list.GameObject;
        ToDoTemplates.MapButton(map.TopMenu, () =>
        {
            SoundManager.instance.SoundButtonClick();
            list.GameObject.SetActive(true);
        });
    }

    public static string PlaceOfSet(int set) => "TableSet" + (set + 1);

    /// <summary>The road's lower edge, in reference pixels from the place's centre: where visitors step onto the grass.</summary>
    private static float RoadEdge(MapScene map, string place) =>
        Map.Districts.DistrictBuilder.RoadY - 85f - map.Layout.Place(place)!.Position.Y * WorldUnits.PixelsPerUnit;
}
