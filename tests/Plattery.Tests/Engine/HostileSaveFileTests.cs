/*
 * Opens the settings and the log on a data folder that holds damaged, unreadable or linked files,
 * and checks what is read, reported, written and left alone. Every test gets a fresh temporary
 * folder with the data folder in it and, beside that, an outside folder with a victim file whose
 * text must survive. Prefs and Log are static, so the constructor starts from memory settings and
 * collects warnings, and Dispose puts the shared state back. Tests plant something first, then
 * call Prefs.UseFile, and look at the files mostly after closing.
 */
using System.Diagnostics;
using System.Text;
using Plattery.Engine;

namespace Plattery.Tests.Engine;

/// <summary>
/// Save folders an accident or another program may leave: whatever is found, the settings open, the player is told,
/// a good file or its good entries are kept, and nothing outside the data folder is touched.
/// </summary>
public sealed class HostileSaveFileTests : IDisposable
{
    /// <summary>
    /// Left open on purpose: the values object and the root still need closing, so a case can
    /// append one more entry. "}}" alone completes it, while an appended entry ends in "}}}".
    /// </summary>
    private const string Good = """{"format":1,"values":{"Coins":{"int":5},"Name":{"string":"Ada"}""";
    private const string VictimText = "a file of the player's own";

    private readonly string _root = Directory.CreateTempSubdirectory("plattery-hostile-").FullName;
    private readonly List<string> _warnings = [];

