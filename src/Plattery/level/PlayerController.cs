using System.Numerics;
using Plattery.Core.Flying;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;
using Plattery.Map;

namespace Plattery.Level;

/// <summary>One customer: walks to an order place, orders, waits with a patience clock and leaves.</summary>
public sealed class PlayerController : Component
{
    public static readonly string[] ReactionSprites =
    {
        "Graphics/CharacterExpressions/good",
        "Graphics/CharacterExpressions/tasty",
        "Graphics/CharacterExpressions/yummy",
    };

    /// <summary>Closer than this to the order place, in world units, the customer has arrived.</summary>
    private const float ArrivalDistance = 0.096f;

    /// <summary>Side orders come from the level after this one on, once the first level has taught the main order.</summary>
    public const int SideOrdersAfterLevel = 1;

    /// <summary>Before this level a patience clock stops a tenth of a second short of its end, so nobody walks out; from it on it runs out.</summary>
    public const int PatienceRunsOutFromLevel = 15;

    public GameObject? _OrderBanner;
    public GameObject? smallOrderBanner;
    public GameObject? Expressions;
    public GameObject? Combo;
    public AudioSource? characterSound;
    public string sound_move = "Sound/walk";
    public string sound_hello1 = "Sound/hello";
    public string sound_angry1 = "Sound/angry";
    public string sound_eatFood = "Sound/eat";
    public string sound_drink = "Sound/drink";

    public OrderPlace? _target;
    public bool isOrder;
    public bool isOrderDone;
    public float _timeLeft;
    public bool hideOrderBanner;
    public bool hideSmallOrderBanner;
    public float timeLeftSmallOrderBanner;
    public List<Dish> randomDish = new();
    public List<ItemStage> randomFoodStage = new();
    public int dishesNbr;
    public int completedDishesNbr;
    public int maxDishesPerCustomer;
    public int dishesTotalCoins;
    public Dish? smallDish;
    public ItemStage? smallFoodStage;
    public int smallOrderCoins;
    public int BoostCoins;
    public int TVLvl;
    public int AquariumLvl;
    public InteriorUpgradeInfo bonusInfo = new();
    public InteriorUpgradeInfo dishPriceInfo = new();
    public bool isSound_hello;
    public bool isSound_angry;
    public bool hideOrderBannerActivated;
    public bool alreadyTriggeredCustomerLeave;
    public bool customerLeftTable;
    public bool alreadyCheckedcustomerReadyForTutorial;

    private RestaurantManager? manage;
    private Animator? animator;

    /// <summary>The level driver, found on the UI root on first use.</summary>
    public RestaurantManager? _manage =>
        manage.IsAlive() ? manage : manage = UiRoot.Find()?.GetComponent<RestaurantManager>();

    private CountTimeOrder? MainBar => _OrderBanner?.GetComponent<CountTimeOrder>();
    private CountTimeOrder? SmallBar => smallOrderBanner?.GetComponent<CountTimeOrder>();

    private static IReadOnlyList<Dish> RestaurantDishes
    {
        get
        {
            var book = FoodStages.instance.IsAlive() ? FoodStages.instance!.Restaurants : Array.Empty<Restaurant>();
            int index = GameSetting.currentRestaurant - 1;
            return index >= 0 && index < book.Length ? book[index].dish : Array.Empty<Dish>();
        }
    }

    private static bool ClocksHeld => GameSetting.IsHeld || TutorialController.isTutorial;

    protected override void Start()
    {
        animator = GameObject.GetComponentInChildren<Animator>(includeInactive: true);
        int r = GameSetting.currentRestaurant;
        AquariumLvl = Prefs.GetInt("Aquarium_" + r);
        TVLvl = Prefs.GetInt("TV_" + r);
        bonusInfo = InteriorUpgradeDB.getInteriorUpgrade("TV", TVLvl);
        dishPriceInfo = InteriorUpgradeDB.getInteriorUpgrade("Aquarium", AquariumLvl);
        PlayClip(sound_move, loop: true);
    }

