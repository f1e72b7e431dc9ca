/*
 * Registers the loading overlay under the path SceneLoader opens, together with the backdrop that
 * LoadingTemplate shows in it. The picture is painted at 960 by 540 and displayed at 1920 by 1080,
 * so each painted unit covers two on screen.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Core.Loading;

/// <summary>Registers the loading overlay and its picture.</summary>
public sealed class LoadingContent : IGameContent
{
    public const string LoadingBack = "Core/loading_back";

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, book => book.Add(LoadingBack, 960, 540, PaintLoadingBack));
        resources.AddTemplate(SceneLoader.OverlayPath, LoadingTemplate.Build);
    }

    /// <summary>A warm sky under a striped food-truck awning with a scalloped edge, above a wooden counter.</summary>
    private static void PaintLoadingBack(Painter p)
    {
        p.Rect(0, 0, 960, 540, Fill.Vertical(Color.FromHex(0xFFB35C), Color.FromHex(0xFF6F7D)));
        p.RoundRect(-20, 470, 1000, 90, 0, new Style(Fill.Vertical(Color.FromHex(0xC9824A), Color.FromHex(0x8E5230)), 4, Shadow.Soft));
        p.Rect(0, 470, 960, 10, Color.FromHex(0xE3A36A));
        const int stripes = 12;
        // Twelve stripes of 80 fill the width of 960; stripe 1 spans x 80 to 160.
        const float width = 960f / stripes;
        for (int i = 0; i < stripes; i++)
        {
            Color stripe = i % 2 == 0 ? Palette.Ui.Danger : Palette.White;
            // The circle of radius 40 is centred on the rectangle's lower edge, so its lower half
            // hangs down to y 110 as the scallop.
            var band = Shape.Rect(i * width, 0, width, 70) | Shape.Circle(i * width + width / 2, 70, width / 2);
            p.Draw(band, new Style(Fill.Shaded(stripe, 0.08f), 4, Shadow.Soft));
        }
        // Drawn last to cover the stripes' top ends; it overshoots the picture by 10 at the left,
        // right and top, which keeps those outlines out of view.
        p.RoundRect(-10, -10, 980, 34, 0, new Style(Palette.Ui.Danger.Darker(0.3f), 4));
    }
}
