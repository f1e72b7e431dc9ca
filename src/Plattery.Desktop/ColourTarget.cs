using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// An off-screen texture to draw into, with no depth buffer: the game draws flat pictures in order and never
/// tests depth, and the depth buffer raylib would attach costs as much memory as the picture itself.
/// </summary>
internal static class ColourTarget
{
    public static unsafe RenderTexture2D Load(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        var format = PixelFormat.UncompressedR8G8B8A8;
        target.Texture = new Texture2D { Id = Rlgl.LoadTexture(null, width, height, format, 1), Width = width, Height = height, Mipmaps = 1, Format = format };
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (complete) return target;
        Raylib.UnloadRenderTexture(target);
        // A driver that insists on a depth buffer still gets a working target.
        return Raylib.LoadRenderTexture(width, height);
    }
}
