using System.Numerics;
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>
/// One customer: walks to an order place, orders, waits with a patience clock and leaves. The component keeps
/// the customer's state and runs its visit; its helpers do the walking and mood, the orders, the payment and
/// combo, and the voice.
/// </summary>
public sealed class PlayerController : Component, IDishCustomer
{
    public static readonly string[] ReactionSprites =
    {
        "Graphics/CharacterExpressions/good",
        "Graphics/CharacterExpressions/tasty",
        "Graphics/CharacterExpressions/yummy",
    };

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
    // Room for the largest order, so that drawing one allocates nothing.
    public List<Dish> randomDish = new(OrderBanner.MostDishes);
    public List<ItemStage> randomFoodStage = new(OrderBanner.MostDishes);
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
    // Bound when the component is made; a copy gets its own, bound to it: leaving allocates nothing.
    private readonly Action destroyCustomer;

    public PlayerController() => destroyCustomer = DestroyCustomer;

    /// <summary>The level driver, found on the UI root on first use.</summary>
    public RestaurantManager? _manage =>
        manage.IsAlive() ? manage : manage = UiRoot.Find()?.GetComponent<RestaurantManager>();

    // The helpers are views of this customer's own state, made as they are used: a customer walking in again from
    // the pool has nothing of its last visit in them, and none is allocated.
    private CustomerMoves Moves => new(this);
    private CustomerOrders Orders => new(this);
    private CustomerPayment Payment => new(this);
    private CustomerVoice Voice => new(this);

    /// <summary>The body's animator, found when the customer starts.</summary>
    internal Animator? BodyAnimator { get; private set; }

    private CountTimeOrder? MainBar => _OrderBanner?.GetComponent<CountTimeOrder>();
    private CountTimeOrder? SmallBar => smallOrderBanner?.GetComponent<CountTimeOrder>();

    public float Waited => _timeLeft;

    public bool WaitsFor(Dish dish, ItemStage stage, string? platePicture) =>
        _OrderBanner is { ActiveInHierarchy: true } && randomDish.Contains(dish) && HasPicture(stage.stageImage, platePicture);

    private bool HasPicture(string picture, string? platePicture)
    {
        foreach (var ordered in randomFoodStage)
            if (ordered.stageImage == picture && ordered.stageImage == platePicture) return true;
        return false;
    }

    public bool WaitsForSide(Dish dish, ItemStage stage) =>
        smallOrderBanner is { ActiveInHierarchy: true } && ReferenceEquals(smallDish, dish) && ReferenceEquals(smallFoodStage, stage);

    /// <summary>
    /// Once the last customer of a customer-count level is in, a held patience clock would keep the level open
    /// until the player serves everyone, so it runs out after all; a level that forbids walk-outs keeps it held.
    /// </summary>
    private bool EndsTheLevel => _manage is { AllCustomersSent: true } && GameSetting.LevelGoal != LevelType.NoRun;

    private static bool ClocksHeld => GameSetting.IsHeld || TutorialController.isTutorial;

    protected override void Start()
    {
        BodyAnimator = GameObject.GetComponentInChildren<Animator>(includeInactive: true);
        int r = GameSetting.currentRestaurant;
        AquariumLvl = InteriorLevels.Level(InteriorType.Aquarium, r);
        TVLvl = InteriorLevels.Level(InteriorType.TV, r);
        bonusInfo = InteriorUpgradeDB.getInteriorUpgrade("TV", TVLvl);
        dishPriceInfo = InteriorUpgradeDB.getInteriorUpgrade("Aquarium", AquariumLvl);
        Voice.Play(sound_move, loop: true);
    }

    protected override void Update()
    {
        Voice.FollowGameState();
        if (!hideOrderBanner && Moves.WalkIn())
        {
            DisappearAtLevelEnd();
            return;
        }
        if (!isOrder) Arrive();
        if (!isSound_hello)
        {
            isSound_hello = true;
            Voice.Play(sound_hello1);
        }
        if (!hideSmallOrderBanner) RunSmallOrder();
        if (!hideOrderBanner) RunMainOrder();
        if (hideOrderBanner && hideSmallOrderBanner) Leave();
        DisappearAtLevelEnd();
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
        Moves.Play("Idle");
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
        bool runsToLimit = GameSetting.currentLevel >= PatienceRunsOutFromLevel || EndsTheLevel;
        if (!ClocksHeld && (GameSetting.TIME_CUS - 0.1f > _timeLeft || runsToLimit)) _timeLeft += Time.DeltaTime;
        if (Moves.ShowMood(MainBar) && !isSound_angry)
        {
            isSound_angry = true;
            Voice.Play(sound_angry1);
        }
        if (_timeLeft < GameSetting.TIME_CUS && !isOrderDone) return;

        _OrderBanner?.SetActive(false);
        hideOrderBanner = true;
        if (isOrderDone) Payment.PayOrder(MainBar);
        else if (_target is not null) _target.customerInPlace = false;
        if (smallOrderBanner is not { ActiveSelf: true } && !alreadyCheckedcustomerReadyForTutorial)
        {
            alreadyCheckedcustomerReadyForTutorial = true;
            if (_manage is { } driver) driver.customerReadyForTutorial = false;
        }
        _timeLeft = 0f;
        GameObject.SetAsFirstSibling();
    }

