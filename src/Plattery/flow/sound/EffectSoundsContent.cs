using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>Lends the sound-effects player to the core, whose popups and rewards play its click and chime.</summary>
public sealed class EffectSoundsContent : IGameContent, IEffectSounds
{
    public void Register(ResourceRegistry resources, SceneManager scenes) => EffectSounds.Player = this;

    public void SoundButtonClick() => SoundManager.instance.SoundButtonClick();

    public void Sound_CollectGem() => SoundManager.instance.Sound_CollectGem();
}
