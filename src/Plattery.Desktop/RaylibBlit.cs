using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// raylib's framebuffer blit, which the C# bindings pass on without its arguments. It goes through the OpenGL
/// functions raylib has loaded, so it works wherever raylib does.
/// </summary>
internal static partial class RaylibBlit
{
    /// <summary>Copies a rectangle (x0, y0, x1, y1; rows from the bottom) of the read framebuffer onto one of the draw framebuffer, pixel for pixel.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void Framebuffer(int sourceLeft, int sourceBottom, int sourceRight, int sourceTop,
        int left, int bottom, int right, int top, int bufferMask);
}
