using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Offers;

/// <summary>The frame every offer popup shares: a dimmer, a panel that pops in, the name on a ribbon and a close button.</summary>
public static class OfferFrame
{
    public const string Panel = "Panel";
    public const string Close = "Panel/Close";
    public const string RibbonName = "Panel/Ribbon/Name";

    /// <summary>Builds the frame on a root that already holds the popup's component; returns the panel.</summary>
    public static GameObject Build(GameObject root, string ribbon, float w, float h, Action close)
    {
        UiKit.Picture(root, "Dimmer", "UI/backdrop", 0, 0, 1920, 1080).BlocksTaps = true;
        var picture = UiKit.Picture(root, Panel, "UI/panel", 0, 0, w, h);
        picture.BlocksTaps = true;
        var panel = picture.GameObject;
        panel.AddComponent<PopIn>();
        var band = UiKit.Picture(panel, "Ribbon", OfferSprites.Ribbon, 0, h / 2 - 20, 820, 174).GameObject;
        UiKit.Label(band, "Name", ribbon, 62, 0, 18, 600, 84, Color.White, outline: true);
        FlowUi.Button(panel, "Close", "UI/close", "", w / 2 - 30, h / 2 - 30, close, 96, 96);
        return panel;
    }

    /// <summary>A tile with a big picture and a big number under it, and an optional caption; returns the number.</summary>
    public static Text Item(GameObject parent, string name, string picture, string caption, float x, float y, float size)
    {
        var tile = UiKit.Picture(parent, name, OfferSprites.Tile, x, y, size, size).GameObject;
        float pictureSize = caption.Length > 0 ? size * 0.58f : size * 0.66f;
        UiKit.Picture(tile, "Picture", picture, 0, caption.Length > 0 ? size * 0.04f : size * 0.1f, pictureSize, pictureSize);
        if (caption.Length > 0) UiKit.Label(tile, "Caption", caption, size * 0.12f, 0, size * 0.4f, size * 0.9f, size * 0.16f, FlowUi.Muted);
        return UiKit.Label(tile, "Value", "0", size * 0.26f, 0, -size * 0.36f, size * 1.1f, size * 0.32f, FlowUi.Gold, outline: true);
    }

    /// <summary>A small line under the buy button, so nobody mistakes a demo purchase for a real one.</summary>
    public static void DemoNotice(GameObject parent, float y, Color? color = null) =>
        UiKit.Label(parent, "DemoNotice", "Demo store: nothing is charged", 26, 0, y, 700, 36, color ?? FlowUi.Muted);
}
