using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Map.Placeholders;

/// <summary>
/// Stand-ins for the popups the map opens whose real templates come with other features: a closable popup
/// with a short note, registered only for a path that nothing else registered, after every other content.
/// </summary>
public sealed class PlaceholderPopups : IFallbackContent
{
    /// <summary>The paths the map may open, with the title a stand-in shows.</summary>
    public static readonly IReadOnlyList<(string Path, string Title)> Paths = [];

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        foreach (var (path, title) in Paths)
            if (!resources.TemplatePaths.Contains(path)) resources.AddTemplate(path, () => Build(path, title));
    }

    private static GameObject Build(string path, string title)
    {
        var root = UiKit.Popup(null, path[(path.IndexOf('/') + 1)..], title, 900, 520, out var panel);
        var closer = root.AddComponent<ClosablePopup>();
        UiKit.Label(panel, "Note", "Coming soon!", 52, 0, 10, 760, 120);
        UiKit.CornerClose(panel, 900, 520, 96, closer.Close);
        UiKit.Button(panel, "Ok", "UI/button_green", "OK", 0, -160, 300, 104, closer.Close);
        return root;
    }
}
