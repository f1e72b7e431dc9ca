/*
 * Checks that a music volume set with the settings slider outlives the game that set it. Each
 * start points the static Prefs at the same temporary directory and builds a new headless game on
 * the map, and Prefs.Close between the two plays the part of quitting. After the second start the
 * volume is read both from the map music and from the reopened slider.
 */
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map;
using Plattery.Offers.Settings;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public sealed class KeptVolumeTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("plattery-volume-").FullName;

    public KeptVolumeTests() => CoreFixture.Reset();

    public void Dispose()
    {
        // Prefs leaves the file store first, so it no longer points into the directory deleted
        // next.
        Prefs.UseMemory();
        Directory.Delete(dataDir, recursive: true);
    }

    private HeadlessHost StartOnTheMap()
    {
        Prefs.UseFile(dataDir);
        LevelStart.MarkLessonsDone();
        var host = PlatteryGame.CreateHeadless(seed: 4);
        host.LoadScene(MapPaths.Scene);
        host.StepFrames(2);
        return host;
    }

    [Fact]
    public void AMusicVolumeSetInTheSettingsIsKeptAfterQuitting()
    {
        var host = StartOnTheMap();
        Assert.True(host.Tap("Canvas/" + MapPaths.TopMenu + "/" + SettingsNames.MapButton));
        host.StepSeconds(0.5);
        host.Find("Canvas/" + SettingsNames.Root + "/" + SettingsNames.MusicSlider)!.GetComponent<Slider>()!.Value = 0.3f;
        Prefs.Close();

        var again = StartOnTheMap();
        Assert.Equal(0.3f, SoundMap.instance!.MapMusic!.Volume, 3);
        Assert.True(again.Tap("Canvas/" + MapPaths.TopMenu + "/" + SettingsNames.MapButton));
        again.StepSeconds(0.5);
        Assert.Equal(0.3f, again.Find("Canvas/" + SettingsNames.Root + "/" + SettingsNames.MusicSlider)!.GetComponent<Slider>()!.Value, 3);
    }
}
