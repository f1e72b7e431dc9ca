using Plattery.Engine;

namespace Plattery.Flow.Sound;

/// <summary>The sound shortcuts of a scene: M turns the music off or on, S the sound effects.</summary>
public sealed class SoundKeys : Component
{
    public const string Hint = "M: music on/off   S: sound on/off";

    protected override void OnEnable()
    {
        KeyEvents.MusicTogglePressed += SoundSettings.ToggleMusic;
        KeyEvents.SoundTogglePressed += SoundSettings.ToggleEffects;
    }

    protected override void OnDisable()
    {
        KeyEvents.MusicTogglePressed -= SoundSettings.ToggleMusic;
        KeyEvents.SoundTogglePressed -= SoundSettings.ToggleEffects;
    }
}
