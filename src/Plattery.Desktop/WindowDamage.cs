using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// Tells when the window system has lost what the window showed (another window uncovered it, or it came back
/// from the task bar), so that the next frame shows the whole canvas again. Our callback goes into the window
/// library's refresh callback (see <see cref="GlfwFunctions"/>), in front of any raylib set.
/// </summary>
internal static unsafe class WindowDamage
{
    private static delegate* unmanaged[Cdecl]<nint, void> raylibCallback;
    private static bool damaged;

    public static bool IsAttached { get; private set; }

    /// <summary>Puts our callback in place; false, with the reason, where that cannot be done safely.</summary>
    public static bool TryAttach(out string reason)
    {
        reason = "";
        if (IsAttached) return true;
        if (!GlfwFunctions.TryFind(GlfwFunctions.SetWindowRefreshCallback, out var function, out var window, out reason)) return false;
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, void>, delegate* unmanaged[Cdecl]<nint, void>>)function;
        raylibCallback = setCallback(window, &OnRefresh);
        IsAttached = true;
        return true;
    }

    /// <summary>Whether the window lost its pixels since the last time this was asked.</summary>
    public static bool Take()
    {
        bool was = damaged;
        damaged = false;
        return was;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRefresh(nint window)
    {
        if (raylibCallback != null) raylibCallback(window);
        damaged = true;
    }
}
