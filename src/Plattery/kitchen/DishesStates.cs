using Plattery.Core;
using Plattery.Engine;
using static Plattery.Core.GameConstant;

namespace Plattery.Kitchen;

/// <summary>
/// Makes a level's kitchen match the player's progress when the scene starts: appliance units are unlocked up
/// to their stored upgrade level, and ingredient sources show from the level at which the menu brings them in.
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

    protected override void Start()
    {
        currentLevel = GameSetting.currentLevel;
        switch (GameSetting.currentRestaurant)
        {
            case 1: LayOutRestaurant1(currentLevel); break;
            case 2: LayOutRestaurant2(currentLevel); break;
            case 3: LayOutRestaurant3(currentLevel); break;
            case 4: LayOutRestaurant4(currentLevel); break;
        }
    }

    private void LayOutRestaurant1(int n)
    {
        UnlockUnits(Coke, "CokeMachineUpgrade");
        UnlockPlates(BurgerDishes, BurgerDishesLockers, "BurgerDishUpgrade");
        UnlockPans(BurgerPans, BurgerPansLockers, "BurgerPanUpgrade");
        if (n < hotdogUnlockLevel) return;
        Show(HotDogBunTap);
        Show(HotDogSausageTap);
        UnlockPlates(HotDogDishes, HotDogDishesLockers, "HotdogDishUpgrade");
        UnlockPans(HotDogPans, HotDogPansLockers, "HotdogPanUpgrade");
        Show(FriedTap);
        UnlockUnits(Fries, "FryUpgrade");
        ShowFrom(Tomato, n, tomatoUnlockLevel);
        ShowFrom(Ketchup, n, mustardAndKetchupUnlockLevel);
        ShowFrom(Mustard, n, mustardAndKetchupUnlockLevel);
        ShowFrom(Salad, n, lettuceUnlockLevel);
        ShowFrom(Cookie, n, cookiesUnlockLevel);
    }

    private void LayOutRestaurant2(int n)
    {
        UnlockUnits(Coffee, "CoffeeMachineUpgrade");
        UnlockPlates(PastaDishes, PastaDishesLockers, "PastaDishUpgrade");
        UnlockPans(PastaPans, PastaPansLockers, "PastaPanUpgrade");
        if (n >= salmonUnlockLevel)
        {
            Show(SalmonMeatTap);
            UnlockPlates(SalmonDishes, SalmonDishesLockers, "SalmonDishUpgrade");
            UnlockPans(SalmonPans, SalmonPansLockers, "SalmonPanUpgrade");
            Show(SoupTap);
            UnlockUnits(SmallSoup, "SoupUpgrade");
        }
        ShowFrom(Cheese, n, cheeseUnlockLevel);
        ShowFrom(Chilli, n, chilliUnlockLevel);
        ShowFrom(Herbs, n, herbsUnlockLevel);
        ShowFrom(CookieCake, n, cookieCakeUnlockLevel);
        ShowFrom(Lemon, n, lemonUnlockLevel);
        ShowFrom(Mayo, n, mayoUnlockLevel);
    }

    private void LayOutRestaurant3(int n)
    {
        UnlockUnits(Tea, "TeaUpgrade");
        UnlockPlates(SpringRollsDishes, SpringRollsDishesLockers, "SpringRollsDishUpgrade");
        UnlockPans(SpringRollsPans, SpringRollsPansLockers, "SpringRollsPanUpgrade");
        if (n >= chickenWingsUnlockLevel)
        {
            Show(ChickenWingsTap);
            UnlockPlates(ChickenWingsDishes, ChickenWingsDishesLockers, "ChickenWingsDishUpgrade");
            UnlockPans(ChickenWingsPans, ChickenWingsPansLockers, "ChickenWingsPanUpgrade");
        }
        if (n >= shrimpsUnlockLevel)
        {
            Show(ShrimpsTap);
            UnlockPans(ShrimpsPans, ShrimpsPansLockers, "ShrimpsPanUpgrade");
        }
        if (n >= chineseSoupUnlockLevel)
        {
            Show(ChineseSoupTap);
            UnlockUnits(SmallChineseSoup, "ChineseSoupUpgrade");
        }
        ShowFrom(Rice, n, riceUnlockLevel);
        ShowFrom(Broccoli, n, broccoliUnlockLevel);
        ShowFrom(SoySauce, n, soySauceUnlockLevel);
        ShowFrom(ChineseCookieCake, n, chineseCookieCakeUnlockLevel);
        ShowFrom(TomatoSauce, n, tomatoSauceUnlockLevel);
        ShowFrom(ChineseMayo, n, chineseMayoUnlockLevel);
    }

    private void LayOutRestaurant4(int n)
    {
        Show(ShakeBlender);
        UnlockUnits(Shake, "ShakesMachineUpgrade");
        ShowFrom(CreamBlenderTap, n, creamUnlockLevel);
        UnlockPlates(RectangledWafflesDishes, RectangledWafflesDishesLockers, "RectangleWaffleDishUpgrade");
        UnlockPans(RectangledWafflesPans, RectangledWafflesPansLockers, "RectangleWaffleGrillPanUpgrade");
        if (n >= roundWaffleUnlockLevel)
        {
            Show(RoundWafflesTap);
            UnlockPlates(RoundWafflesDishes, RoundWafflesDishesLockers, "RoundWaffleDishUpgrade");
            UnlockPans(RoundWafflesPans, RoundWafflesPansLockers, "RoundWaffleGrillPanUpgrade");
            Show(Honey);
            ShowFrom(TubeCream, n, tubeCreamUnlockLevel);
            ShowFrom(Raspberry, n, raspberryUnlockLevel);
            Show(AustralianCookieCake);
            ShowFrom(Blueberry, n, blueberryUnlockLevel);
        }
        ShowFrom(Strawberry, n, strawberryUnlockLevel);
    }

    private static void Show(GameObject? source) => source?.SetActive(true);

    private static void ShowFrom(GameObject? source, int level, int unlockLevel)
    {
        if (level >= unlockLevel) Show(source);
    }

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
