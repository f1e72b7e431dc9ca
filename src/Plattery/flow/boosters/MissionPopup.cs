using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;

namespace Plattery.Flow.Boosters;

/// <summary>
/// The popup before a level: the level, its coin target and type, and the three boosters the player may
/// switch on or buy. It holds the game until the player starts.
/// </summary>
public sealed class MissionPopup : Component
{
    /// <summary>The levels of the first restaurant whose lesson teaches the boosters while this popup is up.</summary>
    public const int BoosterLessonsFrom = 5;
    public const int BoosterLessonsTo = 7;

    public Text? coinsGoal;
    public Text? LevelTitle;
    public GameObject? LevelTypeContainer;
    public GameObject? noBurnBoost;
    public GameObject? profitBoost;
    public GameObject? fastCooking;
    public int noBurnBoostValue;
    public int profitBoostValue;
    public int fastCookingValue;

    // Filled as the popup appears: the level's first frame is drawn before any Start runs, and it can stay up for seconds.
    protected override void Awake()
    {
        if (coinsGoal is not null) coinsGoal.Value = GameSetting.STAR1.ToString();
        if (LevelTitle is not null) LevelTitle.Value = "Level " + GameSetting.currentLevel;
        if (LevelTypeContainer is not null) GlobalFunctions.ShowLevelTypes(LevelTypeContainer);
    }

    // The boosters are read at Start, after a first run has been given its free ones.
    protected override void Start()
    {
        noBurnBoostValue = Prefs.GetInt(BoosterKind.NoBurn.Key);
        profitBoostValue = Prefs.GetInt(BoosterKind.Profit.Key);
        fastCookingValue = Prefs.GetInt(BoosterKind.FastCook.Key);
        GameSetting._gameState = GameSetting.GameState.isPause;
        foreach (var booster in BoosterKind.All) ShowBooster(booster);
        if (IsBoosterLesson(GameSetting.currentRestaurant, GameSetting.currentLevel) && TutorialController.instance.IsAlive())
            TutorialController.instance!.forceTutorialShow = true;
    }

    public static bool IsBoosterLesson(int restaurant, int level) => restaurant == 1 && level >= BoosterLessonsFrom && level <= BoosterLessonsTo;

    private void ShowBooster(BoosterKind booster)
    {
        if (PanelOf(booster) is not { } panel || !booster.IsAvailable(GameSetting.currentRestaurant, GameSetting.currentLevel)) return;
        panel.Find(BoosterNames.Locker)?.SetActive(false);
        int count = CountAtStart(booster);
        if (count <= 0)
        {
            SetText(panel, BoosterNames.BuyCost, booster.Price.ToString());
            panel.Find(BoosterNames.BuyButton)?.SetActive(true);
        }
        else
        {
            ShowCount(panel, count);
            panel.Find(BoosterNames.UseButton)?.SetActive(true);
        }
    }

    /// <summary>A use button: spends one booster of the kind named and switches it on for this level.</summary>
    public void UseBooster(string boosterType)
    {
        if (BoosterKind.Named(boosterType) is not { } booster || PanelOf(booster) is not { } panel) return;
        int left = Prefs.GetInt(booster.Key) - 1;
        Prefs.SetInt(booster.Key, left);
        panel.Find(BoosterNames.UseButton)?.SetActive(false);
        ShowCount(panel, Prefs.GetInt(booster.Key));
        panel.Find(BoosterNames.Active)?.SetActive(true);
        booster.SwitchOn();
    }

    /// <summary>A buy button: three more of the kind named for its price in coins; too few coins opens the coins store instead.</summary>
    public void BuyBooster(string boosterType)
    {
        if (BoosterKind.Named(boosterType) is not { } booster || PanelOf(booster) is not { } panel) return;
        if (!GlobalFunctions.checkEnoughCoins(booster.Price)) return;
        Prefs.SetInt(booster.Key, CountAtStart(booster) + booster.OnPurchase);
        panel.Find(BoosterNames.UseButton)?.SetActive(true);
        ShowCount(panel, Prefs.GetInt(booster.Key));
        panel.Find(BoosterNames.BuyButton)?.SetActive(false);
        GlobalFunctions.SubtractCoins(booster.Price);
    }

    /// <summary>The start button: the level runs from here, with the profit mark on every plate the kitchen has bought.</summary>
    public void hideMissionPopup()
    {
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        Time.TimeScale = 1f;
        if (GameSetting.profitBoostActive) ShowProfitMarks();
        SoundManager.instance.Sound_ButtonPlay();
        GameObject.Destroy(GameObject);
    }

    private static void ShowProfitMarks()
    {
        if (UiRoot.Find() is not { } canvas) return;
        foreach (var row in BoosterNames.ServingPlateRows)
        {
            if (canvas.Find(row) is not { } plates) continue;
            foreach (var unit in plates.Children)
                if (unit.GetComponent<UnlockItem>() is { Unlocked: true } && unit.GetComponent<TappableDish>()?.ProfitBioImage is { } mark)
                    mark.SetActive(true);
        }
    }

    private GameObject? PanelOf(BoosterKind booster) =>
        booster == BoosterKind.NoBurn ? noBurnBoost : booster == BoosterKind.Profit ? profitBoost : fastCooking;

    private int CountAtStart(BoosterKind booster) =>
        booster == BoosterKind.NoBurn ? noBurnBoostValue : booster == BoosterKind.Profit ? profitBoostValue : fastCookingValue;

    private static void ShowCount(GameObject panel, int count)
    {
        SetText(panel, BoosterNames.CurrentNumber, "X" + count);
        panel.Find(BoosterNames.CurrentNumber)?.SetActive(true);
    }

    private static void SetText(GameObject panel, string path, string value)
    {
        if (panel.Find(path)?.GetComponent<Text>() is { } text) text.Value = value;
    }
}
