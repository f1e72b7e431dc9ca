using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Content.Core;

/// <summary>A popup that its close button removes, with the button click sound.</summary>
public sealed class ClosablePopup : Component
{
    public void Close()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