    protected override void Update()
    {
        UpdateSound();
        if (!hideOrderBanner && WalkIn())
        {
            DisappearAtLevelEnd();
            return;
        }
        if (!isOrder) Arrive();
        if (!isSound_hello)
        {
            isSound_hello = true;
            PlayClip(sound_hello1);
        }
        if (!hideSmallOrderBanner) RunSmallOrder();
        if (!hideOrderBanner) RunMainOrder();
        if (hideOrderBanner && hideSmallOrderBanner) Leave();
        DisappearAtLevelEnd();
    }

    private void UpdateSound()
    {
        if (characterSound is null) return;
        if (GameSetting.IsHeld) characterSound.Pause();
        else characterSound.UnPause();
    }

    /// <summary>Moves toward the order place; false once the customer is there.</summary>
    private bool WalkIn()
    {
        if (_target is null) return false;
        var to = _target.GameObject.Position;
        var here = GameObject.Position;
        float distance = Vector3.Distance(here, to);
        if (distance <= ArrivalDistance) return false;
        float step = Math.Min(distance, Time.DeltaTime * GameConstant.CUSTOMER_SPEED);
        GameObject.Position = here + (to - here) / distance * step;
        return true;
    }

    private void Arrive()
    {
        if (_target is not null)
        {
            GameObject.Position = _target.GameObject.Position;
            _target.customerInPlace = true;
        }
        if (TutorialController.isTutorial) ShowSingleOrder();
        else calculateDishes();
        animator?.Play("Idle");
        isOrder = true;
        _OrderBanner?.SetActive(true);
        if (MainBar is { } bar) bar._TimeWait = GameSetting.TIME_CUS;
        if (TutorialController.isTutorial && _manage is { } driver) driver.customerReadyForTutorial = true;

        bool sideOrder = GameRandom.Value < GameConstant.cookieChance;
        if (sideOrder && !TutorialController.isTutorial && GameSetting.currentLevel > SideOrdersAfterLevel) ShowSmallBannerOrder();
        // The tutorial's scripted side order shows too, and needs its wait time as much as a drawn one.
        if (smallOrderBanner is not { ActiveSelf: true }) hideSmallOrderBanner = true;
        else if (SmallBar is { } small) small._TimeWait = GameConstant.TIME_SMALL_BANNER;
    }

    private void RunSmallOrder()
    {
        if (!ClocksHeld) timeLeftSmallOrderBanner += Time.DeltaTime;
        if (timeLeftSmallOrderBanner < GameConstant.TIME_SMALL_BANNER) return;
        smallOrderBanner?.SetActive(false);
        hideSmallOrderBanner = true;
    }

    private void RunMainOrder()
    {
        bool runsToLimit = GameSetting.currentLevel >= PatienceRunsOutFromLevel;
        if (!ClocksHeld && (GameSetting.TIME_CUS - 0.1f > _timeLeft || runsToLimit)) _timeLeft += Time.DeltaTime;
        ShowMood();
        if (_timeLeft < GameSetting.TIME_CUS && !isOrderDone) return;

        _OrderBanner?.SetActive(false);
        hideOrderBanner = true;
        if (isOrderDone) PayOrder();
        else if (_target is not null) _target.customerInPlace = false;
        if (smallOrderBanner is not { ActiveSelf: true } && !alreadyCheckedcustomerReadyForTutorial)
        {
            alreadyCheckedcustomerReadyForTutorial = true;
            if (_manage is { } driver) driver.customerReadyForTutorial = false;
        }
        _timeLeft = 0f;
        GameObject.SetAsFirstSibling();
    }

    private void ShowMood()
    {
        if (animator is null || MainBar is not { } bar) return;
        float fill = bar.imageFillAmount;
        if (fill > 0.25f && fill < 1f && !animator.IsPlaying("Idle")) animator.Play("Idle");
        if (fill > 0f && fill < 0.25f && !isOrderDone)
        {
            if (!animator.IsPlaying("Angry")) animator.Play("Angry");
            if (isSound_angry) return;
            isSound_angry = true;
            PlayClip(sound_angry1);
        }
    }

