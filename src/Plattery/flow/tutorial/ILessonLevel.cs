using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>
/// The level as a lesson needs it: the lesson sits below the level and the kitchen, so the level scene
/// fills this in and the lesson finds it in the scene.
/// </summary>
public interface ILessonLevel
{
    /// <summary>A customer waits at the counter with an order.</summary>
    bool CustomerReady { get; }

    /// <summary>Lifts the hold that keeps further customers away while a step shows.</summary>
    void LetNextCustomerCome();

    /// <summary>A single cooking unit whose food is not cooked yet; a station of several units never is.</summary>
    bool IsStillCooking(GameObject target);

    /// <summary>A plate with food on it.</summary>
    bool HoldsFood(GameObject plate);
}
