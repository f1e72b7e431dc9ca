using System.Numerics;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// The room a slot of an order banner has for its picture: a picture shown in it keeps its own proportions
/// and grows to fill the room, so a tall cup and a wide plate are both as big as the bubble allows.
/// </summary>
public sealed class OrderSlot : Component
{
    public Vector2 Room { get; set; }

    /// <summary>Sizes the slot's object to its picture's proportions inside the room; a slot without room keeps its size.</summary>
    public static void Fit(Image picture)
    {
        var slot = picture.GameObject.GetComponent<OrderSlot>();
        if (slot is null || slot.Room.X <= 0 || slot.Room.Y <= 0) return;
        var sprite = Resources.LoadSprite(picture.Sprite ?? "");
        if (sprite is null || sprite.Width <= 0 || sprite.Height <= 0) return;
        float scale = MathF.Min(slot.Room.X / sprite.Width, slot.Room.Y / sprite.Height);
        picture.GameObject.Size = new Vector2(sprite.Width * scale, sprite.Height * scale) / WorldUnits.PixelsPerUnit;
    }
}
