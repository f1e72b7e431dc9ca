using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Offers.Wheel;

/// <summary>The wheel popup's own buttons: closing it and putting the prize panel away.</summary>
public sealed class WheelPopup : Component
{
    public GameObject? congrats;

    public void ClosePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }

    public void CollectReward()
    {
        SoundManager.instance.SoundButtonClick();
        congrats?.SetActive(false);
    }
}
