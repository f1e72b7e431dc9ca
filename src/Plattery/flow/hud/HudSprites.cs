using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Flow.Hud;

/// <summary>The top bar's own pictures: the top bar's section panels and its customers-to-come icon.</summary>
public static class HudSprites
{
    public const string CustomersIcon = "Flow/customers";

    public static void Register(SpriteBook book)
    {
        book.Add(CustomersIcon, 96, 96, PaintCustomers);
        foreach (int width in TopBarLayout.SectionWidths)
            book.Add(TopBarLayout.SectionSprite(width), width, TopBarLayout.SectionHeight, p => PaintSection(p, width, TopBarLayout.SectionHeight));
    }

    /// <summary>The counters' dark panel, so they read over any wall.</summary>
    private static void PaintSection(Painter p, float width, float height) => UiArt.CounterPanel(p, new RectF(3, 3, width - 6, height - 8), 26);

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
