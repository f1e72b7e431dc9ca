using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>Presses a button for the player when a lesson step asks for it, as if the player had pressed it.</summary>
public sealed class TriggerClick : Component
{
    /// <summary>The path of the button to press.</summary>
    public string ButtonPath = "";

    public void triggerTheClick()
    {
        if (EngineRuntime.Current.Find(ButtonPath)?.GetComponent<Button>() is { } button) button.Click();
    }
}
