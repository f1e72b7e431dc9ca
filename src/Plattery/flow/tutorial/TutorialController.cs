using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>
/// Runs one scene's lesson: shows one step at a time over a dimmed screen, moves on when the step's target
/// is tapped, and stores that the lesson is finished. A level scene teaches the lesson of its level, the
/// map and the interior scene teach theirs on the first visit.
/// </summary>
public sealed class TutorialController : Component
{
    /// <summary>A step that only explains moves on by itself after this long.</summary>
    public const float AutoHideSeconds = 3f;

    public const string MapFlag = "TutMap";
    public const string InteriorFlag = "TutInteriorUpgrade";
    public const string InteriorResumeFlag = "InteriorUpgrade_startFromNext";

    /// <summary>The interior lesson resumes from this step after a restart once its resume tap was taken.</summary>
    public const int InteriorResumeStep = 2;

    /// <summary>The controller that became active last.</summary>
    public static TutorialController? instance;

    /// <summary>The step on screen.</summary>
    public static int CurrentStep;

    /// <summary>True while a tutorial step shows.</summary>
    public static bool isTutorial;

    /// <summary>The step objects, indexed by step number.</summary>
    public TutorialChild[] Tutorial = Array.Empty<TutorialChild>();

    public bool MapTutorial;
    public bool InteriorTutorial;

    /// <summary>Start the lesson even while the game is paused: the booster lessons run over the mission popup.</summary>
    public bool forceTutorialShow;

    public bool initTutComplete;
    public TutorialClick? currentTutorialClickObject;

    /// <summary>The overlay that dims the screen around the current step's target.</summary>
    public TutorialOverlay? Overlay;

    private double stepShownAt;
    private ILessonLevel? level;
    private ILessonView? view;

    /// <summary>The level scene's side of a level lesson; none in the map and the interior scene.</summary>
    public ILessonLevel? Level => level ??= IsGameTutorial ? GameObject.FindObjectOfType<ILessonLevel>() : null;

    /// <summary>The scene's view that brings a target on screen; only the map has one.</summary>
    public ILessonView? View => view ??= MapTutorial ? GameObject.FindObjectOfType<ILessonView>() : null;

    /// <summary>True while the shown step's target is on its way on screen: the lesson dims but points at nothing yet.</summary>
    public bool TargetComing { get; private set; }

    public bool IsGameTutorial => !MapTutorial && !InteriorTutorial;

    /// <summary>The step on screen while this controller runs a lesson.</summary>
    public TutorialChild? ShownStep => isTutorial && CurrentStep >= 0 && CurrentStep < Tutorial.Length ? Tutorial[CurrentStep] : null;

    public static void Reset()
    {
        instance = null;
        isTutorial = false;
        CurrentStep = 0;
    }

    protected override void Awake()
    {
        instance = this;
        // The map's offers decide when the map starts; a first visit's lesson is already on by then.
        if (MapTutorial && !Prefs.HasKey(MapFlag)) isTutorial = true;
    }

    protected override void OnEnable() => instance = this;

    protected override void Start()
    {
        if (InteriorTutorial) StartInteriorTutorial();
        else if (MapTutorial) StartMapTutorial();
        else isTutorial = false;
    }

    private void StartInteriorTutorial()
    {
        if (Prefs.HasKey(InteriorFlag)) End();
        else if (Prefs.HasKey(InteriorResumeFlag + InteriorResumeStep))
        {
            CurrentStep = InteriorResumeStep;
            ActiveTutorial(InteriorResumeStep, false);
        }
        else
        {
            CurrentStep = 0;
            ActiveTutorial(0, false);
        }
    }

    private void StartMapTutorial()
    {
        if (Prefs.HasKey(MapFlag)) End();
        else
        {
            CurrentStep = 0;
            ActiveTutorial(0, false);
        }
    }

