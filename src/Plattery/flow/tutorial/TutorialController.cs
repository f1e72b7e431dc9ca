namespace Plattery.Flow.Tutorial;

/// <summary>
/// The guided first levels. Until the tutorial itself is built no step ever shows, so every clock that
/// freezes during a tutorial step simply runs.
/// </summary>
public static class TutorialController
{
    /// <summary>True while a tutorial step shows.</summary>
    public static bool isTutorial;

    /// <summary>The tutorial's current step within its level.</summary>
    public static int currentStep;

    public static void Reset()
    {
        isTutorial = false;
        currentStep = 0;
    }
}
