using System.Numerics;
using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Forwards the mouse to the game's input queue, in canvas pixels: every press and release the window
/// library reported since the last frame, in order, then where the pointer is now and the wheel's turn.
/// Where the button events cannot be had, the button is read once a frame, and a click quicker than a
/// frame is lost.
/// </summary>
internal sealed class PointerInput
{
    private Vector2? last;

    public PointerInput()
    {
        if (!MouseButtonEvents.TryAttach(out string reason))
            Log.Info($"Mouse clicks are read once a frame, so a click quicker than a frame may be missed: {reason}.");
    }

    public void Poll(InputQueue input, Letterbox letterbox)
    {
        if (MouseButtonEvents.IsAttached) TakeButtonEvents(input, letterbox);
        else PollButton(input, letterbox);
        var point = letterbox.ToCanvas(Raylib.GetMousePosition());
        if (point != last) input.Move(point);
        last = point;
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.Wheel(wheel);
    }

    private static void TakeButtonEvents(InputQueue input, Letterbox letterbox)
    {
        while (MouseButtonEvents.TryTake(out bool pressed, out var windowPoint))
        {
            var point = letterbox.ToCanvas(windowPoint);
            if (pressed) input.Press(point);
            else input.Release(point);
        }
    }

    private static void PollButton(InputQueue input, Letterbox letterbox)
    {
        var point = letterbox.ToCanvas(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.Press(point);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.Release(point);
    }
}
