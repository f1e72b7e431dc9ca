using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>
/// Sizes a popup's texts to the text-size setting each time the popup shows. A text keeps its box; it wraps
/// within the box's width. A popup opened inside another sizes its own texts.
/// </summary>
public sealed class PopupTextSize : Component
{
    /// <summary>The scale the texts have now; kept as a number so a copy of the popup carries it.</summary>
    public float applied = 1f;

    protected override void OnEnable() => Apply(Accessibility.TextScale);

    public void Apply(float scale)
    {
        if (scale == applied) return;
        float factor = scale / applied;
        foreach (var text in GameObject.GetComponentsInChildren<Text>(includeInactive: true))
            if (text.GameObject.GetComponentInParent<PopupTextSize>() == this) text.FontSize *= factor;
        applied = scale;
    }
}
