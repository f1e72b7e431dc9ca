using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Reads a render texture back for a screenshot, a row at a time with glReadPixels, so no copy of the whole
/// canvas is made (reading the texture whole through raylib costs the picture twice over, once in the driver).
/// Where the OpenGL library cannot be found, the texture is read whole instead.
/// </summary>
internal static unsafe class CanvasReadBack
{
    /// <summary>Writes what the target shows as an opaque PNG.</summary>
    public static void WritePng(RenderTexture2D target, Stream output)
    {
        int width = target.Texture.Width, height = target.Texture.Height;
        if (OpenGl.ReadPixels == null)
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
                fixed (byte* pixels = rgba) OpenGl.ReadPixels(0, height - 1 - row, width, 1, OpenGl.Rgba, OpenGl.UnsignedByte, pixels);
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
