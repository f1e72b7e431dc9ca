namespace Plattery.Desktop;

/// <summary>A window's place on the desktop, in screen pixels: its upper left corner, its size and whether it fills its monitor.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    /// <summary>How much of the window's top edge must lie on a monitor for the player to reach it and drag it.</summary>
    public const int GrabbableWidth = 120;

    public const int MinWidth = 320;
    public const int MinHeight = 180;

    /// <summary>
    /// The placement put where the player can see it: unchanged when its title bar is on a monitor, else
    /// centred on the first monitor, and never larger than the monitor it ends up on.
    /// </summary>
    public WindowPlacement OnScreen(IReadOnlyList<ScreenRect> monitors)
    {
        if (monitors.Count == 0) return this;
        int width = Math.Max(Width, MinWidth), height = Math.Max(Height, MinHeight);
        foreach (var monitor in monitors)
            if (monitor.Contains(X + Math.Min(width, GrabbableWidth) / 2, Y) || monitor.Contains(X + width / 2, Y))
                return this with { Width = Math.Min(width, monitor.Width), Height = Math.Min(height, monitor.Height) };
        var first = monitors[0];
        width = Math.Min(width, first.Width);
        height = Math.Min(height, first.Height);
        return this with { X = first.X + (first.Width - width) / 2, Y = first.Y + (first.Height - height) / 2, Width = width, Height = height };
    }
}

/// <summary>A monitor's area on the desktop, in screen pixels.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}
