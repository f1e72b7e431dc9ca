using System.Numerics;
using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>Pops its object in from a smaller size each time it shows, on real time so it plays while the game is stopped.</summary>
public sealed class PopIn : Component
{
    public float from = 0.6f;
    public float duration = 0.2f;
    public float delay;

    protected override void OnEnable() => Play(GameObject, from, duration, delay);

    /// <summary>With reduced motion the pop is shorter and starts nearer full size.</summary>
    public static void Play(GameObject target, float from = 0.6f, float duration = 0.2f, float delay = 0f)
    {
        if (Accessibility.ReducedMotion)
        {
            from = 1f - (1f - from) * Accessibility.ReducedPopShare;
            duration = Accessibility.PopSeconds(duration);
        }
        target.LocalScale = new Vector3(from, from, 1f);
        target.ScaleTo(1f, duration).SetEase(Ease.OutBack).SetDelay(delay).SetUnscaled();
    }
}
