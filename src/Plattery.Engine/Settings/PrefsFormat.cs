using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plattery.Engine;

/// <summary>
/// Reads and writes the settings file, <c>prefs.json</c>. It is plain UTF-8 JSON:
/// <code>
/// {
///   "format": 1,
///   "values": {
///     "GlobalCoins": { "int": 1000 },
///     "VolumeMusic": { "float": 0.8 },
///     "Restaurant1_level_1": { "string": "AQIDBA==" }
///   }
/// }
/// </code>
/// Every entry of <c>values</c> is an object with exactly one member, whose name is the kind of the value:
/// <c>int</c> (a 32-bit integer), <c>float</c> (a 32-bit float in its shortest exact decimal form, or one of the
/// strings <c>"NaN"</c>, <c>"Infinity"</c>, <c>"-Infinity"</c>) or <c>string</c>. Keys are case-sensitive and
/// written in ordinal order. An entry of any other shape is skipped with a warning; a file that is not JSON,
/// or has another <c>format</c> or no <c>values</c> object, cannot be read at all.
/// </summary>
internal static class PrefsFormat
{
    public const int Version = 1;

    private const string IntKind = "int";
    private const string FloatKind = "float";
    private const string StringKind = "string";

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    // Nesting is limited only by the size of the file; the reader walks it without recursion.
    private static readonly JsonReaderOptions ReaderOptions = new() { MaxDepth = int.MaxValue };

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        writer.WriteStartObject();
        writer.WriteNumber("format", Version);
        writer.WriteStartObject("values");
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            writer.WriteStartObject(key);
            WriteValue(writer, values[key]);
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    /// <summary>
    /// Parses a whole file; skipped entries are reported through <paramref name="warn"/>. A UTF-8 byte-order mark
    /// is allowed. An entry that does not read (another shape, text that is not valid Unicode, any depth of
    /// nesting) costs only itself: the file is walked token by token, so no entry can stop the others.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidDataException">The JSON is not a settings file of this format.</exception>
    public static Dictionary<string, object> Read(ReadOnlySpan<byte> json, Action<string> warn)
    {
        if (json.StartsWith(ByteOrderMark)) json = json[ByteOrderMark.Length..];
        var reader = new Utf8JsonReader(json, ReaderOptions);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new InvalidDataException("the top level is not an object");

        int? version = null;
        Dictionary<string, object>? values = null;
        var skipped = new List<string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool isFormat = reader.ValueTextEquals("format");
            bool isValues = reader.ValueTextEquals("values");
            reader.Read();
            if (isFormat)
                version = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var v) ? v : -1;
            else if (isValues && reader.TokenType == JsonTokenType.StartObject)
                values = ReadEntries(ref reader, skipped);
            else
                reader.Skip();
        }
        reader.Read();

        if (version != Version) throw new InvalidDataException($"it is not in format {Version}");
        if (values is null) throw new InvalidDataException("it has no \"values\" object");
        foreach (var message in skipped) warn(message);
        return values;
    }

    private static Dictionary<string, object> ReadEntries(ref Utf8JsonReader reader, List<string> skipped)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? key = TryGetText(ref reader);
            reader.Read();
            bool read = TryReadValue(ref reader, out var value);
            if (read && key is not null) values[key] = value;
            else if (key is null) skipped.Add("Skipped a setting whose name is not valid text.");
            else skipped.Add($"Skipped the setting \"{key}\": it is not an int, float or string entry.");
        }
        return values;
    }
    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int i:
                writer.WriteNumber(IntKind, i);
                break;
            case float f when float.IsFinite(f):
                writer.WriteNumber(FloatKind, f);
                break;
            case float f:
                writer.WriteString(FloatKind, float.IsNaN(f) ? "NaN" : f > 0 ? "Infinity" : "-Infinity");
                break;
            case string s:
                writer.WriteString(StringKind, s);
                break;
            default:
                throw new ArgumentException($"A setting cannot hold a {value.GetType().Name}.", nameof(value));
        }
    }

    /// <summary>Reads one entry, leaving the reader on its last token whether or not it has the shape of a value.</summary>
    private static bool TryReadValue(ref Utf8JsonReader reader, out object value)
    {
        value = 0;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return false;
        }
        bool read = false;
        int members = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            members++;
            string? kind = TryGetText(ref reader);
            reader.Read();
            read = members == 1 && TryReadContent(ref reader, kind, out value);
            reader.Skip();
        }
        return read && members == 1;
    }

    private static bool TryReadContent(ref Utf8JsonReader reader, string? kind, out object value)
    {
        value = 0;
        switch (kind)
        {
            case IntKind when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i):
                value = i;
                return true;
            case FloatKind when reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var f):
                value = f;
                return true;
            case FloatKind when reader.TokenType == JsonTokenType.String && TryParseNonFinite(TryGetText(ref reader), out var f):
                value = f;
                return true;
            case StringKind when reader.TokenType == JsonTokenType.String && TryGetText(ref reader) is { } text:
                value = text;
                return true;
            default:
                return false;
        }
    }

    /// <summary>The text of a string or name token; null when it is not valid UTF-8 or holds a lone surrogate.</summary>
    private static string? TryGetText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static bool TryParseNonFinite(string? text, out float value)
    {
        value = text switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => 0f,
        };
        return !float.IsFinite(value);
    }
}
