namespace Plattery.Engine;

/// <summary>
/// The sprites the active scene says it may show, named when it is entered, so a renderer can make them ready
/// together before they are first drawn rather than in the frame that first shows one. A sprite can also be
/// named as drawn below half its size (popping in from small), for renderers that keep such a copy apart.
/// Every scene starts with an empty list; a scene that names nothing has its sprites made ready as they show.
/// </summary>
public sealed class SceneSprites
{
    private readonly List<(string Path, bool Small)> entries = new();
    private readonly HashSet<string> sharp = new(StringComparer.Ordinal);
    private readonly HashSet<string> small = new(StringComparer.Ordinal);

    /// <summary>Changes each time the list starts over for a new scene, so a reader knows to read it from the start.</summary>
    public int Generation { get; private set; }

    public int Count => entries.Count;

    /// <summary>The entries in the order they were named; a reader keeps how far it has read.</summary>
    public (string Path, bool Small) this[int index] => entries[index];

    /// <summary>Names a sprite the scene may show; an empty path or one named before is ignored.</summary>
    public void Add(string? path)
    {
        if (!string.IsNullOrEmpty(path) && sharp.Add(path)) entries.Add((path, false));
    }

    /// <summary>Names a sprite the scene may show both at its size and below half of it.</summary>
    public void AddSmall(string? path)
    {
        Add(path);
        if (!string.IsNullOrEmpty(path) && small.Add(path)) entries.Add((path, true));
    }

    public void AddRange(IEnumerable<string> paths)
    {
        foreach (var path in paths) Add(path);
    }

    /// <summary>Names every picture and particle sprite in a tree, its inactive parts included: what it can show once they are switched on.</summary>
    public void AddTree(GameObject? root)
    {
        if (root is null) return;
        foreach (var component in root.Components)
        {
            if (component is Image image) Add(image.Sprite);
            else if (component is ParticleEffect effect) Add(effect.Sprite);
        }
        foreach (var child in root.Children) AddTree(child);
    }

    public bool Contains(string path) => sharp.Contains(path);

    /// <summary>Starts the list over for a scene being entered.</summary>
    internal void Clear()
    {
        entries.Clear();
        sharp.Clear();
        small.Clear();
        Generation++;
    }
}
