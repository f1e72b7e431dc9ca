using System.Diagnostics;
using System.Runtime.InteropServices;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

/// <summary>The signals a desktop sends to end a program save the game like closing its window.</summary>
public sealed class QuitSignalTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("plattery-signal-").FullName;

    public QuitSignalTests() => Prefs.UseMemory();

    public void Dispose()
    {
        Prefs.UseMemory();
        Directory.Delete(_dataDir, recursive: true);
    }

    [Theory]
    [InlineData("TERM", 15)]
    [InlineData("HUP", 1)]
    public void ASignalToEndSavesAndQuitsNormally(string signal, int number)
    {
        // Under nohup the runner hands the signal down as ignored, and the game rightly leaves it so: nothing to see.
        if (IgnoredOnEntry(number)) return;
        using var game = StartGame("--headless", "--scene", "Restaurant1", "--after", "3600", "--data-dir", _dataDir);
        // The first start saves once in the middle of writing its defaults; the rest is only in memory for a while.
        // An hour of stepped play takes the child well under a second, so the signal follows at once.
        var waited = Stopwatch.StartNew();
        while (!SavedOnce() && !game.HasExited && waited.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(1);

        Assert.Equal(0, Kill(game.Id, number));

        Assert.True(game.WaitForExit(60_000), "the game did not quit");
        Assert.Equal(0, game.ExitCode);
        Assert.Contains($"Received SIG{signal}: saving and quitting.", File.ReadAllText(Path.Combine(_dataDir, "plattery.log")));
        Prefs.UseFile(_dataDir);
        Assert.True(Prefs.HasKey("infiniteLivesGiven"));
    }

    /// <summary>Whether this process was started with the signal ignored, which its children inherit.</summary>
    private static bool IgnoredOnEntry(int number)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (number - 1))) != 0;
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int processId, int signal);

    private bool SavedOnce()
    {
        var prefs = Path.Combine(_dataDir, "prefs.json");
        return File.Exists(prefs) && File.ReadAllText(prefs).Contains("Table_0_SEATS_Level");
    }

    private static Process StartGame(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(Plattery.Desktop.Program).Assembly.Location);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        return game;
    }
}
