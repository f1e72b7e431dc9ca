using System.Numerics;
using Plattery.Engine;

namespace Plattery.World.View;

/// <summary>
/// Keeps the map camera's view at 16:9: on a wider screen the view is pillarboxed, centred. It re-checks when
/// the screen's width changes. The window's letterbox reads <see cref="Viewport"/>.
/// </summary>
public sealed class CameraController : Component
{
    public const float TargetAspect = 16f / 9f;

    /// <summary>The screen's size in pixels; the window fills it in, a test sets its own.</summary>
    public static Func<Vector2> ScreenSize { get; set; } = () => new Vector2(1920, 1080);

    public float lastScreenWidth;

    /// <summary>The camera's normalised viewport: x, y, width, height.</summary>
    public (float X, float Y, float Width, float Height) Viewport { get; private set; } = (0f, 0f, 1f, 1f);

    protected override void Awake()
    {
        lastScreenWidth = ScreenSize().X;
        resizeScreen();
    }

    protected override void Update()
    {
        float width = ScreenSize().X;
        if (width == lastScreenWidth) return;
        lastScreenWidth = width;
        resizeScreen();
    }

    public void resizeScreen()
    {
        var size = ScreenSize();
        if (size.Y <= 0f) return;
        float a = size.X / size.Y / TargetAspect;
        if (a < 1f) return;
        Viewport = ((1f - 1f / a) * 0.5f, 0f, 1f / a, 1f);
    }
}
