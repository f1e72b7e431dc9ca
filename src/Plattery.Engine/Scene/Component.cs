using System.Collections;

namespace Plattery.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls Awake once when the object first becomes live,
/// OnEnable each time it becomes live, Start before its first Update, Update every frame, FixedUpdate every
/// physics step, OnDisable when it stops being live, and OnDestroy when it is destroyed.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public GameObject GameObject { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            var runtime = GameObject?.Runtime;
            if (runtime is null || !GameObject!.ActiveInHierarchy || !GameObject.InWorld) return;
            if (value) runtime.Lifecycle.Activate(this);
            else runtime.Lifecycle.Deactivate(this);
        }
    }

    /// <summary>Sets the flag with no lifecycle call, on a copy out of the world.</summary>
    internal void SetEnabledRaw(bool value) => enabled = value;

    /// <summary>A copy's component has not lived yet: it wakes, enables and starts when its copy is placed in the world.</summary>
    internal void ForgetLife()
    {
        Awoken = false;
        Started = false;
        Live = false;
        IsDestroyed = false;
    }

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Live { get; set; }
    internal bool IsDestroyed { get; set; }

    public string Name => GameObject.Name;

    /// <summary>True while the component is enabled on an object that is active in the world.</summary>
    public bool IsActiveAndEnabled => Live;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    private Scheduler Scheduler => (GameObject.Runtime ?? EngineRuntime.Current).Scheduler;

    /// <summary>Calls the action after a delay in scaled seconds.</summary>
    public void Invoke(Action action, float delay) => Scheduler.Schedule(this, action, delay, -1f);

    /// <summary>Calls the action after a delay and then every interval, both in scaled seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float interval) => Scheduler.Schedule(this, action, delay, interval);

    public void CancelInvoke() => Scheduler.Cancel(this, null);
    public void CancelInvoke(Action action) => Scheduler.Cancel(this, action);
    public bool IsInvoking() => Scheduler.IsInvoking(this, null);
    public bool IsInvoking(Action action) => Scheduler.IsInvoking(this, action);

    /// <summary>
    /// Starts a timed routine that runs to its first yield at once. It yields null for one frame,
    /// a <see cref="Wait"/> instruction, or another routine to wait for. It stops when this object stops being live.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => Scheduler.StartRoutine(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Scheduler.StopRoutines(this);
}
