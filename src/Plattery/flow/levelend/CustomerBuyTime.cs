using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Flow.Sound;
using Plattery.Kitchen;
using Plattery.Level;
using Plattery.Platform;

namespace Plattery.Flow.LevelEnd;

/// <summary>
/// The extra-time offer shown once per level instead of the first loss: a video (once per cool-down
/// window) or 300 coins continue the level with a remedy chosen by the reason of the loss.
/// </summary>
public sealed class CustomerBuyTime : Component
{
    public Text? Goal;
    public Text? Gain;
    public GameObject? WatchVideo;
    public GameObject? LoseGame;
    public GameObject? BuyTime;
    public GameObject? LevelTypeContainer;

    private GameObject? Panel => GameObject.Find("Panel");

    protected override void Start()
    {
        int coins = Math.Max(0, GameSetting.Current_Coins);
        if (Goal is not null) Goal.Value = coins + "/" + StarTarget(coins);
        if (GameObject.Find("Panel/Title")?.GetComponent<Text>() is { } title) title.Value = Headline(coins, GameSetting.STAR1, GameSetting.gameLoseType);
        ShowChoices();
        var price = BuyTime?.Find("CustomerCostGems")?.GetComponent<Text>();
        if (price is not null) price.Value = GameConstant.customerBuyTimeGems.ToString();
        if (Gain is not null) Gain.Value = GainText((LoseReason)GameSetting.gameLoseType, GameSetting.TIME_LEVEL);
        if (LevelTypeContainer is not null) GlobalFunctions.ShowLevelTypes(LevelTypeContainer);
    }

    /// <summary>The video while one is open in this cool-down window, otherwise the give-up button.</summary>
    private void ShowChoices()
    {
        bool videoOpen = GlobalFunctions.GetCustomerBuyTimeVideo() <= 0;
        WatchVideo?.SetActive(videoOpen);
        LoseGame?.SetActive(!videoOpen);
    }

    /// <summary>Share of the goal from which the offer cheers the player on instead of naming what ran out.</summary>
    public const float AlmostThere = 0.7f;

    /// <summary>"ALMOST THERE!" only when the coins are close to the goal; otherwise what ended the level.</summary>
    public static string Headline(int coins, int goal, int loseType)
    {
        if (goal > 0 && coins < goal && coins >= goal * AlmostThere) return "ALMOST THERE!";
        return loseType switch
        {
            1 => "NO MORE CUSTOMERS",
            2 => "TIME'S UP!",
            3 => "FOOD BURNT!",
            4 => "A CUSTOMER LEFT!",
            _ => "KEEP COOKING?",
        };
    }

    /// <summary>What continuing gives, as <see cref="ContinueLevel"/> grants it for this reason of the loss.</summary>
    public static string GainText(LoseReason reason, int timeLevel)
    {
        string seconds = "+" + GameConstant.customerBuyTimeRecieve + " seconds";
        return reason switch
        {
            LoseReason.CustomersGone => "+" + GameConstant.customerBuyTimeCustomers + " more customers",
            LoseReason.TimeUp => seconds,
            LoseReason.FoodBurned or LoseReason.CustomerWalkedOut => timeLevel <= 0 ? "+1 more customer" : seconds,
            _ => "",
        };
    }

    /// <summary>The next star target: the first below the second star, then the second, then the third.</summary>
    private static int StarTarget(int coins) =>
        coins < GameSetting.STAR2 ? GameSetting.STAR1 : coins < GameSetting.STAR3 ? GameSetting.STAR2 : GameSetting.STAR3;

    public void ShowRewardedVideo()
    {
        SoundManager.instance.SoundButtonClick();
        if (GlobalFunctions.GetCustomerBuyTimeVideo() > 0) return;
        // The break card has its own close button; the offer's would sit just above it.
        Panel?.SetActive(false);
        PlatformServices.RewardedVideo.Show(RewardedVideoPlacement.RewardedVideo, HandleShowResult);
        GlobalFunctions.AddCustomerBuyTimeVideo(1);
        ShowChoices();
    }

    public void HandleShowResult(ShowResult result)
    {
        Panel?.SetActive(true);
        if (VideoResultLog.Write(result)) ContinueLevel();
    }

