using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Flow.LevelEnd;

/// <summary>
/// The pause popup. The level driver stops time and activates it; it animates on real time, holds the
/// music while it shows, and leaving the level from here costs a life.
/// </summary>
public sealed class PauseGame : Component
{
    public const string LeaveConfirmationPath = "Game/LoseLifeMessage";

    /// <summary>The part that pops in; the dimmer behind it stays full size.</summary>
    public GameObject? Panel;

    private readonly List<AudioSource> heldMusic = new();

    protected override void OnEnable()
    {
        PopIn.Play(Panel ?? GameObject);
        PauseMusic();
    }

    /// <summary>Back to the level. The popup is a scene object the next pause shows again, so it is hidden, not destroyed.</summary>
    public void ContinueGame()
    {
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        Time.TimeScale = 1f;
        SoundManager.instance.SoundButtonClick();
        ResumeMusic();
        GameObject.SetActive(false);
    }

    public void goToMap() => UiRoot.Open(LeaveConfirmationPath);

    public void replayLevel()
    {
        SoundManager.instance.SoundButtonClick();
        if (!PlayerLives.HasLife)
        {
            UiRoot.Open(GameLost.LifeRefillPath);
            return;
        }
        SceneTravel.Replay(this);
        PlayerLives.ConsumeOne();
    }

    private void PauseMusic()
    {
        heldMusic.Clear();
        foreach (var source in EngineRuntime.Current.Audio.Sources)
        {
            if (!source.IsMusic || !source.IsPlaying) continue;
            source.Pause();
            heldMusic.Add(source);
        }
    }

    private void ResumeMusic()
    {
        foreach (var source in heldMusic)
            if (source.IsAlive()) source.UnPause();
        heldMusic.Clear();
    }
}
