using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Plattery.Engine;

/// <summary>A file that could not be read at all, with the reason in words; its content is unknown, so it is not corrupt.</summary>
internal sealed class UnreadableFileException(string reason, Exception? innerException = null) : IOException(reason, innerException);

/// <summary>
/// Reads a whole file only when it is a plain file of bounded size. A named pipe would block the read for ever
/// and a device such as /dev/zero would never end, so both are refused without waiting.
/// </summary>
internal static class RegularFile
{
    // open(2) flags; O_NONBLOCK keeps the open of a named pipe from waiting for a writer.
    private const int ReadOnly = 0;
    private static readonly int NonBlocking = OperatingSystem.IsLinux() ? 0x800 : 0x4;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;

    /// <exception cref="UnreadableFileException">The path is not a readable plain file of at most <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadAll(string path, long limit)
    {
        if (Directory.Exists(path)) throw new UnreadableFileException("it is a folder, not a file");
        try
        {
            using var stream = new FileStream(OpenForReading(path), FileAccess.Read, bufferSize: 0);
            if (!stream.CanSeek) throw new UnreadableFileException("it is not a plain file");
            return ReadAtMost(stream, limit);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new UnreadableFileException("there is no permission to read it", e);
        }
        catch (IOException e) when (e is not UnreadableFileException)
        {
            throw new UnreadableFileException(e.Message, e);
        }
    }

    private static byte[] ReadAtMost(Stream stream, long limit)
    {
        using var content = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (content.Length + read > limit)
                throw new UnreadableFileException($"it is larger than {FormatSize(limit)}, far more than any saved game");
            content.Write(buffer, 0, read);
        }
        return content.ToArray();
    }

    private static string FormatSize(long bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : $"{bytes} bytes";

    private static SafeFileHandle OpenForReading(string path)
    {
        if (OperatingSystem.IsWindows()) return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        int descriptor = Open(path, ReadOnly | NonBlocking);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        if (Marshal.GetLastPInvokeError() is NotPermitted or AccessDenied) throw new UnauthorizedAccessException(path);
        throw new IOException($"{Marshal.GetLastPInvokeErrorMessage()} : '{path}'");
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(string path, int flags);
}
