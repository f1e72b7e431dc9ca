/*
 * Checks how the stored volumes and the music and sound switches reach the audio sources of a
 * level. Tests write to Prefs or raise key events, then read the level's BackgroundMusic, the
 * shared SoundManager source or the SoundSettings values. Music and effects have separate switches
 * and volumes, so changing one must leave the other alone. Stored settings are picked up when a
 * level starts, which is why several tests load the scene a second time.
 */
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Tests.Flow;

public sealed class SoundSettingsTests
{
    /// <summary>
    /// Steps one frame and then reads the static instance. Call it again after each scene load,
    /// since an earlier result belongs to the scene that was replaced.
    /// </summary>
    private static BackgroundMusic LevelMusic(FlowFixture level)
    {
        level.Host.StepFrames(1);
        return BackgroundMusic.Instance!;
    }

    /// <summary>
    /// Values outside the range go to the nearer end, so -0.5 reads 0 and 1.7 reads 1. NaN has no
    /// nearer end and reads as full volume.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void AStoredVolumeReadsWithinZeroToOne(float stored, float reads)
    {
        var level = new FlowFixture(new TestLevel());
        Prefs.SetFloat("VolumeSound", stored);
        Prefs.SetFloat("VolumeMusic", stored);
        level.Host.LoadScene(FlowFixture.Scene);
        var music = LevelMusic(level);

        Assert.Equal(reads, SettingSoundMusic.getSoundVolume());
        Assert.Equal(reads, SettingSoundMusic.getMusicVolume());
        Assert.Equal(reads, music.audioSource!.Volume);
    }

    [Fact]
    public void TheLevelStartsItsMusicAtTheStoredVolumeAndAFirstStartPlaysAtFullVolume()
    {
        var first = LevelMusic(new FlowFixture(new TestLevel()));
        Assert.True(first.audioSource is { IsPlaying: true, Loop: true, IsMusic: true, Volume: 1f });
        Assert.Equal(1f, SettingSoundMusic.volumSound);

        Prefs.UseMemory();
        Prefs.SetFloat("VolumeMusic", 0.3f);
        Prefs.SetFloat("enabledSound", 1);
        var level = new FlowFixture(new TestLevel());
        // The volume is stored again after the fixture is built and the scene reloaded, so the
        // level under test starts with 0.3 in the store.
        Prefs.SetFloat("VolumeMusic", 0.3f);
        level.Host.LoadScene(FlowFixture.Scene);
        var music = LevelMusic(level);
        Assert.Equal(0.3f, music.audioSource!.Volume, 3);
    }

    [Fact]
    public void TheMusicSwitchIsKeptAndALevelWithTheMusicOffStartsSilent()
    {
        var level = new FlowFixture(new TestLevel());
        var music = LevelMusic(level);

        KeyEvents.RaiseMusicToggle();
        // The switch pauses the music and stores 0, and the reload below then shows that the
        // stored value alone keeps a new level silent.
        Assert.Equal(PlaybackState.Paused, music.audioSource!.State);
        Assert.Equal(0f, Prefs.GetFloat("enabledSound"));
        Assert.Equal(0f, BackgroundMusic.isEnabledSound);

        level.Host.LoadScene(FlowFixture.Scene);
        var next = LevelMusic(level);
        Assert.False(next.audioSource!.IsPlaying);

        next.ClickSound();
        Assert.True(next.audioSource.IsPlaying);
        Assert.Equal(1f, Prefs.GetFloat("enabledSound"));
    }

    [Fact]
    public void TheSoundKeySilencesEffectsAlreadyPlayingAndTheNextOnesUntilPressedAgain()
    {
        var level = new FlowFixture(new TestLevel());
        Prefs.SetFloat("VolumeSound", 0.6f);
        // This loop starts before the key is pressed, so it stands for effects already playing,
        // while the button click after the key stands for the next ones.
        var loop = SoundManager.PlayLoopSound(level.Canvas, "Sound/sizzle");
        var music = LevelMusic(level);

        KeyEvents.RaiseSoundToggle();
        SoundManager.instance.SoundButtonClick();
        Assert.Equal(0f, loop.Volume);
        Assert.Equal(0f, SoundManager.instance.audio!.Volume);
        Assert.Equal(1f, music.audioSource!.Volume);
        Assert.True(music.audioSource.IsPlaying);

        KeyEvents.RaiseSoundToggle();
        SoundManager.instance.SoundButtonClick();
        // Switching back on returns both sources to the stored 0.6 and not to full volume.
        Assert.Equal(0.6f, loop.Volume, 3);
        Assert.Equal(0.6f, SoundManager.instance.audio!.Volume, 3);
    }

    [Fact]
    public void MusicHeldByThePausePopupStaysHeldWhenTheSoundOrAVolumeChanges()
    {
        var level = new FlowFixture(new TestLevel());
        var music = LevelMusic(level).audioSource!;
        Plattery.Core.GameSetting._gameState = Plattery.Core.GameSetting.GameState.isPause;
        Time.TimeScale = 0f;
        level.Show(level.Popups.Pause);
        Assert.Equal(PlaybackState.Paused, music.State);

        KeyEvents.RaiseSoundToggle();
        SoundSettings.SetMusicVolume(0.4f);

        // The new volume has to reach the source without resuming it, or music would play behind
        // the pause popup.
        Assert.Equal(PlaybackState.Paused, music.State);
        Assert.Equal(0.4f, music.Volume, 3);
    }

    [Fact]
    public void AStoredSwitchOfAnotherKindStillReads()
    {
        Prefs.UseMemory();
        Prefs.SetInt("enabledSound", 0);
        Assert.False(SoundSettings.MusicOn);
        // Text that is no number counts as switched on, whereas a 0 stored as an integer above
        // still reads as off.
        Prefs.SetString("enabledSound", "garbage");
        Assert.True(SoundSettings.MusicOn);
        Prefs.SetFloat("enabledEffects", 0);
        Assert.False(SoundSettings.EffectsOn);
    }
}
