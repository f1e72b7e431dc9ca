using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>Which scene the program starts in.</summary>
public static class StartScene
{
    /// <summary>The scene the game opens with when none is asked for.</summary>
    public const string Default = "Intro";

    /// <summary>The requested scene, or the default; false with a message listing the scenes when it is not registered.</summary>
    public static bool TryResolve(SceneManager scenes, string? requested, out string scene, out string error)
    {
        scene = requested ?? Default;
        error = "";
        if (scenes.IsRegistered(scene)) return true;
        error = $"There is no scene named \"{scene}\". The scenes are: {string.Join(", ", SortedNames(scenes))}.";
        return false;
    }

    public static IEnumerable<string> SortedNames(SceneManager scenes) => scenes.Names.Order(StringComparer.Ordinal);
}
