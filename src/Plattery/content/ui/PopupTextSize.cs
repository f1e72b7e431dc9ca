using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>
/// Sizes a popup's texts to the text-size setting each time the popup shows. A text keeps its box: it wraps
/// within the box's width, and it grows no further than its longest word still fits across the box, so a
/// one-word caption is never cut, nor than its wrapped lines still fit down the box, so a longer message does
/// not spill over the buttons below it. A popup opened inside another sizes its own texts.
/// </summary>
public sealed class PopupTextSize : Component
{
    /// <summary>About how wide a letter of the game's bold font is, for its size.</summary>
    public const float LetterWidthShare = 0.7f;

    // Room for rounding when a size was worked out to fill the box with a whole number of letters.
    private const float LetterRounding = 0.001f;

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
            var box = text.GameObject.Size * WorldUnits.PixelsPerUnit;
            text.FontSize = Sized(drawn, scale, text.Value, box.X, box.Y);
        }
    }

    /// <summary>
    /// A text's size at a scale: larger by the scale, but not past where its longest word fills the box's width, nor
    /// past where its wrapped lines fill the box's height, and never smaller than drawn for either. A text that keeps
    /// to one line takes the full step whatever the height, as a one-line box is often drawn no taller than its line.
    /// </summary>
    public static float Sized(float drawn, float scale, string value, float boxWidth, float boxHeight)
    {
        float wanted = drawn * scale;
        int longest = LongestWord(value);
        if (boxWidth <= 0 || longest == 0) return wanted;
        float fits = boxWidth / (longest * LetterWidthShare);
        float size = Math.Min(wanted, Math.Max(drawn, fits));
        return boxHeight > 0 && size > drawn ? WithinHeight(drawn, size, value, boxWidth, boxHeight) : size;
    }

    /// <summary>
    /// The largest size from <paramref name="size"/> down to <paramref name="drawn"/> whose lines fit the box's height.
    /// A smaller size never wraps to more lines, so the sizes are walked down one letter more per line at a time.
    /// </summary>
    private static float WithinHeight(float drawn, float size, string value, float boxWidth, float boxHeight)
    {
        int letters = (int)(boxWidth / (LetterWidthShare * size) + LetterRounding);
        float largest = size;
        while (true)
        {
            int lines = LinesOf(value, letters);
            if (lines == 1 || lines * largest <= boxHeight) return largest;
            // Below this size a line holds one more letter, and the text may wrap to fewer lines.
            float roomier = boxWidth / (LetterWidthShare * (letters + 1));
            float filling = boxHeight / lines;
            if (filling > roomier) return Math.Max(drawn, filling);
            if (roomier <= drawn) return drawn;
            letters++;
            largest = roomier;
        }
    }

    /// <summary>
    /// How many lines the text takes when a line holds at most so many letters, spaces counted: broken at line
    /// breaks, and before a word that would make its line longer, as the window breaks it.
    /// </summary>
    private static int LinesOf(ReadOnlySpan<char> value, int letters)
    {
        int lines = 0;
        foreach (var paragraphRange in value.Split('\n'))
        {
            var paragraph = value[paragraphRange].TrimEnd('\r');
            lines++;
            int length = 0;
            foreach (var wordRange in paragraph.Split(' '))
            {
                int word = paragraph[wordRange].Length;
                if (word == 0) continue;
                if (length == 0) length = word;
                else if (length + 1 + word > letters)
                {
                    lines++;
                    length = word;
                }
                else length += 1 + word;
            }
        }
        return lines;
    }

    private static int LongestWord(ReadOnlySpan<char> value)
    {
        int longest = 0;
        foreach (var range in value.SplitAny(" \r\n")) longest = Math.Max(longest, value[range].Length);
        return longest;
    }
}
