using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>The guided first levels: shows one lesson step at a time.</summary>
public sealed class TutorialController : Component
{
    /// <summary>The controller that became active last.</summary>
    public static TutorialController? instance;

    /// <summary>True while a tutorial step shows.</summary>
    public static bool isTutorial;

    /// <summary>The tutorial's current step within its level.</summary>
    public static int currentStep;

    /// <summary>Start the lesson even while the game is paused: the booster lessons run over the mission popup.</summary>
    public bool forceTutorialShow;

    protected override void Awake() => instance = this;

    public static void Reset()
    {
        instance = null;
        isTutorial = false;
        currentStep = 0;
    }
}
