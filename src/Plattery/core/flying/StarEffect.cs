using System.Numerics;
using Plattery.Engine;

namespace Plattery.Core.Flying;

/// <summary>A flying coin, gem or experience icon that travels to its counter and makes that counter pulse.</summary>
public sealed class StarEffect : Component
{
    /// <summary>How far the icon swings sideways on its way, in world units.</summary>
    public const float Swing = 0.3f;

    public GameObject? target;
    public float time = 0.8f;

    // Bound when the component is made, so a flight allocates nothing.
    private readonly Action arrived;

    public StarEffect() => arrived = scaleTopbar;

    private GameObject Flight => GameObject.Parent ?? GameObject;

    /// <summary>The whole template flies straight to the target while this child swings out and back.</summary>
    protected override void Start()
    {
        if (!target.IsAlive())
        {
            ObjectPool.GiveBack(Flight);
            return;
        }
        var goal = target!.Position;
        Flight.MoveTo(goal, time).SetEase(Ease.Linear).OnComplete(arrived);
        float side = goal.X > GameObject.Position.X ? Swing : -Swing;
        GameObject.MoveLocalXBy(side, time * 0.25f).SetEase(Ease.OutQuart);
        GameObject.MoveLocalX(0f, time * 0.75f).SetDelay(time * 0.25f).SetEase(Ease.InCubic);
    }

    /// <summary>The icon has arrived: it goes back to its pool, and the counter pulses.</summary>
    public void scaleTopbar()
    {
        ObjectPool.GiveBack(Flight);
        if (!target.IsAlive()) return;
        var counter = target!;
        counter.ScaleTo(new Vector3(1.3f, 1.3f, 1f), 0.3f);
        counter.ScaleTo(Vector3.One, 0.3f).SetDelay(0.5f);
    }
}
