using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.World.Animation;

/// <summary>
/// Keeps a map character alive while it stands about: it idles, and now and then plays its action (a wave,
/// a cheer) once before idling again. The first idle starts at a random moment so a crowd does not move in step.
/// </summary>
public sealed class MapCharacterAnimator : Component
{
    public const string Idle = "idle";

    public string switchAnimName = "";
    public float switchAnimFixedInterval;
    public float switchAnimMinInterval;
    public float switchAnimMaxInterval;
    public ISkeletalAnimation? skeletonAnimation;

    protected override void Start()
    {
        skeletonAnimation ??= GetComponent<SkeletonAnimation>();
        if (skeletonAnimation is not null) skeletonAnimation.Complete += OnComplete;
        Invoke(ResetIdle, GameRandom.Range(0f, 1f));
        if (switchAnimName.Length == 0) return;
        float first, interval;
        if (switchAnimFixedInterval > 0f) first = interval = switchAnimFixedInterval;
        else if (switchAnimMinInterval > 0f && switchAnimMaxInterval > 0f)
        {
            first = GameRandom.Range(switchAnimMinInterval, switchAnimMaxInterval);
            interval = GameRandom.Range(switchAnimMinInterval, switchAnimMaxInterval);
        }
        else return;
        InvokeRepeating(InvokeActionAnim, first, interval);
    }

    protected override void OnDestroy()
    {
        if (skeletonAnimation is not null) skeletonAnimation.Complete -= OnComplete;
    }

    public void ResetIdle() => skeletonAnimation?.SetAnimation(0, Idle, true);

    public void InvokeActionAnim() => skeletonAnimation?.SetAnimation(0, switchAnimName, false);

    private void OnComplete(int track, string name)
    {
        if (track == 0 && name == switchAnimName) ResetIdle();
    }
}
