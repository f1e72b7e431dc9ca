/*
 * Runs Program.Main inside the test process with faulty arguments, then checks its exit code and
 * what it wrote to Console.Error. The constructor makes a temporary folder with a file and a
 * folder in it, which the cases use as paths that cannot serve. Dispose deletes it after each
 * case.
 */
using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

/// <summary>A wrong command line ends at once with its exit code and a one-line reason, never with a stack trace.</summary>
public sealed class BadOptionsTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("plattery-options-").FullName;

    public BadOptionsTests()
    {
        Prefs.UseMemory();
        File.WriteAllText(Path.Combine(_root, "a-file"), "not a folder");
        Directory.CreateDirectory(Path.Combine(_root, "a-folder"));
    }

    public void Dispose()
    {
        Prefs.UseMemory();
        Directory.Delete(_root, recursive: true);
    }

    /// <summary>
    /// Attribute arguments must be constants, so {root} marks where the run's temporary folder
    /// goes, in the arguments and in the expected reason alike. A path below a-file cannot be
    /// created, because a-file is not a folder.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir", "" }, ExitCodes.BadCommandLine, "--data-dir needs a value.")]
    [InlineData(new[] { "--screenshot", "" }, ExitCodes.BadCommandLine, "--screenshot needs a value.")]
    [InlineData(new[] { "--headless", "--after", "1e9" }, ExitCodes.BadCommandLine, "--after can be at most 3600 seconds (one hour), not \"1e9\".")]
    [InlineData(new[] { "--screenshot", "{root}/a-file/shot.png" }, ExitCodes.BadCommandLine, "--screenshot cannot write \"{root}/a-file/shot.png\": ")]
    [InlineData(new[] { "--screenshot", "{root}/a-folder" }, ExitCodes.BadCommandLine, "--screenshot needs a file, and \"{root}/a-folder\" is a folder.")]
    [InlineData(new[] { "--headless", "--scene", "Nowhere" }, ExitCodes.BadCommandLine, "There is no scene named \"Nowhere\".")]
    [InlineData(new[] { "--headless", "--data-dir", "{root}/a-file" }, ExitCodes.Failure, "The data folder {root}/a-file cannot be used: ")]
    [InlineData(new[] { "--headless", "--data-dir", "{root}/a-file/data" }, ExitCodes.Failure, "The data folder {root}/a-file/data cannot be used: ")]
    public void EndsWithItsExitCodeAndAOneLineReason(string[] args, int exitCode, string reason)
    {
        var errors = new StringWriter();
        // Console.Error is shared by the whole process, so it is put back even when Main throws.
        var saved = Console.Error;
        Console.SetError(errors);
        int code;
        try
        {
            code = Program.Main(args.Select(a => a.Replace("{root}", _root)).ToArray());
        }
        finally
        {
            Console.SetError(saved);
        }

        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(exitCode, code);
        // Just the start is compared, because a reason ending in a colon continues with a detail
        // that is not fixed here.
        Assert.StartsWith(reason.Replace("{root}", _root), lines[0]);
        Assert.DoesNotContain(lines, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
    }
}
