using System.Numerics;
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;
using Plattery.Platform;

namespace Plattery.Level;

/// <summary>Runs one level: sends customers, runs the combo clock, pauses, and decides win or loss.</summary>
public sealed class RestaurantManager : Component, IKitchenLevel
{
    /// <summary>From this level of the first truck on, and in every later truck, customers come closer together.</summary>
    public const int LaterLevelsFrom = 16;

    /// <summary>The shortest wait in seconds before the next customer of a customer-count level, early and later.</summary>
    public const int EarlyShortestGap = 6;
    public const int LaterShortestGap = 4;

    /// <summary>The win screen's way on shows an interstitial after every this many levels.</summary>
    public const int InterstitialEveryLevels = 2;

    public static RestaurantManager? instance;

    /// <summary>The template of the popup before the level; the scene that holds the level names it.</summary>
    internal string MissionPopupTemplate = "";

    /// <summary>Tutorial hold: while set, no further customer is sent.</summary>
    public static bool firstCusHasMoved;

    public GameObject[] Customers = Array.Empty<GameObject>();
    public OrderPlace[] OrderPlace = Array.Empty<OrderPlace>();
    public Vector3[] Spawnpoints = Array.Empty<Vector3>();
    public GameObject? CustomerParent;

    /// <summary>Where coin and experience icons fly: above the kitchen and the top bar, below every popup.</summary>
    public GameObject? FlightLayer;

    public GameObject FlightParent => FlightLayer.IsAlive() ? FlightLayer! : GameObject;
    public GameObject? _gameWin;
    public GameObject? _gameLose;
    public GameObject? _gameMission;
    public GameObject? _CusBuyTime;
    public GameObject? popupPause;
    public GameObject? ComboTimerContainer;

    /// <summary>The bought decor: it stays as the level opened it, and its other levels never show in the level.</summary>
    internal GameObject? Decor;

    public int randomCustomerNbr;
    public int idSpawnpoint;
    public int idOrderPlace;
    public int CountCus;
    public GameObject? MissionPopup;
    public bool customerReadyForTutorial;
    public int CustomersLeftTableNbr;
    /// <summary>The coin piles on the counter when the level last checked for its end, in a list kept for the next check.</summary>
    public readonly List<GameObject> Coins = new();
    public InteriorUpgradeInfo customerWaitTimeInfo = new();

    /// <summary>A customer-count level has sent its last customer: only the ones at the counter are left to end it.</summary>
    public bool AllCustomersSent => GameSetting.TIME_LEVEL == 0 && CountCus >= GameSetting.CUS_NUM;

    private ComboDisplay? comboDisplay;
    // The next attempt to send a customer, bound once: it is scheduled every second while the places are full.
    private readonly Action nextAttempt;

    /// <summary>Copies of each look kept for the next customers: one who leaves walks in again later as a new customer.</summary>
    private ObjectPool[] customerPools = Array.Empty<ObjectPool>();

    /// <summary>The display of the combo container, kept while the container stays the same.</summary>
    internal ComboDisplay ComboDisplay =>
        comboDisplay is { } display && display.Container == ComboTimerContainer ? display : comboDisplay = new ComboDisplay(ComboTimerContainer);

    /// <summary>The level's top bar: the registered one, or the one in the scene.</summary>
    internal static ILevelBar? TopBar => LevelBar.Find();

    protected override void Awake()
    {
        instance = this;
        randomCustomerNbr = GameRandom.Range(0, Customers.Length);
        LevelsSet.LoadLevel();
        showMissionPopup();
    }

    protected override void Start()
    {
        firstCusHasMoved = false;
        AddWaitingTimeBonus();
        EffectCopies.Prepare(this, PrepareCustomers());
        LevelLabels.MakeReady();
        // Room for every place's coin pile, which the end-of-level check lists.
        Coins.EnsureCapacity(OrderPlace.Length);
        LevelSprites.Declare(Scenes.Sprites, this, FoodStages.instance?.CurrentSection()?.dish ?? Array.Empty<Dish>());
        InitChar();
        PlatformServices.Interstitial?.Initialize(AdSettings.AppId);
        RequestInterstitial();
        PlayCode.CompileOnce();
    }

    protected override void Update() => comboCounter();

    public void showMissionPopup()
    {
        var canvas = UiRoot.Find();
        var popup = Resources.Instantiate(MissionPopupTemplate, canvas);
        if (popup is null) return;
        MissionPopup = popup;
        popup.SetActive(true);
    }

