using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Level.Keys;

/// <summary>Adds the kitchen's keys to a level's UI root, with their caps drawn over the counter and under the popups, and Enter for the popups.</summary>
public static class LevelKeysBuilder
{
    public const string CapsNode = "KeyCaps";

    public static LevelKeys Build(GameObject canvas, RestaurantManager manager)
    {
        var keys = canvas.AddComponent<LevelKeys>();
        keys.manager = manager;
        canvas.AddComponent<ConfirmKey>();
        canvas.AddComponent<HoverTips>();
        var caps = UiKit.Node(canvas, CapsNode);
        caps.AddComponent<KeyCaps>().keys = keys;
        return keys;
    }
}
