/*
 * Builds the settings popup in one pass. Build makes the root and its panel, adds the components
 * for the links and the volume, and then fills the panel with controls wired to their methods. The
 * components come first because the buttons take those methods as handlers. VolumeRow and
 * LinkButton hold the two layouts that are used twice.
 */
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Flow;

namespace Plattery.Offers.Settings;

/// <summary>
/// The settings popup: a slider and an on/off switch for the sound and for the music, the keys that do the
/// same, the support mail and the two policy links.
/// </summary>
public static class SettingsTemplate
{
    /// <summary>
    /// The popup, its corner button and the accessibility panel share this size, and the volume
    /// rows derive from it: 1100 - 120 gives a row 980 wide.
    /// </summary>
    private const float Width = 1100;
    private const float Height = 760;
    private const float SliderWidth = 480;

    public static GameObject Build()
    {
        var root = UiKit.PopInPopup(null, SettingsNames.Root, "SETTINGS", Width, Height, out var panel);
        var links = root.AddComponent<Settings>();
        var sound = root.AddComponent<SettingSoundMusic>();
        // The component receives the slider and the switch's label from each row. The rows are 110
        // high and 140 apart, which leaves 30 between them.
        sound.sliderSound = VolumeRow(panel, "Sound", "SOUND", SettingsNames.SpeakerIcon, 190, sound.ToggleSound, out sound.soundSwitchText);
        sound.sliderMusic = VolumeRow(panel, "Music", "MUSIC", SettingsNames.NoteIcon, 50, sound.ToggleMusic, out sound.musicSwitchText);
        UiKit.Label(panel, "Keys", "Keys: M turns the music on or off, S the sound", 28, 0, -45, 900, 40, FlowUi.Muted);
        FlowUi.Button(panel, "Support", "UI/button_blue", "SUPPORT", 0, -140, links.SendEmail, 420, 100);
        LinkButton(panel, "Privacy", "Privacy policy", -230, links.openMyPrivacy);
        LinkButton(panel, "AdTerms", "Ad partner terms", 230, links.openAdsPrivacy);
        UiKit.CornerClose(panel, Width, Height, 90, links.closePopup);
        // The opening button goes on the panel, but the accessibility popup hangs from the root,
        // so both are passed along with the size it has to cover.
        AccessibilityTemplate.AddTo(root, panel, Width, Height);
        return root;
    }

    /// <summary>An icon, a caption, a slider with a knob and the switch button; returns the slider.</summary>
    private static Slider VolumeRow(GameObject panel, string name, string caption, string icon, float y, Action toggle, out Text switchText)
    {
        var row = UiKit.Node(panel, name, 0, y, Width - 120, 110);
        UiKit.Picture(row, "Icon", icon, -420, 0, 96, 96);
        UiKit.Label(row, "Caption", caption, 36, -290, 0, 150, 50, UiKit.Ink, TextAlign.Left);
        var track = UiKit.Picture(row, "Slider", "UI/bar_back", 20, 0, SliderWidth, 44);
        var fill = UiKit.Picture(track.GameObject, "Fill", "UI/bar_fill", 0, 0, SliderWidth, 44, Palette.Ui.ButtonBlue);
        fill.FillMethod = FillMethod.Horizontal;
        var knob = UiKit.Picture(track.GameObject, "Handle", SettingsNames.Knob, 0, 0, 76, 76);
        // The Slider sits on the track itself, with the fill and the knob as its children, so the
        // path "Panel/Sound/Slider" leads straight to the component.
        var slider = track.GameObject.AddComponent<Slider>();
        slider.FillImage = fill;
        slider.Handle = knob.GameObject;
        var button = FlowUi.Button(row, "Switch", "UI/button_orange", "ON", 410, 0, toggle, 150, 80);
        // Relies on the button having a child named "Label" with a Text; without it, building the
        // popup fails here.
        switchText = button.Find("Label")!.GetComponent<Text>()!;
        return slider;
    }

    private static void LinkButton(GameObject panel, string name, string caption, float x, Action open)
    {
        // The button's image is made clear, so the link looks like plain blue text. Each is 400
        // wide and centred 230 from the middle, which leaves 60 between the two.
        var button = FlowUi.Button(panel, name, "UI/white", "", x, -255, open, 400, 56);
        button.GetComponent<Image>()!.Color = Color.Clear;
        UiKit.Label(button, "Label", caption, 30, 0, 0, 400, 50, Palette.Ui.ButtonBlue.Darker(0.25f));
    }
}
