using System.Buffers;
using System.Numerics;

namespace Plattery.Engine;

/// <summary>
/// A named node of the scene tree. An object built in code starts detached: its components run no
/// lifecycle until the object is placed in the world (as a scene root or under an object already there),
/// so a builder can set every field first.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> children = new();
    private readonly List<Component> components = new();
    private GameObject? parent;
    private bool activeSelf = true;
    private Vector3 localScale = Vector3.One;

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        if (parent is not null) SetParent(parent, worldPositionStays: false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Position relative to the parent, in world units (1 unit = 100 reference pixels, y up).</summary>
    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>Turn about the forward axis relative to the parent, in degrees counterclockwise (y up); children turn with it.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The turn in the world: the sum of the turns from the root down.</summary>
    public float Rotation => parent is null ? LocalRotation : parent.Rotation + LocalRotation;

    /// <summary>Width and height in world units before scaling; tap targets and pictures use it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Drawing-only offsets that animators write, so an animation never fights a move.</summary>
    public Vector3 AnimOffset { get; set; }
    public Vector3 AnimScale { get; set; } = Vector3.One;
    public float AnimRotation { get; set; }

    public GameObject? Parent => parent;
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int ChildCount => children.Count;

    /// <summary>Makes room for this many more children, so copies a scene places under the object in play (smoke, flying icons) do not grow its list then.</summary>
    public void ReserveChildren(int more) => children.EnsureCapacity(children.Count + more);
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; internal set; }
    internal bool InWorld { get; private set; }
    internal bool KeepAcrossScenes { get; set; }
    internal EngineRuntime? Runtime { get; private set; }

    /// <summary>The pool that made this copy and takes it back; none for an object made otherwise.</summary>
    internal PooledCopy? Pooled { get; set; }

    public GameObject Root => parent is null ? this : parent.Root;

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : parent.Position + Turn(parent.WorldScale * LocalPosition, parent.Rotation);
        set => LocalPosition = parent is null ? value : Turn(value - parent.Position, -parent.Rotation) / parent.WorldScale;
    }

    /// <summary>Turns an offset about the forward axis by the given degrees, counterclockwise.</summary>
    public static Vector3 Turn(Vector3 offset, float degrees)
    {
        if (degrees == 0f) return offset;
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Vector3(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos, offset.Z);
    }

    public Vector3 WorldScale => parent is null ? localScale : parent.WorldScale * localScale;

    public int SiblingIndex => parent is null ? Runtime?.RootIndex(this) ?? 0 : parent.children.IndexOf(this);

    public GameObject GetChild(int index) => children[index];

    public GameObject? FirstChild => children.Count > 0 ? children[0] : null;
    public GameObject? LastChild => children.Count > 0 ? children[^1] : null;

    /// <summary>Finds a descendant by a slash-separated path of names, active or not.</summary>
    public GameObject? Find(string path) => Find(path.AsSpan());

    /// <summary>Walks the path segment by segment without splitting it, so per-frame lookups allocate nothing.</summary>
    public GameObject? Find(ReadOnlySpan<char> path)
    {
        GameObject? current = this;
        var rest = path;
        while (true)
        {
            int slash = rest.IndexOf('/');
            var segment = slash < 0 ? rest : rest[..slash];
            current = current.FindDirectChild(segment);
            if (current is null || slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    private GameObject? FindDirectChild(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
            if (!child.IsDestroyed && name.SequenceEqual(child.Name)) return child;
        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshState();
    }

    /// <summary>Re-parents the object; a null parent makes it a scene root in the world.</summary>
    public void SetParent(GameObject? newParent, bool worldPositionStays = true)
    {
        var world = Position;
        var worldScale = WorldScale;
        float worldRotation = Rotation;
        var runtime = newParent?.Runtime ?? Runtime ?? EngineRuntime.Current;
        DetachFromParent();
        parent = newParent;
        if (newParent is null) runtime.AddRoot(this);
        else newParent.children.Add(this);
        if (worldPositionStays)
        {
            Position = world;
            localScale = parent is null ? worldScale : worldScale / parent.WorldScale;
            LocalRotation = parent is null ? worldRotation : worldRotation - parent.Rotation;
        }
        RefreshState();
    }

    public void SetAsFirstSibling() => MoveSibling(0);
    public void SetAsLastSibling() => MoveSibling(int.MaxValue);

    public void SetSiblingIndex(int index) => MoveSibling(index);

    private void MoveSibling(int index)
    {
        if (parent is null)
        {
            Runtime?.MoveRoot(this, index);
            return;
        }
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    private void DetachFromParent()
    {
        if (parent is not null) parent.children.Remove(this);
        else Runtime?.RemoveRoot(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.GameObject = this;
        components.Add(component);
        if (ActiveInHierarchy && Runtime is not null) Runtime.Lifecycle.Activate(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeSelf) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    private void CollectComponents<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components)
            if (c is T match) result.Add(match);
        foreach (var child in children) child.CollectComponents(result, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.parent)
        {
            var found = node.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Recomputes world membership and activity for this subtree and runs the lifecycle transitions.</summary>
    private void RefreshState()
    {
        bool inWorld = parent is null ? Runtime?.IsRoot(this) == true : parent.InWorld;
        var runtime = parent is null ? Runtime : parent.Runtime;
        ApplyState(inWorld, runtime);
    }

    private void ApplyState(bool inWorld, EngineRuntime? runtime)
    {
        bool wasLive = InWorld && ActiveInHierarchy;
        InWorld = inWorld;
        Runtime = runtime ?? Runtime;
        ActiveInHierarchy = activeSelf && (parent is null ? inWorld : parent.ActiveInHierarchy);
        bool isLive = InWorld && ActiveInHierarchy;
        if (isLive != wasLive)
        {
            // A callback may add or remove components and children: work through a snapshot, rented so that showing and hiding allocate nothing.
            var snapshot = Snapshot(components, out int count);
            for (int i = 0; i < count; i++)
                if (isLive) Runtime!.Lifecycle.Activate(snapshot[i]);
                else Runtime!.Lifecycle.Deactivate(snapshot[i]);
            ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
        }
        var kids = Snapshot(children, out int kidCount);
        for (int i = 0; i < kidCount; i++)
            if (kids[i].parent == this) kids[i].ApplyState(inWorld, runtime);
        ArrayPool<GameObject>.Shared.Return(kids, clearArray: true);
    }

    private static T[] Snapshot<T>(List<T> list, out int count)
    {
        count = list.Count;
        var copy = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(copy);
        return copy;
    }

    internal void SetRuntimeRoot(EngineRuntime runtime, bool inWorld)
    {
        Runtime = runtime;
        ApplyState(inWorld, runtime);
    }

    internal void RemoveFromWorldForDestroy()
    {
        DetachFromParent();
        parent = null;
        ApplyState(false, Runtime);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    /// <summary>Visits this object and its descendants in drawing order.</summary>
    public void Walk(Action<GameObject> visit, bool includeInactive = false)
    {
        if (!includeInactive && !activeSelf) return;
        visit(this);
        for (int i = 0; i < children.Count; i++) children[i].Walk(visit, includeInactive);
    }

    // Scene-wide operations: destruction, persistence, searches by tag or type, and copies.

    public static void Destroy(GameObject? obj) => obj?.Runtime?.QueueDestroy(obj);

    public static void Destroy(Component? component)
    {
        if (component is not null) component.GameObject.Runtime?.QueueDestroy(component);
    }

    public static void DontDestroyOnLoad(GameObject obj) => obj.Root.KeepAcrossScenes = true;

    public static GameObject? FindWithTag(string tag) => EngineRuntime.Current.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => EngineRuntime.Current.FindAllWithTag(tag);

    /// <summary>The same search into a list the caller keeps, so a search made on every tap allocates nothing.</summary>
    public static void FindGameObjectsWithTag(string tag, List<GameObject> into) => EngineRuntime.Current.FindAllWithTag(tag, into);

    public static T? FindObjectOfType<T>() where T : class => EngineRuntime.Current.FindComponent<T>();

    /// <summary>Deep-copies a template or a live object. With a parent the copy is placed under it.</summary>
    public static GameObject Instantiate(GameObject original, GameObject? parent = null, bool worldPositionStays = false)
    {
        var copy = ObjectCloner.Clone(original);
        copy.SetParent(parent, worldPositionStays);
        return copy;
    }

    public static GameObject Instantiate(GameObject original, Vector3 position, GameObject? parent)
    {
        var copy = ObjectCloner.Clone(original);
        copy.SetParent(parent, worldPositionStays: false);
        copy.Position = position;
        return copy;
    }

    internal void AddClonedChild(GameObject child)
    {
        child.parent = this;
        children.Add(child);
    }

    internal void SetActiveSelfRaw(bool value) => activeSelf = value;

    public override string ToString() => Name;
}
