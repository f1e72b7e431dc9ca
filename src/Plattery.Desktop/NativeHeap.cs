using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// Keeps the C heap from holding on to freed texture memory. By default glibc raises its threshold for giving
/// large blocks their own mapping each time such a block is freed, so the software renderer's texture
/// buffers, freed and made again as scenes change, end up on the main heap and stay part of the process for
/// good. A fixed threshold returns them to the system when freed.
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
