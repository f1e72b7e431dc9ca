using Plattery.Engine;

namespace Plattery.Level;

/// <summary>An order list whose items are ticked off one by one.</summary>
public sealed class OrderPopup : Component
{
    public Image[]? listFood;

    public void SetDone(int id)
    {
        if (listFood is null) return;
        var item = listFood[id];
        DoneMark.Apply(item, 1.5f);
        item.SetNativeSize();
    }
}
