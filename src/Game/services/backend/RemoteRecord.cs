using System.Globalization;
using System.Text.Json;

namespace Checkers;

/// <summary>A JSON object that an operator wrote, read leniently: a missing or unreadable value reads as 0, false or empty.</summary>
public sealed class RemoteRecord
{
    private readonly JsonElement _fields;

    private RemoteRecord(JsonElement fields) => _fields = fields;

    /// <summary>The record, or null when the text is not a JSON object.</summary>
    public static RemoteRecord? Parse(string? json)
    {
        try
        {
            return Of(JsonElement.Parse(json ?? ""));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A whole number stored as text; 0 when the text holds none.</summary>
    public static int ToInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public string Text(string key) => Field(key).ToString();

    public int Int(string key) => ToInt(Text(key));

    public bool Bool(string key) => bool.TryParse(Text(key), out var value) && value;

    public RemoteRecord? Record(string key) => Of(Field(key));

    /// <summary>The record that an array begins with.</summary>
    public RemoteRecord? First(string key) =>
        Field(key) is { ValueKind: JsonValueKind.Array } array ? Of(array.EnumerateArray().FirstOrDefault()) : null;

    private static RemoteRecord? Of(JsonElement element) => element.ValueKind == JsonValueKind.Object ? new RemoteRecord(element) : null;

    private JsonElement Field(string key) => _fields.TryGetProperty(key, out var value) ? value : default;
}
