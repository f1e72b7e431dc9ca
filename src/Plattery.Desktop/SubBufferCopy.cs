using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// Puts part of the window's back buffer on screen without a swap (GLX_MESA_copy_sub_buffer), which leaves the
/// back buffer as it was. It is used only on a software renderer: there a swap sends every pixel of the window to
/// the display server however little changed, and there is no vertical sync to lose.
/// </summary>
internal static unsafe partial class SubBufferCopy
{
    private const string CopyExtension = "GLX_MESA_copy_sub_buffer";
    private const int Renderer = 0x1F01;
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    private static readonly delegate* unmanaged<nint> currentDisplay = (delegate* unmanaged<nint>)OpenGl.Export("glXGetCurrentDisplay");
    private static readonly delegate* unmanaged<nint> currentDrawable = (delegate* unmanaged<nint>)OpenGl.Export("glXGetCurrentDrawable");
    private static delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;

    private static bool Available => copySubBuffer != null;

    /// <summary>Looks the copy up for the current window; false where it is not used.</summary>
    public static bool TryLoad()
    {
        if (Available) return true;
        if (!OperatingSystem.IsLinux() || !IsSoftwareRenderer()) return false;
        var queryExtensions = (delegate* unmanaged<nint, int, byte*>)OpenGl.Export("glXQueryExtensionsString");
        var display = currentDisplay == null ? 0 : currentDisplay();
        if (display == 0 || queryExtensions == null || currentDrawable == null) return false;
        string extensions = Marshal.PtrToStringAnsi((nint)queryExtensions(display, XDefaultScreen(display))) ?? "";
        if (!extensions.Split(' ').Contains(CopyExtension)) return false;
        copySubBuffer = (delegate* unmanaged<nint, nint, int, int, int, int, void>)OpenGl.Extension("glXCopySubBufferMESA");
        return Available;
    }

    private static bool IsSoftwareRenderer()
    {
        var getString = (delegate* unmanaged<int, byte*>)OpenGl.Export("glGetString");
        string renderer = getString == null ? "" : Marshal.PtrToStringAnsi((nint)getString(Renderer)) ?? "";
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Shows a rectangle of the back buffer, in window pixels counted from the lower left, once what was drawn into it is done.</summary>
    public static void Copy(int left, int bottom, int width, int height) =>
        copySubBuffer(currentDisplay(), currentDrawable(), left, bottom, width, height);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);
}
