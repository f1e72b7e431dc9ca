namespace Plattery.Engine;

/// <summary>
/// One registry from resource paths ("Game/MissionPopup", "Images/done_order", "Sound/meat_burn") to
/// object templates, sprites and audio clips. A missing path is logged once and reads as absent.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Func<GameObject>> templateBuilders = new();
    private readonly Dictionary<string, GameObject> templates = new();
    private readonly Dictionary<string, Sprite> sprites = new();
    private readonly Dictionary<string, AudioClip> clips = new();
    private readonly Dictionary<string, ObjectPool> pools = new();
    private readonly HashSet<string> reportedMissing = new();

    public IReadOnlyCollection<string> TemplatePaths => templateBuilders.Keys;
    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;
    public IReadOnlyCollection<AudioClip> Clips => clips.Values;

    /// <summary>Registers a template; it is built once, on first use, and stays detached from the world.</summary>
    public void AddTemplate(string path, Func<GameObject> build) => templateBuilders[path] = build;

    public void AddSprite(Sprite sprite) => sprites[sprite.Path] = sprite;

    public void AddClip(AudioClip clip) => clips[clip.Path] = clip;

    public GameObject? Template(string path)
    {
        if (templates.TryGetValue(path, out var built)) return built;
        if (!templateBuilders.TryGetValue(path, out var build)) return Missing<GameObject>("object template", path);
        built = build();
        templates[path] = built;
        return built;
    }

    public Sprite? Sprite(string? path) =>
        string.IsNullOrEmpty(path) ? null : sprites.TryGetValue(path, out var s) ? s : Missing<Sprite>("sprite", path);

    public AudioClip? Clip(string? path) =>
        string.IsNullOrEmpty(path) ? null : clips.TryGetValue(path, out var c) ? c : Missing<AudioClip>("audio clip", path);

    public bool HasSprite(string path) => sprites.ContainsKey(path);

    /// <summary>Creates a copy of a template under a parent; null, with a logged error, when the path is unknown.</summary>
    public GameObject? Instantiate(string path, GameObject? parent = null, bool worldPositionStays = false)
    {
        var template = Template(path);
        return template is null ? null : GameObject.Instantiate(template, parent, worldPositionStays);
    }

    /// <summary>
    /// A copy of a template from the template's pool, for things made and gone many times a level (flying icons,
    /// smoke): given back with <see cref="ObjectPool.GiveBack"/>, it waits for the next use. Null, with a logged error,
    /// when the path is unknown.
    /// </summary>
    public GameObject? Take(string path, GameObject? parent) => Pool(path)?.Take(parent);

    /// <summary>
    /// Makes copies of a template ahead until this many wait in its pool, so a scene pays for them as it opens: copies
    /// still out when a scene closes go with it, and would be made again in play.
    /// </summary>
    public void Prepare(string path, int count) => Pool(path)?.Prepare(count);

    private ObjectPool? Pool(string path)
    {
        if (pools.TryGetValue(path, out var pool)) return pool;
        if (Template(path) is not { } template) return null;
        return pools[path] = new ObjectPool(template);
    }

    private T? Missing<T>(string kind, string path) where T : class
    {
        if (reportedMissing.Add(kind + path)) Log.Error($"No {kind} is registered at \"{path}\".");
        return null;
    }
}

/// <summary>The current runtime's resources, for game code.</summary>
public static class Resources
{
    public static ResourceRegistry Registry => EngineRuntime.Current.Resources;

    public static GameObject? Load(string path) => Registry.Template(path);
    public static Sprite? LoadSprite(string path) => Registry.Sprite(path);
    public static AudioClip? LoadClip(string path) => Registry.Clip(path);

    public static GameObject? Instantiate(string path, GameObject? parent = null, bool worldPositionStays = false) =>
        Registry.Instantiate(path, parent, worldPositionStays);

    public static GameObject? Take(string path, GameObject? parent) => Registry.Take(path, parent);

    public static void Prepare(string path, int count) => Registry.Prepare(path, count);
}
