/*
 * Works the settings popup inside a running level and checks volumes, switches, links and closing.
 * LevelWithSettings starts the level and opens the popup; the tests then drag, tap or raise key
 * events, and compare the stored Prefs values with the live audio sources and the labels. Links
 * are read back from the logging address opener, so nothing leaves the test. Link settings are
 * static and are restored after each use.
 */
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Offers.Settings;
using Plattery.Platform;
using Plattery.Tests.Core;
using Plattery.Tests.Flow;

namespace Plattery.Tests.Offers;

public sealed class SettingsPopupTests
{
    private const string Popup = "Canvas/Settings/";

    private static FlowFixture LevelWithSettings()
    {
        var level = new FlowFixture(new TestLevel());
        UiRoot.Open(SettingsNames.PopupPath);
        level.Host.StepSeconds(0.5);
        return level;
    }

    /// <summary>Presses on the slider at a fraction of its width and drags to another, as a player does.</summary>
    private static void Drag(HeadlessHost host, string slider, float from, float to)
    {
        var track = host.Find(slider)!;
        float width = track.Size.X * track.WorldScale.X;
        // Fractions count from the left edge while Position is the middle: on a track 200 wide,
        // 0.25 lies 50 left of it. The width is scaled to world units first, because the point is
        // converted from world to canvas.
        Vector2 At(float fraction) => PointerRouter.WorldToCanvas(track.Position + new Vector3((fraction - 0.5f) * width, 0, 0));
        host.Runtime.Pointer.Press(At(from));
        host.Runtime.Pointer.Move(At((from + to) / 2));
        host.Runtime.Pointer.Release(At(to));
    }

    [Fact]
    public void DraggingTheSlidersStoresTheVolumesAndThePlayingSourcesFollowAtOnce()
    {
        var level = LevelWithSettings();
        var music = BackgroundMusic.Instance!.audioSource!;
        // The loop starts before the drag, so its volume can only follow if the slider reaches
        // sources that are already playing.
        var loop = SoundManager.PlayLoopSound(level.Canvas, "Sound/sizzle");

        // The press lands far from the target, so the stored 0.25 must come from the release and
        // not from the press at 0.9 or the move through 0.575.
        Drag(level.Host, Popup + SettingsNames.MusicSlider, 0.9f, 0.25f);
        Drag(level.Host, Popup + SettingsNames.SoundSlider, 0.1f, 0.5f);

        Assert.Equal(0.25f, Prefs.GetFloat("VolumeMusic"), 2);
        Assert.Equal(0.25f, music.Volume, 2);
        Assert.Equal(0.5f, Prefs.GetFloat("VolumeSound"), 2);
        Assert.Equal(0.5f, loop.Volume, 2);
        // The click source is read only after a click has been played at the new volume.
        SoundManager.instance.SoundButtonClick();
        Assert.Equal(0.5f, SoundManager.instance.audio!.Volume, 2);
    }

    [Fact]
    public void TheMusicKeptAtZeroStartsTheNextSceneSilentAndTheSlidersShowTheStoredVolumes()
    {
        var level = LevelWithSettings();
        level.Host.Find(Popup + SettingsNames.MusicSlider)!.GetComponent<Slider>()!.Value = 0f;
        Assert.Equal(0f, BackgroundMusic.Instance!.audioSource!.Volume);

        // The scene is loaded again and Instance is read anew, so a volume of 0 here must have
        // come from what was kept.
        level.Host.LoadScene(FlowFixture.Scene);
        level.Host.StepFrames(1);
        Assert.Equal(0f, BackgroundMusic.Instance!.audioSource!.Volume);

        // Written straight to the store without touching a slider, so the popup can show 0.7 only
        // by reading Prefs when it opens.
        Prefs.SetFloat("VolumeSound", 0.7f);
        UiRoot.Open(SettingsNames.PopupPath);
        level.Host.StepFrames(1);
        Assert.Equal(0f, level.Host.Find(Popup + SettingsNames.MusicSlider)!.GetComponent<Slider>()!.Value);
        Assert.Equal(0.7f, level.Host.Find(Popup + SettingsNames.SoundSlider)!.GetComponent<Slider>()!.Value, 3);
    }

