using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>Removes its object a while after it starts, for one-shot effects such as particle bursts.</summary>
public sealed class SelfDestruct : Component
{
    public float seconds = 1f;

    // Bound when the component is made, so that a short-lived copy allocates nothing when it goes.
    private readonly Action remove;

    public SelfDestruct() => remove = Remove;

    protected override void Start() => Invoke(remove, seconds);

    /// <summary>A copy from a pool goes back to it; anything else is destroyed.</summary>
    private void Remove() => ObjectPool.GiveBack(GameObject);
}
