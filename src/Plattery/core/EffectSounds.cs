namespace Plattery.Core;

/// <summary>The sound effects that the core's own popups and rewards ask for.</summary>
public interface IEffectSounds
{
    void SoundButtonClick();
    void Sound_CollectGem();
}

/// <summary>
/// Where the core finds the game's sound-effects player, which lives in the sound feature above it. The sound
/// feature puts its player here when the game starts; until then the core stays silent.
/// </summary>
public static class EffectSounds
{
    public static IEffectSounds? Player { get; set; }
}
