namespace Plattery.Flow.Tutorial;

/// <summary>Which of the three kinds of lesson a step list teaches.</summary>
public enum LessonKind
{
    Game,
    Map,
    Interior,
}

/// <summary>Where the pointing hand sits beside its target; it points toward the target from there.</summary>
public enum HandSide
{
    Below,
    Above,
    Left,
    Right,
}

/// <summary>
/// One step of a lesson: the object to tap, the sentence shown, where the hand sits, the step the tap
/// shows next, and how the tap is taken. BannerY, when given, is the height of the sentence's centre on the
/// 1920 by 1080 canvas, from its top, for a screen where the usual places would cover something the player reads.
/// ResumeFrom, when given, is the step a lesson coming back to this one on a later visit of its scene shows first,
/// its tap then leading here: this step's target lies in a popup that the new visit has not opened yet.
/// </summary>
public sealed record LessonStep(int Number, int Level, string Target, string Text, HandSide Hand, int Next, LessonFlags Flags,
    string? Press = null, float? BannerY = null, int? ResumeFrom = null)
{
    public bool Has(LessonFlags flag) => (Flags & flag) == flag;
}

[Flags]
public enum LessonFlags
{
    None = 0,

    /// <summary>The tap ends the lesson.</summary>
    Hide = 1,

    /// <summary>The tap also lets the next customer come.</summary>
    ReleaseNewCustomer = 2,

    /// <summary>Only a double tap on the plate counts.</summary>
    DoubleTap = 4,

    /// <summary>The step acts by itself a few seconds after it shows: a step that only explains.</summary>
    AutoHide = 8,

    /// <summary>The tap is only taken once a customer waits at the counter.</summary>
    WaitForCustomer = 16,

    /// <summary>The tap stores a resume flag, so a restart of the game comes back to the step it shows.</summary>
    StartFromNext = 32,

    /// <summary>Any tap while the step shows goes on to the next step of the list.</summary>
    ForceNext = 64,

    /// <summary>A target that is not shown (a booster with none left) passes the step on at once.</summary>
    SkipWhenHidden = 128,

    /// <summary>The step passes by itself once its target has been out and is gone: a coin pile that collects itself.</summary>
    PassWhenGone = 256,

    /// <summary>An explaining step whose target still takes the player's tap, which moves the lesson on as well.</summary>
    TapThrough = 512,
}

/// <summary>The steps of one scene, indexed by step number from 0.</summary>
public sealed record LessonList(string Scene, LessonKind Kind, IReadOnlyList<LessonStep> Steps)
{
    public LessonStep? Step(int number) => number >= 0 && number < Steps.Count ? Steps[number] : null;

    /// <summary>The steps a lesson takes from its first step, following each tap's next step until the tap that ends it.</summary>
    public IEnumerable<LessonStep> Walk(int first)
    {
        for (var step = Step(first); step is not null; step = step.Has(LessonFlags.Hide) ? null : Step(step.Next))
            yield return step;
    }
}
