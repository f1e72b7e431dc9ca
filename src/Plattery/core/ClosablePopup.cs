using Plattery.Engine;

namespace Plattery.Core;

/// <summary>A popup that its close button removes, with the button click sound.</summary>
public sealed class ClosablePopup : Component
{
    public void Close()
    {
        EffectSounds.Player?.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
