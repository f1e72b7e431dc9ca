using System.Runtime.InteropServices;

namespace Plattery.Desktop;

/// <summary>
/// The few OpenGL functions raylib does not pass on, called straight from the system's OpenGL library (the
/// OpenGL 1 functions, which it exports; later ones are asked of it by name); null where that library cannot be
/// found, and callers then go without.
/// </summary>
internal static unsafe class OpenGl
{
    public const int Texture2D = 0x0DE1, Red = 0x1903, Rgba = 0x1908, UnsignedByte = 0x1401, TextureSwizzleRgba = 0x8E46;

    private static readonly nint library = Load();

    /// <summary>glReadPixels(x, y, width, height, format, type, pixels).</summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Export("glReadPixels");

    /// <summary>glTexParameteriv(target, name, values).</summary>
    public static readonly delegate* unmanaged<int, int, int*, void> TexParameteriv =
        (delegate* unmanaged<int, int, int*, void>)Export("glTexParameteriv");

    /// <summary>glFinish(): waits until everything drawn so far is done.</summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Export("glFinish");

    /// <summary>glGetIntegerv(name, values).</summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Export("glGetIntegerv");

    private static readonly delegate* unmanaged<byte*, nint> getProcAddress =
        (delegate* unmanaged<byte*, nint>)(OperatingSystem.IsLinux() ? Export("glXGetProcAddressARB") : 0);

    /// <summary>
    /// A function beyond OpenGL 1, by name: from GLX on Linux, where the library does not export them, else from the
    /// library's exports; 0 where neither has it. Whether the driver supports it is for the caller to check.
    /// </summary>
    public static nint Extension(string function)
    {
        if (getProcAddress == null) return Export(function);
        var name = System.Text.Encoding.ASCII.GetBytes(function + "\0");
        fixed (byte* bytes = name) return getProcAddress(bytes);
    }

    /// <summary>Whether the driver names an extension among its own; ask with a window open.</summary>
    public static bool HasExtension(string name)
    {
        var getStringi = (delegate* unmanaged<int, uint, byte*>)Extension("glGetStringi");
        if (getStringi == null || GetIntegerv == null) return false;
        int count;
        GetIntegerv(NumExtensions, &count);
        for (uint i = 0; i < count; i++)
            if (new string((sbyte*)getStringi(Extensions, i)) == name) return true;
        return false;
    }

    private const int NumExtensions = 0x821D, Extensions = 0x1F03;

    private static nint Load()
    {
        string name = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(name, out var handle) ? handle : 0;
    }

    /// <summary>A function the library exports (OpenGL 1, and GLX on Linux), by name; 0 where it has none.</summary>
    public static nint Export(string function) =>
        library != 0 && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
