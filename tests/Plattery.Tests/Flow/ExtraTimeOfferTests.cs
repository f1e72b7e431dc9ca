/*
 * Covers the offer to continue a lost level: what it shows, what accepting costs and grants, and
 * what declining leaves. OfferAfterLoss puts the static game state into a chosen loss and opens
 * the popup, after which a test reads its texts, calls ContinueLevel or taps its buttons. One test
 * instead plays a real kitchen until food burns. The reason for the loss and the level's type and
 * time limit decide which counters the offer extends or resets.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Kitchen;
using Plattery.Level;
using Plattery.Tests.Kitchens;

namespace Plattery.Tests.Flow;

public class ExtraTimeOfferTests
{
    /// <summary>
    /// The state is written before Show, because the popup opens and runs a frame there and its
    /// texts are read straight afterwards. Here coins are the level's earnings and wallet is the
    /// saved balance that pays for the offer.
    /// </summary>
    private static FlowFixture OfferAfterLoss(TestLevel levelData, int loseType, int coins = 60, int wallet = 1000)
    {
        var level = new FlowFixture(levelData);
        Prefs.SetInt("GlobalCoins", wallet);
        GameSetting.Current_Coins = coins;
        GameSetting.gameLoseType = loseType;
        GameSetting._gameState = GameSetting.GameState.isPause;
        level.Show(level.Popups.BuyTime);
        return level;
    }

    private static CustomerBuyTime Offer(FlowFixture level) => level.Popups.BuyTime.GetComponent<CustomerBuyTime>()!;

    /// <summary>
    /// With star targets of 100, 200 and 300, the number on the right is the highest target already
    /// reached, or the first while none is: 250 coins show 200. A negative total is shown as 0.
    /// </summary>
    [Theory]
    [InlineData(-5, "0/100")]
    [InlineData(150, "150/100")]
    [InlineData(250, "250/200")]
    [InlineData(320, "320/300")]
    public void TheGoalShowsTheCoinsAgainstTheNextTarget(int coins, string goal)
    {
        var level = OfferAfterLoss(new TestLevel(), loseType: 1, coins: coins);
        Assert.Equal(goal, Offer(level).Goal!.Value);
        Assert.Equal("300", level.Popups.BuyTime.Find("Panel/BuyTime/CustomerCostGems")!.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// The cheering headline needs at least 70 but fewer than 100 of the 100 coins. At 69, or once
    /// the goal is met, the cause of the loss is named instead.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "NO MORE CUSTOMERS")]
    [InlineData(69, 2, "TIME'S UP!")]
    [InlineData(70, 2, "ALMOST THERE!")]
    [InlineData(99, 1, "ALMOST THERE!")]
    [InlineData(150, 3, "FOOD BURNT!")]
    [InlineData(100, 4, "A CUSTOMER LEFT!")]
    public void TheHeadlineCheersOnlyWhenTheGoalIsCloseAndOtherwiseSaysWhatEndedTheLevel(int coins, int loseType, string headline)
    {
        var level = OfferAfterLoss(new TestLevel(), loseType, coins: coins);
        Assert.Equal(headline, level.Popups.BuyTime.Find("Panel/Title")!.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// A level with a time limit gains 30 seconds. Without one it gains customers, two for type 1
    /// and one for types 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, "+2 more customers")]
    [InlineData(2, 60, 2, "+30 seconds")]
    [InlineData(3, 0, 3, "+1 more customer")]
    [InlineData(3, 40, 3, "+30 seconds")]
    [InlineData(4, 0, 4, "+1 more customer")]
    public void TheOfferNamesWhatContinuingThenGrants(int type, int time, int loseType, string gain)
    {
        var level = OfferAfterLoss(new TestLevel(Time: time, Type: type, Customers: 5), loseType);
        Assert.Equal(gain, Offer(level).Gain!.Value);
        int customers = GameSetting.CUS_NUM, seconds = GameSetting.currentTimeLevel;

        Offer(level).ContinueLevel();

        // Adds the change in customers to the change in seconds, so one check serves both kinds of
        // offer. The leading number of the text is parsed with its plus sign, "+30 seconds" giving
        // 30.
        int granted = GameSetting.CUS_NUM - customers + GameSetting.currentTimeLevel - seconds;
        Assert.Equal(int.Parse(gain.Split(' ')[0]), granted);
    }

    [Fact]
    public void TooFewCoinsLeaveTheOfferOnScreenAndSpendNothing()
    {
        // One coin below the price of 300.
        var level = OfferAfterLoss(new TestLevel(), loseType: 1, wallet: 299);
        Assert.True(level.Host.Tap("Canvas/CustomerBuyTime/Panel/BuyTime"));
        Assert.Equal(299, GlobalFunctions.GetCoins());
        Assert.False(GameSetting.customerBuyTimeActivated);
        Assert.True(level.Popups.BuyTime.ActiveSelf);
        Assert.NotNull(level.Host.Find("Canvas/CoinsStore"));
    }

    [Fact]
    public void ASkippedVideoGrantsNothingAndLeavesTheGiveUpChoice()
    {
        var level = OfferAfterLoss(new TestLevel(), loseType: 1);
        Assert.True(level.Host.Tap("Canvas/CustomerBuyTime/Panel/WatchVideo"));
        level.Host.StepSeconds(1);
        // The offer hides its panel while the sponsor card is open, but the popup itself stays
        // active so that it can return when the card closes.
        Assert.False(level.Popups.BuyTime.Find("Panel")!.ActiveSelf);
        Assert.True(level.Host.Tap("SponsorCard/Panel/Close"));
        level.Host.StepFrames(1);
        Assert.True(level.Popups.BuyTime.Find("Panel")!.ActiveSelf);

        Assert.False(GameSetting.customerBuyTimeActivated);
        Assert.True(level.Popups.BuyTime.ActiveSelf);
        Assert.True(level.Host.Tap("Canvas/CustomerBuyTime/Panel/LoseGame"));
        // Giving up sets this flag as well, so it tells that the offer was answered, not that time
        // was bought.
        Assert.True(GameSetting.customerBuyTimeActivated);
        Assert.False(level.Popups.BuyTime.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 6, 0)]
    [InlineData(40, 5, 30)]
    public void ABurntFoodLossIsUndoneAndTheLevelExtended(int time, int customers, int secondsAdded)
    {
        var level = OfferAfterLoss(new TestLevel(Time: time, Type: 3, Customers: 5), loseType: 3);
        GameSetting.foodBurned = 1;
        // Starting from zero makes the seconds afterwards equal to the seconds granted.
        GameSetting.currentTimeLevel = 0;
        level.TopBar.countCustomer = 2;

        Offer(level).ContinueLevel();

        Assert.Equal(0, GameSetting.foodBurned);
        Assert.Equal(customers, GameSetting.CUS_NUM);
        Assert.Equal(secondsAdded, GameSetting.currentTimeLevel);
        // The progress bar must be redrawn for the extended level: 30 of 40 seconds gives 0.75,
        // and in the untimed row 2 of 6 customers gives about 0.333.
        float fill = time > 0 ? 30f / 40f : (float)level.TopBar.countCustomer / GameSetting.CUS_NUM;
        Assert.Equal(fill, level.TopBar.imgTimeProccess!.FillAmount, 3);
    }

    [Fact]
    public void AfterBuyingTimeForABurntPattyTheOtherPattyOnTheFireNeverBurns()
    {
        var kitchen = new KitchenLevelScene(1, levelType: 3);
        Prefs.SetInt("GlobalCoins", 1000);
        kitchen.TapSource("BurgerPattyTap");
        kitchen.Host.StepSeconds(3);
        kitchen.TapSource("BurgerPattyTap");
        // The first patty is now 14.5 s on the fire and has burnt, which opens the offer; the
        // second went on 3 s later and is still unburnt.
        kitchen.Host.StepSeconds(11.5);
        var offer = RestaurantManager.instance!._CusBuyTime!;
        Assert.True(offer.ActiveSelf);

        Assert.True(kitchen.Host.Tap("Canvas/CustomerBuyTime/Panel/BuyTime"));
        // Long enough for the second patty to pass the age at which the first one burnt.
        kitchen.Host.StepSeconds(20);

        // Inactive objects are included in the search and then filtered by their own ActiveSelf,
        // so a hidden parent would not drop a patty from the count.
        var patties = kitchen.Host.Find("Canvas/Kitchen/Stations/BurgerPan")!.GetComponentsInChildren<TappableCookedItem>(includeInactive: true)
            .Where(p => p.GameObject.ActiveSelf).ToList();
        Assert.Equal(2, patties.Count);
        Assert.Equal(1, patties.Count(p => p.isBurned));
        // The loss counter is cleared although the burnt patty still lies in the pan.
        Assert.Equal(0, GameSetting.foodBurned);
        Assert.Equal(700, GlobalFunctions.GetCoins());
        Assert.False(RestaurantManager.instance._gameLose!.ActiveSelf);
        Assert.False(offer.ActiveSelf);
    }

    [Fact]
    public void AWalkOutLossRestartsThePatienceOfEveryWaitingCustomer()
    {
        var level = OfferAfterLoss(new TestLevel(Type: 4), loseType: 4);
        GameSetting.customersLeftUnserved = 1;
        var waiting = Customer(level, bannerShown: true);
        // A customer whose banner is hidden is not waiting for an order any more, so neither the
        // clock nor the time left may be touched.
        var leaving = Customer(level, bannerShown: false);

        Offer(level).ContinueLevel();

        Assert.Equal(0, GameSetting.customersLeftUnserved);
        Assert.True(waiting._OrderBanner!.GetComponentInChildren<CountTimeOrder>()!.ResetTime);
        Assert.Equal(0f, waiting._timeLeft);
        // The hidden banner is inactive, so its clock is found only with includeInactive.
        Assert.False(leaving._OrderBanner!.GetComponentInChildren<CountTimeOrder>(includeInactive: true)!.ResetTime);
        Assert.Equal(9f, leaving._timeLeft);
    }

    /// <summary>
    /// Builds the least of a customer that the offer works on: the tag, an order banner and a clock
    /// inside it. The time left starts at 9, so that a reset to 0 can be told from an untouched
    /// customer.
    /// </summary>
    private static PlayerController Customer(FlowFixture level, bool bannerShown)
    {
        var customer = new GameObject("Customer", level.Canvas) { Tag = "Player" };
        var player = customer.AddComponent<PlayerController>();
        player._timeLeft = 9f;
        player._OrderBanner = new GameObject("OrderBanner", customer);
        new GameObject("Bar", player._OrderBanner).AddComponent<CountTimeOrder>();
        player._OrderBanner.SetActive(bannerShown);
        return player;
    }
}
