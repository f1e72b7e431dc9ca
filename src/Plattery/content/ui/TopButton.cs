using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>
/// Finds the button a key stands for on the popup on top: the last one drawn among those a tap at their
/// middle would reach, so a button under another popup's dimmer is never chosen. The default button is the
/// green one; a close button is named for it.
/// </summary>
public static class TopButton
{
    public const string DefaultSprite = "UI/button_green";

    public static Button? Default(EngineRuntime runtime) => Find(runtime, b => b.GetComponent<Image>()?.Sprite == DefaultSprite);

    public static Button? Close(EngineRuntime runtime) => Find(runtime, b => b.Name.Contains("Close", StringComparison.OrdinalIgnoreCase));

    public static Button? Find(EngineRuntime runtime, Func<Button, bool> wanted)
    {
        Button? found = null;
        foreach (var root in runtime.Roots)
            foreach (var button in root.GetComponentsInChildren<Button>())
                if (button.IsActiveAndEnabled && button.Interactable && wanted(button)
                    && runtime.Pointer.TargetAt(PointerRouter.WorldToCanvas(button.GameObject.Position)) == button)
                    found = button;
        return found;
    }

    /// <summary>A press and release at the button's middle, queued like the mouse's, so it is pressed as a click presses it.</summary>
    public static void Tap(EngineRuntime runtime, Button button)
    {
        var point = PointerRouter.WorldToCanvas(button.GameObject.Position);
        runtime.Input.Press(point);
        runtime.Input.Release(point);
    }
}
