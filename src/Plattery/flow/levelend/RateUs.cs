using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Platform;

namespace Plattery.Flow.LevelEnd;

/// <summary>The rating prompt of every fifth won level; an answer, rate or no, stops it for good.</summary>
public sealed class RateUs : Component
{
    public const string AnsweredKey = "Rating";

    public void rateApp()
    {
        SoundManager.instance.SoundButtonClick();
        Prefs.SetInt(AnsweredKey, 1);
        AddressGate.Open(GameLinks.RATING_LINK);
        GameObject.Destroy(GameObject);
    }

    public void hateApp()
    {
        SoundManager.instance.SoundButtonClick();
        Prefs.SetInt(AnsweredKey, 1);
        GameObject.Destroy(GameObject);
    }

    /// <summary>Later: the prompt comes again on a later fifth level.</summary>
    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
