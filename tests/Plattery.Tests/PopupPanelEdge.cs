using System.Numerics;
using Plattery.Engine;

namespace Plattery.Tests;

/// <summary>
/// Checks that a popup's parts sit inside its panel's drawn edge. The panel picture leaves a sixteenth of its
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
}
