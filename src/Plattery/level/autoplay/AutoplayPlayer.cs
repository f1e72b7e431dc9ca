using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level.Autoplay;

/// <summary>
/// Plays the level on screen as a person would: looks at the screen, picks the next tap by a greedy plan, and
/// taps through the pointer, the same way as the mouse, at a human pace. While a lesson step shows it does what
/// the step points at, as a newcomer would. It plays every level scene it finds and rests elsewhere; its own random keeps the game's draws untouched, so a recording of its taps replays alone.
/// </summary>
public sealed class AutoplayPlayer : Component
{
    /// <summary>How often it looks again when there is nothing to tap.</summary>
    private const double LookAgainSeconds = 0.1;

    /// <summary>The second tap of a double tap comes this long after the first: a plate empties under half a second.</summary>
    private const double DoubleTapGap = 0.4;

    private TapPace pace = new(0);
    private IAutoplayHand hand = new PointerHand();
    private AutoplayPlanner? planner;
    private readonly KitchenScreen screen = new();
    private Restaurant? plannedFor;
    private double nextLook;
    private GameObject? secondTap;

    public int Taps { get; private set; }

    /// <summary>A player on its own object, kept across scenes; it taps with the pointer unless given another hand.</summary>
    public static AutoplayPlayer Start(int seed, IAutoplayHand? hand = null)
    {
        var holder = new GameObject("Autoplay");
        var player = holder.AddComponent<AutoplayPlayer>();
        player.pace = new TapPace(seed);
        if (hand is not null) player.hand = hand;
        holder.SetParent(null);
        GameObject.DontDestroyOnLoad(holder);
        return player;
    }

    protected override void Update()
    {
        double now = Time.RealTime;
        if (now < nextLook) return;
        var runtime = EngineRuntime.Current;
        if (secondTap is not null)
        {
            TapOn(runtime, secondTap);
            secondTap = null;
            nextLook = pace.After(now);
            return;
        }
        var plan = !ReadScreen(runtime) ? null
            : LessonScreen.Read(runtime) is { } lesson ? LessonTap(runtime, lesson)
            : planner!.Next(screen);
        if (plan is not { } tap)
        {
            nextLook = now + LookAgainSeconds;
            return;
        }
        TapOn(runtime, tap.Target);
        if (tap.Double)
        {
            secondTap = tap.Target;
            pace.After(now);
            nextLook = now + DoubleTapGap;
        }
        else nextLook = pace.After(now);
    }

    /// <summary>Reads the level on screen, with the recipes of its restaurant learnt once; false when no level shows.</summary>
    private bool ReadScreen(EngineRuntime runtime)
    {
        if (FoodStages.instance is not { } book || book.CurrentSection() is not { } section) return false;
        if (!ReferenceEquals(section, plannedFor))
        {
            planner = new AutoplayPlanner(new RecipeKnowledge(section));
            DishPictures.Learn(section);
            plannedFor = section;
        }
        return screen.Read(runtime);
    }

    /// <summary>While a lesson step shows, the tap goes where its cut-out is open, on what lies under its middle; otherwise it waits.</summary>
    private static PlannedTap? LessonTap(EngineRuntime runtime, LessonScreen lesson) =>
        lesson.WantsTap && runtime.Pointer.TargetAt(lesson.CutOutMiddle) is { } target ? new PlannedTap(target.GameObject, lesson.DoubleTap) : null;

    private void TapOn(EngineRuntime runtime, GameObject target)
    {
        if (!target.IsAlive()) return;
        hand.Tap(runtime, target);
        Taps++;
    }
}
