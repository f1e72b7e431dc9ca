using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>
/// Takes the tap on a lesson step's target and moves the lesson on: to the step the tap names, with the
/// next customer let in, or to its end.
/// </summary>
public sealed class TutorialClick : Component
{
    public int showTutorialNumber;
    public bool hideTutorial;
    public bool releaseNewCustomer;
    public bool DoubleTap;
    public bool AutoHide;
    public bool StartFromNextTutNumber;
    public bool WaitForCustomer;
    public bool alreadyClicked;
    public string currentSceneName = "";

    /// <summary>The serving code saw a double tap on this plate.</summary>
    public bool DoubleTapActivated;

    private TutorialController? controller;
    private int forStep = -1;
    private bool bound;

    /// <summary>Whether a tap here would have been taken as things stood on the last frame, before the tap changed them.</summary>
    public bool ReadyForTap { get; private set; }

    /// <summary>Puts the settings of the step now showing on this object; its tap shows step <paramref name="next"/>.</summary>
    public void TakeStep(TutorialController owner, LessonStep step, int next)
    {
        controller = owner;
        forStep = step.Number;
        showTutorialNumber = next;
        hideTutorial = step.Has(LessonFlags.Hide);
        releaseNewCustomer = step.Has(LessonFlags.ReleaseNewCustomer);
        DoubleTap = step.Has(LessonFlags.DoubleTap);
        AutoHide = step.Has(LessonFlags.AutoHide);
        StartFromNextTutNumber = step.Has(LessonFlags.StartFromNext);
        WaitForCustomer = step.Has(LessonFlags.WaitForCustomer);
        alreadyClicked = false;
        DoubleTapActivated = false;
        currentSceneName = Scenes.ActiveScene;
        ReadyForTap = IsReady();
        if (bound || GetComponent<Button>() is not { } button) return;
        button.OnClick(ShowHideTutorial);
        bound = true;
    }

    protected override void Update() => ReadyForTap = IsReady();

    private bool IsShownStep => controller.IsAlive() && controller!.ShownStep?.Step.Number == forStep && TutorialController.CurrentStep == forStep;

    /// <summary>The serving code saw a double tap on this plate; a step that asks for one takes it.</summary>
    public void ReportDoubleTap()
    {
        if (!DoubleTap) return;
        DoubleTapActivated = true;
        ShowHideTutorial();
    }

    /// <summary>Takes a tap on this object.</summary>
    public void ShowHideTutorial()
    {
        if (alreadyClicked || !TutorialController.isTutorial || !IsShownStep) return;
        if (!controller!.IsGameTutorial) alreadyClicked = true;
        else if (!ReadyForTap) return;
        processTutorial();
    }

    /// <summary>
    /// A level's tap is taken once a customer waits (when the step asks for one), and on a single cooking
    /// unit only once its food is cooked; a station of several units takes it at once.
    /// </summary>
    private bool IsReady()
    {
        if (controller is not { IsGameTutorial: true } owner) return true;
        if (owner.Level is not { } level) return true;
        if (WaitForCustomer && !owner.forceTutorialShow && !level.CustomerReady) return false;
        return !level.IsStillCooking(GameObject);
    }

    /// <summary>Acts on a taken tap.</summary>
    public void processTutorial()
    {
        if (!IsShownStep) return;
        if (DoubleTap && !DoubleTapActivated) return;
        DoubleTapActivated = false;
        if (StartFromNextTutNumber && currentSceneName == TutorialNames.InteriorScene)
            Prefs.SetInt(TutorialController.InteriorResumeFlag + showTutorialNumber, 1);
        if (hideTutorial)
        {
            Log.Info("hide tuts");
            controller!.Finish(showTutorialNumber);
            return;
        }
        controller!.ActiveTutorial(showTutorialNumber, releaseNewCustomer);
        if (!releaseNewCustomer) controller.currentTutorialClickObject = this;
    }
}
