using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>
/// The player's accessibility choices, kept in the stored settings and read where they act: clocks and
/// patience bars that differ in shape as well as colour, a larger text in the popups, calmer motion and the
/// kitchen's key caps. A stored value out of range reads as the plain default.
/// </summary>
public static class Accessibility
{
    public const string ColourSafeKey = "access_colour_safe";
    public const string TextSizeKey = "access_text_size";
    public const string ReducedMotionKey = "access_reduced_motion";
    public const string KeyHintsKey = "access_key_hints";

    /// <summary>The text sizes offered, in per cent of the drawn size.</summary>
    public static readonly int[] TextSizes = { 100, 125, 150 };

    /// <summary>How much shorter a pop is with reduced motion.</summary>
    public const float ReducedPopShare = 0.4f;

    public static bool ColourSafe
    {
        get => Prefs.GetInt(ColourSafeKey) == 1;
        set => Prefs.SetInt(ColourSafeKey, value ? 1 : 0);
    }

    public static bool ReducedMotion
    {
        get => Prefs.GetInt(ReducedMotionKey) == 1;
        set => Prefs.SetInt(ReducedMotionKey, value ? 1 : 0);
    }

    public static bool KeyHints
    {
        get => Prefs.GetInt(KeyHintsKey) == 1;
        set => Prefs.SetInt(KeyHintsKey, value ? 1 : 0);
    }

    /// <summary>The popups' text size in per cent: one of <see cref="TextSizes"/>.</summary>
    public static int TextSize
    {
        get
        {
            int stored = Prefs.GetInt(TextSizeKey, TextSizes[0]);
            return Array.IndexOf(TextSizes, stored) >= 0 ? stored : TextSizes[0];
        }
        set => Prefs.SetInt(TextSizeKey, Array.IndexOf(TextSizes, value) >= 0 ? value : TextSizes[0]);
    }

    public static float TextScale => TextSize / 100f;

    /// <summary>The next text size after the current one, round to the first.</summary>
    public static int NextTextSize() => TextSizes[(Array.IndexOf(TextSizes, TextSize) + 1) % TextSizes.Length];

    /// <summary>A pop's duration as the motion setting wants it.</summary>
    public static float PopSeconds(float seconds) => ReducedMotion ? seconds * ReducedPopShare : seconds;
}
