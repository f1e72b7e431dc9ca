/*
 * Drives the demo scene through a headless host, tapping objects by path and stepping time by
 * hand, then reads the state of their components.
 */
using Plattery.Content.Scenes;
using Plattery.Engine;

namespace Plattery.Tests.Content;

public class DemoSceneTests
{
    [Fact]
    public void TheTapMeButtonPlaysItsSoundAndWobbles()
    {
        var host = PlatteryGame.CreateHeadless(seed: 1);
        host.LoadScene(DemoScene.Name);
        var button = host.Find("Demo/Play")!;
        var sound = button.GetComponent<AudioSource>()!;

        // Tap reports whether something took it; the frame stepped afterwards lets the button's
        // reaction begin before it is inspected.
        Assert.True(host.Tap("Demo/Play"));
        host.StepFrames(1);

        Assert.Equal(1, sound.PlayCount);
        Assert.NotNull(sound.Clip);
        Assert.True(button.GetComponent<ParticleEffect>()!.IsPlaying);
        // The wobble is caught while the button is shrunk, and a second later the scale must be
        // back at 1 to three decimals.
        Assert.True(button.LocalScale.X < 1f);
        host.StepSeconds(1);
        Assert.Equal(1f, button.LocalScale.X, 3);
    }

    [Fact]
    public void TheMusicButtonTogglesALoopingMusicSource()
    {
        var host = PlatteryGame.CreateHeadless(seed: 1);
        host.LoadScene(DemoScene.Name);
        var music = host.Find("Demo/Music")!.GetComponent<AudioSource>()!;

        host.Tap("Demo/Music");
        Assert.True(music is { IsPlaying: true, Loop: true, IsMusic: true });
        // While music plays, the label names what the next tap will do, not the current state.
        Assert.Equal("Music off", host.Find("Demo/Music/Label")!.GetComponent<Text>()!.Value);
        host.Tap("Demo/Music");
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void EveryPictureOfTheDemoIsRegistered()
    {
        var host = PlatteryGame.CreateHeadless(seed: 1);
        host.LoadScene(DemoScene.Name);
        var resources = host.Runtime.Resources;
        // The path is passed as the assertion message, so a failure names the missing sprite.
        foreach (var image in host.Find("Demo")!.GetComponentsInChildren<Image>())
            Assert.True(resources.HasSprite(image.Sprite!), image.Sprite);
        foreach (var effect in host.Find("Demo")!.GetComponentsInChildren<ParticleEffect>())
            Assert.True(resources.HasSprite(effect.Sprite), effect.Sprite);
    }
}
