using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>What a lesson asks of the level scene: the waiting customer, the customer hold, the cooking units and the plates.</summary>
public sealed class LessonLevel : Component, ILessonLevel
{
    public bool CustomerReady => RestaurantManager.instance?.checkCustomerReadyForTutorial() ?? true;

    public void LetNextCustomerCome() => RestaurantManager.firstCusHasMoved = false;

    public bool IsStillCooking(GameObject target) =>
        target.GetComponent<TappableItems>() is null && target.Find("Clock")?.GetComponent<CookingTimer>() is { isDone: false };

    public bool HoldsFood(GameObject plate) => plate.GetComponent<TappableDish>() is { levelNumber: > 0 };
}
