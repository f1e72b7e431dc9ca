using System.Text;

namespace Plattery.Engine;

/// <summary>
/// An exclusive hold on a data directory, so two running copies of the game never write the same settings.
/// The lock file stays open for as long as the hold lasts and contains the holder's process id;
/// the operating system releases it when the process ends, even after a crash.
/// </summary>
internal sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "plattery.lock";

    // The runtime reports a lock held elsewhere with the platform's own code:
    // EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.
    private static readonly int[] HeldElsewhereCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream _stream;

    private DataDirectoryLock(FileStream stream) => _stream = stream;

    /// <exception cref="PrefsLockedException">Another process holds the directory.</exception>
    public static DataDirectoryLock Acquire(string directory)
    {
        var path = Path.Combine(directory, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.GetType() == typeof(IOException) && HeldElsewhereCodes.Contains(e.HResult))
        {
            throw new PrefsLockedException(directory, e);
        }

        try
        {
            WriteProcessId(stream);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
        return new DataDirectoryLock(stream);
    }

    public void Dispose() => _stream.Dispose();

    private static void WriteProcessId(FileStream stream)
    {
        stream.SetLength(0);
        stream.Write(Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
        stream.Flush();
    }
}
