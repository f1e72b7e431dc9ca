using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// Keeps the C heap from holding on to freed texture memory. By default glibc raises its threshold for giving
/// large blocks their own mapping each time such a block is freed, so the software renderer's texture
/// buffers, freed and made again as scenes change, end up on the main heap and stay part of the process for
/// good. A fixed threshold returns them to the system when freed, and the free pages left between live
/// blocks are given back every few seconds.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 256 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own defaults hold.
        }
    }

    /// <summary>
    /// Gives the C heap's free pages back to the system every few seconds, on a pool thread, until disposed. The
    /// software renderer and raylib's pictures allocate and free as play goes on, and the pages they free in the
    /// middle of a heap would otherwise stay part of the process: glibc only returns a heap's top on its own.
    /// </summary>
    public static IDisposable GiveBackFreedPages()
    {
        int period = OperatingSystem.IsLinux() ? TrimSeconds * 1000 : Timeout.Infinite;
        return new Timer(_ => GiveBack(), null, period, period);
    }

    private const int TrimSeconds = 2;
    private static volatile bool cannotTrim;

    private static void GiveBack()
    {
        if (cannotTrim) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its heap its own way.
            cannotTrim = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
