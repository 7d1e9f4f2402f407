using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Checkers;

/// <summary>Maps plain data records to and from compact JSON by member name.</summary>
/// <remarks>Public fields and properties are mapped; <c>[JsonPropertyName]</c> gives one another key.</remarks>
public static class JSONHelper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The file last saved or loaded.</summary>
    public static string path { get; private set; } = "";

    public static string SerializeJSON<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T? DeSerializeJSON<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>The record, or null when the text is not JSON of that shape.</summary>
    public static T? TryDeSerializeJSON<T>(string json) where T : class
    {
        try
        {
            return DeSerializeJSON<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void SaveJSON(string fileName, string data) => AtomicFile.Write(Locate(fileName), data);

    public static JsonNode? LoadJSON(string file) => File.Exists(Locate(file)) ? JsonNode.Parse(File.ReadAllText(path)) : null;

    private static string Locate(string name) => path = Path.Combine(Stage.Current.DataFolder, name + ".json");
}
