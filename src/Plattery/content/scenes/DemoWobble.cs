using Plattery.Engine;

namespace Plattery.Content.Scenes;

/// <summary>On a tap: plays the object's sound and particles and wobbles it with an elastic scale.</summary>
public sealed class DemoWobble : Component
{
    private const float SquashedScale = 0.8f;
    private const float WobbleSeconds = 0.8f;

    public void Tapped()
    {
        GetComponent<AudioSource>()?.Play();
        GetComponent<ParticleEffect>()?.Play();
        Tweens.Kill(GameObject);
        GameObject.LocalScale = new System.Numerics.Vector3(SquashedScale, SquashedScale, 1f);
        GameObject.ScaleTo(1f, WobbleSeconds).SetEase(Ease.OutElastic);
    }
}
