namespace Plattery.Engine;

/// <summary>The roots a scene builder puts in a new scene, in drawing order.</summary>
public sealed class SceneContents
{
    private readonly List<GameObject> roots = new();

    public IReadOnlyList<GameObject> Roots => roots;

    public GameObject Add(GameObject root)
    {
        roots.Add(root);
        return root;
    }
}

/// <summary>A scene load in progress. Progress reads 0.9 while it waits for activation to be allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }
    public float Progress { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    internal SceneContents? Contents { get; set; }
}

/// <summary>Named scenes registered as builders; loads build the scene, then swap it in at the end of a frame.</summary>
public sealed class SceneManager
{
    private readonly EngineRuntime runtime;
    private readonly Dictionary<string, Action<SceneContents>> builders = new();
    private readonly List<SceneLoad> loads = new();

    internal SceneManager(EngineRuntime runtime) => this.runtime = runtime;

    public string ActiveScene { get; private set; } = "";

    /// <summary>The sprites the active scene says it may show; it starts empty each time a scene is entered.</summary>
    public SceneSprites Sprites { get; } = new();

    public IReadOnlyCollection<string> Names => builders.Keys;

    public event Action<string>? SceneActivated;

    public void Register(string name, Action<SceneContents> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Starts loading a scene; it is built on the next frame end and activated when allowed.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        if (!builders.ContainsKey(name))
        {
            Log.Error($"There is no scene named \"{name}\".");
            load.IsDone = true;
            load.Progress = 1f;
            return load;
        }
        loads.Add(load);
        return load;
    }

    /// <summary>Builds and activates a scene at once.</summary>
    public void Load(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }
        var contents = new SceneContents();
        build(contents);
        Activate(name, contents);
    }

    internal void StepLoading()
    {
        for (int i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            if (load.Contents is null)
            {
                load.Contents = new SceneContents();
                builders[load.Name](load.Contents);
                load.Progress = 0.9f;
            }
            else if (load.AllowSceneActivation)
            {
                loads.RemoveAt(i);
                Activate(load.Name, load.Contents);
                load.Progress = 1f;
                load.IsDone = true;
                return;
            }
        }
    }

    private void Activate(string name, SceneContents contents)
    {
        runtime.ClearScene();
        ActiveScene = name;
        Sprites.Clear();
        foreach (var root in contents.Roots) root.SetParent(null, worldPositionStays: false);
        SceneActivated?.Invoke(name);
    }
}

/// <summary>The current runtime's scenes, for game code.</summary>
public static class Scenes
{
    public static string ActiveScene => EngineRuntime.Current.Scenes.ActiveScene;
    public static SceneSprites Sprites => EngineRuntime.Current.Scenes.Sprites;
    public static SceneLoad LoadAsync(string name) => EngineRuntime.Current.Scenes.LoadAsync(name);
    public static void Load(string name) => EngineRuntime.Current.Scenes.Load(name);
}
