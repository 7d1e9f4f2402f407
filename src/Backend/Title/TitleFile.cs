/*
 * Holds the operator's settings in memory and checks title.json for changes each time Current is
 * read, so no watcher or timer is needed. The constructor starts from the built-in defaults;
 * Current then compares the file's time and length with those last seen and calls Reload when they
 * differ. The lock guards that pair and the settings together.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Checkers.Protocol;
using Microsoft.Extensions.Logging;

namespace Checkers.Backend;

/// <summary>What the operator tells every player: remote settings, news (newest first) and where the game's links lead.</summary>
internal sealed record TitleSettings(Dictionary<string, JsonElement> TitleData, List<NewsItem> News, Dictionary<string, string> Links);

[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(TitleSettings))]
internal sealed partial class TitleJson : JsonSerializerContext;

/// <summary>The data folder's title.json: written with the defaults when missing, and read again whenever it has changed.</summary>
internal sealed class TitleFile
{
    /// <summary>
    /// Names both the built-in defaults and the file in the data folder.
    /// </summary>
    private const string Name = "title.json";

    private readonly string _path;
    private readonly ILogger _log;
    private readonly Lock _lock = new();
    /// <summary>
    /// Stays at its default until the first read of Current, which therefore loads the file if
    /// there is one.
    /// </summary>
    private (DateTime Written, long Length) _version;
    private TitleSettings _current;

    public TitleFile(string dataFolder, ILogger<TitleFile> log)
    {
        (_path, _log) = (Path.Combine(dataFolder, Name), log);
        var defaults = Resources.ReadText(Name);
        _current = Parse(defaults);
        if (!File.Exists(_path))
            File.WriteAllText(_path, defaults);
    }

    public TitleSettings Current
    {
        get
        {
            var file = new FileInfo(_path);
            lock (_lock)
            {
                // A deleted file is no change: the settings last loaded stay in force.
                if (file.Exists && (file.LastWriteTimeUtc, file.Length) != _version)
                    Reload(file);
                return _current;
            }
        }
    }

    /// <summary>
    /// The JSON literal null parses to no object, and is turned into the exception that Reload
    /// handles like malformed text.
    /// </summary>
    private static TitleSettings Parse(string json) =>
        JsonSerializer.Deserialize(json, TitleJson.Default.TitleSettings) ?? throw new JsonException("The file holds no object.");

    private void Reload(FileInfo file)
    {
        // Noted before parsing, so that a bad file is logged once and tried again only after it
        // changes, not on each read.
        _version = (file.LastWriteTimeUtc, file.Length);
        try
        {
            _current = Parse(File.ReadAllText(_path));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.LogWarning("{Path} cannot be read, so its last good contents stay in force: {Reason}", _path, error.Message);
        }
    }
}