    public void BuyGemAndContinue()
    {
        SoundManager.instance.SoundButtonClick();
        if (!GlobalFunctions.checkEnoughCoins(GameConstant.customerBuyTimeGems)) return;
        ContinueLevel();
        GlobalFunctions.SubtractCoins(GameConstant.customerBuyTimeGems);
    }

    /// <summary>Gives up: the loss becomes final and the lose screen shows.</summary>
    public void LoseAndHide()
    {
        SoundManager.instance.SoundButtonClick();
        GameSetting.customerBuyTimeActivated = true;
        RestaurantManager.instance?.showGameLosePopup();
        GameObject.SetActive(false);
    }

    /// <summary>Undoes the reason of the loss and lets the level run on; the offer is spent for this level.</summary>
    public void ContinueLevel()
    {
        GameSetting.customerBuyTimeActivated = true;
        SoundManager.instance.Sound_BuyTime();
        var topBar = GameTopBar.instance.IsAlive() ? GameTopBar.instance : null;
        switch ((LoseReason)GameSetting.gameLoseType)
        {
            case LoseReason.CustomersGone:
                GameSetting.CUS_NUM += GameConstant.customerBuyTimeCustomers;
                if (topBar is not null) topBar.countCustomer += GameConstant.customerBuyTimeCustomers;
                SetTimeBar(topBar, 1f);
                RestaurantManager.instance?.InitChar();
                break;
            case LoseReason.TimeUp:
                GameSetting.currentTimeLevel += GameConstant.customerBuyTimeRecieve;
                SetTimeBar(topBar, 1f);
                topBar?.InvokeCountTime();
                RestaurantManager.instance?.InitChar();
                break;
            case LoseReason.FoodBurned:
                GameSetting.foodBurned = 0;
                SettleBurningItems();
                Extend(topBar);
                break;
            case LoseReason.CustomerWalkedOut:
                Extend(topBar);
                RestartWaitingOrders();
                GameSetting.customersLeftUnserved = 0;
                break;
        }
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        GameObject.SetActive(false);
    }

    /// <summary>One more customer, or 30 more seconds, after a no-burn or no-walk-out loss; then customers come again.</summary>
    private static void Extend(GameTopBar? topBar)
    {
        if (GameSetting.TIME_LEVEL <= 0)
        {
            GameSetting.CUS_NUM += 1;
            if (topBar is not null)
            {
                topBar.countCustomer += 1;
                SetTimeBar(topBar, (float)topBar.countCustomer / GameSetting.CUS_NUM);
            }
        }
        else
        {
            GameSetting.currentTimeLevel += GameConstant.customerBuyTimeRecieve;
            SetTimeBar(topBar, (float)GameSetting.currentTimeLevel / GameSetting.TIME_LEVEL);
        }
        RestaurantManager.instance?.InitChar();
    }

    /// <summary>Every cooked item's clock is settled as done, so nothing goes on burning.</summary>
    private static void SettleBurningItems()
    {
        foreach (var item in GameObject.FindGameObjectsWithTag(TappableCookedItem.CookedItemTag))
        {
            var clock = item.Find("Clock");
            if (clock is null) continue;
            var timer = clock.GetComponent<CookingTimer>();
            if (timer is not null) timer.isDone = true;
            clock.SetActive(false);
        }
    }

    /// <summary>Every customer still waiting with an order gets a fresh patience clock.</summary>
    private static void RestartWaitingOrders()
    {
        foreach (var customer in GameObject.FindGameObjectsWithTag("Player"))
        {
            var player = customer.GetComponent<PlayerController>();
            if (player?._OrderBanner is not { ActiveSelf: true } banner) continue;
            var timer = banner.GetComponentInChildren<CountTimeOrder>(includeInactive: true);
            if (timer is not null) timer.ResetTime = true;
            player._timeLeft = 0f;
        }
    }

    private static void SetTimeBar(GameTopBar? topBar, float fill)
    {
        if (topBar?.imgTimeProccess is not null) topBar.imgTimeProccess.FillAmount = fill;
    }
}
