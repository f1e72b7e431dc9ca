using Plattery.Engine;
using Plattery.Flow.Boosters;
using Plattery.Flow.Tutorial;
using Plattery.Map;

namespace Plattery.Tests.Flow;

/// <summary>
/// Plays a lesson the way a newcomer follows it: taps each step's target as soon as the step shows it,
/// and fails when a target cannot be tapped in time (hidden, covered by the overlay, or locked).
/// </summary>
public sealed class LessonRunner
{
    /// <summary>Longest wait for one step: a customer walking in and a slow dish cooking fit well within it.</summary>
    public const double StepSeconds = 45;
    private const double Retry = 0.25;

    private readonly HeadlessHost host;
    private readonly LessonList list;
    private readonly int restaurant;

    public LessonRunner(HeadlessHost host, string scene, int restaurant = 1)
    {
        this.host = host;
        list = LessonFile.Lessons[scene];
        this.restaurant = restaurant;
    }

    public string Where { get; init; } = "";

    public static HeadlessHost FreshLevel(int restaurant, int level, int seed = 5) =>
        LevelStart.Restaurant(restaurant, level, seed, new Dictionary<string, int> { ["infiniteLivesGiven"] = 1 }, lessons: true);

    /// <summary>A new game with the given stored keys, on the map its lesson shows on.</summary>
    public static HeadlessHost FreshMap(IReadOnlyDictionary<string, int>? keys = null)
    {
        var stored = new Dictionary<string, int> { ["infiniteLivesGiven"] = 1 };
        foreach (var (key, value) in keys ?? stored) stored[key] = value;
        var host = LevelStart.NewGame(3, stored, lessons: true);
        host.LoadScene(MapPaths.Scene);
        host.StepFrames(2);
        return host;
    }

    /// <summary>Starts the level as a newcomer does: the start button, unless the lesson already runs over the mission popup.</summary>
    public static void StartLevel(HeadlessHost host, int restaurant, int level)
    {
        host.StepFrames(2);
        if (!MissionPopup.IsBoosterLesson(restaurant, level)) Assert.True(host.Tap("Canvas/MissionPopup/Start"));
        host.StepFrames(2);
    }


    /// <summary>Plays from the step on screen until the lesson ends, or until the given step shows.</summary>
    public void Play(int? until = null)
    {
        Assert.True(TutorialController.isTutorial, $"{Where}: no lesson shows");
        while (TutorialController.isTutorial && TutorialController.CurrentStep != until)
            TakeStep(list.Step(TutorialController.CurrentStep)!);
    }

    private void TakeStep(LessonStep step)
    {
        for (double waited = 0; waited < StepSeconds; waited += Retry)
        {
            if (!step.Has(LessonFlags.AutoHide)) TapTarget(step);
            host.StepFrames(2);
            if (!TutorialController.isTutorial || TutorialController.CurrentStep != step.Number) return;
            host.StepSeconds(Retry);
        }
        Assert.Fail($"{Where} step {step.Number}: \"{step.Target}\" could not be tapped ({Describe(step)})");
    }

    private void TapTarget(LessonStep step)
    {
        if (Target(step) is not { } target) return;
        string path = PathOf(target);
        host.Tap(path);
        if (!step.Has(LessonFlags.DoubleTap)) return;
        host.StepFrames(3);
        host.Tap(path);
    }

    public GameObject? Target(LessonStep step) => TutorialChild.FindAmongChildren(TutorialChild.TargetPath(step.Target, restaurant), TutorialController.instance?.Level);

    private string Describe(LessonStep step) =>
        Target(step) switch
        {
            null => "there is no such object",
            { ActiveInHierarchy: false } => "it is hidden",
            _ => "it is covered, locked or its tap is not taken",
        };

    public static string PathOf(GameObject node) => node.Parent is null ? node.Name : PathOf(node.Parent) + "/" + node.Name;
}
