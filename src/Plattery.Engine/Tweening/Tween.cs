namespace Plattery.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// One running tween. It captures its start value when its delay ends, then drives a setter from the
/// start value to the end value along an easing curve. Configure it fluently right after creating it.
/// </summary>
public sealed class Tween
{
    private readonly Action begin;
    private readonly Action<float> apply;
    private float elapsed;
    private bool begun;
    private int loopsDone;

    internal Tween(object target, GameObject? owner, float duration, Action begin, Action<float> apply)
    {
        Target = target;
        Owner = owner;
        Duration = Math.Max(0f, duration);
        this.begin = begin;
        this.apply = apply;
    }

    public object Target { get; }
    internal GameObject? Owner { get; }
    public float Duration { get; }
    public float DelaySeconds { get; private set; }
    public Ease Curve { get; private set; } = Ease.OutQuad;
    public int LoopCount { get; private set; } = 1;
    public LoopType Looping { get; private set; }
    public bool UsesUnscaledTime { get; private set; }
    public bool IsActive { get; private set; } = true;
    private Action? completed;

    public Tween SetEase(Ease ease) { Curve = ease; return this; }
    public Tween SetDelay(float seconds) { DelaySeconds = Math.Max(0f, seconds); return this; }

    /// <summary>Plays the tween this many times (-1 for ever); yoyo loops run back and forth.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart) { LoopCount = count; Looping = type; return this; }

    public Tween SetUnscaled(bool unscaled = true) { UsesUnscaledTime = unscaled; return this; }
    public Tween OnComplete(Action action) { completed += action; return this; }

    public void Kill() => IsActive = false;

    /// <summary>Advances the tween; returns false once it has finished or been killed.</summary>
    internal bool Step(float scaledDelta, float unscaledDelta)
    {
        if (!IsActive) return false;
        if (Owner is not null && Owner.IsDestroyed) { IsActive = false; return false; }
        float dt = UsesUnscaledTime ? unscaledDelta : scaledDelta;
        if (DelaySeconds > 0f)
        {
            float used = Math.Min(DelaySeconds, dt);
            DelaySeconds -= used;
            dt -= used;
            if (DelaySeconds > 0f) return true;
        }
        if (!begun)
        {
            begun = true;
            begin();
        }
        elapsed += dt;
        if (Duration > 0f && elapsed < Duration)
        {
            apply(Easing.Evaluate(Curve, Phase(elapsed / Duration, loopsDone)));
            return true;
        }
        loopsDone++;
        if (LoopCount < 0 || loopsDone < LoopCount)
        {
            elapsed = Duration > 0f ? elapsed - Duration : 0f;
            apply(Easing.Evaluate(Curve, Phase(0f, loopsDone)));
            return true;
        }
        apply(Easing.Evaluate(Curve, Phase(1f, loopsDone - 1)));
        IsActive = false;
        completed?.Invoke();
        return false;
    }

    /// <summary>On odd yoyo rounds the tween runs backwards.</summary>
    private float Phase(float t, int round) => Looping == LoopType.Yoyo && round % 2 == 1 ? 1f - t : t;
}
