using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Content.Flow;

/// <summary>The level flow's own pictures: the customers-to-come icon of the top bar.</summary>
public sealed class FlowSprites : IGameContent
{
    public const string CustomersIcon = "Flow/customers";

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        book.Add(CustomersIcon, 96, 96, PaintCustomers);
        foreach (var sprite in book.All) resources.AddSprite(sprite);
    }

    /// <summary>Two guests, one behind the other: round heads over rounded shoulders.</summary>
    private static void PaintCustomers(Painter p)
    {
        Guest(p, 62, Palette.Ui.ButtonBlue.Darker(0.1f), 0.85f);
        Guest(p, 38, Palette.Ui.ButtonOrange, 1f);
    }

    private static void Guest(Painter p, float cx, Color shirt, float scale)
    {
        float head = 20 * scale, bodyW = 56 * scale, bodyH = 36 * scale;
        float bodyTop = 88 - bodyH;
        p.RoundRect(cx - bodyW / 2, bodyTop, bodyW, bodyH, bodyW * 0.4f, Style.Casual(shirt, 3.5f));
        p.Circle(cx, bodyTop - head * 0.85f, head, Style.Casual(Color.FromHex(0xF6C89F), 3.5f));
    }
}
