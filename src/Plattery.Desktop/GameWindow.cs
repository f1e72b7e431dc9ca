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
        // The pacer keeps the frame rate, so that a frame that shows only what changed waits like one that swaps.
        Raylib.SetTargetFPS(0);
        // Mirrored pictures reverse their winding; the 2D canvas has no back faces to hide.
        Rlgl.DisableBackfaceCulling();
        Canvas = new CanvasTarget();
        showsChangedPart = SubBufferCopy.TryLoad() && AttachDamage();
        windowed = Current();
        if (placement is { } stored) Restore(stored);
        FitCanvas();
    }

    /// <summary>Without word of lost pixels, only whole frames are safe to show.</summary>
    private static bool AttachDamage()
    {
        if (WindowDamage.TryAttach(out string reason)) return true;
        Plattery.Engine.Log.Info($"Every frame is shown whole: {reason}.");
        return false;
    }

    private readonly FramePacer pacer = new(FramesPerSecond);
    private readonly WindowFront front = new();
    private readonly bool showsChangedPart;
    private WindowPlacement windowed;
    private string title = Title;

    /// <summary>How long the last frame took, start to start.</summary>
    public float FrameSeconds => pacer.FrameSeconds;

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
        front.Forget();
        if (!IsFullscreen) windowed = Current();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Runs as fast as it can, for measuring frame times.</summary>
    public void DisableFrameLimit()
    {
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        pacer.Limited = false;
    }

    /// <summary>
    /// Shows the canvas letterboxed in the window, then keeps the frame rate and reads the input that came meanwhile.
    /// <paramref name="changed"/> is the canvas area this frame painted, null when it may differ anywhere. A canvas
    /// of the letterbox's own size is copied pixel for pixel by a framebuffer blit, which a software renderer does as
    /// a plain copy; a textured quad over the whole window would filter and blend every pixel. On a software
    /// renderer only the changed part is then put on screen, where a swap would send the whole window to the
    /// display server. A canvas of another size (the full-size one screenshots keep) is drawn scaled.
    /// </summary>
    public void Present(CanvasRect? changed)
    {
        var box = Letterbox;
        var texture = Canvas.Target.Texture;
        var placement = new WindowFront.Placement((int)MathF.Round(box.Offset.X), (int)MathF.Round(box.Offset.Y), texture.Width, texture.Height, Canvas.Generation, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        bool fits = texture.Width == (int)MathF.Round(box.Size.X) && texture.Height == (int)MathF.Round(box.Size.Y);
        // Asked every frame, so that damage reported while a whole frame is shown is not kept for a later one.
        bool damaged = showsChangedPart && WindowDamage.Take();
        if (damaged) front.Forget();
        if (fits && showsChangedPart && changed is { } part && front.ShowsCanvas(placement)) ShowPart(placement, part);
        else
        {
            ShowWhole(box, texture, placement, fits);
            if (fits) front.ShownWhole(placement);
            else front.Forget();
        }
        pacer.EndFrame();
        Raylib.PollInputEvents();
    }

    private void ShowWhole(Letterbox box, Texture2D texture, WindowFront.Placement placement, bool fits)
    {
        Raylib.BeginDrawing();
        // The canvas is opaque: only the bars beside it need clearing.
        if (!placement.FillsWindow) Raylib.ClearBackground(Bars);
        if (fits) Copy(placement, 0, 0, texture.Width, texture.Height);
        else Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(box.Offset, box.Size), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Puts on screen just the texture pixels that reach into the changed area; the rest still shows the last frame.</summary>
    private void ShowPart(WindowFront.Placement placement, CanvasRect part)
    {
        var (left, top, right, bottom) = Canvas.PixelsOf(part);
        if (right <= left || bottom <= top) return;
        Copy(placement, left, top, right - left, bottom - top);
        SubBufferCopy.Copy(placement.Left + left, placement.WindowHeight - placement.Top - bottom, right - left, bottom - top);
    }

    /// <summary>Copies a rectangle of canvas pixels (top-left origin) onto the same place of the canvas in the window's back buffer.</summary>
    private void Copy(WindowFront.Placement placement, int left, int top, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        // Both are stored bottom row first, so rows are counted up from the lower edges.
        int sourceBottom = placement.Height - top - height;
        int windowLeft = placement.Left + left, windowBottom = placement.WindowHeight - placement.Top - top - height;
        Rlgl.BindFramebuffer(ReadFramebuffer, Canvas.Target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        RaylibBlit.Framebuffer(left, sourceBottom, left + width, sourceBottom + height,
            windowLeft, windowBottom, windowLeft + width, windowBottom + height, ColourBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColourBufferBit = 0x4000;

    /// <summary>A frame of a window that draws nothing, cleared and swapped as a bare raylib program does: what the window alone costs.</summary>
    public void PresentBlank()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Bars);
        Raylib.EndDrawing();
        front.Forget();
    }

    public void Dispose()
    {
        Canvas.Dispose();
        AreaScissors.Unload();
        Raylib.CloseWindow();
    }
}
