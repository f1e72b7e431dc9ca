namespace Plattery.Desktop;

/// <summary>
/// Whether the window on screen still shows the canvas as it was last put there, so that a frame may put just the
/// part that changed. Anything else shown in the window, the canvas shown at another place or size or as a new
/// texture, a resized window, and pixels the window system lost make the next frame put the whole canvas. A canvas
/// placed anew is put whole until it has been so <see cref="SettlingFrames"/> times in a row: the window's buffer
/// takes its new size a frame before the window library reports it.
/// </summary>
public sealed class WindowFront
{
    public const int SettlingFrames = 2;

    private Placement? placed;
    private int wholeFrames;
    private bool lost = true;

    /// <summary>Where the canvas is put: its corner and size in window pixels, which texture it is, and the window's size.</summary>
    public readonly record struct Placement(int Left, int Top, int Width, int Height, int Generation, int WindowWidth, int WindowHeight)
    {
        /// <summary>Whether the canvas covers the window, with no bar beside it.</summary>
        public bool FillsWindow => Left <= 0 && Top <= 0 && Left + Width >= WindowWidth && Top + Height >= WindowHeight;
    }

    /// <summary>The window showed the whole canvas, placed so.</summary>
    public void ShownWhole(Placement placement)
    {
        wholeFrames = placed == placement ? wholeFrames + 1 : 1;
        placed = placement;
        lost = false;
    }

    /// <summary>The window showed something else, or lost its pixels; a canvas placed as before is put whole once.</summary>
    public void Forget() => lost = true;

    /// <summary>Whether only the part that changed needs putting, for a canvas placed so.</summary>
    public bool ShowsCanvas(Placement placement) => !lost && placed == placement && wholeFrames >= SettlingFrames;
}
