using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>Removes its object a while after it starts, for one-shot effects such as particle bursts.</summary>
public sealed class SelfDestruct : Component
{
    public float seconds = 1f;

    protected override void Start() => Invoke(Remove, seconds);

    private void Remove() => GameObject.Destroy(GameObject);
}
