using System.Numerics;

namespace Plattery.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// A line or block of text, centred on the object and wrapped to its width when it has one. A figure that changes in
/// play (a counter, a countdown) is written with <see cref="Set"/> into characters the text keeps, so it costs no new
/// string; <see cref="Value"/> makes one from them only when someone asks.
/// </summary>
public sealed class Text : Graphic
{
    private static int lastRevision;

    private string? value = "";
    private char[]? kept;
    private int keptLength;

    /// <summary>The text as a string; after <see cref="Set"/> it is made from the kept characters on the first read.</summary>
    public string Value
    {
        get => value ??= new string(kept!, 0, keptLength);
        set
        {
            if (Characters.SequenceEqual(value)) return;
            this.value = value;
            Revision = NextRevision();
        }
    }

    /// <summary>What the text shows, read without making a string.</summary>
    public ReadOnlySpan<char> Characters => value is not null ? value.AsSpan() : kept.AsSpan(0, keptLength);

    /// <summary>
    /// Changes whenever the characters do, and no two changes of any text share one, so whoever keeps something made
    /// from a text (its layout, its picture) knows it is current while the revision is the one it kept.
    /// </summary>
    public int Revision { get; private set; }

    /// <summary>Height of a line in reference pixels.</summary>
    public float FontSize { get; set; } = 36f;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>A dark outline keeps numbers readable over pictures.</summary>
    public bool Outline { get; set; }

    public Color OutlineColor { get; set; } = new(40, 24, 16);

    /// <summary>Shows the written line, <c>text.Set($"{coins}/{goal}")</c>, without making a string for it.</summary>
    public void Set([System.Runtime.CompilerServices.InterpolatedStringHandlerArgument("")] ref TextLine line) => line.Finish();

    /// <summary>Takes the characters <see cref="TextLine"/> wrote, when they differ from what the text shows.</summary>
    internal void Take(ReadOnlySpan<char> written)
    {
        // The room is made at the first line even when it shows what the text already does, which is when a
        // counter is first filled as its scene opens, so that its first change in play makes nothing.
        if (kept is null || kept.Length < written.Length) Grow(written.Length);
        if (Characters.SequenceEqual(written)) return;
        written.CopyTo(kept);
        keptLength = written.Length;
        value = written.Length == 0 ? "" : null;
        Revision = NextRevision();
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(kept))]
    private void Grow(int length)
    {
        var larger = new char[Math.Max(MinimumKept, (int)BitOperations.RoundUpToPowerOf2((uint)length))];
        if (value is null) kept.AsSpan(0, keptLength).CopyTo(larger);
        kept = larger;
    }

    /// <summary>Room for any counter the game shows, so a text rarely needs a second array.</summary>
    private const int MinimumKept = 16;

    private static int NextRevision() => Interlocked.Increment(ref lastRevision);
}