    /// <summary>The served order leaves its coins at the place: dish value, tip, Aquarium coins and profit bonus.</summary>
    private void PayOrder()
    {
        var coins = _target?.Coins;
        coins?.SetActive(true);
        var pile = coins?.GetComponent<CoinsEffect>();
        if (GameSetting.profitBoostActive) BoostCoins = GameConstant.profitBoostMultiplier * dishesTotalCoins;
        if (pile is not null) pile.bonusValue = 0;
        // The bar became live when the banner showed, after this customer, so it updates later in each frame:
        // the half mark read here is the one from before the refill that the last dish asked for.
        if (MainBar is { state50: false })
        {
            int tip = bonusInfo.tipamount + GameConstant.standardTipBonus;
            if (pile is not null) pile.bonusValue = tip;
            dishesTotalCoins += tip;
            ShowReaction(tip);
        }
        dishesTotalCoins += dishPriceInfo.extracoins;
        if (GameSetting.profitBoostActive) dishesTotalCoins += BoostCoins;
        if (pile is not null) pile.coinValue = dishesTotalCoins;
        GameSetting.customersServed++;
        GameSetting.dishesServed += completedDishesNbr;
    }

    private void ShowReaction(int tip)
    {
        if (Expressions is null) return;
        if (Expressions.Find("GoldBonus/Coins")?.GetComponent<Text>() is { } text) text.Value = "+" + tip;
        var sprite = ReactionSprites[GameRandom.Range(0, ReactionSprites.Length)];
        if (Expressions.Find("Reaction")?.GetComponent<Image>() is { } reaction) reaction.Sprite = sprite;
        Expressions.SetActive(true);
    }

    private void Leave()
    {
        if (animator is not null && !animator.IsPlaying("Moving")) animator.Play("Moving");
        GameObject.Position += new Vector3(Time.DeltaTime * GameConstant.CUSTOMER_SPEED, 0, 0);
        if (hideOrderBannerActivated) return;
        hideOrderBannerActivated = true;
        if (!isOrderDone && !alreadyTriggeredCustomerLeave)
        {
            alreadyTriggeredCustomerLeave = true;
            GameSetting.customersLeftUnserved++;
        }
        smallOrderBanner?.SetActive(false);
        smallDish = null;
        smallFoodStage = null;
        var driver = _manage;
        if (!customerLeftTable)
        {
            customerLeftTable = true;
            if (driver is not null) driver.CustomersLeftTableNbr++;
        }
        driver?.checkGameWinGameLose();
        Invoke(DestroyCustomer, 6f);
    }

    /// <summary>A customer disappears at once when the level's win or lose popup shows.</summary>
    private void DisappearAtLevelEnd()
    {
        var driver = _manage;
        if (driver is null) return;
        if (driver._gameWin is { ActiveSelf: true } || driver._gameLose is { ActiveSelf: true }) DestroyCustomer();
    }

    public void DestroyCustomer() => GameObject.Destroy(GameObject);

    public void completeOrder() => isOrderDone = true;

    public void ShowOrder() => calculateDishes();

    /// <summary>The main order: one to the level's most dishes, each at a random stage up to the level's highest.</summary>
    public void calculateDishes()
    {
        int n = GameSetting.maxDishesPerCustomer;
        if (n > 1) n = GameRandom.Range(1, n + 1);
        maxDishesPerCustomer = n;
        for (int i = 1; i <= n; i++)
        {
            getRandomDish(GameRandom.Range(1, GameSetting.maxFoodId + 1));
            dishesNbr++;
            if (_OrderBanner is not null && randomFoodStage.Count > 0) OrderBanner.ShowSlot(_OrderBanner, n, i, randomFoodStage[^1]);
        }
        if (_OrderBanner is not null) OrderBanner.Show(_OrderBanner, n);
    }

