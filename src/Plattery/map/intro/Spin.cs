using Plattery.Engine;

namespace Plattery.Map.Intro;

/// <summary>Turns its object's picture at a steady rate, drawing only: wheels rolling.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees per second, counter-clockwise; negative turns clockwise.</summary>
    public float degreesPerSecond = -360f;

    protected override void Update() => GameObject.AnimRotation = (GameObject.AnimRotation + degreesPerSecond * Time.DeltaTime) % 360f;
}
