/*
 * Starts the particle effect on its own object at once and replays it every 1.2 seconds, or does
 * nothing without one.
 */
using Plattery.Engine;

namespace Plattery.Content.Scenes;

/// <summary>Bursts the object's particles again and again.</summary>
public sealed class DemoSparkles : Component
{
    private const float IntervalSeconds = 1.2f;

    protected override void Start()
    {
        var effect = GetComponent<ParticleEffect>();
        if (effect is not null) InvokeRepeating(effect.Play, 0f, IntervalSeconds);
    }
}