    public void getRandomDish(int dishLevel) => AddToOrder(OrderPicker.Pick(RestaurantDishes, dishLevel, GameSetting.excludedFood));

    public void getSingleDish(int dishLevel, string dishName, int FoodStageNbr) =>
        AddToOrder(OrderPicker.Single(RestaurantDishes, dishLevel, dishName, FoodStageNbr));

    private void AddToOrder(OrderedDish? ordered)
    {
        if (ordered is null) return;
        randomDish.Add(ordered.Dish);
        randomFoodStage.Add(ordered.Picture);
        dishesTotalCoins += ordered.Stage.levelCoins;
    }

    /// <summary>The side order: the restaurant's cookie, with its own short banner.</summary>
    public void ShowSmallBannerOrder()
    {
        if (OrderPicker.Cookie(RestaurantDishes) is not { } cookie || smallOrderBanner is null) return;
        smallDish = cookie.Dish;
        smallFoodStage = cookie.Picture;
        smallOrderCoins = cookie.Stage.levelCoins;
        OrderBanner.ShowSlot(smallOrderBanner, 1, 1, cookie.Picture);
        OrderBanner.Show(smallOrderBanner, 1);
    }

    /// <summary>The scripted one-dish order of a tutorial step.</summary>
    public void ShowSingleOrder()
    {
        checkTutorialLevel();
        dishesNbr++;
        if (_OrderBanner is null) return;
        if (randomFoodStage.Count > 0) OrderBanner.ShowSlot(_OrderBanner, 1, 1, randomFoodStage[^1]);
        OrderBanner.Show(_OrderBanner, 1);
    }

    public void checkTutorialLevel()
    {
        int r = GameSetting.currentRestaurant;
        int n = GameSetting.currentLevel;
        if (Prefs.HasKey($"TutRes{r}Level{n}")) return;
        if (TutorialOrders.Find(r, n, TutorialController.currentStep) is not { } order) return;
        getSingleDish(order.Stage, order.DishName, order.Picture);
        if (order.SideOrder) ShowSmallBannerOrder();
    }

    /// <summary>One dish of the main order reaches the customer on the plate <paramref name="theDish"/>.</summary>
    public void getDishPoints(ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish)
    {
        if (_OrderBanner is null) return;
        string? platePicture = theDish.GetComponent<Image>()?.Sprite;
        for (int n = 1; n <= 3; n++)
        {
            if (OrderBanner.Group(_OrderBanner, n) is not { ActiveSelf: true } group) continue;
            foreach (var slot in group.Children)
            {
                var image = slot.GetComponent<Image>();
                var ordered = slot.GetComponent<DishItemStage>()?.itemStage;
                if (image is null || ordered is null) continue;
                if (ordered.stageImage != matchingfoodStage.stageImage || image.Sprite != platePicture) continue;
                ServeDish(image, matchingfoodStage, matchingdish, theDish);
                return;
            }
        }
    }

    private void ServeDish(Image slot, ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish)
    {
        theDish.customerFound = true;
        completedDishesNbr++;
        int combo = ++GameSetting.countComboDishesServed;
        var display = _manage?.ComboDisplay ?? new ComboDisplay(null);
        if (combo == GameConstant.comboMaxMultiplier)
        {
            display.ShowGold();
            AddCoinGameTopbarBonus();
        }
        else
        {
            GameSetting.countComboTimer = GameConstant.comboMaxTime;
            display.Restart(combo);
        }
        ShowComboLabel(combo);
        DoneMark.Apply(slot, 1f);

        if (MainBar is { } bar) bar.ResetTime = true;
        _timeLeft = 0f;
        bool eats = matchingdish.foodType is Dish.FoodType.Food or Dish.FoodType.CompletedFood;
        PlayClip(eats ? sound_eatFood : sound_drink);
        FlyPlateHome(theDish);
        if (completedDishesNbr == dishesNbr) isOrderDone = true;
        randomFoodStage.Remove(matchingfoodStage);
        randomDish.Remove(matchingdish);
    }

