/*
 * Starts the game on a real save folder where writing must fail, and checks that play goes on and
 * that the player is told why for a limited time. The folder is a temporary one of the test's own.
 */
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Tests.Core;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("plattery-notice-").FullName;

    public SaveNoticeTests() => CoreFixture.Reset();

    public void Dispose()
    {
        // Prefs leaves the folder before it is deleted.
        Prefs.UseMemory();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Fact]
    public void AFirstStartWhoseSavesFailPlaysOnAndShowsWhyOnce()
    {
        Prefs.UseFile(_dataDir);
        // A directory that already holds the temporary file's name makes each attempt to write
        // that file fail.
        Directory.CreateDirectory(Path.Combine(_dataDir, "prefs.json.tmp"));
        var host = CoreFixture.HostWithCanvas();

        CoreFixture.Launch(host);
        host.StepSeconds(4);

        Assert.Equal(1000, GlobalFunctions.GetCoins());
        var banner = host.Find("Canvas/" + SaveNoticeBanner.ObjectName)!;
        Assert.Equal(SaveNoticeBanner.Title, banner.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.StartsWith("Progress could not be saved: ", banner.Find("Text")!.GetComponent<Text>()!.Value);
        Assert.False(File.Exists(Path.Combine(_dataDir, "prefs.json")));

        host.StepSeconds(10);
        Assert.Null(host.Find("Canvas/" + SaveNoticeBanner.ObjectName));
    }
}
