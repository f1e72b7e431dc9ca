using System.Reflection;
using System.Runtime.CompilerServices;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// Compiles the code a level runs, once in the process, while the first level opens. Otherwise the first play's first
/// arrival, serve, finished pan and payment each compile their methods in the middle of a frame, a millisecond at a time.
/// </summary>
internal static class PlayCode
{
    /// <summary>
    /// The game's parts that run in play: the level and its customers, the kitchen, the top bar, the flying icons, the
    /// sounds, the hover tips and the shared interface pieces.
    /// </summary>
    private static readonly string[] GameNamespaces =
    {
        "Plattery.Level", "Plattery.Kitchen", "Plattery.Flow.Hud", "Plattery.Flow.Sound", "Plattery.Core.Flying",
        "Plattery.Core.Interior", "Plattery.Content.Ui",
    };

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static bool compiled;

    public static void CompileOnce()
    {
        if (compiled) return;
        compiled = true;
        foreach (var type in typeof(GameObject).Assembly.GetTypes()) Compile(type);
        foreach (var type in typeof(PlayCode).Assembly.GetTypes())
            if (InGameNamespaces(type)) Compile(type);
        // The method lists read above are garbage now: collected here, behind the opening level, not in its first minute.
        GC.Collect();
    }

    private static bool InGameNamespaces(Type type)
    {
        if (type.Namespace is not { } space) return false;
        foreach (var prefix in GameNamespaces)
            if (space.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    private static void Compile(Type type)
    {
        // An open generic has no code until it is given its type arguments; a delegate's methods are the runtime's own.
        if (type.ContainsGenericParameters || type.IsInterface || typeof(Delegate).IsAssignableFrom(type)) return;
        foreach (var method in type.GetMethods(Declared)) Compile(method);
        foreach (var constructor in type.GetConstructors(Declared)) Compile(constructor);
    }

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        if ((method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) != MethodImplAttributes.IL) return;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return;
        // A method that implements an interface has no entry point until one is asked for, and is passed over without one.
        if (method.IsVirtual) _ = method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
