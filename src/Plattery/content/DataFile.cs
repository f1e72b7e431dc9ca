using System.Text.Json;

namespace Plattery.Content;

/// <summary>A data file under content/data broke one of its rules; the message names the file, the entry and the rule.</summary>
public sealed class DataFileException : Exception
{
    public DataFileException(string file, string entry, string rule) : base($"{file}: {entry}: {rule}") { }
}

/// <summary>Reads the game's data files, which are embedded in the assembly as JSON.</summary>
public static class DataFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
    };

    public static T Load<T>(string fileName)
    {
        using var stream = typeof(DataFile).Assembly.GetManifestResourceStream("Plattery.Data." + fileName)
            ?? throw new DataFileException(fileName, "file", "is not embedded in the game");
        return Parse<T>(fileName, stream);
    }

    public static T Parse<T>(string fileName, Stream json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new DataFileException(fileName, "file", "is empty");
        }
        catch (JsonException e)
        {
            throw new DataFileException(fileName, $"line {e.LineNumber + 1}", e.Message);
        }
    }
}
