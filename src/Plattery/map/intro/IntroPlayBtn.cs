using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Sound;

namespace Plattery.Map.Intro;

/// <summary>The intro's play button: it takes the player to the map through the loading screen.</summary>
public sealed class IntroPlayBtn : Component
{
    public void LoadMap()
    {
        SoundManager.instance.SoundButtonClick();
        SceneTravel.LeaveTo(this, MapPaths.Scene);
    }
}
