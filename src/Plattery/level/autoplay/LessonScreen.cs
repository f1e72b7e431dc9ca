using System.Numerics;
using Plattery.Engine;
using Plattery.Flow.Tutorial;

namespace Plattery.Level.Autoplay;

/// <summary>
/// A lesson step as a newcomer sees it: the dimmed screen, and when the step wants a tap, the gold-framed
/// cut-out with the hand beside it and its sentence. A step that only explains or still waits for a customer
/// shows no hand and wants no tap.
/// </summary>
public readonly record struct LessonScreen(bool WantsTap, Vector2 CutOutMiddle, bool DoubleTap)
{
    /// <summary>A sentence with this in it asks for two quick taps.</summary>
    public const string DoubleTapWord = "double-tap";

    /// <summary>The lesson step on screen, or none while no lesson dims the screen.</summary>
    public static LessonScreen? Read(EngineRuntime runtime)
    {
        var lesson = runtime.Find(ScreenPaths.Canvas + "/" + TutorialNames.Controller);
        if (lesson?.Find(TutorialNames.Overlay) is not { ActiveInHierarchy: true }) return null;
        var hand = lesson.Find(TutorialNames.Hand);
        var cover = lesson.Find(TutorialNames.Cover);
        bool wantsTap = hand is { ActiveInHierarchy: true } && cover is not { ActiveInHierarchy: true } && EdgesShown(lesson);
        if (!wantsTap) return new LessonScreen(false, Vector2.Zero, false);
        // The top edge runs along the cut-out's middle column, the left edge along its middle row.
        var middle = new Vector2(PointerRouter.WorldToCanvas(lesson.Find(TutorialNames.Edges[0])!.Position).X,
            PointerRouter.WorldToCanvas(lesson.Find(TutorialNames.Edges[2])!.Position).Y);
        string sentence = lesson.Find(TutorialNames.BannerText)?.GetComponent<Text>()?.Value ?? "";
        return new LessonScreen(true, middle, sentence.Contains(DoubleTapWord, StringComparison.OrdinalIgnoreCase));
    }

    private static bool EdgesShown(GameObject lesson)
    {
        foreach (var edge in TutorialNames.Edges)
            if (lesson.Find(edge) is not { ActiveInHierarchy: true }) return false;
        return true;
    }
}
