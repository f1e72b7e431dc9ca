using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// Sends the process's standard error to nowhere while a native call runs and puts it back after. The sound
/// library's own backends write a line to it for every card they try and fail; the game says once what it
/// found instead. Only on Linux, where those lines come from; elsewhere the call runs as it is.
/// </summary>
internal static partial class QuietStandardError
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static T During<T>(Func<T> call)
    {
        if (!OperatingSystem.IsLinux()) return call();
        Console.Error.Flush();
        int saved = Dup(StandardError);
        int sink = saved < 0 ? -1 : Open("/dev/null", WriteOnly);
        if (sink < 0 || Dup2(sink, StandardError) < 0)
        {
            CloseIfOpen(sink);
            CloseIfOpen(saved);
            return call();
        }
        try
        {
            return call();
        }
        finally
        {
            Dup2(saved, StandardError);
            CloseIfOpen(sink);
            CloseIfOpen(saved);
        }
    }

    private static void CloseIfOpen(int descriptor)
    {
        if (descriptor >= 0) Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
