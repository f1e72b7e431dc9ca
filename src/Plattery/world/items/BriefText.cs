using Plattery.Engine;

namespace Plattery.World.Items;

/// <summary>A note over a map item that shows for a moment each time it is switched on.</summary>
public sealed class BriefText : Component
{
    public float Seconds = 2.5f;

    protected override void OnEnable()
    {
        CancelInvoke(Hide);
        Invoke(Hide, Seconds);
    }

    private void Hide() => GameObject.SetActive(false);
}
