using Plattery.Engine;

namespace Plattery.Level.Keys;

/// <summary>
/// The kitchen's keys in a level: a letter or digit taps its part of the kitchen and Space taps every coin
/// pile, each as a press and release at the middle of the object, queued like the mouse's. The tap then meets
/// every rule a mouse tap meets: what lies on top gets it, a locked or hidden unit ignores it, two quick
/// presses are a double tap.
/// </summary>
public sealed class LevelKeys : Component
{
    public RestaurantManager? manager;

    private Dictionary<char, GameObject>? keyed;
    private readonly HashSet<GameObject> collectedThisFrame = new();
    private long collectFrame = -1;

    /// <summary>Each key and the object it taps; read once the kitchen has been laid out for the level.</summary>
    public IReadOnlyDictionary<char, GameObject> Keyed => keyed ??= KitchenKeyTargets.Keyed(KitchenKeyTargets.Find(GameObject));

    protected override void OnEnable()
    {
        KeyEvents.CharacterPressed += OnCharacter;
        KeyEvents.CollectCoinsPressed += CollectCoins;
    }

    protected override void OnDisable()
    {
        KeyEvents.CharacterPressed -= OnCharacter;
        KeyEvents.CollectCoinsPressed -= CollectCoins;
    }

    private void OnCharacter(char key)
    {
        if (Keyed.TryGetValue(key, out var target) && target.ActiveInHierarchy) TapOn(target);
    }

    /// <summary>Taps each pile on the counter once, however often Space comes within a frame.</summary>
    private void CollectCoins()
    {
        if (manager is null) return;
        if (collectFrame != Time.FrameCount)
        {
            collectFrame = Time.FrameCount;
            collectedThisFrame.Clear();
        }
        foreach (var place in manager.OrderPlace)
            if (place.Coins is { ActiveInHierarchy: true } pile && collectedThisFrame.Add(pile)) TapOn(pile);
    }

    /// <summary>Nothing while the mouse button is held: the key's tap would end the mouse's press.</summary>
    private static void TapOn(GameObject target)
    {
        var runtime = EngineRuntime.Current;
        if (runtime.Pointer.IsDown) return;
        var point = KitchenKeyTargets.TapPoint(target);
        runtime.Input.Press(point);
        runtime.Input.Release(point);
    }
}
