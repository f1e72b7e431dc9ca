using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>The cook clock of a station unit, and for pan food the burn clock that follows it.</summary>
public sealed class CookingTimer : Component
{
    public enum FoodOption
    {
        CookedFood = 0,
        Drinks = 1,
        FoodWithChildren = 2,
        ShowAllChildren = 3,
    }

    public float _timeNum;
    public FoodOption _foodOption;
    public bool isDone;
    public float _timeCook;
    public bool isBurned;

    public void ResetTimer() { }
}
