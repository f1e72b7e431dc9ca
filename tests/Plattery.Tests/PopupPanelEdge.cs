using System.Numerics;
using Plattery.Engine;

namespace Plattery.Tests;

/// <summary>
/// Checks where a popup's parts sit: inside its panel's drawn edge, and clear of a lesson's sentence. The panel picture leaves a sixteenth of its
/// height under its drawn edge, for its shadow, so a part reaching into it looks as if it hung over the edge.
/// </summary>
public static class PopupPanelEdge
{
    public readonly record struct Box(float Left, float Bottom, float Right, float Top);

    public static Box BoxOf(GameObject o)
    {
        var half = new Vector2(o.Size.X * o.WorldScale.X, o.Size.Y * o.WorldScale.Y) / 2;
        return new Box(o.Position.X - half.X, o.Position.Y - half.Y, o.Position.X + half.X, o.Position.Y + half.Y);
    }

    /// <summary>Fails naming the first of the popup's parts (paths under the popup's root) that reaches past the panel's drawn edge.</summary>
    public static void AssertInside(GameObject popup, params string[] parts)
    {
        var panel = BoxOf(popup.Find("Panel")!);
        float drawnBottom = panel.Bottom + (panel.Top - panel.Bottom) / 16;
        foreach (string part in parts)
        {
            var box = BoxOf(popup.Find(part)!);
            Assert.True(box.Bottom >= drawnBottom && box.Top <= panel.Top, $"{part} spans {box.Bottom}..{box.Top}, the panel {drawnBottom}..{panel.Top}");
            Assert.True(box.Left >= panel.Left && box.Right <= panel.Right, $"{part} spans {box.Left}..{box.Right}, the panel {panel.Left}..{panel.Right}");
        }
    }

    /// <summary>Fails naming the first of the parts (paths under <paramref name="root"/>) that the lesson's sentence covers.</summary>
    public static void AssertTheSentenceCoversNone(GameObject root, params string[] parts)
    {
        var banner = BoxOf(Plattery.Flow.Tutorial.TutorialController.instance!.Overlay!.Banner!);
        foreach (string part in parts)
        {
            var box = BoxOf(root.Find(part)!);
            bool apart = box.Right <= banner.Left || box.Left >= banner.Right || box.Top <= banner.Bottom || box.Bottom >= banner.Top;
            Assert.True(apart, $"the sentence ({banner.Bottom}..{banner.Top}) covers {part} ({box.Bottom}..{box.Top})");
        }
    }
}
