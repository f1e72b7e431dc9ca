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

    // Wrapping guesses a line's width from its letters: capitals and digits take the share above, the font's other
    // letters and its punctuation less, a space less still. On the game's texts this guesses a line about a tenth
    // wider than the font draws it, so a message guessed to keep to its lines does; the share above for every letter
    // would guess two lines for many a sentence the window shows on one, and hold it back from growing.
    private const float SmallLetterShare = 0.6f;
    private const float SpaceShare = 0.3f;

    // Room for rounding when a size was worked out to make a line exactly fill the box.
    private const float WidthRounding = 0.001f;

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
    /// A smaller size never wraps to more lines, so the sizes are walked down from one change of the wrapping to the next.
    /// </summary>
    private static float WithinHeight(float drawn, float size, string value, float boxWidth, float boxHeight)
    {
        while (true)
        {
            int lines = LinesOf(value, boxWidth / size, out float widerLine);
            if (lines == 1 || lines * size <= boxHeight) return size;
            // Below this size the shortest line the wrapping refused fits, and the text may take fewer lines.
            float roomier = boxWidth / widerLine;
            float filling = boxHeight / lines;
            if (filling > roomier) return Math.Max(drawn, filling);
            if (roomier <= drawn) return drawn;
            size = roomier;
        }
    }

    /// <summary>
    /// How many lines the text takes in a box so many times as wide as the text is high: broken at line breaks, and
    /// before a word that would make its line too wide, as the window breaks it. <paramref name="widerLine"/> is the
    /// narrowest line so broken up, word included, which needs a wider box to stay whole; infinite when none was.
    /// </summary>
    private static int LinesOf(ReadOnlySpan<char> value, float widthPerSize, out float widerLine)
    {
        widerLine = float.PositiveInfinity;
        int lines = 0;
        foreach (var paragraphRange in value.Split('\n'))
        {
            var paragraph = value[paragraphRange].TrimEnd('\r');
            lines++;
            float line = 0f;
            foreach (var wordRange in paragraph.Split(' '))
            {
                var word = paragraph[wordRange];
                if (word.IsEmpty) continue;
                float wordWidth = WidthOf(word);
                if (line == 0f)
                {
                    line = wordWidth;
                    continue;
                }
                float joined = line + SpaceShare + wordWidth;
                if (joined > widthPerSize + WidthRounding)
                {
                    widerLine = Math.Min(widerLine, joined);
                    lines++;
                    line = wordWidth;
                }
                else line = joined;
            }
        }
        return lines;
    }

    /// <summary>A word's width for its size, a little wider than the font draws it, so a line guessed to fit does.</summary>
    private static float WidthOf(ReadOnlySpan<char> word)
    {
        float width = 0f;
        foreach (char letter in word) width += char.IsUpper(letter) || char.IsDigit(letter) ? LetterWidthShare : SmallLetterShare;
        return width;
    }

    private static int LongestWord(ReadOnlySpan<char> value)
    {
        int longest = 0;
        foreach (var range in value.SplitAny(" \r\n")) longest = Math.Max(longest, value[range].Length);
        return longest;
    }
}