    public HostileSaveFileTests()
    {
        Prefs.UseMemory();
        // Subscribed before a test opens its file, so warnings raised while loading are caught
        // too.
        Prefs.Warning += _warnings.Add;
        Directory.CreateDirectory(DataDir);
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Victim, VictimText);
    }

    /// <summary>
    /// Settings and log let go of their files before the folder is deleted. The size limit is
    /// static and would otherwise stay at a lowered value for later tests.
    /// </summary>
    public void Dispose()
    {
        Prefs.Warning -= _warnings.Add;
        Prefs.UseMemory();
        Prefs.FileSizeLimit = Prefs.DefaultFileSizeLimit;
        Log.CloseFile();
        Directory.Delete(_root, recursive: true);
    }

    private string DataDir => Path.Combine(_root, "data");
    private string Outside => Path.Combine(_root, "outside");
    private string Victim => Path.Combine(Outside, "victim.txt");
    private string InData(string name) => Path.Combine(DataDir, name);

    /// <summary>
    /// The first value is a text the warning must contain; empty means no warning is expected, as
    /// for the last file, which is good and only starts with a byte order mark. The others spoil
    /// one entry each: half a surrogate pair in a value or a name, a byte that is not UTF-8, 5000
    /// nested arrays, numbers beyond an int (99999999999 against a maximum of 2147483647) and a
    /// text where a float belongs.
    /// </summary>
    public static TheoryData<string, byte[]> FilesWithOneBadEntry => new()
    {
        { "Bad", Bytes(Good + ""","Bad":{"string":"\ud800"}}}""") },
        { "whose name", Bytes(Good + ""","Co\ud800ins":{"int":7}}}""") },
        { "Bad", Replace(Bytes(Good + ""","Bad":{"string":"#"}}}"""), '#', 0xFF) },
        { "Bad", Bytes(Good + ""","Bad":{"string":""" + new string('[', 5000) + new string(']', 5000) + "}}}") },
        { "Bad", Bytes(Good + ""","Bad":{"int":1e40}}}""") },
        { "Bad", Bytes(Good + ""","Bad":{"int":99999999999}}}""") },
        { "Bad", Bytes(Good + ""","Bad":{"float":"lots"}}}""") },
        { "", [0xEF, 0xBB, 0xBF, .. Bytes(Good + "}}")] },
    };

    [Theory]
    [MemberData(nameof(FilesWithOneBadEntry))]
    public void OneBadEntryCostsOnlyItself(string skipped, byte[] content)
    {
        File.WriteAllBytes(InData("prefs.json"), content);

        Prefs.UseFile(DataDir);

        Assert.Equal((5, "Ada"), (Prefs.GetInt("Coins"), Prefs.GetString("Name")));
        Assert.False(Prefs.HasKey("Bad"));
        if (skipped.Length > 0) Assert.Contains(_warnings, w => w.Contains(skipped));
        else Assert.Empty(_warnings);
        // The pattern also matches a copy set aside or a temporary file, so this shows that the
        // file was not treated as corrupt.
        Assert.Equal(["prefs.json"], Directory.GetFiles(DataDir, "prefs.json*").Select(Path.GetFileName));
        Assert.Null(Prefs.TakeNotice());
    }

    public static TheoryData<string, string> UnreadableThings => new()
    {
        { "folder", "it is a folder" },
        { "named pipe", "not a plain file" },
        { "link to an endless device", "larger than" },
        { "file past the size limit", "larger than" },
        { "link to nothing", "is a link to" },
    };

    [Theory]
    [MemberData(nameof(UnreadableThings))]
    public void WhatCannotBeReadIsLeftAsItIsAndNeverSavedOver(string thing, string reason)
    {
        var path = InData("prefs.json");
        Plant(thing, path);
        var before = Describe(path);

        Prefs.UseFile(DataDir);
        // Gives the session a change to save, so that the refusal below is not just a save with
        // nothing to do.
        Prefs.SetInt("Coins", 9);

        Assert.False(Prefs.Save());
        // Closing must not write the pending change either, which the comparison after it would
        // show.
        Prefs.Close();
        Assert.Equal(before, Describe(path));
        Assert.Contains(_warnings, w => w.Contains(reason));
        // Entries rather than files are listed, because the thing at the path may be a folder.
        Assert.Equal(["prefs.json"], Directory.GetFileSystemEntries(DataDir, "prefs.json*").Select(Path.GetFileName));
        Assert.Equal(VictimText, File.ReadAllText(Victim));
    }

    [Fact]
    public void TheReasonAFileCannotBeReadReachesThePlayer()
    {
        Directory.CreateDirectory(InData("prefs.json"));

        Prefs.UseFile(DataDir);

        Assert.Equal("Your saved progress could not be read (it is a folder, not a file). It is left untouched, and this session will not be saved.", Prefs.TakeNotice());
    }

    [Fact]
    public void ALinkToTextThatIsNotASaveIsMovedAsideAndWhatItPointsToStays()
    {
        // The victim's text is not JSON, so the settings are corrupt rather than unreadable: they
        // are moved aside and the session can save.
        File.CreateSymbolicLink(InData("prefs.json"), Victim);

        Prefs.UseFile(DataDir);
        Prefs.SetInt("Coins", 9);
        Prefs.Close();

        var aside = Assert.Single(Directory.GetFiles(DataDir, "prefs.json.corrupt-*"));
        // The link itself was renamed and still points at the victim, so the victim was neither
        // moved nor copied.
        Assert.Equal(Victim, new FileInfo(aside).LinkTarget);
        Assert.Null(new FileInfo(InData("prefs.json")).LinkTarget);
        Assert.Equal(VictimText, File.ReadAllText(Victim));
    }

    [Fact]
    public void ALinkedSaveIsReadAndSavedWhereItPointsAndTheLinkStays()
    {
        var linked = Path.Combine(Outside, "synced-prefs.json");
        File.WriteAllText(linked, Good + "}}");
        File.CreateSymbolicLink(InData("prefs.json"), linked);

        Prefs.UseFile(DataDir);
        Assert.Equal(5, Prefs.GetInt("Coins"));
        Prefs.SetInt("Coins", 9);
        Prefs.Close();

        Assert.Equal(linked, new FileInfo(InData("prefs.json")).LinkTarget);
        Assert.Contains("\"int\": 9", File.ReadAllText(linked));
        // Nothing but the two known files may remain here, so a temporary file left beside the
        // link's target would fail the test.
        Assert.Equal(["synced-prefs.json", "victim.txt"], Directory.GetFiles(Outside).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("prefs.json.tmp")]
    [InlineData("plattery.lock")]
    [InlineData("plattery.log")]
    public void ALinkPlantedInTheDataFolderNeverRedirectsAWrite(string name)
    {
        // The link takes a name the settings or the log will write to. A write that followed it
        // would replace the victim's text.
        File.CreateSymbolicLink(InData(name), Victim);

        Prefs.UseFile(DataDir);
        Log.UseFile(InData("plattery.log"));
        Log.Info("a line of the log");
        Prefs.SetInt("Coins", 9);
        Assert.True(Prefs.Save());
        Prefs.Close();
        Log.CloseFile();

        Assert.Equal(VictimText, File.ReadAllText(Victim));
        Assert.Contains("\"int\": 9", File.ReadAllText(InData("prefs.json")));
        Assert.Contains("a line of the log", File.ReadAllText(InData("plattery.log")));
    }

    [Fact]
    public void AStaleLockFileIsReplacedByOneOfThisProcess()
    {
        File.WriteAllText(InData("plattery.lock"), "99999999\nleft by a crash");

        Prefs.UseFile(DataDir);
        // Switching to memory leaves the lock file in place, now holding this process's id instead
        // of the old content.
        Prefs.UseMemory();

        Assert.Equal(Environment.ProcessId.ToString(), File.ReadAllText(InData("plattery.lock")).Trim());
    }

    [Fact]
    public void TheLogKeepsThePreviousRunAndLinesFromBeforeItOpened()
    {
        Log.UseFile(InData("plattery.log"));
        Log.Info("first run");
        Log.CloseFile();
        // No log file is open at this point, so the line has to be held until the next UseFile
        // writes it to the new log.
        Log.Warning("said before the second log opened");

        // Opening the same path again moves the earlier log to "plattery.log.1" and starts an
        // empty one, so "first run" is found only in the former.
        Log.UseFile(InData("plattery.log"));
        Log.CloseFile();

        Assert.Contains("first run", File.ReadAllText(InData("plattery.log.1")));
        Assert.Contains("said before the second log opened", File.ReadAllText(InData("plattery.log")));
        Assert.DoesNotContain("first run", File.ReadAllText(InData("plattery.log")));
    }

    private void Plant(string thing, string path)
    {
        switch (thing)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "named pipe":
                // Runs the Unix tool mkfifo and waits for it to end, so that the pipe exists
                // before the settings look at the path.
                using (var mkfifo = Process.Start("mkfifo", path)) mkfifo.WaitForExit();
                break;
            case "link to an endless device":
                // The device never runs out of bytes, so only the limit ends the reading. Dispose
                // restores the default.
                Prefs.FileSizeLimit = 4096;
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "file past the size limit":
                Prefs.FileSizeLimit = 4096;
                // The JSON is well formed, so its size is the one reason to refuse it: 5000
                // characters in one string against a limit of 4096 bytes.
                File.WriteAllText(path, Good + ",\"Long\":{\"string\":\"" + new string('x', 5000) + "\"}}}");
                break;
            default:
                File.CreateSymbolicLink(path, Path.Combine(Outside, "missing.json"));
                break;
        }
    }

    /// <summary>What is at a path, without following a link or opening a pipe: its kind, its link target or its content.</summary>
    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        // Asked first, because Directory.Exists and ReadAllBytes would follow the link, in one
        // case to an endless device.
        if (info.LinkTarget is { } target) return "link to " + target;
        if (Directory.Exists(path)) return "folder";
        // A pipe reports length zero and so is never opened, which would block; an empty plain
        // file gets the same description.
        return info.Length > 0 ? "file " + Convert.ToHexString(File.ReadAllBytes(path)) : "empty entry";
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Puts in a byte that encoding a string could not produce. It changes the given array at the
    /// first mark, and the mark must be present, or the index is -1 and the write throws.
    /// </summary>
    private static byte[] Replace(byte[] bytes, char mark, byte with)
    {
        bytes[Array.IndexOf(bytes, (byte)mark)] = with;
        return bytes;
    }
}
