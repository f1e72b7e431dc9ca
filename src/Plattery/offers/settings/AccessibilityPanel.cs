/*
 * Drives the accessibility switches. A press goes through Change, which clicks, alters the setting
 * and has Show write the labels again from Accessibility, so no copy of a value is kept here. The
 * component sits on the settings popup's root, while panel is the child that it shows and hides.
 */
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Offers.Settings;

/// <summary>The accessibility choices of the settings popup: each button flips or steps its stored setting and shows the new value.</summary>
public sealed class AccessibilityPanel : Component
{
    public Text? colourSafeText;
    public Text? textSizeText;
    public Text? reducedMotionText;
    public Text? keyHintsText;
    public GameObject? panel;

    /// <summary>
    /// This can run before the template has assigned the labels, which is why Show skips those that
    /// are null.
    /// </summary>
    protected override void OnEnable() => Show();

    public void Open()
    {
        SoundManager.instance.SoundButtonClick();
        panel?.SetActive(true);
        Show();
    }

    public void Close()
    {
        SoundManager.instance.SoundButtonClick();
        panel?.SetActive(false);
    }

    public void ToggleColourSafe() => Change(() => Accessibility.ColourSafe = !Accessibility.ColourSafe);

    public void StepTextSize() => Change(() => Accessibility.TextSize = Accessibility.NextTextSize());

    public void ToggleReducedMotion() => Change(() => Accessibility.ReducedMotion = !Accessibility.ReducedMotion);

    public void ToggleKeyHints() => Change(() => Accessibility.KeyHints = !Accessibility.KeyHints);

    /// <summary>
    /// The setting is altered before Show and before the popups are rescaled, because both read it
    /// afresh; in another order they would still present the previous value.
    /// </summary>
    private void Change(Action change)
    {
        SoundManager.instance.SoundButtonClick();
        change();
        Show();
        // The open popups' texts follow the new size at once, this one included.
        foreach (var popup in GameObject.Root.GetComponentsInChildren<PopupTextSize>()) popup.Apply(Accessibility.TextScale);
    }

    private void Show()
    {
        if (colourSafeText is not null) colourSafeText.Value = OnOff(Accessibility.ColourSafe);
        if (textSizeText is not null) textSizeText.Value = Accessibility.TextSize + "%";
        if (reducedMotionText is not null) reducedMotionText.Value = OnOff(Accessibility.ReducedMotion);
        if (keyHintsText is not null) keyHintsText.Value = OnOff(Accessibility.KeyHints);
    }

    private static string OnOff(bool on) => on ? "ON" : "OFF";
}
