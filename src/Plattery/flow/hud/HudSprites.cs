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

    /// <summary>A nearly opaque dark panel with a rim of light, so the counters read over any wall.</summary>
    private static void PaintSection(Painter p, float width, float height)
    {
        p.RoundRect(3, 3, width - 6, height - 8, 26, new Style(Fill.Vertical(Color.FromHex(0x2E2545, 245), Color.FromHex(0x1F1830, 245)), 3.5f, Shadow.Small));
        p.RoundRect(9, 8, width - 18, height - 19, 20, new Style(Fill.None, 2, OutlineColor: Palette.White.WithAlpha(0.12f)));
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
