using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Core.Interior;
using Plattery.Engine;

namespace Plattery.Map.Interior;

/// <summary>
/// The bought interior in a level scene: small copies of the four items on the wall and by the windows, behind
/// the customers, each showing the picture of its stored level.
/// </summary>
public static class InteriorDecor
{
    /// <summary>Each item's place on the level's wall (centre, reference pixels) and its scale there.</summary>
    private static (Vector2 Place, float Scale) Spot(InteriorType item) => item switch
    {
        InteriorType.Aquarium => (new(230, 162), 0.42f),
        InteriorType.TV => (new(-230, 250), 0.42f),
        InteriorType.Tables => (new(690, 132), 0.36f),
        _ => (new(-690, 152), 0.4f),
    };

    /// <summary>Adds the decor of the level's restaurant under the canvas, with the component that shows its levels.</summary>
    public static GameObject Build(GameObject canvas, int restaurant)
    {
        var decor = UiKit.Node(canvas, "InteriorDecor");
        decor.Tag = InteriorNames.InGameTag;
        var group = UiKit.Node(decor, InteriorNames.Group(restaurant));
        foreach (var item in Enum.GetValues<InteriorType>())
        {
            var (place, scale) = Spot(item);
            var size = InteriorSprites.Size(item) * scale;
            var node = UiKit.Node(group, item.ToString(), place.X, place.Y);
            for (int level = 0; level <= InteriorLevels.MaxLevel; level++)
                UiKit.Picture(node, InteriorNames.Level(level), InteriorSprites.Decor(restaurant, item, level), 0, 0, size.X, size.Y).GameObject.SetActive(false);
        }
        group.SetActive(false);
        canvas.AddComponent<InteriorUpgrades>();
        return decor;
    }
}
