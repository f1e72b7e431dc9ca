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

    /// <summary>Parses a whole file; skipped entries are reported through <paramref name="warn"/>.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidDataException">The JSON is not a settings file of this format.</exception>
    /// <exception cref="InvalidOperationException">A key holds text that is not valid Unicode.</exception>
    public static Dictionary<string, object> Read(byte[] json, Action<string> warn)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the top level is not an object");
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number
            || !format.TryGetInt32(out var version) || version != Version)
            throw new InvalidDataException($"it is not in format {Version}");
        if (!root.TryGetProperty("values", out var entries) || entries.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("it has no \"values\" object");

        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var entry in entries.EnumerateObject())
        {
            if (TryReadValue(entry.Value, out var value))
                values[entry.Name] = value;
            else
                warn($"Skipped the setting \"{entry.Name}\": it is not an int, float or string entry.");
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

    private static bool TryReadValue(JsonElement entry, out object value)
    {
        value = 0;
        if (entry.ValueKind != JsonValueKind.Object) return false;
        var members = entry.EnumerateObject().ToList();
        if (members.Count != 1) return false;

        var content = members[0].Value;
        switch (members[0].Name)
        {
            case IntKind when content.ValueKind == JsonValueKind.Number && content.TryGetInt32(out var i):
                value = i;
                return true;
            case FloatKind when content.ValueKind == JsonValueKind.Number && content.TryGetSingle(out var f):
                value = f;
                return true;
            case FloatKind when content.ValueKind == JsonValueKind.String && TryParseNonFinite(content.GetString()!, out var f):
                value = f;
                return true;
            case StringKind when content.ValueKind == JsonValueKind.String:
                value = content.GetString()!;
                return true;
            default:
                return false;
        }
    }

    private static bool TryParseNonFinite(string text, out float value)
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
