using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Level;

namespace Plattery.Flow.Hud;

/// <summary>The in-level top bar: coins against the star targets, experience, and the countdown or customers left.</summary>
public sealed class GameTopBar : Component, ILevelBar
{
    public static GameTopBar? instance;

    public Text? txtCoins;
    public Text? txtCoinsXP;
    public Text? txtCUS_NUM;

    /// <summary>What the number after the slash is: the level's goal, as the mission popup named it, or the stars it gave.</summary>
    public Text? txtTarget;

    /// <summary>The gems a win of this level gives.</summary>
    public Text? txtGems;
    public Image? CoinBar;
    public Image? imgStar1;
    public Image? imgStar2;
    public Image? imgStar3;
    public string imgStarReplacer = "";
    public Image? imgTimeProccess;
    public int countCustomer;
    public GameObject? LevelTypeContainer;

    /// <summary>The icon beside the seconds, which shows the customers' picture in a customer-count level.</summary>
    public Image? imgTimeIcon;
    public string customersIcon = "";

    protected override void OnEnable() => instance = this;

    /// <summary>Names the pictures the bar sets in play: the customers' icon, the lit star and its burst.</summary>
    public void NameSprites(SceneSprites list)
    {
        list.Add(customersIcon);
        // An earned star pops in from small.
        list.AddSmall(imgStarReplacer);
        list.AddTree(Resources.Load(HudNames.StarParticles));
    }

    /// <summary>Makes the star bursts ready as the level opens: copies in their pool, and room for them under each star.</summary>
    public void PrepareBursts(int atOnce)
    {
        Resources.Prepare(HudNames.StarParticles, atOnce);
        imgStar1?.GameObject.ReserveChildren(atOnce);
        imgStar2?.GameObject.ReserveChildren(atOnce);
        imgStar3?.GameObject.ReserveChildren(atOnce);
    }

    // Filled as the level appears: its first frame is drawn before any Start runs, and it can stay up for seconds.
    protected override void Awake()
    {
        GameSetting.currentTimeLevel = GameSetting.TIME_LEVEL;
        if (GameSetting.TIME_LEVEL <= 0)
        {
            SetText(txtCUS_NUM, GameSetting.CUS_NUM);
            if (imgTimeIcon is not null) imgTimeIcon.Sprite = customersIcon;
        }
        else SetText(txtCUS_NUM, GameSetting.currentTimeLevel);
        txtCoins?.Set($"0/{GameSetting.STAR1}");
        if (txtTarget is not null) txtTarget.Value = TargetCaption(0);
        updateCurrentXP(0);
        txtGems?.Set($"+{Math.Max(0, GameSetting.Current_Gems)}");
        if (LevelTypeContainer is not null) GlobalFunctions.ShowLevelTypes(LevelTypeContainer);
    }

    protected override void Start()
    {
        if (GameSetting.TIME_LEVEL > 0) InvokeCountTime();
    }

    /// <summary>Redraws the coins, the coin bar and the stars; lit stars stay lit.</summary>
    public void updateProgressCoin()
    {
        float c = GameSetting.Current_Coins;
        int s1 = GameSetting.STAR1, s2 = GameSetting.STAR2, s3 = GameSetting.STAR3;
        int shown = s1;
        if (c < s1) SetBar(c * 0.6f / s1);
        else if (c < s2)
        {
            LightAndBurst(imgStar1);
            SetBar((c - s1) * 0.15f / (s2 - s1) + 0.6f);
        }
        else if (c < s3)
        {
            Light(imgStar1);
            LightAndBurst(imgStar2);
            SetBar((c - s2) * 0.15f / (s3 - s2) + 0.75f);
            shown = s2;
        }
        else
        {
            Light(imgStar1);
            Light(imgStar2);
            LightAndBurst(imgStar3);
            SetBar(s3 > 0 ? c / s3 : 1f);
            shown = s3;
        }
        if (GameSetting.Current_Coins <= 0) GameSetting.Current_Coins = 0;
        txtCoins?.Set($"{GameSetting.Current_Coins}/{shown}");
        if (txtTarget is not null) txtTarget.Value = TargetCaption(GameSetting.Current_Coins);
    }

    /// <summary>Names the shown target: the goal until it is met, then the stars the coins have reached.</summary>
    public static string TargetCaption(int coins) =>
        coins >= GameSetting.STAR3 ? "3 STARS" : coins >= GameSetting.STAR2 ? "2 STARS" : coins >= GameSetting.STAR1 ? "GOAL MET" : "GOAL";

    public void updateCurrentXP(int number)
    {
        if (number > 0) GameSetting.Current_XP += number;
        SetText(txtCoinsXP, GameSetting.Current_XP);
    }

    public int CustomersToCome => countCustomer;

    public void ShowCustomersToCome(int toCome)
    {
        if (GameSetting.TIME_LEVEL == 0) txtCUS_NUM?.Set($"{toCome}");
        countCustomer = toCome;
        updateProcess();
    }

    /// <summary>Customer-count levels: the bar shows the share of customers still to come.</summary>
    public void updateProcess()
    {
        if (GameSetting.TIME_LEVEL != 0) return;
        float x = (float)countCustomer / GameSetting.CUS_NUM;
        if (x < 0)
        {
            SetTimeBar(0f);
            RestaurantManager.instance?.checkGameWinGameLose();
        }
        else SetTimeBar(x);
    }

    /// <summary>One second of a timed level; it stands still while the game is held or a tutorial step shows.</summary>
    public void CountDownTimer()
    {
        if (GameSetting.IsHeld || TutorialController.isTutorial) return;
        if (imgTimeProccess is not null) imgTimeProccess.FillAmount -= 1f / GameSetting.TIME_LEVEL;
        GameSetting.currentTimeLevel--;
        SetText(txtCUS_NUM, GameSetting.currentTimeLevel);
        if (GameSetting.currentTimeLevel < 0)
        {
            GameSetting.currentTimeLevel = 0;
            SetTimeBar(0f);
            SetText(txtCUS_NUM, 0);
        }
        if (GameSetting.currentTimeLevel != 0) return;
        CancelInvoke(CountDownTimer);
        RestaurantManager.instance?.checkGameWinGameLose();
    }

    /// <summary>Starts the countdown, the first tick at once; a running countdown is replaced, never doubled.</summary>
    public void InvokeCountTime()
    {
        CancelInvoke(CountDownTimer);
        InvokeRepeating(CountDownTimer, 0f, 1f);
    }

    /// <summary>The pause button.</summary>
    public void PauseGame() => RestaurantManager.instance?.PauseGame();

    private void SetBar(float fill)
    {
        if (CoinBar is not null) CoinBar.FillAmount = fill;
    }

    private void SetTimeBar(float fill)
    {
        if (imgTimeProccess is not null) imgTimeProccess.FillAmount = fill;
    }

    private void Light(Image? star)
    {
        if (star is not null) star.Sprite = imgStarReplacer;
    }

    private void LightAndBurst(Image? star)
    {
        Light(star);
        if (star is null) return;
        var burst = Resources.Take(HudNames.StarParticles, star.GameObject);
        if (burst is null) return;
        burst.LocalPosition = Vector3.Zero;
        burst.LocalScale = Vector3.One;
    }

    private static void SetText(Text? text, int value) => text?.Set($"{value}");
}
