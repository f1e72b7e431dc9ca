using Plattery.Engine;

namespace Plattery.Core;

/// <summary>A close button's action for a level popup: a click, and the popup carrying it is gone.</summary>
public sealed class LevelsController : Component
{
    public void closeLevelPopup()
    {
        EffectSounds.Player?.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