    public void AddWaitingTimeBonus()
    {
        int level = Prefs.GetInt("Plants_" + GameSetting.currentRestaurant);
        customerWaitTimeInfo = InteriorUpgradeDB.getInteriorUpgrade("Plants", level);
        GameSetting.TIME_CUS += customerWaitTimeInfo.waitingtime;
    }

    /// <summary>One attempt to send a customer; it schedules the next attempt itself.</summary>
    public void InitChar()
    {
        if (_CusBuyTime is { ActiveSelf: true } && GameSetting.customerBuyTimeActivated) _CusBuyTime.SetActive(false);
        if (IsShowing(_gameWin) || IsShowing(_gameLose) || IsShowing(_gameMission) || IsShowing(_CusBuyTime)) return;

        if (!HasFreePlace() || MissionPopup.IsAlive() || firstCusHasMoved)
            Invoke(nextAttempt, 1f);
        else
        {
            if (TutorialController.isTutorial) firstCusHasMoved = true;
            while (OrderPlace[idOrderPlace].customerInPlace) idOrderPlace = (idOrderPlace + 1) % OrderPlace.Length;
            SendCustomer();
            ScheduleNextCustomer();
        }
        if (Customers.Length > 0) randomCustomerNbr = (randomCustomerNbr + 1) % Customers.Length;
    }

    private static bool IsShowing(GameObject? popup) => popup is { ActiveSelf: true };

    private bool HasFreePlace()
    {
        foreach (var place in OrderPlace)
            if (!place.customerInPlace) return true;
        return false;
    }

    public RestaurantManager() => nextAttempt = InitChar;

    /// <summary>
    /// A copy of the next look walks in from the spawn point nearer the chosen place, drawn behind the
    /// customers already there.
    /// </summary>
    private void SendCustomer()
    {
        customerReadyForTutorial = false;
        if (Customers.Length == 0) return;
        var customer = CustomerPool(randomCustomerNbr).Take(CustomerParent);
        if (Spawnpoints.Length > 0)
        {
            idSpawnpoint = NearestSpawnpoint(OrderPlace[idOrderPlace].GameObject.LocalPosition.X);
            customer.LocalPosition = Spawnpoints[idSpawnpoint];
        }
        customer.SetAsFirstSibling();
        if (customer.GetComponent<PlayerController>() is { } controller) controller._target = OrderPlace[idOrderPlace];
        CountCus++;
    }

    /// <summary>
    /// Copies of every look made while the level opens, so that steady play takes customers from the pools and
    /// makes none: the counter's places full and as many customers again walking off, spread over the looks, and
    /// one more of each for the turns when a look comes round again while its last customers still walk off.
    /// Returns how many copies that makes, the most customers out at once.
    /// </summary>
    private int PrepareCustomers()
    {
        if (Customers.Length == 0) return 0;
        int perLook = (2 * OrderPlace.Length + Customers.Length - 1) / Customers.Length + 1;
        for (int look = 0; look < Customers.Length; look++) CustomerPool(look).Prepare(perLook);
        return perLook * Customers.Length;
    }

    private ObjectPool CustomerPool(int look)
    {
        if (customerPools.Length != Customers.Length || customerPools[look].Template != Customers[look])
            customerPools = Array.ConvertAll(Customers, template => new ObjectPool(template));
        return customerPools[look];
    }

    /// <summary>How many customer copies the level has made, prepared ones included.</summary>
    public int CustomerCopiesMade => customerPools.Sum(pool => pool.MadeCount);

    /// <summary>The spawn point on the side of the place, so a customer walks in without crossing the ones already served.</summary>
    public int NearestSpawnpoint(float placeX)
    {
        int nearest = 0;
        for (int i = 1; i < Spawnpoints.Length; i++)
            if (MathF.Abs(Spawnpoints[i].X - placeX) < MathF.Abs(Spawnpoints[nearest].X - placeX)) nearest = i;
        return nearest;
    }

    private void ScheduleNextCustomer()
    {
        bool laterLevels = GameSetting.currentRestaurant > 1 || GameSetting.currentLevel >= LaterLevelsFrom;
        int lo = laterLevels ? LaterShortestGap : EarlyShortestGap;
        int hi = laterLevels ? GameConstant.customerInvokeTime : GameConstant.customerInvokeMaxTime;
        if (GameSetting.TIME_LEVEL == 0 && CountCus < GameSetting.CUS_NUM) Invoke(nextAttempt, GameRandom.Range(lo, hi));
        else if (GameSetting.TIME_LEVEL >= 1) Invoke(nextAttempt, hi);

        OrderPlace[idOrderPlace].customerInPlace = true;
        TopBar?.ShowCustomersToCome(GameSetting.CUS_NUM - CountCus);
    }

