using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>
/// Sizes a popup's texts to the text-size setting each time the popup shows. A text keeps its box: it wraps
/// within the box's width, and it grows no further than its longest word still fits across the box, so a
/// one-word caption is never cut. A popup opened inside another sizes its own texts.
/// </summary>
public sealed class PopupTextSize : Component
{
    /// <summary>About how wide a letter of the game's bold font is, for its size.</summary>
    public const float LetterWidthShare = 0.7f;

    private Dictionary<Text, float> drawnSizes = new();

    // A copy of a popup starts from its own texts, not from the sizes of the popup it was copied from.
    protected override void Awake() => drawnSizes = new Dictionary<Text, float>();

    protected override void OnEnable() => Apply(Accessibility.TextScale);

    public void Apply(float scale)
    {
        foreach (var text in GameObject.GetComponentsInChildren<Text>(includeInactive: true))
        {
            if (text.GameObject.GetComponentInParent<PopupTextSize>() != this) continue;
            if (!drawnSizes.TryGetValue(text, out float drawn)) drawnSizes[text] = drawn = text.FontSize;
            text.FontSize = Sized(drawn, scale, text.Value, text.GameObject.Size.X * WorldUnits.PixelsPerUnit);
        }
    }

    /// <summary>A text's size at a scale: larger by the scale, but not past where its longest word fills the box's width.</summary>
    public static float Sized(float drawn, float scale, string value, float boxWidth)
    {
        float wanted = drawn * scale;
        int longest = value.Split(' ').Max(w => w.Length);
        if (boxWidth <= 0 || longest == 0) return wanted;
        float fits = boxWidth / (longest * LetterWidthShare);
        return Math.Min(wanted, Math.Max(drawn, fits));
    }
}
