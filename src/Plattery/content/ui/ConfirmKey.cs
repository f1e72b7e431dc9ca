using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>Enter presses the default button of the popup on top, as a click would; with no popup it does nothing.</summary>
public sealed class ConfirmKey : Component
{
    protected override void OnEnable() => KeyEvents.ConfirmPressed += Confirm;

    protected override void OnDisable() => KeyEvents.ConfirmPressed -= Confirm;

    private static void Confirm()
    {
        var runtime = EngineRuntime.Current;
        if (runtime.Pointer.IsDown) return;
        if (TopButton.Default(runtime) is { } button) TopButton.Tap(runtime, button);
    }
}
