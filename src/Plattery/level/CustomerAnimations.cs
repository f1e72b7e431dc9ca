using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// The customer's body animations: a gentle breathing bob when idle, a red pulse and a shake when angry,
/// and a bouncing walk. They write only drawing offsets and the body's tint overlay.
/// </summary>
public static class CustomerAnimations
{
    public const string TintName = "AngryTint";
    public const string FaceName = "AngryFace";

    public static void AddTo(Animator animator)
    {
        animator.AddState(new AnimationState("Idle", 2.4f, loop: true, Idle));
        animator.AddState(new AnimationState("Angry", 0.6f, loop: true, Angry));
        animator.AddState(new AnimationState("Moving", 0.5f, loop: true, Moving));
        animator.DefaultState = "Moving";
    }

    private static void Idle(GameObject body, float t)
    {
        float breath = MathF.Sin(t / 2.4f * MathF.Tau);
        body.AnimOffset = new Vector3(0, 0.015f * breath, 0);
        body.AnimScale = new Vector3(1f - 0.008f * breath, 1f + 0.015f * breath, 1f);
        body.AnimRotation = 0f;
        ShowAnger(body, 0f, showFace: false);
    }

    private static void Angry(GameObject body, float t)
    {
        float phase = t / 0.6f * MathF.Tau;
        // With reduced motion an angry customer only glows red.
        float shake = Accessibility.ReducedMotion ? 0f : MathF.Sin(phase * 3f);
        body.AnimOffset = new Vector3(0.035f * shake, 0, 0);
        body.AnimScale = Vector3.One;
        body.AnimRotation = 2f * shake;
        ShowAnger(body, 0.3f + 0.2f * MathF.Sin(phase), showFace: true);
    }

    private static void Moving(GameObject body, float t)
    {
        float step = MathF.Sin(t / 0.5f * MathF.PI);
        body.AnimOffset = new Vector3(0, 0.07f * MathF.Abs(step), 0);
        body.AnimScale = Vector3.One;
        body.AnimRotation = 3f * MathF.Sin(t / 0.5f * MathF.Tau);
        ShowAnger(body, 0f, showFace: false);
    }

    private static void ShowAnger(GameObject body, float tint, bool showFace)
    {
        if (body.Find(TintName)?.GetComponent<Image>() is { } overlay) overlay.Color = overlay.Color.WithAlpha(tint);
        body.Find(FaceName)?.SetActive(showFace);
    }
}
