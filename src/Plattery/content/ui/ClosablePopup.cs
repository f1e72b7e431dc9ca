using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Content.Ui;

/// <summary>A popup that its close button removes, with the button click sound.</summary>
public sealed class ClosablePopup : Component
{
    public void Close()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
