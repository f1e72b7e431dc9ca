using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Offers.Social;

/// <summary>The popup that shows what a social action paid.</summary>
public sealed class RewardPopup : Component
{
    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
