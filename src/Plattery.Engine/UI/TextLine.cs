using System.Globalization;
using System.Runtime.CompilerServices;

namespace Plattery.Engine;

/// <summary>
/// Writes an interpolated line (<c>$"{coins}/{goal}"</c>) for <see cref="Text.Set"/> into a buffer shared by the
/// thread, numbers formatted in place as the invariant culture writes them, and hands the result to the text.
/// </summary>
[InterpolatedStringHandler]
public ref struct TextLine
{
    [ThreadStatic] private static char[]? scratch;

    private readonly Text text;
    private char[] buffer;
    private int length;

    public TextLine(int literalLength, int formattedCount, Text text)
    {
        this.text = text;
        buffer = scratch ??= new char[64];
        length = 0;
        Ensure(literalLength + formattedCount * 11);
    }

    public void AppendLiteral(string literal) => AppendFormatted(literal.AsSpan());

    public void AppendFormatted(string? part) => AppendFormatted(part.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> part)
    {
        Ensure(part.Length);
        part.CopyTo(buffer.AsSpan(length));
        length += part.Length;
    }

    public void AppendFormatted(int number) => AppendFormatted((long)number);

    public void AppendFormatted(long number)
    {
        // 20 characters hold any long with its sign.
        Ensure(20);
        number.TryFormat(buffer.AsSpan(length), out int written, default, CultureInfo.InvariantCulture);
        length += written;
    }

    internal readonly void Finish() => text.Take(buffer.AsSpan(0, length));

    private void Ensure(int more)
    {
        if (length + more <= buffer.Length) return;
        var larger = new char[Math.Max(buffer.Length * 2, length + more)];
        buffer.AsSpan(0, length).CopyTo(larger);
        scratch = buffer = larger;
    }
}
