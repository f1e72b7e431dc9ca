using System.Collections;
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Core.Notifications;

/// <summary>A banner that slides down from the top edge, stays a few seconds and slides away, in real time.</summary>
public sealed class SlidingBanner : Component
{
    public float slideSeconds = 0.4f;
    public float showSeconds = 5f;
    public float hiddenRise = 3f;

    protected override void Start() => StartRoutine(Show());

    private IEnumerator Show()
    {
        var shown = GameObject.LocalPosition;
        var hidden = shown + new Vector3(0, hiddenRise, 0);
        GameObject.LocalPosition = hidden;
        GameObject.MoveLocalTo(shown, slideSeconds).SetEase(Ease.OutBack).SetUnscaled();
        yield return Wait.RealSeconds(slideSeconds + showSeconds);
        GameObject.MoveLocalTo(hidden, slideSeconds).SetEase(Ease.InBack).SetUnscaled().OnComplete(Remove);
    }

    private void Remove() => GameObject.Destroy(GameObject);
}
