using System.Numerics;
using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>
/// Builders for the common pieces of a screen. Positions and sizes are in reference pixels from the
/// parent's centre, y up, so a scene builder reads like the layout on the 1920 by 1080 canvas.
/// </summary>
public static class UiKit
{
    public static readonly Color Ink = new(58, 36, 24);
    public static readonly Color Cream = new(255, 248, 232);

    /// <summary>The name of a popup's corner close button.</summary>
    public const string CloseName = "Close";

    public static GameObject Node(GameObject? parent, string name, float x = 0, float y = 0, float w = 0, float h = 0)
    {
        var node = new GameObject(name, parent)
        {
            LocalPosition = new Vector3(x / WorldUnits.PixelsPerUnit, y / WorldUnits.PixelsPerUnit, 0),
            Size = new Vector2(w / WorldUnits.PixelsPerUnit, h / WorldUnits.PixelsPerUnit),
        };
        return node;
    }

    public static Image Picture(GameObject? parent, string name, string sprite, float x, float y, float w, float h, Color? tint = null)
    {
        var image = Node(parent, name, x, y, w, h).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Color.White;
        return image;
    }

    public static Text Label(GameObject? parent, string name, string value, float size, float x, float y, float w, float h,
        Color? color = null, TextAlign align = TextAlign.Center, bool outline = false)
    {
        var text = Node(parent, name, x, y, w, h).AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color ?? Ink;
        text.Alignment = align;
        text.Outline = outline;
        return text;
    }

    /// <summary>A pressable picture with a centred label child named "Label".</summary>
    public static Button Button(GameObject? parent, string name, string sprite, string label, float x, float y, float w, float h, Action? onClick = null)
    {
        var picture = Picture(parent, name, sprite, x, y, w, h);
        if (label.Length > 0) Label(picture.GameObject, "Label", label, h * 0.42f, 0, 4, w * 0.9f, h * 0.8f, Color.White, outline: true);
        var button = picture.GameObject.AddComponent<Engine.Button>();
        if (onClick is not null) button.OnClick(onClick);
        return button;
    }

    /// <summary>
    /// A popup: a full-screen dimmer that swallows taps, a panel named "Panel" and a title. Returns the root.
    /// </summary>
    public static GameObject Popup(GameObject? parent, string name, string title, float w = 900, float h = 640) =>
        Popup(parent, name, title, w, h, out _);

    /// <summary>A popup as above that also hands back its panel, where the popup's contents go.</summary>
    public static GameObject Popup(GameObject? parent, string name, string title, float w, float h, out GameObject panel)
    {
        var root = Node(parent, name);
        root.AddComponent<PopupTextSize>();
        var dimmer = Picture(root, "Dimmer", "UI/backdrop", 0, 0, 1920, 1080);
        dimmer.BlocksTaps = true;
        var picture = Picture(root, "Panel", "UI/panel", 0, 0, w, h);
        picture.BlocksTaps = true;
        panel = picture.GameObject;
        Label(panel, "Title", title, 64, 0, h / 2 - 70, w - 80, 90, Ink);
        return root;
    }

    /// <summary>A popup as above whose panel pops in when it opens.</summary>
    public static GameObject PopInPopup(GameObject? parent, string name, string title, float w, float h, out GameObject panel)
    {
        var root = Popup(parent, name, title, w, h, out panel);
        panel.AddComponent<PopIn>();
        return root;
    }

    /// <summary>The round close button in the top right corner of a panel of the given size, centred on its parent.</summary>
    public static Button CornerClose(GameObject parent, float w, float h, float size, Action onClick) =>
        Button(parent, CloseName, "UI/close", "", w / 2 - 40, h / 2 - 40, size, size, onClick);

    /// <summary>A bar: the back and a tinted horizontal fill above it; returns the fill.</summary>
    public static Image Bar(GameObject parent, string name, float x, float y, float w, float h, Color tint, float fill = 1f)
    {
        Picture(parent, name + "Back", "UI/bar_back", x, y, w, h);
        var bar = Picture(parent, name, "UI/bar_fill", x, y, w, h, tint);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = fill;
        return bar;
    }

    /// <summary>A burst of gold sparkles on an object, played each time the object shows.</summary>
    public static ParticleEffect Sparkles(GameObject on, int count, float speed, float lifetime, float size)
    {
        var burst = on.AddComponent<ParticleEffect>();
        burst.Sprite = "UI/sparkle";
        burst.BurstCount = count;
        burst.Speed = speed;
        burst.Lifetime = lifetime;
        burst.ParticleSize = size;
        burst.StartColor = new Color(255, 244, 170);
        burst.EndColor = new Color(255, 170, 40, 0);
        burst.PlayOnEnable = true;
        return burst;
    }
}
