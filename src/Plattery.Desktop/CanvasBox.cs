using System.Numerics;
using Plattery.Engine;

namespace Plattery.Desktop;

/// <summary>
/// Where an object is drawn on the canvas: the centre in canvas pixels (y down), the size in canvas pixels,
/// the rotation in degrees clockwise on screen, and whether a negative scale mirrors it.
/// </summary>
public readonly record struct CanvasBox(Vector2 Centre, Vector2 Size, Vector2 Scale, float Rotation, bool FlipX, bool FlipY)
{
    /// <summary>Size × world scale × animation scale, centred at position + animation offset, turned by the world and animation rotations.</summary>
    public static CanvasBox Of(GameObject obj)
    {
        var scale = obj.WorldScale * obj.AnimScale;
        var size = new Vector2(obj.Size.X * scale.X, obj.Size.Y * scale.Y) * WorldUnits.PixelsPerUnit;
        return new CanvasBox(
            PointerRouter.WorldToCanvas(obj.Position + obj.AnimOffset),
            Vector2.Abs(size),
            Vector2.Abs(new Vector2(scale.X, scale.Y)),
            -(obj.Rotation + obj.AnimRotation),
            size.X < 0f,
            size.Y < 0f);
    }

    /// <summary>A local offset from the centre (canvas orientation, before rotation) moved to the canvas.</summary>
    public Vector2 ToCanvas(Vector2 local)
    {
        if (Rotation == 0f) return Centre + local;
        float radians = Rotation * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return Centre + new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
    }
}
