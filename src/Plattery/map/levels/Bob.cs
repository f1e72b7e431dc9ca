using System.Numerics;
using Plattery.Engine;

namespace Plattery.Map.Levels;

/// <summary>Bobs its object up and down, drawing only, so a marker catches the eye without moving its button.</summary>
public sealed class Bob : Component
{
    public float height = 0.12f;
    public float speed = 4f;

    protected override void Update() =>
        GameObject.AnimOffset = new Vector3(0, height * MathF.Abs(MathF.Sin((float)Time.TimeSinceStart * speed)), 0);
}
