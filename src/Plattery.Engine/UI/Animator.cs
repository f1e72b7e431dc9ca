using System.Numerics;

namespace Plattery.Engine;

/// <summary>One named animation: a pose as a function of time, written to the object's drawing offsets.</summary>
public sealed class AnimationState
{
    public AnimationState(string name, float length, bool loop, Action<GameObject, float> pose)
    {
        Name = name;
        Length = length;
        Loop = loop;
        Pose = pose;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }

    /// <summary>Sets the pose of the object at a time from 0 to the length.</summary>
    public Action<GameObject, float> Pose { get; }

    /// <summary>State to move to when a one-shot animation ends; null stays on its last pose.</summary>
    public string? Next { get; init; }
}

/// <summary>Plays named animation states; triggers move to the state they name.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationState> states = new();
    private readonly Dictionary<string, string> triggers = new();
    private AnimationState? current;
    private float time;

    public string DefaultState { get; set; } = "";

    public string CurrentState => current?.Name ?? "";

    public float StateTime => time;

    public Animator AddState(AnimationState state)
    {
        states[state.Name] = state;
        return this;
    }

    public Animator AddTrigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    public bool IsPlaying(string name) => current?.Name == name;

    /// <summary>Starts a state from its beginning; unknown names are ignored.</summary>
    public void Play(string name)
    {
        if (!states.TryGetValue(name, out var state)) return;
        current = state;
        time = 0f;
        state.Pose(GameObject, 0f);
    }

    public void SetTrigger(string trigger)
    {
        if (triggers.TryGetValue(trigger, out var state)) Play(state);
    }

    protected internal override void OnEnable()
    {
        if (current is null && DefaultState.Length > 0) Play(DefaultState);
    }

    protected internal override void OnDisable()
    {
        GameObject.AnimOffset = Vector3.Zero;
        GameObject.AnimScale = Vector3.One;
        GameObject.AnimRotation = 0f;
    }

    protected internal override void Update()
    {
        if (current is null) return;
        time += Time.DeltaTime;
        if (time >= current.Length)
        {
            if (current.Loop) time %= current.Length;
            else
            {
                current.Pose(GameObject, current.Length);
                if (current.Next is not null) Play(current.Next);
                return;
            }
        }
        current.Pose(GameObject, time);
    }
}
