using Plattery.Engine;

namespace Plattery.Flow;

/// <summary>
/// Shows the sous-chef bundle on the win screen until the offers component, which grants it, replaces
/// this stand-in at the same template path. It can only be closed.
/// </summary>
public sealed class WinOfferStandIn : Component
{
    public void ClosePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