    [Fact]
    public void TheSwitchButtonsAndTheKeysTurnSoundAndMusicOffAndShowIt()
    {
        var level = LevelWithSettings();
        var music = BackgroundMusic.Instance!.audioSource!;
        Text Label(string path) => level.Host.Find(Popup + path + "/Label")!.GetComponent<Text>()!;

        Assert.True(level.Host.Tap(Popup + SettingsNames.MusicSwitch));
        // Music goes off by the button and sound by the key, so both routes are shown to update
        // the labels of an open popup.
        KeyEvents.RaiseSoundToggle();

        Assert.False(music.IsPlaying);
        Assert.Equal(SettingSoundMusic.OffLabel, Label(SettingsNames.MusicSwitch).Value);
        Assert.Equal(SettingSoundMusic.OffLabel, Label(SettingsNames.SoundSwitch).Value);
        Assert.Equal(0f, SettingSoundMusic.volumSound);

        KeyEvents.RaiseMusicToggle();
        Assert.True(music.IsPlaying);
        Assert.Equal(SettingSoundMusic.OnLabel, Label(SettingsNames.MusicSwitch).Value);
    }

    [Theory]
    [InlineData(SettingsNames.Support, "mailto:help@plattery.example?subject=Support%20for%20Plattery&body=Let%20Us%20Know%20if%20you%20encounter%20any%20issues!")]
    [InlineData(SettingsNames.Privacy, "https://plattery.example/privacy")]
    [InlineData(SettingsNames.AdTerms, "https://plattery.example/ad-partner-terms")]
    public void EachLinkOpensExactlyItsEscapedAddress(string button, string address)
    {
        var level = LevelWithSettings();
        string kept = GameLinks.EMAIL_LINK;
        // Set for each row, though only the support link contains it, so that the expected mail
        // address does not depend on the configured one.
        GameLinks.EMAIL_LINK = "help@plattery.example";
        try
        {
            Assert.True(level.Host.Tap(Popup + button));
        }
        finally
        {
            GameLinks.EMAIL_LINK = kept;
        }

        Assert.Equal(new[] { address }, ((LoggedAddressOpener)PlatformServices.Addresses).Opened);
    }

    /// <summary>
    /// An address that brings its own query, contains a line break or is empty must end in exactly
    /// one log line about the support mail and no opened address.
    /// </summary>
    [Theory]
    [InlineData("help@plattery.example?bcc=spy@else.example")]
    [InlineData("help@plattery.example\r\nBcc: spy@else.example")]
    [InlineData("")]
    public void AMalformedSupportAddressSettingStartsNoMail(string setting)
    {
        var level = LevelWithSettings();
        string kept = GameLinks.EMAIL_LINK;
        GameLinks.EMAIL_LINK = setting;
        try
        {
            var log = CoreFixture.LogDuring(() => Assert.True(level.Host.Tap(Popup + SettingsNames.Support)));
            Assert.Single(log, line => line.Contains("support mail", StringComparison.Ordinal));
        }
        finally
        {
            GameLinks.EMAIL_LINK = kept;
        }

        Assert.Empty(((LoggedAddressOpener)PlatformServices.Addresses).Opened);
    }

    /// <summary>
    /// A space becomes %20 and not +, since mail programs take + literally. Reserved signs are
    /// escaped too, and accented letters go byte by byte in UTF-8, so è gives %C3%A8.
    /// </summary>
    [Theory]
    [InlineData("Support for Plattery", "Support%20for%20Plattery")]
    [InlineData("a+b & c=d?", "a%2Bb%20%26%20c%3Dd%3F")]
    [InlineData("Crème brûlée", "Cr%C3%A8me%20br%C3%BBl%C3%A9e")]
    public void TheMailTextIsEscapedWithPercentTwentyForSpaces(string text, string escaped) =>
        Assert.Equal(escaped, Settings.MyEscapeURL(text));

    [Fact]
    public void TheCloseButtonRemovesThePopup()
    {
        var level = LevelWithSettings();
        Assert.True(level.Host.Tap(Popup + SettingsNames.Close));
        level.Host.StepFrames(1);
        Assert.Null(level.Host.Find("Canvas/Settings"));
    }
}
