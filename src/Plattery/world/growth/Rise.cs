using System.Numerics;
using Plattery.Engine;

namespace Plattery.World.Growth;

/// <summary>Lifts the "+coins" ribbon a little as it shows, so the eye follows it up from the producer.</summary>
public sealed class Rise : Component
{
    protected override void OnEnable()
    {
        GameObject.AnimOffset = Vector3.Zero;
        Tweens.Value(this, 0.9f, t => GameObject.AnimOffset = new Vector3(0, 0.6f * t * GameObject.WorldScale.Y, 0));
    }
}
