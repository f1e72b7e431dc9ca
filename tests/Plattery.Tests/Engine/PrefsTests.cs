/*
 * Covers the static Prefs store from typed reads to its file on disk: exact round trips, damaged
 * files, the directory lock, autosave timing and the default location. Each test begins on the
 * memory store, moves to a file store under its own temporary root when it needs one, and collects
 * warnings in a list. Switching stores or closing writes pending changes, which the tests use to
 * imitate a restart. The lock and kill tests start a helper process, because they need a second
 * owner of the directory.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Plattery.Engine;
using Plattery.PrefsChild;

namespace Plattery.Tests.Engine;

public sealed class PrefsTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("plattery-prefs-").FullName;
    private readonly List<string> _warnings = [];

    public PrefsTests()
    {
        Prefs.UseMemory();
        // Subscribed after the switch to memory, so the list holds only warnings raised from here
        // on.
        Prefs.Warning += _warnings.Add;
    }

    public void Dispose()
    {
        // The event is static and outlives this instance, so the handler has to go. A fresh
        // delegate still matches, because delegates compare by target and method.
        Prefs.Warning -= _warnings.Add;
        // The switch saves pending changes into the data directory, so it has to happen before the
        // delete.
        Prefs.UseMemory();
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Not created by the constructor: UseFile makes it when needed, and tests that plant a file
    /// first create it themselves.
    /// </summary>
    private string DataDir => Path.Combine(_root, "data");

    private string PrefsPath => Path.Combine(DataDir, "prefs.json");

    [Theory]
    [InlineData(null, "int")]
    [InlineData(null, "float")]
    [InlineData(null, "string")]
    [InlineData("int", "int")]
    [InlineData("int", "float")]
    [InlineData("int", "string")]
    [InlineData("float", "int")]
    [InlineData("float", "float")]
    [InlineData("float", "string")]
    [InlineData("string", "int")]
    [InlineData("string", "float")]
    [InlineData("string", "string")]
    public void A_key_reads_back_only_as_the_kind_it_was_stored_with(string? storedKind, string readKind)
    {
        if (storedKind is not null) Store(storedKind, "Coins");

        // A read of the wrong kind gives the caller's default without converting or removing
        // anything: an int 5 read as float gives 0.25, and HasKey still says true.
        var expected = storedKind == readKind ? StoredSample(readKind) : DefaultSample(readKind);
        Assert.Equal(expected, Read(readKind, "Coins"));
        Assert.Equal(storedKind is not null, Prefs.HasKey("Coins"));
    }

    [Fact]
    public void Keys_are_case_sensitive_and_deletes_remove_exactly_what_they_name()
    {
        Prefs.SetInt("Coins", 5);
        Prefs.SetInt("coins", 6);
        Prefs.SetString("Name", "Ada");
        // A key holds one kind at a time, so the float replaces the string and the string read
        // falls back to its default.
        Prefs.SetFloat("Name", 2f);
        Assert.Equal(("", 2f), (Prefs.GetString("Name", ""), Prefs.GetFloat("Name")));

        Prefs.DeleteKey("Coins");
        Assert.Equal((false, true, 6), (Prefs.HasKey("Coins"), Prefs.HasKey("coins"), Prefs.GetInt("coins")));

        Prefs.DeleteAll();
        Assert.False(Prefs.HasKey("coins") || Prefs.HasKey("Name"));
    }

    [Fact]
    public void The_file_store_keeps_every_value_exactly_across_a_restart()
    {
        // Values that careless text formatting loses: 1/3 needs all its digits, negative zero its
        // sign, and JSON has no number literal for the infinities or NaN.
        float[] floats = [0.1f, 1f / 3f, float.Epsilon, float.MaxValue, -0f, 16777216f, float.PositiveInfinity, float.NegativeInfinity, float.NaN];
        string[] strings = ["", "Zoë's crêpe 🍰 at 12:00 — ☕", "\"quoted\" \\ back\\slash\nnew line\ttab \u0001", Convert.ToBase64String(new byte[3000].Select((_, i) => (byte)i).ToArray())];

        Prefs.UseFile(DataDir);
        Prefs.SetInt("GlobalCoins", 1000);
        Prefs.SetInt("min", int.MinValue);
        Prefs.SetInt("max", int.MaxValue);
        for (var i = 0; i < floats.Length; i++) Prefs.SetFloat($"float{i}", floats[i]);
        for (var i = 0; i < strings.Length; i++) Prefs.SetString($"string{i}", strings[i]);
        Prefs.SetString("key \"with\" ünïcode", "value");
        // Close has to write the pending values, since no Save was called and no frame ticked.
        Prefs.Close();

        Assert.Null(Prefs.DataDirectory);
        Prefs.UseFile(DataDir);

        Assert.Equal((1000, int.MinValue, int.MaxValue), (Prefs.GetInt("GlobalCoins"), Prefs.GetInt("min"), Prefs.GetInt("max")));
        // Comparing bits tells -0 from 0, which float equality would not. The defaults 42 and
        // "missing" occur in neither array, so a lost key cannot pass as a stored value.
        for (var i = 0; i < floats.Length; i++)
            Assert.Equal(Bits(floats[i]), Bits(Prefs.GetFloat($"float{i}", 42f)));
        for (var i = 0; i < strings.Length; i++)
            Assert.Equal(strings[i], Prefs.GetString($"string{i}", "missing"));
        Assert.Equal("value", Prefs.GetString("key \"with\" ünïcode"));
        Assert.Empty(_warnings);

        // Pins the layout that later runs must still read: a format number, then values, each
        // wrapped in an object named after its kind.
        using var file = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        Assert.Equal(1, file.RootElement.GetProperty("format").GetInt32());
        Assert.Equal(1000, file.RootElement.GetProperty("values").GetProperty("GlobalCoins").GetProperty("int").GetInt32());
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":1,\"values\":{\"Coins\":{\"int\":5}}")]
    [InlineData("[{\"Coins\":{\"int\":5}}]")]
    [InlineData("{\"values\":{\"Coins\":{\"int\":5}}}")]
    [InlineData("{\"format\":2,\"values\":{\"Coins\":{\"int\":5}}}")]
    [InlineData("{\"format\":1,\"values\":[5]}")]
    [InlineData("{\"format\":1,\"values\":{\"Coins\":{\"int\":5},\"Name\":{\"str")]
    [InlineData("{\"format\":1,\"values\":{\"Coins\":{\"int\":5}}} trailing")]
    public void An_unreadable_file_is_moved_aside_and_play_starts_empty(string content)
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(PrefsPath, content);

        // Damage to the file as a whole rejects all of it, even where a valid Coins entry could be
        // picked out, as with the missing last brace, the missing or different format number and
        // the trailing text.
        Prefs.UseFile(DataDir);

        Assert.False(Prefs.HasKey("Coins"));
        Assert.Single(_warnings);
        // The bad file is renamed with its content intact, so the player can still recover it, and
        // the notice gives the new name.
        var aside = Assert.Single(Directory.GetFiles(DataDir, "prefs.json.*"));
        Assert.Matches(new Regex(@"^prefs\.json\.corrupt-\d{8}-\d{6}$"), Path.GetFileName(aside));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(Path.GetFileName(aside), Prefs.TakeNotice());

        Prefs.SetInt("Coins", 7);
        // Leaving for memory saves the 7, and coming back reads it from a fresh file. The warning
        // count staying at one shows that this file loads cleanly.
        Prefs.UseMemory();
        Prefs.UseFile(DataDir);
        Assert.Equal(7, Prefs.GetInt("Coins"));
        Assert.Single(_warnings);
    }

    [Fact]
    public void Entries_of_unknown_shape_are_skipped_and_the_rest_is_kept()
    {
        Directory.CreateDirectory(DataDir);
        // Four entries break the rule of one known kind with a fitting value: an unknown kind, a
        // fraction as int, two kinds at once and a bare number. Volume is valid, because NaN is
        // stored as a string.
        File.WriteAllText(PrefsPath, """
            {"format":1,"values":{
              "Coins":{"int":5},
              "Shiny":{"bool":true},
              "Half":{"int":2.5},
              "Both":{"int":1,"float":1.0},
              "Bare":3,
              "Volume":{"float":"NaN"},
              "Name":{"string":"Ada"}}}
            """);

        Prefs.UseFile(DataDir);

        Assert.Equal((5, "Ada"), (Prefs.GetInt("Coins"), Prefs.GetString("Name")));
        Assert.True(float.IsNaN(Prefs.GetFloat("Volume")));
        Assert.False(Prefs.HasKey("Shiny") || Prefs.HasKey("Half") || Prefs.HasKey("Both") || Prefs.HasKey("Bare"));
        Assert.Equal(4, _warnings.Count);
        Assert.All(["Shiny", "Half", "Both", "Bare"], key => Assert.Contains(_warnings, w => w.Contains($"\"{key}\"")));
        // Bad entries alone do not condemn the file, so it stays in place and nothing is set
        // aside.
        Assert.Equal(["prefs.json"], Directory.GetFiles(DataDir, "prefs.json*").Select(Path.GetFileName));
    }

    [Fact]
    public void A_directory_held_by_another_process_is_refused_and_the_current_store_stays()
    {
        var otherDir = Path.Combine(_root, "other");
        // An open store with a value in it comes first, so the refused switch has something to
        // lose.
        Prefs.UseFile(otherDir);
        Prefs.SetInt("Coins", 5);

        using var holder = StartChild("hold", DataDir);
        var refused = Assert.Throws<PrefsLockedException>(() => Prefs.UseFile(DataDir));

        Assert.Equal($"Another copy of Plattery is already using {DataDir}. Close it first, or start with --data-dir to use another folder.", refused.Message);
        Assert.Equal((otherDir, 5), (Prefs.DataDirectory, Prefs.GetInt("Coins")));

        holder.Kill();
        // Kill returns before the process is gone, and the directory stays locked until it is.
        holder.WaitForExit();
        // The lock file outlives its owner and still holds the dead process id, yet UseFile
        // succeeds next. So it is a live hold that blocks, not the presence of the file.
        Assert.Equal(holder.Id.ToString(), File.ReadAllText(Path.Combine(DataDir, "plattery.lock")).Trim());
        Prefs.UseFile(DataDir);
        Assert.Equal(DataDir, Prefs.DataDirectory);
    }

    [Fact]
    public void A_kill_during_a_save_leaves_a_complete_old_or_new_value_set()
    {
        var lastGeneration = 0;
        for (var iteration = 0; iteration < 10; iteration++)
        {
            using (var saver = StartChild("save-loop", DataDir))
            {
                // A random wait of 0 to 119 ms makes the kill land at different points of the save
                // loop, from before the first save to the middle of a later one.
                Thread.Sleep(Random.Shared.Next(0, 120));
                saver.Kill();
                saver.WaitForExit();
            }

            Prefs.UseFile(DataDir);
            Assert.Empty(_warnings);
            // The other values are all computed from the generation number, so a file mixing two
            // saves shows up as a ratio or blob that does not fit. The number may stand still
            // between rounds but must not fall.
            var generation = Prefs.GetInt(SaveLoopValues.GenerationKey);
            Assert.True(generation >= lastGeneration, $"generation {generation} went back from {lastGeneration}");
            Assert.Equal(SaveLoopValues.Ratio(generation), Prefs.GetFloat(SaveLoopValues.RatioKey));
            for (var i = 0; i < SaveLoopValues.BlobCount; i++)
                Assert.True(SaveLoopValues.Blob(generation, i) == Prefs.GetString(SaveLoopValues.BlobKey(i)), $"blob {i} is not from generation {generation}");
            // Gives the directory up, or the next helper could not take it.
            Prefs.UseMemory();
            lastGeneration = generation;
        }
    }

    [Theory]
    [InlineData(new[] { 2.0, 0.75 }, false)]
    [InlineData(new[] { 1.0, 1.0, 0.5, 0.25 }, false)]
    [InlineData(new[] { 2.0, 1.0 }, true)]
    [InlineData(new[] { 1.0, 1.5, 0.75 }, true)]
    public void Autosave_writes_three_seconds_after_the_first_unsaved_change(double[] frames, bool saved)
    {
        Prefs.UseFile(DataDir);
        Prefs.SetInt("Coins", 5);
        // The second change comes after the first frame and must not restart the clock. With
        // frames 2.0 and 1.0, Gems is only 1 s old when the 3 s since Coins run out, and both are
        // saved; 2.0 and 0.75 make 2.75 s, too early.
        Prefs.Tick(frames[0]);
        Prefs.SetInt("Gems", 2);
        foreach (var frame in frames.Skip(1)) Prefs.Tick(frame);

        Assert.Equal((saved, !saved), (File.Exists(PrefsPath), Prefs.IsDirty));
        if (!saved) return;
        using var file = JsonDocument.Parse(File.ReadAllBytes(PrefsPath));
        var values = file.RootElement.GetProperty("values");
        Assert.Equal((5, 2), (values.GetProperty("Coins").GetProperty("int").GetInt32(), values.GetProperty("Gems").GetProperty("int").GetInt32()));
    }

    [Theory]
    [InlineData("/srv/games", "/srv/games/plattery")]
    [InlineData("", "~/.local/share/plattery")]
    [InlineData(null, "~/.local/share/plattery")]
    [InlineData("relative/data", "~/.local/share/plattery")]
    public void The_default_data_directory_follows_XDG_DATA_HOME(string? dataHome, string expected)
    {
        // The variable belongs to the whole process, so it is put back even when the assertion
        // fails. Unset, empty and relative values all lead to the same folder under the home
        // directory.
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", dataHome);
        try
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected.Replace("~", home), Prefs.DefaultDataDirectory());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }

    // Any NaN counts as the same value; its payload bits need not survive.
    private static int Bits(float value) => float.IsNaN(value) ? int.MinValue + 1 : BitConverter.SingleToInt32Bits(value);

    private static void Store(string kind, string key)
    {
        switch (kind)
        {
            case "int": Prefs.SetInt(key, 5); break;
            case "float": Prefs.SetFloat(key, 2.5f); break;
            default: Prefs.SetString(key, "five"); break;
        }
    }

    /// <summary>
    /// Must match what Store writes, and differ from DefaultSample for the same kind, or a failed
    /// read could look like a good one.
    /// </summary>
    private static object StoredSample(string kind) => kind switch { "int" => 5, "float" => 2.5f, _ => "five" };

    private static object DefaultSample(string kind) => kind switch { "int" => 7, "float" => 0.25f, _ => "none" };

    /// <summary>
    /// The fallbacks here have to equal those in DefaultSample. Each result is boxed in its own
    /// type, so the comparison checks the kind as well as the value.
    /// </summary>
    private static object Read(string kind, string key) => kind switch
    {
        "int" => Prefs.GetInt(key, 7),
        "float" => Prefs.GetFloat(key, 0.25f),
        _ => Prefs.GetString(key, "none"),
    };

    /// <summary>Starts the helper program as a second copy of the game and waits until it holds the directory.</summary>
    private static Process StartChild(string mode, string dataDir)
    {
        // Uses the dotnet host named by the environment if there is one, otherwise the one on the
        // path, and hands it the helper's assembly to run.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(SaveLoopValues).Assembly.Location);
        start.ArgumentList.Add(mode);
        start.ArgumentList.Add(dataDir);
        var child = Process.Start(start)!;
        // Blocks until the helper prints a line or closes its output, which gives null. Only
        // "ready" hands the process to the caller, who must then kill and dispose it; otherwise it
        // is ended here so that none is left running.
        var line = child.StandardOutput.ReadLine();
        if (line == "ready") return child;

        child.Kill();
        child.Dispose();
        throw new InvalidOperationException($"The helper process did not start ({line ?? "no output"}).");
    }
}
