using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// Turns the signals that ask a program to end (SIGTERM at logout or shutdown, SIGHUP when the terminal closes,
/// SIGINT for Ctrl+C) into a request the game loops answer like a closed window: they stop, and the settings are
/// saved on the way out, so the last seconds of progress are kept.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static volatile string? receivedSignal;

    private readonly List<PosixSignalRegistration> registrations = new();

    private QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // This platform cannot deliver that signal; nothing to answer.
            }
        }
    }

    /// <summary>Whether a quit signal has arrived since the program started.</summary>
    public static bool Received => receivedSignal is not null;

    /// <summary>The first quit signal that arrived, such as "SIGTERM", or null.</summary>
    public static string? ReceivedSignal => receivedSignal;

    /// <summary>Starts answering the quit signals until disposed.</summary>
    public static QuitSignals Listen() => new();

    public void Dispose() => registrations.ForEach(r => r.Dispose());

    private static void OnSignal(PosixSignalContext context)
    {
        // Handled here, the runtime does not end the process: the game loop stops at its next frame and saves.
        // Nothing else happens on this thread; the log and the settings belong to the main thread.
        context.Cancel = true;
        receivedSignal ??= context.Signal.ToString();
    }
}
