using Plattery.Engine;

namespace Plattery.Tests.Engine;

/// <summary>A save that cannot be written keeps the game running, the last good file and the changes, and tells the player once.</summary>
public sealed class PrefsSaveFailureTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("plattery-save-").FullName;

    public PrefsSaveFailureTests() => Prefs.UseMemory();

    public void Dispose()
    {
        Prefs.UseMemory();
        Directory.Delete(_dataDir, recursive: true);
    }

    private string PrefsPath => Path.Combine(_dataDir, "prefs.json");

    private static List<string> Notices()
    {
        var notices = new List<string>();
        while (Prefs.TakeNotice() is { } notice) notices.Add(notice);
        return notices;
    }

    [Fact]
    public void AFailedSaveKeepsTheGoodFileRetriesAndTellsThePlayerOncePerRunOfFailures()
    {
        Prefs.UseFile(_dataDir);
        Prefs.SetInt("Coins", 5);
        Assert.True(Prefs.Save());
        string good = File.ReadAllText(PrefsPath);
        var blocker = Directory.CreateDirectory(PrefsPath + ".tmp");

        Prefs.SetInt("Coins", 9);
        Assert.False(Prefs.Save());
        Prefs.Tick(Prefs.AutosaveDelaySeconds);

        Assert.Equal(good, File.ReadAllText(PrefsPath));
        Assert.True(Prefs.IsDirty);
        var notice = Assert.Single(Notices());
        Assert.StartsWith("Progress could not be saved: ", notice);

        blocker.Delete();
        Prefs.Tick(Prefs.AutosaveDelaySeconds);
        Assert.False(Prefs.IsDirty);
        Assert.Contains("\"int\": 9", File.ReadAllText(PrefsPath));

        Directory.CreateDirectory(PrefsPath + ".tmp");
        Prefs.SetInt("Coins", 11);
        Assert.False(Prefs.Save());
        Assert.Single(Notices());
    }

    [Fact]
    public void AForcedSaveWithNothingChangedIsRetriedWhenItFails()
    {
        Prefs.UseFile(_dataDir);
        Directory.CreateDirectory(PrefsPath + ".tmp");

        Assert.False(Prefs.Save());

        Assert.True(Prefs.IsDirty);
        Directory.Delete(PrefsPath + ".tmp");
        Prefs.Tick(Prefs.AutosaveDelaySeconds);
        Assert.True(File.Exists(PrefsPath));
    }
}
