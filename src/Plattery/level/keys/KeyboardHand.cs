using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Level.Autoplay;

namespace Plattery.Level.Keys;

/// <summary>
/// Presses the key for what the autoplay player chose, as a player at the keyboard would: the part's own key,
/// Space for a coin pile, Enter for a popup's default button. What has no key is counted and left untapped.
/// </summary>
public sealed class KeyboardHand : IAutoplayHand
{
    public int Keys { get; private set; }

    /// <summary>Taps that no key could make, with the name of the object.</summary>
    public List<string> Missed { get; } = new();

    public void Tap(EngineRuntime runtime, GameObject target)
    {
        if (KeyFor(runtime, target) is { } key)
        {
            Keys++;
            if (key.Character != '\0') runtime.Input.Character(key.Character);
            else runtime.Input.Key(key.Key);
        }
        else Missed.Add(target.Name);
    }

    private static (GameKey Key, char Character)? KeyFor(EngineRuntime runtime, GameObject target)
    {
        if (runtime.FindComponent<LevelKeys>() is { } keys)
            foreach (var (character, keyed) in keys.Keyed)
                if (keyed == target || target.Parent == keyed) return (GameKey.Character, character);
        if (target.GetComponent<CoinsEffect>() is not null) return (GameKey.CollectCoins, '\0');
        if (target.GetComponent<Button>() is { } button && TopButton.Default(runtime) == button) return (GameKey.Confirm, '\0');
        return null;
    }
}
