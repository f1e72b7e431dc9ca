/*
 * Places each building's house and its producers or VIPs under a given map place. Each builder
 * creates the children, collects them in an array in purchase order and hands that array to the
 * component it adds to the place. For the dock, that component shows as many as the stored level
 * allows, through LevelShow.
 */
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.World.Animation;
using Plattery.World.Growth;
using Plattery.World.Visitors;

namespace Plattery.World.Buildings;

/// <summary>
/// Builds the five buildings on their places: the house itself, and for the winery its nine vines, for the
/// dock its jetty and three berths, for the villa the three VIPs at the door.
/// </summary>
public static class BuildingsBuilder
{
    /// <summary>
    /// Starts with look 1; the scale applies to width and height alike.
    /// </summary>
    public static GameObject House(GameObject place, string building, float x, float y, float scale = 1f) =>
        UiKit.Picture(place, BuildingNames.House, BuildingNames.BuildingSprite(building, 1), x, y, BuildingSprites.Width * scale, BuildingSprites.Height * scale).GameObject;

    public static void Winery(GameObject place)
    {
        House(place, BuildingNames.Winery, -150, 40);
        var vines = UiKit.Node(place, "Vines");
        var grapes = new GameObject[MapConstant.WINERY_MAX_GRAPES];
        for (int i = 0; i < grapes.Length; i++)
        {
            // Fills a grid of three columns, row by row from the top: i = 4 gives column 1, row 1,
            // so x = 160 and y = 0.
            float x = 70 + i % 3 * 90, y = 120 - i / 3 * 120;
            var vine = ProducerBuilder.Add(vines, BuildingNames.Vine(i + 1), x, y, 80, 108,
                Enumerable.Range(0, BuildingNames.VineStages).Select(BuildingNames.VineSprite), GrowthIntervals.VineStage, MapConstant.Winery);
            // Must start hidden, because LevelShow.First only switches objects on and never off.
            vine.GameObject.SetActive(false);
            grapes[i] = vine.GameObject;
        }
        place.AddComponent<Winery>().Grapes = grapes;
    }

    public static void Dock(GameObject place)
    {
        UiKit.Picture(place, "Jetty", BuildingNames.Jetty, 90, 10, 420, 60);
        House(place, BuildingNames.Dock, -170, 70, 0.9f);
        var boats = new GameObject[MapConstant.BOATS_MAX_UPGRADE];
        (float X, float Y)[] berths = [(40, 90), (150, -75), (250, 90)];
        for (int i = 0; i < boats.Length; i++)
        {
            // Each boat takes its berth by index, so raising BOATS_MAX_UPGRADE above three needs
            // more berths, or this throws.
            var boat = ProducerBuilder.Add(place, BuildingNames.Boat(i + 1), berths[i].X, berths[i].Y, 150, 100,
                Enumerable.Range(0, BuildingNames.BoatStages).Select(BuildingNames.BoatSprite), GrowthIntervals.BoatStage, MapConstant.Boat);
            boat.GameObject.SetActive(false);
            boats[i] = boat.GameObject;
        }
        place.AddComponent<DockHouse>().Boats = boats;
    }

    public static void Villa(GameObject place)
    {
        House(place, BuildingNames.Villa, 0, 50, 0.95f);
        var vips = new GameObject[VisitorLooks.Vips];
        for (int i = 0; i < vips.Length; i++)
        {
            var vip = VisitorTemplates.Vip(i + 1);
            vip.Name = BuildingNames.VipCharacter(i + 1);
            vip.SetParent(place, worldPositionStays: false);
            // Offsets are in pixels and divided into world units, which puts the three VIPs at
            // -120, 0 and 120, below the house.
            vip.LocalPosition = new System.Numerics.Vector3((-120 + i * 120) / WorldUnits.PixelsPerUnit, -140 / WorldUnits.PixelsPerUnit, 0);
            var walker = vip.GetComponent<CustomersController>()!;
            walker.isSitting = true;
            var animator = vip.AddComponent<MapCharacterAnimator>();
            animator.switchAnimName = VisitorNames.Wave;
            animator.switchAnimMinInterval = 4f;
            animator.switchAnimMaxInterval = 9f;
            vips[i] = vip;
        }
        place.AddComponent<VillaVip>().VipCharacters = vips;
    }
}
