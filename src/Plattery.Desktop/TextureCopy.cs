using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Copies pixels from one texture into another of the same format without drawing. A software renderer does it
/// as a plain memory copy, where a textured quad has every pixel sampled and blended. Drivers without
/// ARB_copy_image (OpenGL 4.3) do not have it, and callers draw the pixels instead.
/// </summary>
internal static unsafe class TextureCopy
{
    private const string CopyExtension = "GL_ARB_copy_image";

    private static bool loaded;
    private static delegate* unmanaged<uint, int, int, int, int, int, uint, int, int, int, int, int, int, int, int, void> copyImageSubData;

    /// <summary>Whether the driver copies between textures; looked up the first time it is asked, with a window open.</summary>
    public static bool Available
    {
        get
        {
            if (!loaded) Load();
            return copyImageSubData != null;
        }
    }

    private static void Load()
    {
        loaded = true;
        if (!OpenGl.HasExtension(CopyExtension)) return;
        copyImageSubData = (delegate* unmanaged<uint, int, int, int, int, int, uint, int, int, int, int, int, int, int, int, void>)
            OpenGl.Extension("glCopyImageSubData");
    }

    /// <summary>
    /// Copies a rectangle of texture pixels (rows counted from the bottom, as textures store them) to the same
    /// place in another texture. Whatever raylib has batched is drawn first, so the copy lands in drawing order.
    /// </summary>
    public static void Copy(Texture2D from, Texture2D to, int left, int bottom, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        copyImageSubData(from.Id, OpenGl.Texture2D, 0, left, bottom, 0, to.Id, OpenGl.Texture2D, 0, left, bottom, 0, width, height, 1);
    }
}
