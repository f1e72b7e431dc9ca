using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Offers.Settings;

/// <summary>
/// The settings popup's accessibility part: a round button in the settings panel's upper left corner, across
/// from its close button, that opens a panel of its own over it with the colour-blind-safe look, the text
/// size, reduced motion and the kitchen's key hints. The panel has the settings panel's size, so it covers it
/// whole and its close button takes the place of the settings' own.
/// </summary>
public static class AccessibilityTemplate
{
    private const float RowGap = 118;

    public static void AddTo(GameObject root, GameObject settingsPanel, float panelWidth, float panelHeight)
    {
        var access = root.AddComponent<AccessibilityPanel>();
        var button = UiKit.Button(settingsPanel, SettingsNames.AccessibilityButton, "UI/button_round", "", -panelWidth / 2 + 60, panelHeight / 2 - 60, 96, 96, access.Open);
        UiKit.Picture(button.GameObject, "Icon", SettingsNames.AccessIcon, 0, 3, 70, 70);
        var popup = UiKit.Popup(root, SettingsNames.AccessibilityRoot, "ACCESSIBILITY", panelWidth, panelHeight, out var panel);
        popup.SetActive(false);
        access.panel = popup;
        float top = 170;
        access.colourSafeText = Row(panel, SettingsNames.ColourSafe, "Colour-blind-safe clocks and patience bars", top, panelWidth, access.ToggleColourSafe);
        access.textSizeText = Row(panel, SettingsNames.TextSize, "Text size in popups", top - RowGap, panelWidth, access.StepTextSize);
        access.reducedMotionText = Row(panel, SettingsNames.ReducedMotion, "Reduced motion", top - 2 * RowGap, panelWidth, access.ToggleReducedMotion);
        access.keyHintsText = Row(panel, SettingsNames.KeyHints, "Key caps on the kitchen (or hold Shift)", top - 3 * RowGap, panelWidth, access.ToggleKeyHints);
        UiKit.CornerClose(panel, panelWidth, panelHeight, 90, access.Close);
    }

    /// <summary>A caption on the left and its switch on the right; returns the switch's label.</summary>
    private static Text Row(GameObject panel, string name, string caption, float y, float panelWidth, Action change)
    {
        var row = UiKit.Node(panel, name, 0, y, panelWidth - 100, 100);
        UiKit.Label(row, "Caption", caption, 34, -110, 0, 680, 90, UiKit.Ink, TextAlign.Left);
        var button = FlowUi.Button(row, "Switch", "UI/button_orange", "OFF", 350, 0, change, 190, 84);
        return button.Find("Label")!.GetComponent<Text>()!;
    }
}