    protected override void Update()
    {
        if (IsGameTutorial && !initTutComplete && (GameSetting._gameState != GameSetting.GameState.isPause || forceTutorialShow))
            initGameTutorial();
        if (GameObject.Parent is { } root && root.LastChild != GameObject) GameObject.SetAsLastSibling();
        if (ShownStep is not { } shown) return;
        // The pause popup lies under the lesson; while the game is paused the lesson steps aside for it.
        bool paused = IsGameTutorial && !forceTutorialShow && GameSetting._gameState == GameSetting.GameState.isPause;
        var target = paused ? null : shown.FindTarget();
        bool targetOut = target is { ActiveInHierarchy: true };
        // A popup the player opened over the target (the shop a step pointed at) has the lesson wait until it closes.
        bool covered = targetOut && View is { } view && view.Covered(target!);
        bool stepAside = paused || covered;
        if (Overlay is { } overlay && overlay.GameObject.ActiveSelf == stepAside) overlay.GameObject.SetActive(!stepAside);
        TargetComing = targetOut && !stepAside && View is { } seen && seen.Bringing(target!);
        // A step's time to read starts once its target is in sight.
        if (covered || TargetComing) stepShownAt = Time.TimeSinceStart;
        if (stepAside) return;
        if ((shown.Step.Has(LessonFlags.SkipWhenHidden) && !targetOut)
            || (shown.Step.Has(LessonFlags.PassWhenGone) && shown.TargetWasOut && !targetOut)
            || (shown.Step.Has(LessonFlags.AutoHide) && Time.TimeSinceStart - stepShownAt >= AutoHideSeconds))
            PassOn(shown);
    }

    /// <summary>A step that acts by itself: as its target's tap would, or by its own settings when its target is not out.</summary>
    private void PassOn(TutorialChild shown)
    {
        if (shown.Click is { } click) click.processTutorial();
        else if (shown.Step.Has(LessonFlags.Hide)) Finish(shown.Step.Next);
        else ActiveTutorial(shown.Step.Next, shown.Step.Has(LessonFlags.ReleaseNewCustomer));
    }

    /// <summary>The lesson of the current level: from its first step, once, unless it is finished or the level has none.</summary>
    public void initGameTutorial()
    {
        initTutComplete = true;
        int restaurant = GameSetting.currentRestaurant, level = GameSetting.currentLevel;
        // A finished lesson ends here too, so a lesson left unfinished in an earlier scene cannot keep this level's clocks still.
        if (Prefs.HasKey(TutorialStart.FinishedKey(restaurant, level)) || TutorialStart.FirstStep(restaurant, level) is not { } first) End();
        else ActiveTutorial(first, false);
    }

    /// <summary>Shows a step: the named one, or the next in the list when the step on screen sends every tap on.</summary>
    public void ActiveTutorial(int numberTut, bool newCustomerRelease)
    {
        foreach (var step in Tutorial) step.Hide();
        int s = CurrentStep;
        if (s > 0 && s + 1 < Tutorial.Length && Tutorial[s].forceNextTutorial) numberTut = s + 1;
        if (numberTut < 0 || numberTut >= Tutorial.Length)
        {
            Log.Warning($"lesson step {numberTut} is outside its list of {Tutorial.Length} steps");
            End();
            return;
        }
        CurrentStep = numberTut;
        stepShownAt = Time.TimeSinceStart;
        var shown = Tutorial[numberTut];
        shown.Show(this);
        Overlay?.GameObject.SetActive(true);
        isTutorial = true;
        if (newCustomerRelease) Level?.LetNextCustomerCome();
        if (MapTutorial) processMapActiveTutorial(CurrentStep);
        if (currentTutorialClickObject is { } clicked)
        {
            clicked.alreadyClicked = false;
            currentTutorialClickObject = null;
        }
        shown.TriggerCustomtutorialEvent();
    }

    public void hideTutorial()
    {
        Log.Info("hidden tutorial");
        isTutorial = false;
        Level?.LetNextCustomerCome();
        Prefs.SetInt(TutorialStart.FinishedKey(GameSetting.currentRestaurant, GameSetting.currentLevel), 1);
        Deactivate();
    }

    public void hideMapTutorial(int TutNbr)
    {
        Log.Info("hidden Map tutorial");
        isTutorial = false;
        Prefs.SetInt(MapFlag, TutNbr);
        Prefs.Save();
        Deactivate();
    }

    public void hideInteriorTutorial()
    {
        Log.Info("hidden Interior tutorial");
        isTutorial = false;
        Prefs.SetInt(InteriorFlag, 1);
        Deactivate();
    }

    public void processMapActiveTutorial(int CurrentStepNbr)
    {
        Prefs.SetInt(MapFlag, CurrentStepNbr);
        Prefs.Save();
    }

    /// <summary>Ends the lesson the way its kind ends: the ending tap of a map lesson names the step to store.</summary>
    public void Finish(int showTutorialNumber)
    {
        if (MapTutorial) hideMapTutorial(showTutorialNumber);
        else if (InteriorTutorial) hideInteriorTutorial();
        else hideTutorial();
    }

    private void End()
    {
        isTutorial = false;
        Deactivate();
    }

    private void Deactivate()
    {
        foreach (var step in Tutorial) step.Hide();
        GameObject.SetActive(false);
    }
}
