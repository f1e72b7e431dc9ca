using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>
/// One step object of a lesson. Shown, it puts the step's tap taker on its target, lights its extra
/// highlight and runs its own event; the overlay draws it.
/// </summary>
public sealed class TutorialChild : Component
{
    public LessonStep Step = new(0, 0, "", "", HandSide.Below, 0, LessonFlags.None);

    /// <summary>Any tap while this step shows goes on to the next step of the list.</summary>
    public bool forceNextTutorial;

    /// <summary>An extra highlight outside the overlay, lit while the step shows.</summary>
    public GameObject? outsideTutorial;

    /// <summary>Run when the step is shown.</summary>
    public Action? CustomTutorialEvent;

    /// <summary>The tap taker this step put on its target.</summary>
    public TutorialClick? Click { get; private set; }

    /// <summary>The target has been out on screen since this step showed.</summary>
    public bool TargetWasOut { get; private set; }

    /// <summary>The step this one's tap shows: its own next step, or the step a resumed lesson is led back to.</summary>
    public int Next { get; private set; }

    private GameObject? target;
    private TutorialController? owner;

    /// <summary>
    /// The step's target in the scene while it is out, looked up again until it is; a "*" target is looked up
    /// every time. A target found while the step shows gets the step's tap taker.
    /// </summary>
    public GameObject? FindTarget()
    {
        string path = TargetPath(Step.Target, LevelsSet.getCurrentRestaurant());
        if (path.Contains(AnyChild, StringComparison.Ordinal) || path.EndsWith(FilledPlate, StringComparison.Ordinal)) target = FindAmongChildren(path, owner?.Level);
        else if (target is not { ActiveInHierarchy: true }) target = EngineRuntime.Current.Find(path) ?? target;
        if (owner is not null && target is not null && Click?.GameObject != target) TakeTarget(target);
        if (owner is not null && target is { ActiveInHierarchy: true }) TargetWasOut = true;
        return target;
    }

    /// <summary>A "*" in a target path stands for any child: the coin pile of whichever order place has one out.</summary>
    public const string AnyChild = "/*/";

    /// <summary>A path ending in "/*" names the plate of that row with food on it, wherever the kitchen put it.</summary>
    public const string FilledPlate = "/*";

    public static GameObject? FindAmongChildren(string path, ILessonLevel? level)
    {
        if (path.EndsWith(FilledPlate, StringComparison.Ordinal))
            return level is null ? null : EngineRuntime.Current.Find(path[..^FilledPlate.Length])?.Children
                .FirstOrDefault(c => c.ActiveInHierarchy && level.HoldsFood(c));
        int at = path.IndexOf(AnyChild, StringComparison.Ordinal);
        if (at < 0) return EngineRuntime.Current.Find(path);
        var parent = EngineRuntime.Current.Find(path[..at]);
        if (parent is null) return null;
        string rest = path[(at + AnyChild.Length)..];
        GameObject? first = null;
        foreach (var child in parent.Children)
        {
            if (child.Find(rest) is not { } found) continue;
            if (found.ActiveInHierarchy) return found;
            first ??= found;
        }
        return first;
    }

    /// <summary>A target path with "{r}" in it names an object of the current restaurant, as the interior scene's rooms are named.</summary>
    public static string TargetPath(string target, int restaurant) => target.Replace("{r}", restaurant.ToString());

    /// <summary>Shows the step; <paramref name="leadsTo"/>, when given, is the step its tap shows instead of its own next one.</summary>
    public void Show(TutorialController controller, int? leadsTo = null)
    {
        GameObject.SetActive(true);
        outsideTutorial?.SetActive(true);
        owner = controller;
        Next = leadsTo ?? Step.Next;
        Click = null;
        target = null;
        TargetWasOut = false;
        FindTarget();
    }

    private void TakeTarget(GameObject found)
    {
        Click = found.GetComponent<TutorialClick>() ?? found.AddComponent<TutorialClick>();
        Click.TakeStep(owner!, Step, Next);
    }

    public void Hide()
    {
        GameObject.SetActive(false);
        outsideTutorial?.SetActive(false);
        owner = null;
    }

    public void TriggerCustomtutorialEvent() => CustomTutorialEvent?.Invoke();
}
