using System.Numerics;
using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>Bobs its object up and down, drawing only, so a marker or a truck catches the eye without moving what it stands on.</summary>
public sealed class Bob : Component
{
    public float height = 0.12f;
    public float speed = 4f;

    protected override void Update() =>
        GameObject.AnimOffset = new Vector3(0, height * MathF.Abs(MathF.Sin((float)Time.TimeSinceStart * speed)), 0);
}
