using Plattery.Engine;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>Forwards the mouse to the game's pointer, in canvas pixels.</summary>
internal sealed class PointerInput
{
    private System.Numerics.Vector2? last;

    public void Poll(PointerRouter pointer, Letterbox letterbox)
    {
        var point = letterbox.ToCanvas(Raylib.GetMousePosition());
        if (point != last) pointer.QueueMove(point);
        last = point;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) pointer.QueuePress(point);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) pointer.QueueRelease(point);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) pointer.QueueWheel(wheel);
    }
}
