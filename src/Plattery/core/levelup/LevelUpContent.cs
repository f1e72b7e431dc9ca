/*
 * Puts the badge picture and the popup template into the resource registry, where LevelUpReward
 * later opens the popup by PopupPath. LevelUpTemplate asks for the picture by LevelBadge, so that
 * key ties the painted sprite to the popup.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Core.LevelUp;

/// <summary>Registers the level-up popup and its badge.</summary>
public sealed class LevelUpContent : IGameContent
{
    public const string LevelBadge = "Core/level_badge";

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, book => book.Add(LevelBadge, 256, 256, PaintBadge));
        resources.AddTemplate(LevelUpReward.PopupPath, LevelUpTemplate.Build);
    }

    /// <summary>A gold star on a blue rosette with two ribbon tails.</summary>
    private static void PaintBadge(Painter p)
    {
        // The tails are painted first so the rosette covers their upper ends: the corner (82, 150)
        // lies about 61 from its centre (128, 110), inside its smaller radius of 84.
        p.Polygon([new(82, 150), new(112, 160), new(96, 246), new(76, 224), new(56, 232)], Style.Casual(Palette.Ui.Danger, 5));
        p.Polygon([new(174, 150), new(144, 160), new(160, 246), new(180, 224), new(200, 232)], Style.Casual(Palette.Ui.Danger, 5));
        p.Star(128, 110, 104, 84, 16, Style.Casual(Palette.Ui.ButtonBlue, 5), rounding: 6);
        p.Circle(128, 110, 70, new Style(Fill.Vertical(Palette.Ui.ButtonBlue.Lighter(0.3f), Palette.Ui.ButtonBlue), 4));
        p.Star(128, 112, 58, 28, 5, Style.Casual(Palette.Ui.Gold, 5), rounding: 7);
    }
}
