using Plattery.Engine;
using Plattery.Flow.Tutorial;

namespace Plattery.Map.TopMenu;

/// <summary>
/// The popups the map opens by itself when it is entered, shown one at a time: the next opens once the one
/// before it has closed, and none opens while the map's lesson runs, so nothing lies under the lesson's dim.
/// Each request carries its place in the order, so features that ask from their own Start still queue up rightly.
/// A level-up earned in the level just played comes first, as the news of that level.
/// </summary>
public sealed class MapOpenings : Component
{
    /// <summary>The places of the map's own popups in the order they open.</summary>
    public const int LevelUp = 0, ToDoList = 1, KitchenShop = 2, Offer = 3, NewRestaurant = 4, CrossPromotion = 5;

    public static MapOpenings? instance;

    private readonly List<(int Place, int Asked, Func<GameObject?> Open)> waiting = new();
    private GameObject? shown;
    private int asked;

    /// <summary>Asks for a popup; <paramref name="open"/> opens it then and returns it, or null when it is no longer wanted.</summary>
    public static void Ask(int place, Func<GameObject?> open)
    {
        if (instance is { } openings) openings.waiting.Add((place, openings.asked++, open));
        else open();
    }

    /// <summary>True while a popup this queue opened is still up or another waits its turn.</summary>
    public bool Busy => waiting.Count > 0 || IsUp(shown);

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (IsUp(shown) || TutorialController.isTutorial) return;
        shown = null;
        while (shown is null && waiting.Count > 0)
        {
            var next = waiting.OrderBy(w => w.Place).ThenBy(w => w.Asked).First();
            waiting.Remove(next);
            shown = next.Open();
        }
    }

    private static bool IsUp(GameObject? popup) => popup is { IsDestroyed: false, ActiveInHierarchy: true };
}
