using System.Text;

namespace Plattery.Engine;

/// <summary>
/// An exclusive hold on a data directory, so two running copies of the game never write the same settings.
/// The lock file stays open for as long as the hold lasts and contains the holder's process id;
/// the operating system releases it when the process ends, even after a crash.
/// The file is only ever written when this process created it new, so a link planted under its name
/// cannot redirect the write; a stale file left by an ended process is replaced the same way.
/// </summary>
internal sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "plattery.lock";

    // The runtime reports a lock held elsewhere with the platform's own code:
    // EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.
    private static readonly int[] HeldElsewhereCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    // Another copy replacing a stale file at the same moment can make one attempt lose; a few are plenty.
    private const int Attempts = 4;

    private readonly FileStream _stream;
    private readonly List<FileStream> _staleHolds;

    private DataDirectoryLock(FileStream stream, List<FileStream> staleHolds)
    {
        _stream = stream;
        _staleHolds = staleHolds;
    }

    /// <exception cref="PrefsLockedException">Another process holds the directory.</exception>
    public static DataDirectoryLock Acquire(string directory)
    {
        var path = Path.Combine(directory, FileName);
        // Holding each stale file until the end keeps any copy that opened it before it was replaced from taking it as free.
        var staleHolds = new List<FileStream>();
        try
        {
            if (OperatingSystem.IsWindows()) return Hold(Take(directory, path, FileMode.OpenOrCreate), staleHolds);
            for (int attempt = 0; attempt < Attempts; attempt++)
            {
                if (new FileInfo(path).LinkTarget is not null) File.Delete(path);
                if (TryCreate(directory, path) is { } created) return Hold(created, staleHolds);
                if (TryTakeExisting(directory, path) is not { } stale) continue;
                staleHolds.Add(stale);
                File.Delete(path);
            }
        }
        catch
        {
            staleHolds.ForEach(s => s.Dispose());
            throw;
        }
        staleHolds.ForEach(s => s.Dispose());
        throw new IOException($"{path} keeps changing while the game starts; try again.");
    }

    public void Dispose()
    {
        _stream.Dispose();
        _staleHolds.ForEach(s => s.Dispose());
    }

    /// <summary>A new lock file, or null when one is already there.</summary>
    private static FileStream? TryCreate(string directory, string path)
    {
        try
        {
            return Take(directory, path, FileMode.CreateNew);
        }
        catch (IOException e) when (e is not PrefsLockedException && File.Exists(path))
        {
            return null;
        }
    }

    /// <summary>Takes an existing lock file without writing to it, which shows it is stale; null when it vanished meanwhile.</summary>
    private static FileStream? TryTakeExisting(string directory, string path)
    {
        try
        {
            return Take(directory, path, FileMode.Open);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private static FileStream Take(string directory, string path, FileMode mode)
    {
        try
        {
            return new FileStream(path, mode, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.GetType() == typeof(IOException) && HeldElsewhereCodes.Contains(e.HResult))
        {
            throw new PrefsLockedException(directory, e);
        }
    }

    private static DataDirectoryLock Hold(FileStream stream, List<FileStream> staleHolds)
    {
        try
        {
            WriteProcessId(stream);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
        return new DataDirectoryLock(stream, staleHolds);
    }

    private static void WriteProcessId(FileStream stream)
    {
        stream.SetLength(0);
        stream.Write(Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
        stream.Flush();
    }
}