    private void Leave()
    {
        Moves.WalkOut();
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
        Invoke(destroyCustomer, 6f);
    }

    /// <summary>A customer disappears at once when the level's win or lose popup shows.</summary>
    private void DisappearAtLevelEnd()
    {
        var driver = _manage;
        if (driver is null) return;
        if (driver._gameWin is { ActiveSelf: true } || driver._gameLose is { ActiveSelf: true }) DestroyCustomer();
    }

    /// <summary>The customer is gone: back to its pool for a later customer, or destroyed.</summary>
    public void DestroyCustomer() => ObjectPool.GiveBack(GameObject);

    public void completeOrder() => isOrderDone = true;

    public void ShowOrder() => calculateDishes();

    /// <summary>The main order: one to the level's most dishes, each at a random stage up to the level's highest.</summary>
    public void calculateDishes() => Orders.DrawMainOrder();

    public void getRandomDish(int dishLevel) => Orders.AddRandomDish(dishLevel);

    public void getSingleDish(int dishLevel, string dishName, int FoodStageNbr) => Orders.AddDish(dishLevel, dishName, FoodStageNbr);

    /// <summary>The side order: the restaurant's cookie, with its own short banner.</summary>
    public void ShowSmallBannerOrder() => Orders.ShowSideOrder();

    /// <summary>The scripted one-dish order of a tutorial step.</summary>
    public void ShowSingleOrder() => Orders.ShowTutorialOrder();

    public void checkTutorialLevel() => Orders.AddTutorialDish();

    /// <summary>One dish of the main order reaches the customer on the plate <paramref name="theDish"/>.</summary>
    public void getDishPoints(ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish)
    {
        if (_OrderBanner is null) return;
        string? platePicture = theDish.GetComponent<Image>()?.Sprite;
        for (int n = 1; n <= OrderBanner.MostDishes; n++)
        {
            if (OrderBanner.Group(_OrderBanner, n) is not { ActiveSelf: true } group) continue;
            // Indexed: a foreach over the read-only list would box an enumerator on every tap.
            for (int i = 0; i < group.ChildCount; i++)
            {
                var slot = group.GetChild(i);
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
        Payment.CountCombo();
        DoneMark.Apply(slot, 1f);

        if (MainBar is { } bar) bar.ResetTime = true;
        _timeLeft = 0f;
        bool eats = matchingdish.foodType is Dish.FoodType.Food or Dish.FoodType.CompletedFood;
        Voice.Play(eats ? sound_eatFood : sound_drink);
        PlateFlight.FlyHome(theDish, GameObject);
        if (completedDishesNbr == dishesNbr) isOrderDone = true;
        randomFoodStage.Remove(matchingfoodStage);
        randomDish.Remove(matchingdish);
    }

    /// <summary>The side order is served: it pays at once, with coins flying to the top bar.</summary>
    public void getSmallDishPoints(ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish)
    {
        if (smallOrderBanner is null || OrderBanner.Group(smallOrderBanner, 1) is not { ActiveSelf: true } group) return;
        for (int i = 0; i < group.ChildCount; i++)
        {
            var slot = group.GetChild(i);
            if (slot.GetComponent<DishItemStage>()?.itemStage != matchingfoodStage || slot.GetComponent<Image>() is not { } image) continue;
            DoneMark.Apply(image, 1f);
            Voice.Play(sound_eatFood);
            PlateFlight.FlyCopy(theDish, GameObject);
            hideSmallOrderBanner = true;
            DestroyCoins();
            smallOrderBanner.SetActive(false);
            smallDish = null;
            smallFoodStage = null;
            return;
        }
    }

    /// <summary>Side-order pay with a flying coin and experience icon.</summary>
    public void DestroyCoins() => Payment.PaySideOrder();

    public void AddCoinGameTopbar() => Payment.AddSideOrderCoins();

    public void AddCoinGameTopbarBonus() => Payment.PayComboGold();
}
