using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Plattery.Content;

namespace Plattery.Tests.Map;

/// <summary>A data file as the game ships it, with one fault put in, to feed to its loader.</summary>
internal static class ShippedDataFile
{
    public static MemoryStream Broken(string fileName, Action<JsonNode> breakIt)
    {
        var shipped = new StreamReader(typeof(DataFile).Assembly.GetManifestResourceStream("Plattery.Data." + fileName)!).ReadToEnd();
        var file = JsonNode.Parse(shipped, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        breakIt(file);
        return new MemoryStream(Encoding.UTF8.GetBytes(file.ToJsonString()));
    }
}
