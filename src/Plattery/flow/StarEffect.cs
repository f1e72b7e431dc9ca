using Plattery.Engine;

namespace Plattery.Flow;

/// <summary>A flying coin, gem or experience icon that travels to its counter and makes it pulse.</summary>
public sealed class StarEffect : Component
{
    public GameObject? target;
    public float time = 0.8f;
}
