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

    /// <summary>Stored once the map lesson is done, whatever its value: older games stored the step on screen here as it showed.</summary>
    public const string MapFlag = "TutMap";

    /// <summary>The step an unfinished map lesson is at, so the next visit of the map comes back to it.</summary>
    public const string MapStepFlag = "TutMapStep";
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
    private EngineRuntime? runtime;
    // Bound once: the lesson lays itself out again at the end of every frame it runs.
    private readonly Action<float> settleAfterFrame;

    public TutorialController() => settleAfterFrame = SettleAfterFrame;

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

    protected override void OnEnable()
    {
        instance = this;
        if (runtime is not null) runtime.FrameEnded += settleAfterFrame;
    }

    protected override void OnDisable()
    {
        if (runtime is not null) runtime.FrameEnded -= settleAfterFrame;
    }

    protected override void Start()
    {
        runtime = EngineRuntime.Current;
        runtime.FrameEnded += settleAfterFrame;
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
        if (Prefs.HasKey(MapFlag))
        {
            End();
            return;
        }
        CurrentStep = 0;
        int at = StoredRange.Clamp(MapStepFlag, Prefs.GetInt(MapStepFlag), 0, Tutorial.Length - 1);
        // A step inside a popup this visit has not opened is reached again through the step that opens it.
        if (Tutorial[at].Step.ResumeFrom is { } from) ShowStep(from, false, leadsTo: at);
        else ActiveTutorial(at, false);
    }

    protected override void Update()
    {
        if (IsGameTutorial && !initTutComplete && (GameSetting._gameState != GameSetting.GameState.isPause || forceTutorialShow))
            initGameTutorial();
        if (GameObject.Parent is { } root && root.LastChild != GameObject) GameObject.SetAsLastSibling();
        if (ShownStep is not { } shown) return;
        var sight = Settle(shown);
        // A step's time to read starts once its target is in sight.
        if (sight.Covered || TargetComing) stepShownAt = Time.TimeSinceStart;
        if (sight.StepAside) return;
        if ((shown.Step.Has(LessonFlags.SkipWhenHidden) && !sight.TargetOut)
            || (shown.Step.Has(LessonFlags.PassWhenGone) && shown.TargetWasOut && !sight.TargetOut)
            || (shown.Step.Has(LessonFlags.AutoHide) && Time.TimeSinceStart - stepShownAt >= AutoHideSeconds))
            PassOn(shown);
    }

    /// <summary>
    /// Taps of the next frame come before its updates, and objects destroyed this frame (a popup just closed)
    /// went only after them: laid out again now, the dim already stands where it should when those taps come.
    /// </summary>
    private void SettleAfterFrame(float _)
    {
        if (ShownStep is { } shown) Settle(shown);
    }

    /// <summary>What the lesson saw of the shown step's target as it laid itself out.</summary>
    private readonly record struct Sight(bool TargetOut, bool Paused, bool Covered)
    {
        public bool StepAside => Paused || Covered;
    }

    /// <summary>Steps the overlay aside or lays it out around the shown step's target, as the scene stands now.</summary>
    private Sight Settle(TutorialChild shown)
    {
        // The pause popup lies under the lesson; while the game is paused the lesson steps aside for it.
        bool paused = IsGameTutorial && !forceTutorialShow && GameSetting._gameState == GameSetting.GameState.isPause;
        var target = paused ? null : shown.FindTarget();
        bool targetOut = target is { ActiveInHierarchy: true };
        // A popup the player opened over the target (the shop a step pointed at) has the lesson wait until it closes.
        bool covered = targetOut && View is { } view && view.Covered(target!);
        bool stepAside = paused || covered;
        TargetComing = targetOut && !stepAside && View is { } seen && seen.Bringing(target!);
        if (Overlay is { } overlay)
        {
            if (overlay.GameObject.ActiveSelf == stepAside) overlay.GameObject.SetActive(!stepAside);
            if (!stepAside) overlay.Layout(shown, target);
        }
        return new Sight(targetOut, paused, covered);
    }

    /// <summary>A step that acts by itself: as its target's tap would, or by its own settings when its target is not out.</summary>
    private void PassOn(TutorialChild shown)
    {
        if (shown.Click is { } click) click.processTutorial();
        else if (shown.Step.Has(LessonFlags.Hide)) Finish(shown.Next);
        else ActiveTutorial(shown.Next, shown.Step.Has(LessonFlags.ReleaseNewCustomer));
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
    public void ActiveTutorial(int numberTut, bool newCustomerRelease) => ShowStep(numberTut, newCustomerRelease, leadsTo: null);

    /// <summary>Shows a step whose tap shows <paramref name="leadsTo"/>, when given, instead of its own next step.</summary>
    private void ShowStep(int numberTut, bool newCustomerRelease, int? leadsTo)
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
        shown.Show(this, leadsTo);
        Overlay?.GameObject.SetActive(true);
        isTutorial = true;
        if (newCustomerRelease) Level?.LetNextCustomerCome();
        // Stored is the step the lesson is at: the one a step shown on the way back to it leads to.
        if (MapTutorial) processMapActiveTutorial(leadsTo ?? CurrentStep);
        if (currentTutorialClickObject is { } clicked)
        {
            clicked.alreadyClicked = false;
            currentTutorialClickObject = null;
        }
        shown.TriggerCustomtutorialEvent();
        if (ShownStep == shown) Settle(shown);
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
        Prefs.DeleteKey(MapStepFlag);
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
        Prefs.SetInt(MapStepFlag, CurrentStepNbr);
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
