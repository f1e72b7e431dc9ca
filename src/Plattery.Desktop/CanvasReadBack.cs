using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Reads a render texture back for a screenshot, a row at a time with the OpenGL library's own glReadPixels,
/// so no copy of the whole canvas is made (reading the texture whole through raylib costs the picture twice
/// over, once in the driver). Where that library cannot be found, the texture is read whole instead.
/// </summary>
internal static unsafe class CanvasReadBack
{
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> readPixels = FindReadPixels();

    private static delegate* unmanaged<int, int, int, int, int, int, void*, void> FindReadPixels()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glReadPixels", out var address)
            ? (delegate* unmanaged<int, int, int, int, int, int, void*, void>)address
            : null;
    }

    /// <summary>Writes what the target shows as an opaque PNG.</summary>
    public static void WritePng(RenderTexture2D target, Stream output)
    {
        int width = target.Texture.Width, height = target.Texture.Height;
        if (readPixels == null)
        {
            WriteWholeTexture(target.Texture, output);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Id);
        try
        {
            // The framebuffer counts rows from the bottom.
            OpaquePng.Write(output, width, height, (row, rgba) =>
            {
                fixed (byte* pixels = rgba) readPixels(0, height - 1 - row, width, 1, Rgba, UnsignedByte, pixels);
            });
        }
        finally
        {
            Rlgl.DisableFramebuffer();
        }
    }

    private static void WriteWholeTexture(Texture2D texture, Stream output)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            byte* pixels = (byte*)image.Data;
            int width = image.Width, height = image.Height;
            // Render textures are stored bottom row first.
            OpaquePng.Write(output, width, height, (row, rgba) => new ReadOnlySpan<byte>(pixels + (height - 1 - row) * width * 4L, width * 4).CopyTo(rgba));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
