using System.Numerics;

namespace Plattery.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>What a tween drives; each kind reads its start value when its delay ends.</summary>
internal enum TweenKind
{
    Move,
    MoveLocal,
    MoveLocalXBy,
    MoveLocalX,
    MoveLocalYBy,
    Scale,
    Colour,
    Fade,
    Fill,
    Value,
}

/// <summary>
/// One running tween. It captures its start value when its delay ends, then drives its target from the start
/// value to the end value along an easing curve. Configure it fluently right after creating it: once it has
/// finished or been killed the runner reuses it for a later tween, so that starting one allocates nothing, and
/// a tween is stopped through <see cref="Tweens.Kill"/> by its target.
/// </summary>
public sealed class Tween
{
    private TweenKind kind;
    private GameObject? node;
    private Graphic? graphic;
    private Action<float>? apply;
    private Vector3 from, to;
    private Color fromColour, toColour;
    private float elapsed;
    private bool begun;
    private int loopsDone;
    private Action? completed;

    public object Target { get; private set; } = null!;
    internal GameObject? Owner { get; private set; }
    public float Duration { get; private set; }
    public float DelaySeconds { get; private set; }
    public Ease Curve { get; private set; }
    public int LoopCount { get; private set; }
    public LoopType Looping { get; private set; }
    public bool UsesUnscaledTime { get; private set; }
    public bool IsActive { get; private set; }

    /// <summary>Sets the tween up afresh: every setting back to its default, the target, what it drives and where to.</summary>
    internal Tween Begin(TweenKind what, object target, GameObject? owner, float duration, GameObject? moved = null, Graphic? painted = null,
        Vector3 end = default, Color endColour = default, Action<float>? custom = null)
    {
        kind = what;
        Target = target;
        Owner = owner;
        Duration = Math.Max(0f, duration);
        node = moved;
        graphic = painted;
        to = end;
        toColour = endColour;
        apply = custom;
        elapsed = 0f;
        begun = false;
        loopsDone = 0;
        completed = null;
        DelaySeconds = 0f;
        Curve = Ease.OutQuad;
        LoopCount = 1;
        Looping = LoopType.Restart;
        UsesUnscaledTime = false;
        IsActive = true;
        return this;
    }

    /// <summary>Lets go of what the tween drove, so a tween waiting for reuse keeps nothing alive.</summary>
    internal void Release()
    {
        Target = null!;
        Owner = null;
        node = null;
        graphic = null;
        apply = null;
        completed = null;
    }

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
            ReadStart();
        }
        elapsed += dt;
        if (Duration > 0f && elapsed < Duration)
        {
            Apply(Easing.Evaluate(Curve, Phase(elapsed / Duration, loopsDone)));
            return true;
        }
        loopsDone++;
        if (LoopCount < 0 || loopsDone < LoopCount)
        {
            elapsed = Duration > 0f ? elapsed - Duration : 0f;
            Apply(Easing.Evaluate(Curve, Phase(0f, loopsDone)));
            return true;
        }
        Apply(Easing.Evaluate(Curve, Phase(1f, loopsDone - 1)));
        IsActive = false;
        completed?.Invoke();
        return false;
    }

    private void ReadStart()
    {
        switch (kind)
        {
            case TweenKind.Move: from = node!.Position; break;
            case TweenKind.MoveLocal or TweenKind.MoveLocalXBy or TweenKind.MoveLocalX or TweenKind.MoveLocalYBy: from = node!.LocalPosition; break;
            case TweenKind.Scale: from = node!.LocalScale; break;
            case TweenKind.Colour: fromColour = graphic!.Color; break;
            case TweenKind.Fade: from.X = graphic!.Color.Alpha; break;
            case TweenKind.Fill: from.X = ((Image)graphic!).FillAmount; break;
        }
    }

    private void Apply(float t)
    {
        switch (kind)
        {
            case TweenKind.Move: node!.Position = Vector3.Lerp(from, to, t); break;
            case TweenKind.MoveLocal: node!.LocalPosition = Vector3.Lerp(from, to, t); break;
            case TweenKind.MoveLocalXBy: node!.LocalPosition = node.LocalPosition with { X = from.X + to.X * t }; break;
            case TweenKind.MoveLocalX: node!.LocalPosition = node.LocalPosition with { X = from.X + (to.X - from.X) * t }; break;
            case TweenKind.MoveLocalYBy: node!.LocalPosition = node.LocalPosition with { Y = from.Y + to.Y * t }; break;
            case TweenKind.Scale: node!.LocalScale = Vector3.Lerp(from, to, t); break;
            case TweenKind.Colour: graphic!.Color = Color.Lerp(fromColour, toColour, t); break;
            case TweenKind.Fade: graphic!.Color = graphic.Color.WithAlpha(from.X + (to.X - from.X) * t); break;
            case TweenKind.Fill: ((Image)graphic!).FillAmount = from.X + (to.X - from.X) * t; break;
            case TweenKind.Value: apply?.Invoke(t); break;
        }
    }

    /// <summary>On odd yoyo rounds the tween runs backwards.</summary>
    private float Phase(float t, int round) => Looping == LoopType.Yoyo && round % 2 == 1 ? 1f - t : t;
}
