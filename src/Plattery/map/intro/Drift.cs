using Plattery.Engine;

namespace Plattery.Map.Intro;

/// <summary>
/// Moves its object sideways at a steady speed and brings it back in on the far side once it has left the
/// canvas: drifting clouds, the truck driving past.
/// </summary>
public sealed class Drift : Component
{
    /// <summary>World units per second; negative drifts left.</summary>
    public float speed = 0.5f;

    /// <summary>How far from the centre the object wraps round, in world units.</summary>
    public float span = 12f;

    protected override void Update()
    {
        var at = GameObject.LocalPosition;
        float x = at.X + speed * Time.DeltaTime;
        if (x > span) x -= 2 * span;
        else if (x < -span) x += 2 * span;
        GameObject.LocalPosition = at with { X = x };
    }
}
