using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>One customer: walks to an order place, orders, waits with a patience clock and leaves.</summary>
public sealed class PlayerController : Component
{
    public GameObject? _OrderBanner;
    public GameObject? smallOrderBanner;
    public GameObject? Expressions;
    public GameObject? Combo;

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

    public void getDishPoints(ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish) { }
    public void getSmallDishPoints(ItemStage matchingfoodStage, Dish matchingdish, TappableDish theDish) { }
}
