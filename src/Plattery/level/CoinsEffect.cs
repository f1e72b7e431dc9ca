using System.Numerics;
using Plattery.Core.Flying;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Level;

/// <summary>The coin pile a paying customer leaves at an order place; collected by a tap or after a while.</summary>
public sealed class CoinsEffect : Component
{
    public int id;
    public int coinValue;
    public int bonusValue;
    public GameObject? GameTopbar;
    public bool GetAutomatically;

    private RestaurantManager? manage;

    /// <summary>The level driver on the UI root, looked up once.</summary>
    public RestaurantManager? Manage
    {
        get
        {
            if (!manage.IsAlive()) manage = UiRoot.Find()?.GetComponent<RestaurantManager>() ?? RestaurantManager.instance;
            return manage;
        }
    }

    // Bound when the component is made: the pile shows again for every paying customer.
    private readonly Action collect;

    public CoinsEffect() => collect = DestroyCoins;

    protected override void OnEnable() => Invoke(collect, GetAutomatically ? 0.1f : 3f);

    /// <summary>Collects the pile: icons fly to the counters, the place is freed and the coins are added.</summary>
    public void DestroyCoins()
    {
        Fly(FlyingNames.CoinEffect, FlyingNames.CoinsCounter);
        Fly(FlyingNames.XpEffect, FlyingNames.XpCounter);
        GameObject.SetActive(false);
        var places = Manage?.OrderPlace;
        if (places is not null && id >= 0 && id < places.Length) places[id].customerInPlace = false;
        SoundManager.instance.Sound_cash();
        CancelInvoke();
        AddCoinGameTopbar();
    }

    public void AddCoinGameTopbar()
    {
        GameSetting.Current_Coins += coinValue;
        GameSetting.Current_Bonus += bonusValue;
        if (LevelBar.Find() is not { } topBar)
        {
            // The experience is earned whether or not a bar is there to show it.
            GameSetting.Current_XP += coinValue / 2;
            return;
        }
        topBar.updateProgressCoin();
        topBar.updateCurrentXP(coinValue / 2);
    }

    private void Fly(string template, string targetPath)
    {
        var at = GameObject.Position;
        FlyingReward.Send(template, Manage?.FlightParent ?? UiRoot.Find(), at with { Z = -100f }, GameTopbar?.Find(targetPath));
    }
}
