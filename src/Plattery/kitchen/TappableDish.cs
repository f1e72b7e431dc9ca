using System.Numerics;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;

namespace Plattery.Kitchen;

/// <summary>A plate: built stage by stage from parts and handed to the customer whose order it matches.</summary>
public sealed class TappableDish : Component
{
    /// <summary>Two taps on a food plate closer than this many seconds throw its content away.</summary>
    public const float DoubleTapSeconds = 0.5f;

    public string foodID = "";
    public Dish? dish;
    public ItemStage? foodStage;
    public int levelNumber;
    // Room for the empty start and a part for each stage of the longest dish (five), so a plate never grows it in play.
    public List<string> lastLevelComboName = new(8);
    public string? initialImage;
    public Dish? initialDish;
    public ItemStage? initialfoodStage;
    public int initialLevelNumber;
    public bool customerFound;
    public bool DishTapped;
    public bool doubleTapD;

    /// <summary>Time of the last tap check; far in the past at first, so the first tap of a level is never a double tap.</summary>
    public float _doubleTapTimeD = float.NegativeInfinity;

    public GameObject? ProfitBioImage;

    /// <summary>The plate's picture: the sprite of the image on the plate object.</summary>
    public string? Picture
    {
        get => GetComponent<Image>()?.Sprite;
        set
        {
            var image = GetComponent<Image>();
            if (image is not null) image.Sprite = value;
        }
    }

    private bool initialStateKept;

    protected override void OnEnable()
    {
        initialStateKept = true;
        initialImage = Picture;
        initialDish = dish;
        initialfoodStage = foodStage;
        initialLevelNumber = levelNumber;
    }

    /// <summary>Returns the plate to the state it had when it last became active; a plate never shown yet has nothing to return to.</summary>
    public void ResetDish()
    {
        if (!initialStateKept) return;
        Picture = initialImage;
        dish = initialDish;
        foodStage = initialfoodStage;
        levelNumber = initialLevelNumber;
        lastLevelComboName.Clear();
        customerFound = false;
    }

    public void ResetDrink() => Picture = initialImage;

    /// <summary>Copies a plate that flies copies (a jar) keeps ready: side orders served close together each take one.</summary>
    public int flyingCopiesReady;

    private bool flying;
    private Vector3 home;
    private ObjectPool? flyingCopies;
    // Bound when the component is made, so that a flight allocates nothing.
    private readonly Action landed, flownOff;

    public TappableDish()
    {
        landed = Land;
        flownOff = GoBackToPool;
    }

    /// <summary>The plate flies to a served customer, then is emptied and put back where it stood before its first flight.</summary>
    public void FlyAndComeBack(Vector3 to, float seconds)
    {
        if (!flying) home = GameObject.Position;
        flying = true;
        GameObject.MoveTo(to, seconds).SetEase(Ease.Linear).OnComplete(landed);
    }

    /// <summary>A copy of the plate, from the plate's own pool, flies to a served customer and goes; the plate itself stays, as a jar does.</summary>
    public void FlyCopyTo(Vector3 to, float seconds, GameObject? parent)
    {
        var start = GameObject.Position;
        var copy = FlyingCopies.Take(parent);
        copy.Position = start with { Z = 0 };
        copy.MoveTo(to, seconds).SetEase(Ease.Linear).OnComplete(copy.GetComponent<TappableDish>()!.flownOff);
    }

    /// <summary>Makes the plate's flying copies ahead, while the level opens; returns how many it keeps ready.</summary>
    public int PrepareFlyingCopies()
    {
        if (flyingCopiesReady > 0) FlyingCopies.Prepare(flyingCopiesReady);
        return flyingCopiesReady;
    }

    // A copy of a plate has its own pool, not its original's.
    private ObjectPool FlyingCopies => flyingCopies?.Template == GameObject ? flyingCopies : flyingCopies = new ObjectPool(GameObject);

    private void GoBackToPool() => ObjectPool.GiveBack(GameObject);

    private void Land()
    {
        flying = false;
        GameObject.SetActive(false);
        ResetDish();
        GameObject.Position = home;
    }

    /// <summary>A plate with its own clock (a drink being poured) cannot be served until the clock is done.</summary>
    private bool CanServe()
    {
        var clock = GameObject.Find("Clock")?.GetComponent<CookingTimer>();
        if (clock is not null && !clock.isDone) return false;
        return KitchenLevel.Find()?.checkCustomerReadyForTutorial() ?? true;
    }

    // Kept across taps, with room for a full counter and as many walking off: a tap on a plate looks through the
    // customers and allocates nothing.
    private const int CustomersAtOnce = 8;
    private readonly List<GameObject> taggedCustomers = new(CustomersAtOnce);
    private readonly List<IDishCustomer> waitingCustomers = new(CustomersAtOnce);

    /// <summary>The customers, the one who has waited least first; of two who waited as long, the one drawn first.</summary>
    private List<IDishCustomer> Candidates()
    {
        GameObject.FindGameObjectsWithTag("Player", taggedCustomers);
        waitingCustomers.Clear();
        foreach (var tagged in taggedCustomers)
        {
            if (tagged.GetComponent<IDishCustomer>() is not { } customer) continue;
            int place = waitingCustomers.Count;
            while (place > 0 && waitingCustomers[place - 1].Waited > customer.Waited) place--;
            waitingCustomers.Insert(place, customer);
        }
        taggedCustomers.Clear();
        return waitingCustomers;
    }

    public void FeedCustomers()
    {
        DishTapped = true;
        if (!CanServe() || dish is null || foodStage is null) return;
        foreach (var customer in Candidates())
        {
            if (customerFound) break;
            if (customer.WaitsFor(dish, foodStage, Picture)) customer.getDishPoints(foodStage, dish, this);
        }
        if (!customerFound) MoveFeedback.Refuse(GameObject);
    }

    public void FeedSmallOrderCustomer()
    {
        DishTapped = true;
        if (!CanServe() || dish is null || foodStage is null) return;
        foreach (var customer in Candidates())
        {
            if (!customer.WaitsForSide(dish, foodStage)) continue;
            customer.getSmallDishPoints(foodStage, dish, this);
            return;
        }
        MoveFeedback.Refuse(GameObject);
    }

    protected override void Update()
    {
        doubleTapD = false;
        if (!DishTapped) return;
        float now = (float)Time.TimeSinceStart;
        if (now < _doubleTapTimeD + DoubleTapSeconds) doubleTapD = true;
        else DishTapped = false;
        _doubleTapTimeD = now;
        // A lesson step that teaches throwing food away waits for this report.
        if (doubleTapD && TutorialController.isTutorial) GetComponent<TutorialClick>()?.ReportDoubleTap();
        if (!doubleTapD || initialDish?.foodType != Dish.FoodType.Food) return;
        ResetDish();
        SoundManager.instance.PlaySoundRecycleBin();
        doubleTapD = false;
        DishTapped = false;
        GameObject.SetActive(false);
    }
}