    private void ShowComboLabel(int combo)
    {
        if (combo < GameConstant.comboMinDishes)
        {
            Combo?.SetActive(false);
            return;
        }
        if (Combo is not null)
        {
            Combo.SetActive(true);
            Combo.GetComponent<Animator>()?.Play("combo");
            if (Combo.Find("Combo")?.GetComponent<Text>() is { } text) text.Value = "X" + combo + " COMBO";
        }
        GameSetting.Current_Coins += GameConstant.comboDishesCoins;
        RestaurantManager.TopBar?.updateProgressCoin();
    }

    /// <summary>The plate flies to the customer, then is emptied and put back where it was.</summary>
    private void FlyPlateHome(TappableDish theDish)
    {
        var plate = theDish.GameObject;
        var home = plate.Position;
        plate.MoveTo(GameObject.Position, 0.2f).SetEase(Ease.Linear).OnComplete(() =>
        {
            plate.SetActive(false);
            theDish.ResetDish();
            plate.Position = home;
        });
    }

    /// <summary>The side order is served: it pays at once, with coins flying to the top bar.</summary>
    public void getSmallDishPoints(ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish)
    {
        if (smallOrderBanner?.Find("Food1") is not { ActiveSelf: true } group) return;
        foreach (var slot in group.Children)
        {
            if (slot.GetComponent<DishItemStage>()?.itemStage != matchingfoodStage || slot.GetComponent<Image>() is not { } image) continue;
            DoneMark.Apply(image, 1f);
            PlayClip(sound_eatFood);
            FlyPlateCopy(theDish);
            hideSmallOrderBanner = true;
            DestroyCoins();
            smallOrderBanner.SetActive(false);
            smallDish = null;
            smallFoodStage = null;
            return;
        }
    }

    private void FlyPlateCopy(TappableDish theDish)
    {
        var canvas = UiRoot.Find();
        var start = theDish.GameObject.Position;
        var copy = GameObject.Instantiate(theDish.GameObject, canvas);
        copy.Position = start with { Z = 0 };
        copy.MoveTo(GameObject.Position, 0.2f).SetEase(Ease.Linear).OnComplete(() => GameObject.Destroy(copy));
    }

    /// <summary>Side-order pay with a flying coin and experience icon.</summary>
    public void DestroyCoins()
    {
        var topBar = RestaurantManager.TopBar;
        SendFlyingIcon(FlyingNames.CoinEffect, topBar?.GameObject.Find(FlyingNames.CoinsCounter));
        SendFlyingIcon(FlyingNames.XpEffect, topBar?.GameObject.Find(FlyingNames.XpCounter));
        SoundManager.instance.Sound_cash();
        AddCoinGameTopbar();
    }

    private void SendFlyingIcon(string template, GameObject? target)
    {
        var driver = _manage;
        if (driver is null || Resources.Instantiate(template, driver.GameObject) is not { } icon) return;
        icon.Position = GameObject.Position;
        icon.LocalScale = Vector3.One;
        if (icon.FirstChild?.GetComponent<StarEffect>() is { } flight) flight.target = target;
    }

    public void AddCoinGameTopbar()
    {
        GameSetting.Current_Coins += smallOrderCoins;
        GameSetting.dishesServed++;
        var topBar = RestaurantManager.TopBar;
        topBar?.updateProgressCoin();
        topBar?.updateCurrentXP(smallOrderCoins / 2);
    }

    public void AddCoinGameTopbarBonus()
    {
        GameSetting.Current_Coins += GameConstant.comboMaxMultiplierGold;
        RestaurantManager.TopBar?.updateProgressCoin();
    }

    private void PlayClip(string clip, bool loop = false)
    {
        if (characterSound is null) return;
        characterSound.SetClip(clip);
        characterSound.Loop = loop;
        characterSound.Volume = SettingSoundMusic.volumSound;
        characterSound.Play();
    }
}
