namespace Plattery.Engine;

/// <summary>
/// The world: scene roots, the frame loop and the services every component reaches. One runtime is
/// current at a time; a new one marks everything of the previous one as destroyed.
/// </summary>
public sealed class EngineRuntime
{
    private static EngineRuntime? current;

    private readonly List<GameObject> roots = new();
    // Each queue has a spare that takes over while the queue is worked through, so destroying allocates nothing.
    private List<GameObject> destroyQueue = new(), destroying = new();
    private List<Component> componentDestroyQueue = new(), componentsDestroying = new();
    private List<GameObject> returnQueue = new(), returning = new();
    private double fixedAccumulator;

    public EngineRuntime(int seed = 0)
    {
        current?.Shutdown();
        current = this;
        Time.Reset();
        GameRandom.Seed(seed);
        Resources = new ResourceRegistry();
        Scenes = new SceneManager(this);
        Pointer = new PointerRouter(this);
    }

    public static EngineRuntime Current => current ?? new EngineRuntime();

    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Physics2D Physics { get; } = new();
    public ResourceRegistry Resources { get; }
    public SceneManager Scenes { get; }
    public PointerRouter Pointer { get; }

    /// <summary>The window's input events for the next frame, handed on in order before the updates.</summary>
    public InputQueue Input { get; } = new();
    public AudioMixer Audio { get; } = new();

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Raised at the end of every frame, after destruction and scene activation.</summary>
    public event Action<float>? FrameEnded;

    /// <summary>Advances the world by one frame of the given real duration.</summary>
    public void Step(float unscaledDelta)
    {
        Time.Advance(unscaledDelta);
        Lifecycle.RunStarts();
        Input.Dispatch(Pointer);
        fixedAccumulator += Time.DeltaTime;
        for (int steps = 0; fixedAccumulator >= Time.FixedDeltaTime - 1e-7 && steps < 10; steps++)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            Lifecycle.RunFixedUpdates();
            Physics.Step();
        }
        Lifecycle.RunUpdates();
        Scheduler.Step();
        Tweens.Step();
        Audio.Step(unscaledDelta);
        FlushDestroyed();
        Scenes.StepLoading();
        Prefs.Tick(unscaledDelta);
        FrameEnded?.Invoke(unscaledDelta);
    }

    internal void AddRoot(GameObject root)
    {
        if (!roots.Contains(root)) roots.Add(root);
        root.SetRuntimeRoot(this, inWorld: true);
    }

    internal void RemoveRoot(GameObject root) => roots.Remove(root);
    internal bool IsRoot(GameObject obj) => roots.Contains(obj);
    internal int RootIndex(GameObject obj) => roots.IndexOf(obj);

    internal void MoveRoot(GameObject root, int index)
    {
        if (!roots.Remove(root)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), root);
    }

    internal void QueueDestroy(GameObject obj)
    {
        if (!obj.IsDestroyed && !destroyQueue.Contains(obj)) destroyQueue.Add(obj);
    }

    internal void QueueDestroy(Component component)
    {
        if (!component.IsDestroyed && !componentDestroyQueue.Contains(component)) componentDestroyQueue.Add(component);
    }

    /// <summary>A pooled copy goes back to its pool at the end of the frame, once.</summary>
    internal void QueueReturn(GameObject copy)
    {
        if (!returnQueue.Contains(copy)) returnQueue.Add(copy);
    }

    private void FlushDestroyed()
    {
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0 || returnQueue.Count > 0)
        {
            (destroying, destroyQueue) = (destroyQueue, destroying);
            foreach (var obj in destroying) DestroyNow(obj);
            destroying.Clear();
            (componentsDestroying, componentDestroyQueue) = (componentDestroyQueue, componentsDestroying);
            foreach (var c in componentsDestroying) DestroyComponent(c);
            componentsDestroying.Clear();
            (returning, returnQueue) = (returnQueue, returning);
            foreach (var copy in returning) copy.Pooled?.Pool.Return(copy);
            returning.Clear();
        }
    }

    /// <summary>A copy going back to its pool ends its life as a destroyed one does, without being marked destroyed.</summary>
    internal void EndLives(GameObject obj)
    {
        Tweens.KillOwnedBy(obj);
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++) EndLife(components[i]);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) EndLives(children[i]);
    }

    /// <summary>Removes an object and its subtree at once, running OnDisable and OnDestroy.</summary>
    internal void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.RemoveFromWorldForDestroy();
        MarkDestroyed(obj);
    }

    private void MarkDestroyed(GameObject obj)
    {
        obj.IsDestroyed = true;
        // Indexed: a foreach over the read-only lists would box their enumerators on every call.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++) Retire(components[i]);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) MarkDestroyed(children[i]);
    }

    private void DestroyComponent(Component c)
    {
        Lifecycle.Deactivate(c);
        Retire(c);
        c.GameObject.RemoveComponent(c);
    }

    private void Retire(Component c)
    {
        if (c.IsDestroyed) return;
        c.IsDestroyed = true;
        Tweens.KillOwnedBy(c.GameObject);
        EndLife(c);
    }

    private void EndLife(Component c)
    {
        Scheduler.Forget(c);
        if (c.Awoken) c.OnDestroy();
    }

    /// <summary>Destroys every root not kept across scene changes.</summary>
    internal void ClearScene()
    {
        foreach (var root in roots.ToArray())
            if (!root.KeepAcrossScenes) DestroyNow(root);
    }

    private void Shutdown()
    {
        foreach (var root in roots.ToArray()) DestroyNow(root);
        FrameEnded = null;
        Audio.StopAll();
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            var found = FindTagged(root, tag);
            if (found is not null) return found;
        }
        return null;
    }

    private static GameObject? FindTagged(GameObject node, string tag)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return null;
        if (node.Tag == tag) return node;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = FindTagged(children[i], tag);
            if (found is not null) return found;
        }
        return null;
    }

    public List<GameObject> FindAllWithTag(string tag)
    {
        var result = new List<GameObject>();
        FindAllWithTag(tag, result);
        return result;
    }

    /// <summary>Fills the caller's list with the active objects of the tag, in drawing order, for searches made on every tap.</summary>
    public void FindAllWithTag(string tag, List<GameObject> into)
    {
        into.Clear();
        foreach (var root in roots) CollectTagged(root, tag, into);
    }

    private static void CollectTagged(GameObject node, string tag, List<GameObject> result)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        if (node.Tag == tag) result.Add(node);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) CollectTagged(children[i], tag, result);
    }

    public T? FindComponent<T>() where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Finds an active object by a path from the scene roots ("Canvas/MissionPopup/Start"),
    /// or failing that by a name that only one active object carries.
    /// </summary>
    public GameObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        var rootName = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var root in roots)
        {
            if (!rootName.SequenceEqual(root.Name) || !root.ActiveInHierarchy) continue;
            var found = slash < 0 ? root : root.Find(path.AsSpan(slash + 1));
            if (found is not null && found.ActiveInHierarchy) return found;
        }
        GameObject? named = null;
        int count = 0;
        foreach (var root in roots) CountNamed(root, path, ref named, ref count);
        return count == 1 ? named : null;
    }

    /// <summary>Counts the active objects of a name, keeping the first, and stops at a second: looked for each frame, it allocates nothing.</summary>
    private static void CountNamed(GameObject node, string name, ref GameObject? first, ref int count)
    {
        if (!node.ActiveInHierarchy || count > 1) return;
        if (node.Name == name && ++count == 1) first = node;
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) CountNamed(children[i], name, ref first, ref count);
    }
}
