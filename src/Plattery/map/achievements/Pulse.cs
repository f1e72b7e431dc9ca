using System.Numerics;
using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>Swells and shrinks its object gently for as long as it shows, drawing only, so a sign keeps catching the eye.</summary>
public sealed class Pulse : Component
{
    public float amount = 0.14f;
    public float speed = 5f;

    protected override void Update()
    {
        float s = 1f + amount * (0.5f + 0.5f * MathF.Sin((float)Time.UnscaledTimeSinceStart * speed));
        GameObject.AnimScale = new Vector3(s, s, 1f);
    }
}
