using System.Numerics;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>Marks a served item of an order: the done picture, a short swell, then a shrink to nothing.</summary>
internal static class DoneMark
{
    public const string Sprite = "Images/done_order";

    private const float SwellSeconds = 0.4f;

    /// <summary>The swell, and the shrink waiting for it to end: two tweens started at once, so a served dish allocates nothing.</summary>
    public static void Apply(Image item, float shrinkSeconds)
    {
        item.Sprite = Sprite;
        OrderSlot.Fit(item);
        var obj = item.GameObject;
        obj.ScaleTo(new Vector3(1.2f, 1.2f, 1f), SwellSeconds).SetEase(Ease.InBack);
        obj.ScaleTo(Vector3.Zero, shrinkSeconds).SetEase(Ease.InBack).SetDelay(SwellSeconds);
    }
}
