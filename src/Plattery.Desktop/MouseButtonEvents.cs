using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// The left mouse button as the window library reports it, one event per press and per release, so a click
/// that starts and ends within one frame still counts. Raylib keeps only each button's state at the end of
/// a frame and does not export the window library it is built with, so on Linux the library's
/// set-callback function is looked up in the full symbol table of the loaded raylib binary and our callback
/// goes in front of raylib's own, which it calls first. The lookup is trusted only when two exported raylib
/// functions lie exactly where that table puts them.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    private const string SetButtonCallback = "glfwSetMouseButtonCallback";
    private const string Anchor = "GetWindowHandle";
    private const string SecondAnchor = "PollInputEvents";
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
        if (IsAttached) return Done(out reason);
        if (!OperatingSystem.IsLinux()) return Fail("the window library's functions are only looked up on Linux", out reason);
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
            return Fail("the raylib library could not be opened again", out reason);
        var anchor = NativeLibrary.GetExport(library, Anchor);
        var second = NativeLibrary.GetExport(library, SecondAnchor);
        if (!TryFindLoadedFile(anchor, out string file)) return Fail("the raylib binary was not found among the loaded files", out reason);
        if (!ElfSymbols.TryFind(File.ReadAllBytes(file), [SetButtonCallback, Anchor, SecondAnchor], out var symbols, out string why))
            return Fail($"{file}: {why}", out reason);
        if (!symbols.TryGetValue(SetButtonCallback, out ulong setAt) || !symbols.TryGetValue(Anchor, out ulong anchorAt) || !symbols.TryGetValue(SecondAnchor, out ulong secondAt))
            return Fail($"{file} does not list {SetButtonCallback}", out reason);
        ulong bias = (ulong)anchor - anchorAt;
        if (bias + secondAt != (ulong)second) return Fail($"the symbol table of {file} does not match the loaded library", out reason);
        // Our handle must reach the very library the bindings use, the one whose window is open.
        var window = ((delegate* unmanaged[Cdecl]<IntPtr>)anchor)();
        if (window == IntPtr.Zero || window != (IntPtr)Raylib.GetWindowHandle()) return Fail("the loaded raylib has no open window", out reason);

        var setCallback = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)(bias + setAt);
        raylibCallback = setCallback(window, &OnButton);
        IsAttached = true;
        return Done(out reason);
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

    /// <summary>The file mapped at an address of this process.</summary>
    private static bool TryFindLoadedFile(IntPtr address, out string file)
    {
        file = "";
        ulong at = (ulong)address;
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            // start-end perms offset device inode path
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6) continue;
            var range = fields[0].Split('-');
            if (!ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong start)
                || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong end)) continue;
            if (at < start || at >= end) continue;
            file = fields[5].Trim();
            return File.Exists(file);
        }
        return false;
    }

    private static bool Done(out string reason)
    {
        reason = "";
        return true;
    }

    private static bool Fail(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
