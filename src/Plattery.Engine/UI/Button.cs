namespace Plattery.Engine;

/// <summary>A tap target over the object's size that runs its click actions when tapped.</summary>
public sealed class Button : Component
{
    private Action? clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Adds a click action. Bind template buttons to component methods so copies call their own components.</summary>
    public Button OnClick(Action action)
    {
        clicked += action;
        return this;
    }

    public void ClearClicks() => clicked = null;

    public void Click()
    {
        if (Interactable) clicked?.Invoke();
    }
}
