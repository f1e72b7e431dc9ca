using System.Numerics;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// A small window that shows one message until it is closed, a key or button is pressed or a quit signal comes: a player who starts
/// the game from a desktop menu never sees standard error, so a refusal to start must show here as well.
/// </summary>
internal static class MessageWindow
{
    private const int Width = 760;
    private const int Height = 260;
    private const int Margin = 40;
    private const float TextSize = 26f;
    private const float LineHeight = TextSize * 1.35f;
    private const string ClosingHint = "Press any key to close this window.";
    private static readonly Color Hint = new(255, 196, 61, 255);

    public static void Show(string message)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, GameWindow.Title);
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetTargetFPS(30);
        var font = GameFont.Load();
        try
        {
            var lines = new TextBlock();
            lines.Lay(font, message, (Width - 2 * Margin) / TextSize);
            // A quit signal closes it too: the signal handler keeps the runtime from ending the process itself.
            while (!Raylib.WindowShouldClose() && !QuitSignals.Received && Raylib.GetKeyPressed() == 0 && !Raylib.IsMouseButtonPressed(MouseButton.Left))
                Draw(font, lines);
        }
        finally
        {
            font.Dispose();
            Raylib.CloseWindow();
        }
    }

    private static unsafe void Draw(GameFont font, TextBlock lines)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(CanvasTarget.Background);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (int i = 0; i < lines.Count; i++)
        {
            fixed (byte* line = lines.Line(i))
                Raylib.DrawTextEx(font.Font, (sbyte*)line, new Vector2(Margin, Margin + i * LineHeight), TextSize, 0f, Color.White);
        }
        Raylib.DrawTextEx(font.Font, ClosingHint, new Vector2(Margin, Height - Margin - TextSize), TextSize * 0.8f, 0f, Hint);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }
}
