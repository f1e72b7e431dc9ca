/*
 * Draws one whole frame per call, laid out as fractions of the current window size, so it keeps no
 * state between calls.
 */
using System.Numerics;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>What the window shows while the game paints its pictures at start-up: the title and a progress bar.</summary>
internal static class LoadingSplash
{
    private static readonly Color Title = new(255, 196, 61, 255);
    private static readonly Color Track = new(70, 58, 72, 255);
    private static readonly Color Fill = new(255, 160, 40, 255);

    public static void Show(GameFont font, float progress)
    {
        float width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        float size = height / 8f;
        var titleSize = font.Measure(GameWindow.Title, size);
        // Starting at 30% and spanning 40% of the width centres the bar: at 1920 x 1080 it runs
        // from 576 to 1344 and is 27 high.
        var bar = new Rectangle(width * 0.3f, height * 0.62f, width * 0.4f, height / 40f);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(CanvasTarget.Background);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTextEx(font.Font, GameWindow.Title, new Vector2((width - titleSize.X) / 2f, height * 0.36f), size, 0f, Title);
        Raylib.EndBlendMode();
        Raylib.DrawRectangleRounded(bar, 1f, 8, Track);
        // Zero progress leaves the bare track, and values above 1 are clamped so the fill stays
        // within it.
        if (progress > 0f)
            Raylib.DrawRectangleRounded(bar with { Width = bar.Width * Math.Clamp(progress, 0f, 1f) }, 1f, 8, Fill);
        Raylib.EndDrawing();
    }
}
