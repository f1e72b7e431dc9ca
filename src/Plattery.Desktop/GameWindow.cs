using System.Numerics;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// The resizable desktop window. It shows the canvas scaled to fit, centred between dark bars, and never
/// stretched.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Plattery";
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    public const int FramesPerSecond = 60;
    private static readonly Color Bars = new(10, 8, 10, 255);

    /// <summary>
    /// False, with the reason, where no window can be opened. Raylib does not survive a failed start of its
    /// window system, so the display is looked for first.
    /// </summary>
    public static bool CanOpen(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux() || HasVariable("DISPLAY") || HasVariable("WAYLAND_DISPLAY")) return true;
        reason = "There is no display to open the window on (DISPLAY is not set). Run under a desktop session or xvfb-run, or use --headless.";
        return false;
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    /// <summary>Opens the window, at a stored placement when there is one (moved on screen if its monitor is gone).</summary>
    public GameWindow(WindowPlacement? placement = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.ResizableWindow);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened (is there a display?).");
        Raylib.SetWindowMinSize(320, 180);
        // Esc is the game's back key, not a way to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        // Mirrored pictures reverse their winding; the 2D canvas has no back faces to hide.
        Rlgl.DisableBackfaceCulling();
        Canvas = new CanvasTarget();
        windowed = Current();
        if (placement is { } stored) Restore(stored);
        FitCanvas();
    }

    private WindowPlacement windowed;
    private string title = Title;

    private bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Where the window is, or, while it fills its monitor, where it was before and will be again.</summary>
    public WindowPlacement Placement => IsFullscreen ? windowed with { Fullscreen = true } : Current();

    private static WindowPlacement Current()
    {
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    private void Restore(WindowPlacement stored)
    {
        var placed = stored.OnScreen(Monitors());
        Raylib.SetWindowSize(placed.Width, placed.Height);
        Raylib.SetWindowPosition(placed.X, placed.Y);
        windowed = placed with { Fullscreen = false };
        if (placed.Fullscreen) ToggleFullscreen();
    }

    private static List<ScreenRect> Monitors()
    {
        var monitors = new List<ScreenRect>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenRect((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }

    /// <summary>Sets the title bar's text when it changed.</summary>
    public void SetTitle(string text)
    {
        if (text == title) return;
        title = text;
        Raylib.SetWindowTitle(text);
    }

    public CanvasTarget Canvas { get; }

    /// <summary>Keeps the canvas texture at the full 1920 by 1080, as saved screenshots want.</summary>
    public bool FullSizeCanvas { get; set; }

    /// <summary>Matches the canvas texture to the window (or to the full canvas, for screenshots) before a frame is drawn.</summary>
    public void FitCanvas()
    {
        var size = FullSizeCanvas ? new Vector2(Letterbox.CanvasWidth, Letterbox.CanvasHeight) : Letterbox.Size;
        Canvas.Resize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void ToggleFullscreen()
    {
        if (!IsFullscreen) windowed = Current();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Runs as fast as it can, for measuring frame times.</summary>
    public void DisableFrameLimit()
    {
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(0);
    }

    /// <summary>
    /// Shows the canvas letterboxed in the window and swaps the frame. A canvas of the letterbox's own size is
    /// copied pixel for pixel by a framebuffer blit, which a software renderer does as a plain copy; a textured quad
    /// over the whole window would filter and blend every pixel, and on such a renderer that doubles what an
    /// unchanged frame costs. A canvas of another size (the full-size one screenshots keep) is drawn scaled.
    /// </summary>
    public void Present()
    {
        var box = Letterbox;
        var texture = Canvas.Target.Texture;
        var corner = new Vector2(MathF.Round(box.Offset.X), MathF.Round(box.Offset.Y));
        Raylib.BeginDrawing();
        // The canvas is opaque: only the bars beside it need clearing.
        if (corner.X > 0 || corner.Y > 0) Raylib.ClearBackground(Bars);
        if (texture.Width == (int)MathF.Round(box.Size.X) && texture.Height == (int)MathF.Round(box.Size.Y)) Copy(texture, corner);
        else Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(box.Offset, box.Size), Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>Copies the canvas onto the window with its top-left corner at a window pixel.</summary>
    private void Copy(Texture2D texture, Vector2 corner)
    {
        Rlgl.DrawRenderBatchActive();
        // Both are stored bottom row first, so the copy runs upwards from the window's lower edge.
        int left = (int)corner.X, bottom = Raylib.GetScreenHeight() - (int)corner.Y - texture.Height;
        Rlgl.BindFramebuffer(ReadFramebuffer, Canvas.Target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        RaylibBlit.Framebuffer(0, 0, texture.Width, texture.Height, left, bottom, left + texture.Width, bottom + texture.Height, ColourBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColourBufferBit = 0x4000;

    /// <summary>A frame of a window that draws nothing, cleared and swapped: what the window alone costs.</summary>
    public static void PresentBlank()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Canvas.Dispose();
        AreaScissors.Unload();
        Raylib.CloseWindow();
    }
}
