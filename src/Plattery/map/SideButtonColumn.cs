using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Map;

/// <summary>The column of round map buttons on the left edge, top to bottom in the order features add them.</summary>
public sealed class SideButtonColumn : Component
{
    public const float ButtonSize = 132;
    public const float Spacing = 150;

    /// <summary>Adds a round button with an icon and a short caption under it; returns the button.</summary>
    public Button Add(string name, string icon, string caption, Action onClick)
    {
        float y = -GameObject.ChildCount * Spacing;
        var button = UiKit.Button(GameObject, name, "UI/button_round", "", 0, y, ButtonSize, ButtonSize, onClick);
        UiKit.Picture(button.GameObject, "Icon", icon, 0, 6, ButtonSize * 0.6f, ButtonSize * 0.6f);
        if (caption.Length > 0)
            UiKit.Label(button.GameObject, "Caption", caption, 28, 0, -ButtonSize / 2 + 4, ButtonSize + 40, 40, Engine.Color.White, outline: true);
        return button;
    }
}