    /// <summary>The combo clock: a combo ends three seconds after its last dish, or right after its sixth.</summary>
    public void comboCounter()
    {
        var display = ComboDisplay;
        if (GameSetting.countComboTimer > 0f)
        {
            GameSetting.countComboTimer -= Time.DeltaTime;
            display.LowerClock(Time.DeltaTime);
            if (GameSetting.countComboTimer <= 0f || GameSetting.countComboDishesServed >= GameConstant.comboMaxMultiplier)
            {
                GameSetting.countComboTimer = 0f;
                display.End();
            }
            if (GameSetting.countComboTimer <= 0f) GameSetting.countComboDishesServed = 0;
        }
        if (GameSetting.countComboTimer < 0f) GameSetting.countComboTimer = 0f;
        if (GameSetting.countComboDishesServed >= GameConstant.comboMinDishes && GameSetting.countComboTimer <= 0f)
        {
            display.End();
            GameSetting.countComboDishesServed = 0;
        }
    }

    public void PauseGame()
    {
        GameSetting._gameState = GameSetting.GameState.isPause;
        SoundManager.instance.SoundButtonClick();
        Time.TimeScale = 0f;
        popupPause?.SetActive(true);
    }

    /// <summary>The win and loss decision, its tests in a fixed order.</summary>
    public void checkGameWinGameLose()
    {
        GameObject.FindGameObjectsWithTag("Coins", Coins);

        if (TopBar?.CustomersToCome == 0 && CustomersLeftTableNbr == GameSetting.CUS_NUM)
        {
            CollectCoins();
            if (GameSetting.Current_Coins >= GameSetting.STAR1) showGameWinPopup();
            else Lose(LoseReason.CustomersGone);
            return;
        }
        if ((GameSetting.TIME_LEVEL > 0 || GameSetting.LevelGoal == LevelType.Timed) && GameSetting.currentTimeLevel == 0)
        {
            CollectCoins();
            if (GameSetting.Current_Coins < GameSetting.STAR1) Lose(LoseReason.TimeUp);
            else showGameWinPopup();
        }
        if (GameSetting.LevelGoal == LevelType.NoBurn && GameSetting.foodBurned > 0) Lose(LoseReason.FoodBurned);
        if (GameSetting.LevelGoal == LevelType.NoRun && GameSetting.customersLeftUnserved > 0) Lose(LoseReason.CustomerWalkedOut);
    }

    private void Lose(LoseReason reason)
    {
        GameSetting.gameLoseType = (int)reason;
        showGameLosePopup();
    }

    private void CollectCoins()
    {
        for (int i = 0; i < Coins.Count; i++)
            if (Coins[i].IsAlive()) Coins[i].GetComponent<CoinsEffect>()?.DestroyCoins();
    }

    public void showGameWinPopup()
    {
        GameSetting._gameState = GameSetting.GameState.isGameWin;
        _gameWin?.SetActive(true);
        destroyCustomers();
    }

    public void showGameLosePopup()
    {
        if (GameSetting.customerBuyTimeActivated)
        {
            GameSetting._gameState = GameSetting.GameState.isGameover;
            _gameLose?.SetActive(true);
            destroyCustomers();
            ShowInterstitial();
        }
        else
        {
            GameSetting._gameState = GameSetting.GameState.isPause;
            _CusBuyTime?.SetActive(true);
        }
    }

    public void destroyCustomers()
    {
        foreach (var customer in GameObject.FindGameObjectsWithTag("Player")) GameObject.Destroy(customer);
    }

    public bool checkCustomerReadyForTutorial() => !TutorialController.isTutorial || customerReadyForTutorial;

    public void RequestInterstitial()
    {
        if (Prefs.HasKey("FirstOfferTaken")) return;
        PlatformServices.Interstitial?.Load(AdSettings.InterstitialUnitId);
    }

    private static void ShowInterstitial()
    {
        if (!Prefs.HasKey("FirstOfferTaken") && PlatformServices.Interstitial is { IsLoaded: true } ads) ads.Show();
    }

    /// <summary>A plain video ad, for a control that offers one; nothing is granted for it.</summary>
    public void showAds() => PlatformServices.RewardedVideo.Show(RewardedVideoPlacement.RewardedVideo, _ => { });

    /// <summary>The win popup's way on: an interstitial after every even level.</summary>
    public void ShowNormalAds()
    {
        if (GameSetting.currentLevel % InterstitialEveryLevels == 0) ShowInterstitial();
    }
}
