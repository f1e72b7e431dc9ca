/*
 * Builds the object tree of the loading overlay. SceneLoader looks up "LoadingText" to write the
 * tip and "Slider" to move the bar, so renaming either here needs the same change there.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Core.Loading;

/// <summary>The loading overlay: a full-screen awning picture, the game's name, a tip and a progress bar.</summary>
public static class LoadingTemplate
{
    public static GameObject Build()
    {
        var root = UiKit.Node(null, "Loading");
        // Covers the whole overlay area and blocks taps from reaching the scene being left.
        UiKit.Picture(root, "Background", LoadingContent.LoadingBack, 0, 0, 1920, 1080).BlocksTaps = true;
        UiKit.Label(root, "Logo", "PLATTERY", 150, 0, 150, 1200, 180, Color.White, outline: true);
        UiKit.Label(root, "LoadingText", "", 44, 0, -190, 1400, 120, Color.White, outline: true);
        var bar = UiKit.Picture(root, "Slider", "UI/bar_back", 0, -320, 900, 56);
        var fill = UiKit.Picture(bar.GameObject, "Fill", "UI/bar_fill", 0, 0, 900, 56, Palette.Ui.Ok);
        fill.FillMethod = FillMethod.Horizontal;
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillImage = fill;
        // The bar starts empty; SceneLoader moves it to 0.3 and then 0.9 as loading advances.
        slider.SetValueWithoutNotify(0);
        return root;
    }
}
