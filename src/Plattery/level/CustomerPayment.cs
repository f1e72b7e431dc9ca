using Plattery.Core.Flying;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Level;

/// <summary>What a customer pays: the coin pile of a served order with its tip and bonuses, the side order's coins and the combo.</summary>
internal readonly struct CustomerPayment(PlayerController customer)
{
    /// <summary>The served order leaves its coins at the place: dish value, tip, Aquarium coins and profit bonus.</summary>
    public void PayOrder(CountTimeOrder? bar)
    {
        var coins = customer._target?.Coins;
        coins?.SetActive(true);
        var pile = coins?.GetComponent<CoinsEffect>();
        if (GameSetting.profitBoostActive) customer.BoostCoins = GameConstant.profitBoostMultiplier * customer.dishesTotalCoins;
        if (pile is not null) pile.bonusValue = 0;
        // The bar became live when the banner showed, after this customer, so it updates later in each frame:
        // the half mark read here is the one from before the refill that the last dish asked for.
        if (bar is { state50: false })
        {
            int tip = customer.bonusInfo.tipamount + GameConstant.standardTipBonus;
            if (pile is not null) pile.bonusValue = tip;
            customer.dishesTotalCoins += tip;
            ShowReaction(tip);
        }
        customer.dishesTotalCoins += customer.dishPriceInfo.extracoins;
        if (GameSetting.profitBoostActive) customer.dishesTotalCoins += customer.BoostCoins;
        if (pile is not null) pile.coinValue = customer.dishesTotalCoins;
        GameSetting.customersServed++;
        GameSetting.dishesServed += customer.completedDishesNbr;
    }

    private void ShowReaction(int tip)
    {
        if (customer.Expressions is not { } bubble) return;
        if (bubble.Find("GoldBonus/Coins")?.GetComponent<Text>() is { } text) text.Value = LevelLabels.PlusCoins(tip);
        var sprite = PlayerController.ReactionSprites[GameRandom.Range(0, PlayerController.ReactionSprites.Length)];
        if (bubble.Find("Reaction")?.GetComponent<Image>() is { } reaction) reaction.Sprite = sprite;
        bubble.SetActive(true);
    }

    /// <summary>One more dish of a combo: the combo clock and display restart, or at its longest it pays the combo gold.</summary>
    public void CountCombo()
    {
        int combo = ++GameSetting.countComboDishesServed;
        var display = customer._manage?.ComboDisplay ?? new ComboDisplay(null);
        if (combo == GameConstant.comboMaxMultiplier)
        {
            display.ShowGold();
            PayComboGold();
        }
        else
        {
            GameSetting.countComboTimer = GameConstant.comboMaxTime;
            display.Restart(combo);
        }
        ShowComboLabel(combo);
    }

    private void ShowComboLabel(int combo)
    {
        if (combo < GameConstant.comboMinDishes)
        {
            customer.Combo?.SetActive(false);
            return;
        }
        if (customer.Combo is { } label)
        {
            label.SetActive(true);
            label.GetComponent<Animator>()?.Play("combo");
            if (label.Find("Combo")?.GetComponent<Text>() is { } text) text.Value = LevelLabels.ComboLabel(combo);
        }
        GameSetting.Current_Coins += GameConstant.comboDishesCoins;
        RestaurantManager.TopBar?.updateProgressCoin();
    }

    /// <summary>Side-order pay with a flying coin and experience icon.</summary>
    public void PaySideOrder()
    {
        var topBar = RestaurantManager.TopBar;
        var driver = customer._manage;
        if (driver is not null)
        {
            FlyingReward.Send(FlyingNames.CoinEffect, driver.FlightParent, customer.GameObject.Position, topBar?.GameObject.Find(FlyingNames.CoinsCounter));
            FlyingReward.Send(FlyingNames.XpEffect, driver.FlightParent, customer.GameObject.Position, topBar?.GameObject.Find(FlyingNames.XpCounter));
        }
        SoundManager.instance.Sound_cash();
        AddSideOrderCoins();
    }

    public void AddSideOrderCoins()
    {
        GameSetting.Current_Coins += customer.smallOrderCoins;
        GameSetting.dishesServed++;
        var topBar = RestaurantManager.TopBar;
        topBar?.updateProgressCoin();
        topBar?.updateCurrentXP(customer.smallOrderCoins / 2);
    }

    public void PayComboGold()
    {
        GameSetting.Current_Coins += GameConstant.comboMaxMultiplierGold;
        RestaurantManager.TopBar?.updateProgressCoin();
    }
}
