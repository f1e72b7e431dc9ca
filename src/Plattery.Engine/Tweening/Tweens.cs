using System.Numerics;

namespace Plattery.Engine;

/// <summary>
/// Tween factories for moves, scales, colours, alpha and fill amounts. Each returns the running
/// <see cref="Tween"/> so callers chain ease, delay, loops and completion: 
/// <c>plate.MoveTo(customer.Position, 0.2f).SetEase(Ease.Linear).OnComplete(Reset)</c>.
/// </summary>
public static class Tweens
{
    private static TweenRunner Runner => EngineRuntime.Current.Tweens;

    public static int RunningCount => Runner.Count;

    public static Tween MoveTo(this GameObject obj, Vector3 world, float duration) => Start(TweenKind.Move, obj, duration, world);

    public static Tween MoveLocalTo(this GameObject obj, Vector3 local, float duration) => Start(TweenKind.MoveLocal, obj, duration, local);

    /// <summary>Moves the local x by a relative amount.</summary>
    public static Tween MoveLocalXBy(this GameObject obj, float dx, float duration) => Start(TweenKind.MoveLocalXBy, obj, duration, new Vector3(dx, 0, 0));

    public static Tween MoveLocalX(this GameObject obj, float x, float duration) => Start(TweenKind.MoveLocalX, obj, duration, new Vector3(x, 0, 0));

    public static Tween MoveLocalYBy(this GameObject obj, float dy, float duration) => Start(TweenKind.MoveLocalYBy, obj, duration, new Vector3(0, dy, 0));

    public static Tween ScaleTo(this GameObject obj, Vector3 scale, float duration) => Start(TweenKind.Scale, obj, duration, scale);

    public static Tween ScaleTo(this GameObject obj, float scale, float duration) => obj.ScaleTo(new Vector3(scale, scale, 1f), duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Runner.Add(Runner.Rent().Begin(TweenKind.Colour, graphic, graphic.GameObject, duration, painted: graphic, endColour: color));

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Runner.Add(Runner.Rent().Begin(TweenKind.Fade, graphic, graphic.GameObject, duration, painted: graphic, end: new Vector3(alpha, 0, 0)));

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Runner.Add(Runner.Rent().Begin(TweenKind.Fill, image, image.GameObject, duration, painted: image, end: new Vector3(amount, 0, 0)));

    /// <summary>Drives any value from 0 to 1 over the duration; the tween ends with its target's object.</summary>
    public static Tween Value(object target, float duration, Action<float> apply) =>
        Runner.Add(Runner.Rent().Begin(TweenKind.Value, target, OwnerOf(target), duration, custom: apply));

    /// <summary>A tween that does nothing but wait, for sequencing completion callbacks.</summary>
    public static Tween Delay(object target, float seconds, Action done) =>
        Runner.Add(Runner.Rent().Begin(TweenKind.Value, target, OwnerOf(target), seconds)).SetEase(Ease.Linear).OnComplete(done);

    /// <summary>Stops every tween whose target is the given object or component; returns how many.</summary>
    public static int Kill(object target) => Runner.Kill(target);

    private static Tween Start(TweenKind kind, GameObject obj, float duration, Vector3 end) =>
        Runner.Add(Runner.Rent().Begin(kind, obj, obj, duration, moved: obj, end: end));

    /// <summary>A tween of an object or of a component stops when that object is destroyed.</summary>
    private static GameObject? OwnerOf(object target) => target as GameObject ?? (target as Component)?.GameObject;
}
