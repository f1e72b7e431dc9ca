/*
 * Drives the static Prefs store into failed saves by putting a folder where its temporary file
 * belongs, then checks the file on disk, the dirty flag and the notices meant for the player.
 * Small stores are saved during the call itself, while lowering BackgroundSaveBytes sends large
 * autosaves to a worker, whose outcome shows up on later ticks. Prefs is shared by the whole
 * process, so each test starts and ends on the memory store.
 */
using Plattery.Engine;

namespace Plattery.Tests.Engine;

/// <summary>A save that cannot be written keeps the game running, the last good file and the changes, and tells the player once.</summary>
public sealed class PrefsSaveFailureTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("plattery-save-").FullName;

    public PrefsSaveFailureTests() => Prefs.UseMemory();

    public void Dispose()
    {
        // Leaving the file store writes pending changes, so this must come before the directory is
        // deleted.
        Prefs.UseMemory();
        Prefs.BackgroundSaveBytes = Prefs.DefaultBackgroundSaveBytes;
        Directory.Delete(_dataDir, recursive: true);
    }

    private string PrefsPath => Path.Combine(_dataDir, "prefs.json");

    /// <summary>Ticks frames, as the game loop does, until the condition holds or the worker has had ample time.</summary>
    private static void PlayFramesUntil(Func<bool> condition, double frameSeconds)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Running out of time does not fail here; the caller's next assertions have to catch it.
        // The sleep gives the worker time to run between frames.
        while (!condition() && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            Prefs.Tick(frameSeconds);
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Taking a notice removes it, so a second call returns only what was raised since the first.
    /// </summary>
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
        // A save goes through prefs.json.tmp, so a folder of that name makes it fail before
        // prefs.json is touched.
        var blocker = Directory.CreateDirectory(PrefsPath + ".tmp");

        Prefs.SetInt("Coins", 9);
        Assert.False(Prefs.Save());
        // A full autosave delay brings on a second failed attempt, yet only one notice may come
        // out of the two.
        Prefs.Tick(Prefs.AutosaveDelaySeconds);

        Assert.Equal(good, File.ReadAllText(PrefsPath));
        Assert.True(Prefs.IsDirty);
        Assert.Equal(["Progress could not be saved: a folder named prefs.json.tmp is in the way"], Notices());

        blocker.Delete();
        Prefs.Tick(Prefs.AutosaveDelaySeconds);
        Assert.False(Prefs.IsDirty);
        Assert.Contains("\"int\": 9", File.ReadAllText(PrefsPath));

        // The successful save ended the run of failures, so this new failure earns a notice of its
        // own.
        Directory.CreateDirectory(PrefsPath + ".tmp");
        Prefs.SetInt("Coins", 11);
        Assert.False(Prefs.Save());
        Assert.Single(Notices());
    }

    [Fact]
    public void ALargeAutosaveIsWrittenFromASnapshotAndAChangeMadeMeanwhileIsSavedNext()
    {
        Prefs.BackgroundSaveBytes = 1024;
        Prefs.UseFile(_dataDir);
        Prefs.SetString("Blob", new string('b', 20_000));
        Prefs.SetInt("Coins", 5);

        Prefs.Tick(Prefs.AutosaveDelaySeconds);
        // The flag clears once the snapshot is taken, not when the bytes are on disk. That is why
        // the change to 6 can mark the store dirty again, and why an explicit Save comes before
        // the file is read.
        Assert.False(Prefs.IsDirty);
        Prefs.SetInt("Coins", 6);
        PlayFramesUntil(() => !Prefs.IsDirty, Prefs.AutosaveDelaySeconds);
        Assert.True(Prefs.Save());

        var saved = File.ReadAllText(PrefsPath);
        Assert.Contains("\"int\": 6", saved);
        Assert.Contains(new string('b', 20_000), saved);
    }

    [Fact]
    public void ALargeAutosaveThatFailsIsReportedOnALaterFrameAndKeptPending()
    {
        Prefs.BackgroundSaveBytes = 1024;
        Prefs.UseFile(_dataDir);
        Prefs.SetInt("Coins", 5);
        Assert.True(Prefs.Save());
        string good = File.ReadAllText(PrefsPath);
        Directory.CreateDirectory(PrefsPath + ".tmp");
        Prefs.SetString("Blob", new string('b', 20_000));

        Prefs.Tick(Prefs.AutosaveDelaySeconds);
        // Frames of 0.001 s let the worker's failure surface while hardly advancing the autosave
        // clock.
        PlayFramesUntil(() => Prefs.HasNotice, 0.001);

        Assert.Equal(["Progress could not be saved: a folder named prefs.json.tmp is in the way"], Notices());
        Assert.True(Prefs.IsDirty);
        Assert.Equal(good, File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void AForcedSaveWithNothingChangedIsRetriedWhenItFails()
    {
        Prefs.UseFile(_dataDir);
        Directory.CreateDirectory(PrefsPath + ".tmp");

        // Nothing was set, so the dirty flag afterwards can only come from the failed save, and it
        // is what makes the next tick try again.
        Assert.False(Prefs.Save());

        Assert.True(Prefs.IsDirty);
        Directory.Delete(PrefsPath + ".tmp");
        Prefs.Tick(Prefs.AutosaveDelaySeconds);
        Assert.True(File.Exists(PrefsPath));
    }
}
