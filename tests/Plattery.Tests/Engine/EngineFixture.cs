/*
 * Gives engine tests a seeded headless world with one root object to hang things on, and a
 * component that writes down its lifecycle calls in the order they arrive.
 */
using Plattery.Engine;

namespace Plattery.Tests.Engine;

/// <summary>A bare headless world with one root for engine tests.</summary>
public sealed class EngineFixture
{
    public EngineFixture()
    {
        Host = new HeadlessHost(seed: 1);
        Root = new GameObject("Root");
        // A new GameObject is detached and its components get no calls; setting a parent, here
        // null for a root, puts it in the world.
        Root.SetParent(null);
    }

    public HeadlessHost Host { get; }
    public GameObject Root { get; }

    public GameObject Spawn(string name, GameObject? parent = null)
    {
        var obj = new GameObject(name);
        // Local values are kept as they are, not recomputed to hold a world position.
        obj.SetParent(parent ?? Root, worldPositionStays: false);
        return obj;
    }
}

/// <summary>Records its lifecycle calls so tests can check their order.</summary>
public sealed class Recorder : Component
{
    public List<string> Calls { get; } = new();

    protected override void Awake() => Calls.Add("Awake");
    protected override void OnEnable() => Calls.Add("OnEnable");
    protected override void Start() => Calls.Add("Start");
    protected override void Update() => Calls.Add("Update");
    protected override void FixedUpdate() => Calls.Add("FixedUpdate");
    protected override void OnDisable() => Calls.Add("OnDisable");
    protected override void OnDestroy() => Calls.Add("OnDestroy");
}
