using System.ComponentModel;
using System.Diagnostics;
using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// Opens an address with the desktop's own handler (xdg-open, open or explorer). The address is one argument
/// of the handler, never a shell command line, so nothing in it can run as a command.
/// </summary>
public sealed class SystemAddressOpener : IAddressOpener
{
    public void Open(string address)
    {
        try
        {
            using var handler = Process.Start(StartInfo(address));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open the address with {Handler}: {e.Message}");
        }
    }

    /// <summary>The handler with the address as its only argument, without a shell.</summary>
    public static ProcessStartInfo StartInfo(string address)
    {
        var start = new ProcessStartInfo(Handler) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }

    private static string Handler =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
