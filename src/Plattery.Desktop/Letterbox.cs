using System.Numerics;

namespace Plattery.Desktop;

/// <summary>
/// Where the reference canvas sits in a window of any size: scaled to fit without stretching and centred,
/// with bars on the two sides that are left over.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public const int CanvasWidth = 1920;
    public const int CanvasHeight = 1080;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Max(0f, Math.Min(windowWidth / (float)CanvasWidth, windowHeight / (float)CanvasHeight));
        var offset = new Vector2((windowWidth - CanvasWidth * scale) / 2f, (windowHeight - CanvasHeight * scale) / 2f);
        return new Letterbox(scale, offset);
    }

    /// <summary>The canvas rectangle in window pixels.</summary>
    public Vector2 Size => new(CanvasWidth * Scale, CanvasHeight * Scale);

    /// <summary>A window point in canvas pixels (origin top left); points on the bars land outside 0..1920 × 0..1080.</summary>
    public Vector2 ToCanvas(Vector2 window) => Scale > 0f ? (window - Offset) / Scale : Vector2.Zero;
}
