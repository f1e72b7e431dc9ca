using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Plattery.Desktop;

/// <summary>
/// Functions of the window library raylib is built with, which raylib does not export. On Linux they are looked up
/// in the full symbol table of the loaded raylib binary, and the lookup is trusted only when two exported raylib
/// functions lie exactly where that table puts them. The binary is read once, for every function the game hooks.
/// </summary>
internal static unsafe class GlfwFunctions
{
    public const string SetMouseButtonCallback = "glfwSetMouseButtonCallback";
    public const string SetWindowRefreshCallback = "glfwSetWindowRefreshCallback";

    private const string Anchor = "GetWindowHandle";
    private const string SecondAnchor = "PollInputEvents";
    private static readonly string[] Hooked = [SetMouseButtonCallback, SetWindowRefreshCallback];

    private static bool lookedUp;
    private static Dictionary<string, nint>? found;
    private static string failure = "";
    private static nint windowHandle;
    private static string binary = "";

    /// <summary>
    /// The address of one of the hooked functions, and the open window it acts on; false, with the reason, where it
    /// cannot be found safely. Ask with the window open.
    /// </summary>
    public static bool TryFind(string function, out nint address, out nint window, out string reason)
    {
        address = 0;
        window = 0;
        if (!lookedUp)
        {
            lookedUp = true;
            TryLookUp(out failure);
        }
        if (found is null) return Fail(failure, out reason);
        if (!found.TryGetValue(function, out address)) return Fail($"{binary} does not list {function}", out reason);
        // Our handle must reach the very library the bindings use, the one whose window is open.
        window = ((delegate* unmanaged[Cdecl]<nint>)windowHandle)();
        if (window == 0 || window != (nint)Raylib.GetWindowHandle()) return Fail("the loaded raylib has no open window", out reason);
        reason = "";
        return true;
    }

    private static bool TryLookUp(out string reason)
    {
        if (!OperatingSystem.IsLinux()) return Fail("the window library's functions are only looked up on Linux", out reason);
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
            return Fail("the raylib library could not be opened again", out reason);
        var anchor = NativeLibrary.GetExport(library, Anchor);
        var second = NativeLibrary.GetExport(library, SecondAnchor);
        if (!TryFindLoadedFile(anchor, out string file)) return Fail("the raylib binary was not found among the loaded files", out reason);
        if (!ElfSymbols.TryFind(File.ReadAllBytes(file), [.. Hooked, Anchor, SecondAnchor], out var symbols, out string why))
            return Fail($"{file}: {why}", out reason);
        if (!symbols.TryGetValue(Anchor, out ulong anchorAt) || !symbols.TryGetValue(SecondAnchor, out ulong secondAt))
            return Fail($"{file} does not list raylib's own functions", out reason);
        ulong bias = (ulong)anchor - anchorAt;
        if (bias + secondAt != (ulong)second) return Fail($"the symbol table of {file} does not match the loaded library", out reason);
        var addresses = new Dictionary<string, nint>();
        foreach (string function in Hooked)
            if (symbols.TryGetValue(function, out ulong at)) addresses[function] = (nint)(bias + at);
        found = addresses;
        binary = file;
        windowHandle = anchor;
        reason = "";
        return true;
    }

    /// <summary>The file mapped at an address of this process.</summary>
    private static bool TryFindLoadedFile(nint address, out string file)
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

    private static bool Fail(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
