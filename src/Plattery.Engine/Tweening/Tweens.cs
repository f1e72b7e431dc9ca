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

    public static Tween MoveTo(this GameObject obj, Vector3 world, float duration)
    {
        Vector3 from = default;
        return Runner.Add(new Tween(obj, obj, duration, () => from = obj.Position, t => obj.Position = Vector3.Lerp(from, world, t)));
    }

    public static Tween MoveLocalTo(this GameObject obj, Vector3 local, float duration)
    {
        Vector3 from = default;
        return Runner.Add(new Tween(obj, obj, duration, () => from = obj.LocalPosition, t => obj.LocalPosition = Vector3.Lerp(from, local, t)));
    }

    /// <summary>Moves the local x by a relative amount.</summary>
    public static Tween MoveLocalXBy(this GameObject obj, float dx, float duration)
    {
        float from = 0;
        return Runner.Add(new Tween(obj, obj, duration, () => from = obj.LocalPosition.X,
            t => obj.LocalPosition = obj.LocalPosition with { X = from + dx * t }));
    }

    public static Tween MoveLocalX(this GameObject obj, float x, float duration)
    {
        float from = 0;
        return Runner.Add(new Tween(obj, obj, duration, () => from = obj.LocalPosition.X,
            t => obj.LocalPosition = obj.LocalPosition with { X = from + (x - from) * t }));
    }

    public static Tween MoveLocalYBy(this GameObject obj, float dy, float duration)
    {
        float from = 0;
        return Runner.Add(new Tween(obj, obj, duration, () => from = obj.LocalPosition.Y,
            t => obj.LocalPosition = obj.LocalPosition with { Y = from + dy * t }));
    }

    public static Tween ScaleTo(this GameObject obj, Vector3 scale, float duration)
    {
        Vector3 from = default;
        return Runner.Add(new Tween(obj, obj, duration, () => from = obj.LocalScale, t => obj.LocalScale = Vector3.Lerp(from, scale, t)));
    }

    public static Tween ScaleTo(this GameObject obj, float scale, float duration) => obj.ScaleTo(new Vector3(scale, scale, 1f), duration);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration)
    {
        Color from = default;
        return Runner.Add(new Tween(graphic, graphic.GameObject, duration, () => from = graphic.Color, t => graphic.Color = Color.Lerp(from, color, t)));
    }

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration)
    {
        float from = 0;
        return Runner.Add(new Tween(graphic, graphic.GameObject, duration, () => from = graphic.Color.Alpha,
            t => graphic.Color = graphic.Color.WithAlpha(from + (alpha - from) * t)));
    }

    public static Tween FillTo(this Image image, float amount, float duration)
    {
        float from = 0;
        return Runner.Add(new Tween(image, image.GameObject, duration, () => from = image.FillAmount,
            t => image.FillAmount = from + (amount - from) * t));
    }

    /// <summary>Drives any value from 0 to 1 over the duration.</summary>
    public static Tween Value(object target, float duration, Action<float> apply) =>
        Runner.Add(new Tween(target, target as GameObject, duration, static () => { }, apply));

    /// <summary>A tween that does nothing but wait, for sequencing completion callbacks.</summary>
    public static Tween Delay(object target, float seconds, Action done) =>
        Runner.Add(new Tween(target, target as GameObject, seconds, static () => { }, static _ => { })).SetEase(Ease.Linear).OnComplete(done);

    /// <summary>Stops every tween whose target is the given object or component; returns how many.</summary>
    public static int Kill(object target) => Runner.Kill(target);
}
