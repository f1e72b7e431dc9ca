/*
 * Builds a headless game standing in the interior scene, with stored preferences written
 * beforehand. The constructor resets the core state, stores its defaults, runs the caller's hook,
 * then creates the host and loads the scene; that order matters because the scene shows what was
 * stored by then. The path helpers turn an item and a level into a place under the canvas, and the
 * tap helpers use those paths and step frames so that the outcome can be read.
 */
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map.Interior;
using Plattery.Tests.Core;

namespace Plattery.Tests.Map;

/// <summary>A returning player (no first-run gifts) with a given wallet, in the interior scene of a restaurant.</summary>
public sealed class InteriorFixture
{
    public InteriorFixture(int restaurant, int coins, Action? beforeLoad = null)
    {
        CoreFixture.Reset();
        Restaurant = restaurant;
        Prefs.SetInt("currentRestaurant", restaurant);
        Prefs.SetInt("setInitialCoinsGems", 1);
        Prefs.SetInt("UnlockedRestaurant", 4);
        foreach (var key in FirstRunDefaults.ApplianceKeys) Prefs.SetInt(key, 1);
        foreach (var item in Enum.GetValues<InteriorType>())
            for (int r = 1; r <= 4; r++) Prefs.SetInt(InteriorLevels.Key(item, r), 0);
        Prefs.SetInt("GlobalCoins", coins);
        // Runs after the defaults, so a test can overwrite one of them (Tables_4 = 3, say), and
        // before the load that shows them.
        beforeLoad?.Invoke();
        LevelStart.MarkLessonsDone();
        Host = PlatteryGame.CreateHeadless(seed: 4);
        Host.LoadScene(InteriorNames.Scene);
        Host.StepFrames(2);
    }

    public HeadlessHost Host { get; }
    public int Restaurant { get; }

    /// <summary>An object by its path under the UI root, shown or hidden.</summary>
    public GameObject Find(string path) => UiRoot.Find()?.Find(path) ?? throw new InvalidOperationException($"No object at Canvas/{path}.");

    public GameObject Room(string path) => Find("Room/" + path);

    public string Item(InteriorType item) => "Room/" + InteriorNames.Item(Restaurant, item);

    public string Panel(InteriorType item, int level) =>
        $"{InteriorNames.Popup}/{InteriorNames.UpgradeArea}/{InteriorNames.Decor(Restaurant, item, level)}";

    public static InteriorUpgradeInfo Record(int restaurant, InteriorType item, int level) =>
        InteriorUpgradeDB.getInteriorUpgrade(restaurant, item.ToString(), level);

    /// <summary>Taps an item of the room, which opens its popup.</summary>
    public void Open(InteriorType item)
    {
        Assert.True(Host.Tap("Canvas/" + Item(item)), $"{item} took no tap");
        Host.StepFrames(1);
    }

    /// <summary>
    /// The level is the one already owned, whose panel sells the next: Buy(Tables, 0) buys level 1.
    /// Only the tap is asserted, so a refused purchase passes here too.
    /// </summary>
    public void Buy(InteriorType item, int level)
    {
        Open(item);
        Assert.True(Host.Tap($"Canvas/{Panel(item, level)}/Price/Buy"), $"{item} level {level} offered no buy button");
        Host.StepFrames(2);
    }

    public string FirstChildText(string path) => Find(path).FirstChild!.GetComponent<Text>()!.Value;
}
