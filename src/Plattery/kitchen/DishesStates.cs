using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>
/// Makes a level's kitchen match the player's progress when the scene starts: appliance units are unlocked up
/// to their stored upgrade level, and ingredient sources show from the level at which the menu brings them in.
/// Both come from the kitchen data file, station by station.
/// </summary>
public sealed class DishesStates : Component
{
    // Machine and dispenser units.
    public GameObject[] Coke = Array.Empty<GameObject>();
    public GameObject[] Fries = Array.Empty<GameObject>();
    public GameObject[] Coffee = Array.Empty<GameObject>();
    public GameObject[] SmallSoup = Array.Empty<GameObject>();
    public GameObject[] Tea = Array.Empty<GameObject>();
    public GameObject[] SmallChineseSoup = Array.Empty<GameObject>();
    public GameObject[] Shake = Array.Empty<GameObject>();

    // Plates and their lock overlays.
    public GameObject[] BurgerDishes = Array.Empty<GameObject>();
    public GameObject[] BurgerDishesLockers = Array.Empty<GameObject>();
    public GameObject[] HotDogDishes = Array.Empty<GameObject>();
    public GameObject[] HotDogDishesLockers = Array.Empty<GameObject>();
    public GameObject[] PastaDishes = Array.Empty<GameObject>();
    public GameObject[] PastaDishesLockers = Array.Empty<GameObject>();
    public GameObject[] SalmonDishes = Array.Empty<GameObject>();
    public GameObject[] SalmonDishesLockers = Array.Empty<GameObject>();
    public GameObject[] SpringRollsDishes = Array.Empty<GameObject>();
    public GameObject[] SpringRollsDishesLockers = Array.Empty<GameObject>();
    public GameObject[] ChickenWingsDishes = Array.Empty<GameObject>();
    public GameObject[] ChickenWingsDishesLockers = Array.Empty<GameObject>();
    public GameObject[] RectangledWafflesDishes = Array.Empty<GameObject>();
    public GameObject[] RectangledWafflesDishesLockers = Array.Empty<GameObject>();
    public GameObject[] RoundWafflesDishes = Array.Empty<GameObject>();
    public GameObject[] RoundWafflesDishesLockers = Array.Empty<GameObject>();

    // Pans and their lock overlays.
    public GameObject[] BurgerPans = Array.Empty<GameObject>();
    public GameObject[] BurgerPansLockers = Array.Empty<GameObject>();
    public GameObject[] HotDogPans = Array.Empty<GameObject>();
    public GameObject[] HotDogPansLockers = Array.Empty<GameObject>();
    public GameObject[] PastaPans = Array.Empty<GameObject>();
    public GameObject[] PastaPansLockers = Array.Empty<GameObject>();
    public GameObject[] SalmonPans = Array.Empty<GameObject>();
    public GameObject[] SalmonPansLockers = Array.Empty<GameObject>();
    public GameObject[] SpringRollsPans = Array.Empty<GameObject>();
    public GameObject[] SpringRollsPansLockers = Array.Empty<GameObject>();
    public GameObject[] ChickenWingsPans = Array.Empty<GameObject>();
    public GameObject[] ChickenWingsPansLockers = Array.Empty<GameObject>();
    public GameObject[] ShrimpsPans = Array.Empty<GameObject>();
    public GameObject[] ShrimpsPansLockers = Array.Empty<GameObject>();
    public GameObject[] RectangledWafflesPans = Array.Empty<GameObject>();
    public GameObject[] RectangledWafflesPansLockers = Array.Empty<GameObject>();
    public GameObject[] RoundWafflesPans = Array.Empty<GameObject>();
    public GameObject[] RoundWafflesPansLockers = Array.Empty<GameObject>();

    // Station taps and ingredient sources.
    public GameObject? HotDogBunTap;
    public GameObject? HotDogSausageTap;
    public GameObject? FriedTap;
    public GameObject? SalmonMeatTap;
    public GameObject? SoupTap;
    public GameObject? ChickenWingsTap;
    public GameObject? ShrimpsTap;
    public GameObject? ChineseSoupTap;
    public GameObject? ShakeBlender;
    public GameObject? CreamBlenderTap;
    public GameObject? RoundWafflesTap;
    public GameObject? Tomato;
    public GameObject? Ketchup;
    public GameObject? Mustard;
    public GameObject? Salad;
    public GameObject? Cookie;
    public GameObject? Cheese;
    public GameObject? Chilli;
    public GameObject? Herbs;
    public GameObject? CookieCake;
    public GameObject? Lemon;
    public GameObject? Mayo;
    public GameObject? Rice;
    public GameObject? Broccoli;
    public GameObject? SoySauce;
    public GameObject? ChineseCookieCake;
    public GameObject? TomatoSauce;
    public GameObject? ChineseMayo;
    public GameObject? Honey;
    public GameObject? TubeCream;
    public GameObject? Raspberry;
    public GameObject? AustralianCookieCake;
    public GameObject? Blueberry;
    public GameObject? Strawberry;

    public int currentLevel;

    /// <summary>The restaurant this kitchen was built for; another current restaurant lays out nothing.</summary>
    internal int Restaurant;

    /// <summary>The stations the kitchen builder made, each with the objects its level and upgrade decide on.</summary>
    internal readonly List<StationParts> Stations = new();

    /// <summary>
    /// Each station from its unlock level on: its object shown, and its units unlocked up to the stored level
    /// of its appliance.
    /// </summary>
    protected override void Start()
    {
        currentLevel = GameSetting.currentLevel;
        if (GameSetting.currentRestaurant != Restaurant) return;
        foreach (var parts in Stations)
        {
            var station = parts.Station;
            if (currentLevel < station.FromLevel) continue;
            Show(parts.Shown);
            switch (station.Kind)
            {
                case StationKind.Pans: UnlockPans(parts.Units, parts.Lockers, station.UpgradeKey); break;
                case StationKind.Plates: UnlockPlates(parts.Units, parts.Lockers, station.UpgradeKey); break;
                default: UnlockUnits(parts.Units, station.UpgradeKey); break;
            }
        }
    }

    private static void Show(GameObject? source) => source?.SetActive(true);

    /// <summary>The first L units of the array, L being the stored upgrade level of the appliance.</summary>
    private static IEnumerable<int> UnlockedIndexes(GameObject[] units, string key) =>
        Enumerable.Range(0, Math.Clamp(Prefs.GetInt(key), 0, units.Length));

    private static void UnlockUnits(GameObject[] units, string key)
    {
        foreach (int i in UnlockedIndexes(units, key)) SetUnlocked(units[i]);
    }

    private static void UnlockPlates(GameObject[] plates, GameObject[] lockers, string key)
    {
        foreach (int i in UnlockedIndexes(plates, key))
        {
            SetUnlocked(plates[i]);
            if (i < lockers.Length) lockers[i].SetActive(false);
        }
    }

    private static void UnlockPans(GameObject[] pans, GameObject[] lockers, string key)
    {
        foreach (int i in UnlockedIndexes(pans, key))
        {
            pans[i].SetActive(true);
            SetUnlocked(pans[i]);
            if (i < lockers.Length) lockers[i].SetActive(false);
        }
    }

    private static void SetUnlocked(GameObject unit)
    {
        var flags = unit.GetComponent<UnlockItem>();
        if (flags is not null) flags.Unlocked = true;
    }
}

/// <summary>A built station and the objects the kitchen layout shows or unlocks for it.</summary>
internal sealed record StationParts(KitchenStation Station, GameObject[] Units, GameObject[] Lockers, GameObject? Shown);
