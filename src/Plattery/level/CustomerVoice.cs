using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Level;

/// <summary>A customer's one sound source: footsteps, greeting, complaint and eating, held with the game.</summary>
internal readonly struct CustomerVoice(PlayerController customer)
{
    public void Play(string clip, bool loop = false)
    {
        if (customer.characterSound is not { } source) return;
        source.SetClip(clip);
        source.Loop = loop;
        source.Volume = SettingSoundMusic.volumSound;
        source.Play();
    }

    public void FollowGameState()
    {
        if (customer.characterSound is not { } source) return;
        if (GameSetting.IsHeld) source.Pause();
        else source.UnPause();
    }
}
