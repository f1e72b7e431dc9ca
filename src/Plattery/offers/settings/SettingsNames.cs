/*
 * Holds the names shared by the code that builds the settings popup and the code that looks its
 * parts up. The paths starting with "Panel/" must match node names that SettingsTemplate writes
 * out itself, such as "Sound" and "Slider"; renaming one side alone makes the lookup miss.
 */
namespace Plattery.Offers.Settings;

/// <summary>The settings popup's template path, the children looked up by path, and its pictures.</summary>
public static class SettingsNames
{
    public const string PopupPath = "Game/Settings";
    public const string Root = "Settings";
    public const string SoundSlider = "Panel/Sound/Slider";
    public const string MusicSlider = "Panel/Music/Slider";
    public const string SoundSwitch = "Panel/Sound/Switch";
    public const string MusicSwitch = "Panel/Music/Switch";
    public const string Support = "Panel/Support";
    public const string Privacy = "Panel/Privacy";
    public const string AdTerms = "Panel/AdTerms";
    public const string Close = "Panel/Close";

    /// <summary>
    /// These are bare node names, not paths. AccessSwitch turns a row's name, such as ColourSafe,
    /// into the full path of its switch.
    /// </summary>
    public const string AccessibilityButton = "Accessibility";
    public const string AccessibilityRoot = "AccessibilityPanel";
    public const string ColourSafe = "ColourSafe";
    public const string TextSize = "TextSize";
    public const string ReducedMotion = "ReducedMotion";
    public const string KeyHints = "KeyHints";
    /// <summary>A row's switch, under the accessibility panel: "AccessibilityPanel/Panel/ColourSafe/Switch".</summary>
    public static string AccessSwitch(string row) => $"{AccessibilityRoot}/Panel/{row}/Switch";

    public const string MapButton = "SettingsButton";

    /// <summary>
    /// The art registers its sprites under these names and the templates ask for them by the same
    /// ones.
    /// </summary>
    public const string GearIcon = "Settings/gear";
    public const string SpeakerIcon = "Settings/speaker";
    public const string NoteIcon = "Settings/note";
    public const string Knob = "Settings/knob";
    public const string AccessIcon = "Settings/access";
}
