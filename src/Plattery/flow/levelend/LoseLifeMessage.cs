using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Flow.LevelEnd;

/// <summary>Confirms leaving a level from the pause popup: leaving costs a life.</summary>
public sealed class LoseLifeMessage : Component
{
    public void goToMap()
    {
        SceneTravel.LeaveTo(this, SceneTravel.MapScene);
        PlayerLives.ConsumeOne();
    }

    /// <summary>Stays in the paused level.</summary>
    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
