using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>Builds a scene's lesson under its UI root: the controller, one step object per step and the overlay.</summary>
public static class TutorialLayout
{
    private static readonly Color Dim = new(20, 12, 16, 190);
    private static readonly Color Edge = new(255, 214, 74);

    /// <summary>Adds the lesson of the named scene, if it has one; the controller keeps itself on top of the UI root.</summary>
    public static TutorialController? AddTo(GameObject canvas, string scene)
    {
        if (!LessonFile.Lessons.TryGetValue(scene, out var list)) return null;
        var root = UiKit.Node(canvas, TutorialNames.Controller);
        var controller = root.AddComponent<TutorialController>();
        controller.MapTutorial = list.Kind == LessonKind.Map;
        controller.InteriorTutorial = list.Kind == LessonKind.Interior;
        controller.Tutorial = list.Steps.Select(step => StepObject(root, step)).ToArray();
        controller.Overlay = BuildOverlay(root, controller);
        return controller;
    }

    private static TutorialChild StepObject(GameObject root, LessonStep step)
    {
        var node = UiKit.Node(root, TutorialNames.StepName(step.Number));
        var child = node.AddComponent<TutorialChild>();
        child.Step = step;
        child.forceNextTutorial = step.Has(LessonFlags.ForceNext);
        if (step.Press is { } path)
        {
            var trigger = node.AddComponent<TriggerClick>();
            trigger.ButtonPath = path;
            child.CustomTutorialEvent = trigger.triggerTheClick;
        }
        node.SetActive(false);
        return child;
    }

    private static TutorialOverlay BuildOverlay(GameObject root, TutorialController controller)
    {
        var node = UiKit.Node(root, TutorialNames.Overlay);
        var overlay = node.AddComponent<TutorialOverlay>();
        overlay.controller = controller;
        overlay.Bands = TutorialNames.Bands.Select(path => Band(node, path[(TutorialNames.Overlay.Length + 1)..], Dim)).ToArray();
        overlay.Cover = Band(node, TutorialNames.Cover[(TutorialNames.Overlay.Length + 1)..], new Color(0, 0, 0, 0));
        overlay.Edges = TutorialNames.Edges.Select(path => UiKit.Picture(node, path[(TutorialNames.Overlay.Length + 1)..], "", 0, 0, 0, 0, Edge).GameObject).ToArray();
        overlay.Hand = UiKit.Picture(node, "Hand", TutorialNames.HandSprite, 0, 0, TutorialOverlay.HandSize, TutorialOverlay.HandSize).GameObject;
        var banner = UiKit.Picture(node, "Banner", "UI/panel_dark", 0, 0, 1400, TutorialOverlay.BannerHeight);
        overlay.Banner = banner.GameObject;
        overlay.BannerText = UiKit.Label(banner.GameObject, "Text", "", 58, 0, 2, 1340, 110, Color.White, outline: true);
        // Nothing of the overlay stands over the scene until a step shows.
        node.SetActive(false);
        return overlay;
    }

    private static GameObject Band(GameObject parent, string name, Color tint)
    {
        // A plain fill, not a picture: the bands change size with every step.
        var band = UiKit.Picture(parent, name, "", 0, 0, 1920, 1080, tint);
        band.BlocksTaps = true;
        return band.GameObject;
    }
}
