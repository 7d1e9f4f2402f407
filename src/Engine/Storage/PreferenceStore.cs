/*
 * Loads a JSON object into memory once, in the constructor, and serves reads and changes from it;
 * changes reach the disk only through Save, which Stage.Quit calls. Loading falls back from the
 * main file to the spare, then to an empty store.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Checkers.Engine;

/// <summary>Whole numbers and texts by key, kept in a file with a spare copy.</summary>
public sealed class PreferenceStore
{
    private readonly string _path;
    private readonly JsonObject _values;
    private readonly List<string> _keptAside = [];

    public PreferenceStore(string folder)
    {
        _path = Path.Combine(folder, "preferences.json");
        _values = Read(_path) ?? Read(SparePath) ?? [];
        // An empty store alone could be a first run, so the list of renamed files tells whether
        // anything was lost.
        LostCopies = _values.Count == 0 ? _keptAside : [];
    }

    /// <summary>Where the damaged copies were kept when neither the store nor its spare could be read; otherwise empty.</summary>
    public IReadOnlyList<string> LostCopies { get; }

    private string SparePath => _path + ".spare";

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetString(string key, string value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    /// <summary>Writes the store to disk. A failure is reported and leaves the last saved state in place.</summary>
    public void Save()
    {
        try
        {
            var text = _values.ToJsonString();
            // The spare is written second, so a failure here leaves it untouched.
            AtomicFile.Write(_path, text);
            AtomicFile.Write(SparePath, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The preferences could not be saved: {error.Message}");
        }
    }

    /// <summary>
    /// A missing key or a value of another type gives the fallback, so GetInt on a stored text
    /// returns 0 by default.
    /// </summary>
    private T Get<T>(string key, T fallback) => _values[key] is JsonValue value && value.TryGetValue<T>(out var found) ? found : fallback;

    private JsonObject? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        if (Parse(File.ReadAllText(path)) is { } values)
            return values;

        // Takes the first free number: if damaged-1 exists, the file becomes
        // preferences.json.damaged-2 and the earlier copy survives.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        File.Move(path, aside);
        _keptAside.Add(aside);
        Console.Error.WriteLine($"A damaged preferences file was kept aside as {aside}.");
        return null;
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            // Valid JSON that is not an object, such as an array, also gives null and counts as
            // damaged.
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
