using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Flow;

/// <summary>The pieces the top bar and the level-end popups share: counters, level-type icons and star slots.</summary>
public static class FlowUi
{
    public static readonly Color Gold = new(255, 206, 60);
    public static readonly Color Muted = new(120, 92, 72);
    public static readonly Color CoinFill = new(255, 192, 46);
    public static readonly Color TimeFill = new(102, 207, 66);

    /// <summary>Coins on their way into the wallet.</summary>
    public static readonly Color Credit = new(92, 196, 60);

    /// <summary>The four level-type icons, each inactive until the loaded level type shows one.</summary>
    public static GameObject LevelTypeIcons(GameObject parent, string name, float x, float y, float size)
    {
        var container = UiKit.Node(parent, name, x, y, size, size);
        float captionSize = MathF.Max(16, size * 0.2f);
        foreach (var (child, sprite, caption) in LevelTypes)
        {
            var icon = UiKit.Picture(container, child, sprite, 0, 0, size, size).GameObject;
            UiKit.Label(icon, "Caption", caption, captionSize, 0, -size / 2 - captionSize * 0.4f, size * 2.2f, captionSize + 8, Color.White, outline: true);
            icon.SetActive(false);
        }
        return container;
    }

    /// <summary>The level-type icons, each with the words that say what the level asks.</summary>
    public static readonly (string Child, string Sprite, string Caption)[] LevelTypes =
    {
        ("coinsIcon", "UI/icon_coins", "EARN COINS"), ("timerIcon", "UI/icon_timer", "TIMED"),
        ("noBurn", "UI/icon_noburn", "NO BURNING"), ("noRun", "UI/icon_norun", "NO LEAVING"),
    };

    /// <summary>An icon with a large number beside it, dark on the cream popups; returns the number.</summary>
    public static Text Counter(GameObject parent, string name, string icon, string caption, float x, float y, float width = 300)
    {
        var row = UiKit.Node(parent, name, x, y, width, 70);
        UiKit.Picture(row, "Icon", icon, -width / 2 + 32, 0, 60, 60);
        if (caption.Length > 0)
            UiKit.Label(row, "Caption", caption, 24, 24, 26, width - 70, 28, Muted, TextAlign.Left);
        return UiKit.Label(row, "Value", "0", caption.Length > 0 ? 44 : 52, 24, caption.Length > 0 ? -10 : 0, width - 70, 54,
            UiKit.Ink, TextAlign.Left);
    }

    /// <summary>A button with a pressable look and a label; the handler is a component method, so template copies call their own.</summary>
    public static GameObject Button(GameObject parent, string name, string sprite, string label, float x, float y, Action onClick,
        float w = 300, float h = 104) =>
        UiKit.Button(parent, name, sprite, label, x, y, w, h, onClick).GameObject;

    /// <summary>A heart with a large number over it, for the lives a choice costs.</summary>
    public static void LifeCost(GameObject parent, float x, float y, string text)
    {
        var heart = UiKit.Picture(parent, "Heart", "UI/heart", x, y, 150, 150);
        UiKit.Label(heart.GameObject, "Cost", text, 56, 0, 4, 140, 70, Color.White, outline: true);
    }
}
