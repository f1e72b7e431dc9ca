using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// The left mouse button as the window library reports it, one event per press and per release, so a click
/// that starts and ends within one frame still counts. Raylib keeps only each button's state at the end of a
/// frame, so our callback goes in front of raylib's own (see <see cref="GlfwFunctions"/>), which it calls first.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    private const int LeftButton = 0;
    private const int Press = 1;

    // The window library calls a plain function, so what it hands over is kept in static fields.
    private static readonly Queue<(bool Pressed, Vector2 Point)> events = new();
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> raylibCallback;

    public static bool IsAttached { get; private set; }

    /// <summary>Puts our callback in front of raylib's; false, with the reason, where that cannot be done safely.</summary>
    public static bool TryAttach(out string reason)
    {
        events.Clear();
        reason = "";
        if (IsAttached) return true;
        if (!GlfwFunctions.TryFind(GlfwFunctions.SetMouseButtonCallback, out var function, out var window, out reason)) return false;
        var setCallback = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)function;
        raylibCallback = setCallback(window, &OnButton);
        IsAttached = true;
        return true;
    }

    /// <summary>The oldest press or release not yet taken, with the pointer's window position at that moment.</summary>
    public static bool TryTake(out bool pressed, out Vector2 point)
    {
        bool any = events.TryDequeue(out var next);
        (pressed, point) = next;
        return any;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        // Raylib's own state first: its cursor position is then the one of this event.
        if (raylibCallback != null) raylibCallback(window, button, action, mods);
        if (button == LeftButton) events.Enqueue((action == Press, Raylib.GetMousePosition()));
    }
}
